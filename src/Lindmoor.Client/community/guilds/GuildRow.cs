namespace Lindmoor.Client;

/// <summary>
/// One guild of a list page, in alternating colours; a marked row stands out and its button is off. A row that was
/// looked for and lies below the first rows is scrolled to a moment after it is made, and the list is held on it until
/// it stands in the middle; then the player may scroll again.
/// </summary>
internal abstract class GuildRow : View
{
    /// <summary>
    /// Rows up to this index are in view at the start in a list of the usual height, and are scrolled to only where
    /// a shorter list hides them.
    /// </summary>
    public const int LastUncentred = 6;

    public const float CentringDelay = 0.25f;

    /// <summary>Three lines of the smallest letters, which a name as long as a player may choose takes.</summary>
    public const float RowHeight = 62;

    /// <summary>Both lists have a members column, whose head needs room for the word and its sort arrow.</summary>
    public const float MembersWidth = 100;

    public static readonly Color OddColor = Color.Hex(0xFBDEA7);
    public static readonly Color EvenColor = Color.Hex(0xFEECCC);
    public static readonly Color MarkedColor = Color.Hex(0x94C396);

    /// <summary>The row's background, which is its button.</summary>
    protected Button background = null!;

    private GuildManager.Guild currentGuild = new();
    private int currentIndex;
    private ScrollView? scrollView;

    public GuildManager.Guild Guild => currentGuild;

    /// <summary>Whether a tap on the row does something; a row that does nothing neither sinks nor greys.</summary>
    protected virtual bool Taps => true;

    public void Select(bool selected)
    {
        background.Color = ColorOf(currentIndex, selected);
        background.Enabled = !selected;
        background.Reacts = Taps && !selected;
    }

    public static Color ColorOf(int index, bool selected) =>
        selected ? MarkedColor
        : index % 2 == 1 ? OddColor
        : EvenColor;

    /// <summary>Holds the list on this row until it stands in the middle.</summary>
    public void ActivateCenterOnChild() => Hold(scrollView, this);

    /// <summary>A marked row is scrolled to a moment after it is made, unless it is among the first rows and in view.</summary>
    public static void CentreLater(Widget row, int index, ScrollView list, Action activate)
    {
        row.CallLater(
            () =>
            {
                if (list.Exists() && (index > LastUncentred || !list.ShowsWhole(row)))
                    activate();
            },
            CentringDelay
        );
    }

    public void DeactivateCenterOnChild() => Release(scrollView, this);

    /// <summary>Holds a list on one of its rows until the row stands in the middle, then lets the list go.</summary>
    public static void Hold(ScrollView? list, Widget row)
    {
        if (list.IfExists() is { } view && row.Exists())
            view.StartCentring(row, () => Release(view, row));
    }

    /// <summary>Lets the list go, if it is still held on this row.</summary>
    public static void Release(ScrollView? list, Widget row)
    {
        if (list.IfExists() is { } view && view.Centred == row)
            view.StopCentring();
    }

    protected void Show(GuildManager.Guild guild, int index, bool selected, bool centred, ScrollView list)
    {
        (currentGuild, currentIndex, scrollView) = (guild, index, list);
        Select(selected);
        if (centred)
            CentreLater(this, index, list, ActivateCenterOnChild);
    }

    protected static Label Cell(float width) => Theme.Caption().Lines(1).Wide(width);
}
