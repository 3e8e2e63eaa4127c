/*
 * Builds two rent rows whose arrays share the row as their index. The rent buttons need a handler
 * for each row, because the row selects the type; both payment buttons can share one, as
 * OnClickPayment doesn't depend on the row.
 */
namespace Lindmoor.Client;

partial class GUIServantNotAvailable
{
    private Label[] labelButtonDesc = null!;
    private Button[] buttonBuy = null!;
    private Button[] buttonPayment = null!;
    private Widget[] offers = null!;

    protected override Widget Layout()
    {
        labelButtonDesc = [Theme.Heading(), Theme.Heading()];
        buttonBuy =
        [
            Theme.Premium("servant_rent_btn", nameof(OnClickBuy01)),
            Theme.Premium("servant_rent_btn", nameof(OnClickBuy02)),
        ];
        buttonPayment =
        [
            Theme.Confirm("servant_payment_btn", nameof(OnClickPayment)),
            Theme.Confirm("servant_payment_btn", nameof(OnClickPayment)),
        ];
        offers = [.. labelButtonDesc.Select((time, row) => Offer(time, buttonBuy[row], buttonPayment[row]))];
        return Frame(offers);
    }
}
