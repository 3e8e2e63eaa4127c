/*
 * Builds the offer's dialog with an empty row and a description that has no text yet; Initialize
 * fills in both, and the price, for each offer.
 */
namespace Lindmoor.Client;

partial class GUIProduceWithPremium
{
    private Label labelDescription = null!;
    private Widget rowMissing = null!;
    private Label labelDiamondAmount = null!;

    protected override Widget Layout()
    {
        var pay = Theme.Premium("popup_premiumProduce_btn", nameof(OnClickProduce));
        labelDiamondAmount = pay.Price;
        return Theme.Dialog(
            "popup_premiumProduce_head",
            close: nameof(Close),
            labelDescription = Theme.Body().Wide(480),
            Theme.Well(rowMissing = Row().Gap(18)),
            pay
        );
    }
}
