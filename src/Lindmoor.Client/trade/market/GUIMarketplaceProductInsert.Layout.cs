/*
 * Builds the form for putting goods into a slot: amount, one of five price steps, and the
 * resulting total and fee. The amount input and the radios both report to OnChangeValues, which
 * works out the price again from their current state. Initialize supplies the texts, the amount
 * range and the starting step.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceProductInsert
{
    /// <summary>
    /// Captions only: PriceFor works from the index, so order and spacing must match its constants.
    /// Index 3 gives 3 × 0.05 − 0.10 = +5 %, so 40 goods at 5 cost 210 instead of 200.
    /// </summary>
    private static readonly string[] PriceSteps = ["-10 %", "-5 %", "±0 %", "+5 %", "+10 %"];
    private const int PriceGroup = 31;

    private List<Toggle> togglePrices = null!;
    /// <summary>
    /// Created without a range; Initialize sets it from the slot's capacity and, for an offer, the
    /// stock.
    /// </summary>
    private UINumberInput inputItemAmount = null!;
    private Label labelHeadline = null!;
    private Label labelInfo = null!;
    private Label labelMainButton = null!;
    private Label labelChargeAmount = null!;
    private Label labelItem = null!;
    private Label labelPrice = null!;
    private Sprite spriteItem = null!;

    protected override Widget Layout()
    {
        togglePrices =
        [
            .. PriceSteps.Select(step =>
            {
                var toggle = Theme.Radio(null, nameof(OnChangeValues), PriceGroup);
                toggle.Caption.Text = step;
                return toggle;
            }),
        ];
        var price = Theme.Price();
        var fee = Theme.Price();
        (labelPrice, labelChargeAmount) = (price.Label, fee.Label);
        var insert = Theme.Confirm(null, nameof(OnClickInsert));
        labelMainButton = insert.Caption;

        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Theme.Well(
                Row(
                        spriteItem = Theme.Icon(null, 96),
                        Column(labelItem = Theme.Heading().Left(), labelInfo = Theme.Note().Wide(460).Left()).Gap(6)
                    )
                    .Gap(16)
            ),
            Row(Theme.Caption("marketplace_insert_amount").Wide(120).Left(), inputItemAmount = new())
                .Gap(12)
                .Aligned(x: Align.Start),
            Row([Theme.Caption("marketplace_insert_price").Wide(120).Left(), .. togglePrices])
                .Gap(10)
                .Aligned(x: Align.Start),
            Row(Theme.Caption("marketplace_insert_total"), price, Theme.Caption("marketplace_insert_fee"), fee).Gap(14),
            insert
        );
        labelHeadline = dialog.Title;
        return dialog;
    }
}
