/*
 * Builds the question asked before goods leave a slot, with one button that only closes and one
 * that calls OnClickRemove. Icon, amount, price and description are blank here; Open fills them
 * from the current slot.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceProductRemove
{
    private Sprite spriteIcon = null!;
    private Label labelAmount = null!;
    private Label labelPrice = null!;
    private Label labelDescription = null!;

    protected override Widget Layout()
    {
        var price = Theme.Price();
        labelPrice = price.Label;
        return Theme.Dialog(
            "marketplace_remove_head",
            close: nameof(Close),
            Prompt.Illustrated(
                Column(spriteIcon = Prompt.Picture(), Row(labelAmount = Theme.Heading(), price).Gap(16)).Gap(4),
                labelDescription = Theme.Body()
            ),
            Row(
                Theme.Plain("marketplace_remove_keep", nameof(Close)),
                Theme.Danger("marketplace_remove_btn", nameof(OnClickRemove))
            )
        );
    }
}
