/*
 * Builds the dialog for buying a slot. Inititalize fills the description and the price, as both
 * depend on the kind of slot.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceBuySlot
{
    private Label labelDescription = null!;
    private Label labelPrice = null!;

    protected override Widget Layout()
    {
        var buy = Theme.Premium("marketplace_buySlot_btn", nameof(OnClickBuy));
        labelPrice = buy.Price;
        return Prompt.Dialog(
            "marketplace_buySlot_head",
            Prompt.Picture("slot_plus"),
            labelDescription = Theme.Body(),
            buy
        );
    }
}
