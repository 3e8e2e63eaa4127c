/*
 * Draws one bar for each star level, filled by the number of goods that LibraryManager.ItemLevels
 * holds for it. Initialize measures the bars against the goods on the pages without a cost, and
 * ends by calling LibraryManager.DisplayStars. Labels and bars are lists of three indexed by level
 * from 0, so ItemLevels must not hold more than three lists.
 */
namespace Lindmoor.Client;

/// <summary>The main tab: how many of the free book's goods have one, two and three stars.</summary>
internal sealed class GUILibraryMain : View, ILibraryTab
{
    private List<Label> labelBonus = null!;
    private List<UISimpleBar> progressBar = null!;

    public GUILibraryMain() => Instance = this;

    public static GUILibraryMain? Instance { get; private set; }

    public void Initialize()
    {
        // Without pages there is nothing to measure against, so the bars keep what they showed and
        // DisplayStars is not called.
        if (LibraryManager.AllLibraryPages is not { } pages)
            return;

        // Pages with a cost are left out: two free pages and one with a cost, of 8 goods each,
        // make a full bar 16.
        var slots = pages.Where(page => page.Cost <= 0).Sum(page => page.LibraryBookItems.Count);
        foreach (var (level, items) in LibraryManager.ItemLevels.Index())
        {
            labelBonus[level].TextKey = $"windowLibrary_bonus0{level + 1}Description";
            progressBar[level].MaxValue = slots;
            progressBar[level].CurrentValue = items.Count;
            progressBar[level].Bar.Visible = items.Count > 0;
        }
        LibraryManager.DisplayStars();
    }

    public void OnClickInfo() => GUILibraryInfo.ShowWindow("popup_libraryMainInfo_description");

    protected override Widget Layout()
    {
        // Both lists must be filled before BonusRow runs, since it places their entries by index.
        labelBonus = [.. Enumerable.Range(0, 3).Select(_ => Theme.Body().Wide(460).Left())];
        progressBar = [.. Enumerable.Range(0, 3).Select(_ => new UISimpleBar { Horizontal = true })];
        return Column(
                Row(
                        Theme.Note("popup_libraryMainInfo_description").Wide(760).Left(),
                        Theme.Round("info", nameof(OnClickInfo)).Sized(52)
                    )
                    .Gap(12),
                // The well takes the height that the book's pages need, and spreads its rows over it.
                Theme
                    .Well(
                        Column([
                                Spacer(),
                                .. Enumerable.Range(0, 3).SelectMany(level => (Widget[])[BonusRow(level), Spacer()]),
                            ])
                            .Aligned(x: Align.Stretch)
                            .Grow()
                    )
                    .Grow()
            )
            .Gap(16)
            .Tall(GUILibrary.PanelHeight);
    }

    /// <summary>
    /// Level counts from 0, so level 0 has one filled star and level 2 has three.
    /// </summary>
    private Widget BonusRow(int level) =>
        Row(
                Row([
                        .. Enumerable
                            .Range(0, 3)
                            .Select(star => Theme.Icon(star <= level ? "Star_Fill" : "Star_Socket", 40)),
                    ])
                    .Gap(2)
                    .Wide(130),
                labelBonus[level],
                progressBar[level].Sized(220, 36)
            )
            .Gap(16);
}
