/*
 * Builds the page's dialog: two tabs over a scrolling column of cards, with a label for an empty
 * list in the same place. The cards are made once here, and ShowApps fills them again after each
 * load or tab change.
 */
namespace Lindmoor.Client;

partial class GUICrossPromotionPage
{
    private const int MostCards = 8;

    private GUICrossPromotionCard[] cards = null!;
    private Toggle tabOffers = null!;
    private Toggle tabGames = null!;
    private Label labelEmpty = null!;

    protected override Widget Layout()
    {
        cards = Slots.Make(MostCards, () => new GUICrossPromotionCard());
        tabOffers = Theme.Tab("crosspromo_tab_offers");
        // Matches the page's starting value, Crosspromo, and is set before the handler is bound so
        // that it sends no PageChanged message.
        tabOffers.Value = true;
        tabOffers.Change.Bind(nameof(OnClickTab));
        return Theme.Dialog(
            "crosspromo_head",
            close: nameof(OnClickClosePage),
            Theme.Tabs(tabOffers, tabGames = Theme.Tab("crosspromo_tab_games", nameof(OnClickTab))),
            Theme.Well(
                Stack(
                    Theme.Scroll(Column(cards).Gap(8)).Sized(680, 330),
                    labelEmpty = Theme.Body("crosspromo_empty").Hidden()
                )
            ),
            Theme.Note("crosspromo_sample")
        );
    }
}
