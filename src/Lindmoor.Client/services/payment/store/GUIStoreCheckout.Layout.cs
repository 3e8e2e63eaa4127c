/*
 * Builds the checkout dialog: the product's picture, name and price above three buttons. The close
 * control and the cancel button share OnClickCancel, which the store reports as UserCancelled,
 * while the decline button ends as PaymentDeclined and the buy button as a delivered purchase.
 */
namespace Lindmoor.Client.Services.Payment;

partial class GUIStoreCheckout
{
    /// <summary>
    /// Both labels are created without text; Initialize fills them for the product before it opens
    /// the dialog.
    /// </summary>
    private Label labelName = null!;
    private Label labelPrice = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "store_head",
            close: nameof(OnClickCancel),
            Theme.Well(
                Row(
                        Prompt.Picture("Diamond_4"),
                        Column(
                                labelName = Theme.Heading().Wide(340).Left(),
                                labelPrice = Theme.Body().Wide(340).Left(),
                                Theme.Note("store_playMoney").Wide(340).Left()
                            )
                            .Gap(8)
                    )
                    .Gap(20)
                    .Pad(8, 2)
            ),
            Row(
                    Theme.Plain("store_cancel", nameof(OnClickCancel)),
                    Theme.Danger("store_decline", nameof(OnClickDecline)),
                    Theme.Confirm("store_buy", nameof(OnClickBuy))
                )
                .Gap(16)
        );
}
