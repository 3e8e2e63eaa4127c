/*
 * Draws one good of a library page as a card and opens the donation dialog for it. Initialize
 * keeps the page and sets stars, check, button and bar from the item. A tap does not use that item
 * again but looks it up in the kept page by SlotID, so SlotID must match the item's position in
 * LibraryBookItems.
 */
namespace Lindmoor.Client;

/// <summary>One good of a page: its stars, how far it is on the way to the next, and the button that donates to it.</summary>
internal sealed class GUILibraryBookElement : View
{
    public const float CellWidth = 128,
        CellHeight = 152;

    private Sprite spriteIcon = null!;
    private List<Sprite> spriteStars = null!;
    private Sprite spriteCheck = null!;
    private Button buttonDonation = null!;
    private UISimpleBar progressBar = null!;

    public int SlotID { get; set; }

    private LibraryManager.LibraryPage? currentPage;

    public void Initialize(LibraryManager.LibraryPage page, LibraryManager.LibraryItem item)
    {
        currentPage = page;
        var level = item.Level;
        spriteIcon.ShowIcon(AtlasManager.ItemIcon(item.ItemID));
        foreach (var (star, sprite) in spriteStars.Index())
            sprite.ShowIcon(star < level ? "Star_Fill" : "Star_Socket");
        spriteCheck.Visible = level == 3;
        buttonDonation.Visible = level < 3 && page.Bought;
        progressBar.Visible = level < 3;

        // A good without a config gets three zero thresholds, which leaves target and start equal
        // below.
        var amounts = LibraryManager.ConfigOf(item.ItemID)?.Amount ?? [0, 0, 0];
        // Amounts are running totals. With 10, 30 and 60, a good at level 1 has target 30 and
        // start 10, so 15 units given show as 5 of 20.
        var (target, start) = (amounts[Math.Min(level, 2)], amounts[Math.Max(level - 1, 0)]);
        // At level 0 both indices are 0, so start would equal target; resetting it lets the bar
        // run from 0 to 10.
        if (target == start)
            start = 0;
        progressBar.MaxValue = target - start;
        progressBar.CurrentValue = item.ItemAmount - start;
        progressBar.Bar.Visible = item.ItemAmount != start;
    }

    public void OnClickDonate()
    {
        // A SlotID past the end of the page finds nothing, and the tap does nothing.
        if (currentPage?.LibraryBookItems.ElementAtOrDefault(SlotID) is not { } slot)
            return;
        if (ProductionManager.Items.Find(item => item.ItemID == slot.ItemID) is { } item)
            GameManager.GetGUIElement<GUILibraryDonate>().Initialize(item, currentPage);
    }

    protected override Widget Layout() =>
        Theme
            .Card(
                spriteIcon = Theme.Icon(null, 56).Anchored(Anchor.Top, 0, -6),
                Row([.. spriteStars = [.. Enumerable.Range(0, 3).Select(_ => Theme.Icon("Star_Socket", 26))]])
                    .Gap(2)
                    .Anchored(Anchor.Center, 0, 4),
                spriteCheck = Theme.Icon("check", 40).Anchored(Anchor.TopRight, -4, -4),
                (progressBar = new UISimpleBar { Horizontal = true }).Sized(64, 26).Anchored(Anchor.BottomLeft, 8, 14),
                buttonDonation = Theme.Round("plus", nameof(OnClickDonate)).Sized(52).Anchored(Anchor.BottomRight, 2, 2)
            )
            .Sized(CellWidth, CellHeight);
}
