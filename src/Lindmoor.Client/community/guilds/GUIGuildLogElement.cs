/*
 * Fills a log row from an entry: the row's index sets the shade of the card, and the sentence goes
 * into the label once its time placeholder is replaced.
 */
namespace Lindmoor.Client;

/// <summary>One event of the guild's log, told as a sentence.</summary>
internal sealed partial class GUIGuildLogElement : View
{
    private static readonly Color OddColor = Color.Hex(0xFBDFA5);
    private static readonly Color EvenColor = Color.Hex(0xFAEAC6);

    private Label label = null!;
    private Sprite background = null!;

    public string Text => label.Text;

    public void Initialize(GuildManager.LogEntry entry, int index)
    {
        // Row 0 takes EvenColor and row 1 OddColor, so neighbouring rows differ when the indexes
        // run on without gaps.
        background.Color = index % 2 == 1 ? OddColor : EvenColor;
        if (Sentence(entry) is { } text)
            label.Text = text.Replace("%%TIME%%", entry.Time);
    }

    protected override Widget Layout() =>
        background = Theme.Card(label = Theme.Caption().Verbatim().Left().Wide(300)).Pad(8, 4);
}
