/*
 * Lays out a page of the library book for the tabs that derive from this class: cells in two rows,
 * the reward tiers beside them, and the page input below. A deriving class steers the purchase
 * part through BuyHandler. Cells and tiers are created with the object, while the other fields
 * stay null until Layout has run.
 */
namespace Lindmoor.Client;

partial class GUILibraryPages
{
    /// <summary>
    /// Layout halves this for its two rows, so an odd number would make the lower row one longer.
    /// </summary>
    public const int SlotsPerPage = 8;
    private const float PurchaseWidth = 280;

    protected Label labelHead = null!;
    protected UINumberInput inputPage = null!;
    protected Widget pageContent = null!;
    protected Sprite spriteTeaser = null!;
    protected Label labelRewardDesc = null!;
    protected Button buttonBuyPage = null!;
    protected Label amountCosts = null!;
    /// <summary>
    /// Stays null when BuyHandler is null, so shared code must check it before use.
    /// </summary>
    protected Widget purchase = null!;

    /// <summary>
    /// SlotID is not set here; it must be set to the item's position on the page, because the
    /// donate button finds its good by it.
    /// </summary>
    public List<GUILibraryBookElement> libraryBookSlotElements { get; } =
    [.. Enumerable.Range(0, SlotsPerPage).Select(_ => new GUILibraryBookElement())];

    public List<Rewards> rewardList { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Rewards())];

    /// <summary>The extra pages are bought; the free book has nothing to buy, and so no button for it.</summary>
    protected virtual string? BuyHandler => null;

    protected override Widget Layout()
    {
        var price = Theme.Price("Diamant");
        amountCosts = price.Label;
        // Button and price are created even without a handler, so buttonBuyPage and amountCosts
        // are not null then, just not placed.
        buttonBuyPage = Theme.Premium("library_buyPage", BuyHandler);
        var half = SlotsPerPage / 2;
        pageContent = Column(
                Row(labelHead = Theme.Heading().Wide(640).Left(), Theme.Round("info", nameof(OnClickInfo)).Sized(48))
                    .Gap(10),
                Row(
                        Theme.Well(
                            Column(
                                    Row([.. libraryBookSlotElements.Take(half)]).Gap(8),
                                    Row([.. libraryBookSlotElements.Skip(half)]).Gap(8)
                                )
                                .Gap(8)
                        ),
                        Column([.. rewardList]).Gap(6)
                    )
                    .Gap(14),
                // A page not yet bought offers itself beside the page number, leaving its rewards in sight.
                Row(
                        Stack(labelRewardDesc = Theme.Body("library_plus_desc").Wide(PurchaseWidth).Hidden())
                            .Wide(PurchaseWidth),
                        inputPage = new(),
                        Stack(BuyHandler is null ? null : purchase = Row(price, buttonBuyPage).Gap(10).Hidden())
                            .Wide(PurchaseWidth)
                    )
                    .Gap(20)
            )
            .Gap(8);
        // The teaser comes after the content in the stack, so it lies over it.
        return Stack(
            pageContent,
            spriteTeaser = Theme
                .Card(Theme.Icon("story_book", 120), Theme.Body("library_plus_teaser").Wide(420))
                .Sized(520, 300)
                .Hidden()
        );
    }
}
