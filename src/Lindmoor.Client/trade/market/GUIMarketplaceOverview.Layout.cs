/*
 * Builds the owner's view of a stand: two tabs, a page for each, and the message input beneath
 * both. The pages lie in one stack of fixed size, and ShowTab makes one visible, so the window
 * keeps its size when tabs change. Slot elements are created once with the object; Open refills
 * them through Fill, while the friends' row stays empty until UpdateFriends adds its cells.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceOverview
{
    /// <summary>
    /// Places per row, whether owned or not. With two owned offer slots, Fill uses elements 0 and 1
    /// for them, element 2 for the offer of another, and locks 3 to 5; a full row has no offer.
    /// </summary>
    public const int OfferElements = 6,
        WishElements = 3;
    private const int MessageLimit = 120;

    private Label labelHeadline = null!;
    private Label labelNoFriends = null!;
    /// <summary>
    /// Paired with container by index: 0 is offers, 1 is wishes. ShowTab uses one number for both
    /// lists, so their order must stay the same.
    /// </summary>
    private List<Toggle> marketTabs = null!;
    private List<Widget> container = null!;
    /// <summary>
    /// Sits on the wish tab itself, so a delivered wish can be noticed while the offers are
    /// showing.
    /// </summary>
    private Sprite spriteWishMarketFulfilled = null!;
    private TextInput inputMessage = null!;
    private ScrollView scrollviewFriends = null!;
    private Widget tableFriends = null!;

    public List<GUIMarketplaceSlotElement> marketplaceSlotElements { get; } =
    [.. Enumerable.Range(0, OfferElements).Select(_ => new GUIMarketplaceSlotElement())];

    /// <summary>
    /// The flag lets a tap on a delivered wish collect it, and tells the buying window which kind
    /// of slot is wanted.
    /// </summary>
    public List<GUIMarketplaceSlotElement> friendWishSlotElements { get; } =
    [.. Enumerable.Range(0, WishElements).Select(_ => new GUIMarketplaceSlotElement(isWishSlot: true))];

    protected override Widget Layout()
    {
        inputMessage = Theme.Input("marketplace_overview_noMessage").Wide(520);
        inputMessage.Limit = MessageLimit;
        inputMessage.Filter = GUIMessageMenu.Validate;
        marketTabs =
        [
            Theme.Tab("marketplace_tab_offers", nameof(OnClickTabMarket)),
            Theme
                .Tab("marketplace_tab_wishes", nameof(OnClickTabWishMarket))
                .With(spriteWishMarketFulfilled = Theme.Icon("check", 36).Anchored(Anchor.TopRight, 10, 10)),
        ];
        container =
        [
            Column(
                    Theme.Note("marketplace_overview_offersDesc").Wide(820),
                    Theme.Well(Row([.. marketplaceSlotElements]).Gap(6))
                )
                .Gap(10),
            Column(
                    Theme.Note("marketplace_overview_wishesDesc").Wide(820),
                    Row(
                            Theme.Well(Row([.. friendWishSlotElements]).Gap(6)),
                            Theme.Well(
                                Column(
                                        Theme.Caption("marketplace_overview_friends"),
                                        Stack(
                                            scrollviewFriends = Theme
                                                .ScrollSideways(tableFriends = Row().Gap(8))
                                                .Sized(
                                                    2 * GUIMarketplaceFriendSlot.CellWidth + 30,
                                                    GUIMarketplaceFriendSlot.CellHeight
                                                ),
                                            labelNoFriends = Theme.Note("marketplace_overview_noFriends").Wide(300)
                                        )
                                    )
                                    .Gap(6)
                            )
                        )
                        .Gap(10)
                )
                .Gap(10),
        ];

        // Closing goes through OnClickClose rather than Close, because that is where a changed
        // message is sent.
        var dialog = Theme.Dialog(
            null,
            close: nameof(OnClickClose),
            Theme.Tabs([.. marketTabs]),
            Stack([.. container]).Sized(860, 250),
            Row(Theme.Icon("mail", 40), inputMessage).Gap(10)
        );
        // Built without a text; ShowTab sets the key, since the headline changes with the tab.
        labelHeadline = dialog.Title;
        return dialog;
    }
}
