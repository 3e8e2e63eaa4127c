namespace Lindmoor.Client;

/// <summary>One shout: when, who and what, green while pinned. Its words are the writer's, never markup.</summary>
internal sealed class GUIGuildMessageElement : View
{
    public static readonly Color PinnedColor = Color.Hex(0xADFFB5);

    private Label label = null!;
    private Sprite spritePIN = null!;
    private Button buttonRow = null!;
    private int currentIndex;

    public GuildManager.MessageEntry CurrentEntry { get; private set; } = new();

    public string Text => label.Text;

    public static string LineOf(GuildManager.MessageEntry shout) =>
        Texts
            .Get("guildMessages_message")
            .Replace("%%TIME%%", shout.Time)
            .Replace("%%NAME%%", shout.UserName)
            .Replace("%%MESSAGE%%", shout.Message);

    public void Initialize(GuildManager.MessageEntry shout, int index, bool selected)
    {
        (CurrentEntry, currentIndex) = (shout, index);
        label.Text = LineOf(shout);
        spritePIN.Visible = shout.Pinned;
        Select(selected);
    }

    public void Select(bool selected)
    {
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

    private void OnClickElement() => GUIGuild.Instance.Messages?.SelectMessage(CurrentEntry);
}
