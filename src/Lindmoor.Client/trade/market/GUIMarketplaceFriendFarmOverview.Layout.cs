/*
 * Lays out the window of a friend's stand, with the portrait, name and message above the row of
 * offers and the button to his wishes. Open fills the labels and gives each offer element its
 * slot.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceFriendFarmOverview
{
    /// <summary>
    /// Limits what the window shows: with four slots at the stand the last two elements get null,
    /// and a seventh slot would not appear.
    /// </summary>
    public const int OfferElements = 6;

    private Sprite spriteCharacter = null!;
    private Label labelName = null!;
    private Label labelLevel = null!;
    private Label labelDescription = null!;
    private Widget bubbleMessage = null!;

    /// <summary>
    /// Created once with the window, so Layout places the same elements that Open fills.
    /// </summary>
    public List<GUIMarketplaceFriendFarmSlotElement> slotElements { get; } =
    [.. Enumerable.Range(0, OfferElements).Select(_ => new GUIMarketplaceFriendFarmSlotElement())];

    protected override Widget Layout() =>
        Theme.Dialog(
            "marketplace_friendFarm_header",
            close: nameof(Close),
            Theme.Well(
                Row(
                        MarketPortrait.Of(out spriteCharacter, out labelLevel, size: 96),
                        Column(
                                labelName = Theme.Heading().Verbatim().Left(),
                                bubbleMessage = Theme
                                    .Bubble(labelDescription = Theme.Body().Verbatim().Wide(560).Left())
                                    .AtLeast(600, 60)
                            )
                            .Gap(6)
                    )
                    .Gap(16)
            ),
            Row([.. slotElements]).Gap(8),
            Theme.Confirm("marketplace_friendFarm_wishesBtn", nameof(OnClickOpenFriendsWishes))
        );
}
