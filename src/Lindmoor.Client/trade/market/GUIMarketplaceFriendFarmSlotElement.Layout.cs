/*
 * Builds the card of one offer. The note for an empty place shares the card with the goods'
 * widgets, and Initialize shows either the note or the icon, amount and buy button.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceFriendFarmSlotElement
{
    private Sprite spriteIcon = null!;
    private Label labelAmount = null!;
    private Label labelPrice = null!;
    private Label labelNoOfferDesc = null!;
    private Button buttonBuy = null!;

    protected override Widget Layout()
    {
        buttonBuy = Theme.Pay(null, nameof(OnClickBuy)).Small();
        // The label is the button's own, so Initialize sets its text but switches only the
        // button's visibility.
        labelPrice = buttonBuy.Price;
        return Theme
            .Card(
                spriteIcon = Theme.Icon(null, 72).Anchored(Anchor.Top, 0, -12),
                labelAmount = Theme.Number().FontSized(24).Anchored(Anchor.TopRight, -10, -66),
                labelNoOfferDesc = Theme.Note("marketplace_friendFarm_noOffer").Wide(110).Anchored(Anchor.Center),
                buttonBuy.Anchored(Anchor.Bottom, 0, 8)
            )
            .Sized(136, 170);
    }
}
