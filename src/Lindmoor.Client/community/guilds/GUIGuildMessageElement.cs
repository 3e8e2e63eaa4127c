/*
 * Shows one guild shout as a row that can be picked. Initialize stores the entry and its place in
 * the list, writes the line that LineOf composes and colours the row through Select. A tap is
 * handed to the GUIGuildMessages panel, which calls Select on its rows in turn.
 */
namespace Lindmoor.Client;

/// <summary>One shout: when, who and what, green while pinned. Its words are the writer's, never markup.</summary>
internal sealed class GUIGuildMessageElement : View
{
    public static readonly Color PinnedColor = Color.Hex(0xADFFB5);

    private Label label = null!;
    private Sprite spritePIN = null!;
    private Button buttonRow = null!;
    private int currentIndex;

    /// <summary>
    /// Starts as an empty entry rather than null, so Select and the tap can read it before
    /// Initialize has run.
    /// </summary>
    public GuildManager.MessageEntry CurrentEntry { get; private set; } = new();

    public string Text => label.Text;

    /// <summary>When, who and what; what the server shouts itself names nobody.</summary>
    public static string LineOf(GuildManager.MessageEntry shout) =>
        Texts
            .Get(
                shout.UserID == 0 && shout.UserName.Length == 0
                    ? "guildMessages_systemMessage"
                    : "guildMessages_message"
            )
            .Replace("%%TIME%%", shout.Time)
            .Replace("%%NAME%%", shout.UserName)
            .Replace("%%MESSAGE%%", shout.Message);

    public void Initialize(GuildManager.MessageEntry shout, int index, bool selected)
    {
        (CurrentEntry, currentIndex) = (shout, index);
        label.Text = LineOf(shout);
        spritePIN.Visible = shout.Pinned;
        // Comes last because Select reads the entry and index stored above to find the colour.
        Select(selected);
    }

    public void Select(bool selected)
    {
        // The first match wins: selected beats pinned, and pinned beats the stripes. Index 0 takes
        // the even colour, index 1 the odd one.
        buttonRow.Enabled = buttonRow.Reacts = !selected;
        buttonRow.Color =
            selected ? GuildRow.MarkedColor
            : CurrentEntry.Pinned ? PinnedColor
            : currentIndex % 2 == 1 ? GuildRow.OddColor
            : GuildRow.EvenColor;
    }

    protected override Widget Layout() =>
        buttonRow = Theme
            .CardButton(
                nameof(OnClickElement),
                Row(
                        label = Theme.Caption().Verbatim().Left().Wide(320),
                        spritePIN = Theme.Icon("Gilden_Pin", 30).Hidden()
                    )
                    .Gap(6)
                    .Aligned(y: Align.Start)
            )
            .Pad(8, 4);

    /// <summary>
    /// The row does not mark itself: the panel has to unmark the row picked before and remember the
    /// shout for its buttons.
    /// </summary>
    private void OnClickElement() => GUIGuild.Instance.Messages?.SelectMessage(CurrentEntry);
}
