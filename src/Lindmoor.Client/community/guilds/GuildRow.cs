namespace Lindmoor.Client;

/// <summary>One guild of a list page, in alternating colours; a marked row stands out and cannot be tapped again.</summary>
internal abstract class GuildRow : View
{
    /// <summary>Rows up to this index are in view at the start, and are not scrolled to.</summary>
    public const int LastUncentred = 6;

    public const float CentringDelay = 0.25f;
    public const float RowHeight = 50;

    public static readonly Color OddColor = Color.Hex(0xFBDEA7);
    public static readonly Color EvenColor = Color.Hex(0xFEECCC);
    public static readonly Color MarkedColor = Color.Hex(0x94C396);

    /// <summary>A button where a tap selects the guild.</summary>
    protected Sprite background = null!;

    public GuildManager.Guild Guild { get; private set; } = new();

    public int Index { get; private set; }

    public void Select(bool selected)
    {
        background.Color =
            selected ? MarkedColor
            : Index % 2 == 1 ? OddColor
            : EvenColor;
        if (background is Button button)
            button.Enabled = button.Reacts = !selected;
    }

    protected void Show(GuildManager.Guild guild, int index, bool selected)
    {
        (Guild, Index) = (guild, index);
        Select(selected);
    }

    protected static Label Cell(float width) => Theme.Caption().Lines(1).Wide(width);
}
