/*
 * Builds two rent rows. The arrays share the row as their index, and the handlers ending in 01 and
 * 02 belong to rows 0 and 1, so their order must stay the same.
 */
namespace Lindmoor.Client;

partial class GUIServantAddToBuilding
{
    private Label[] labelsTime = null!;
    private Button[] buttonsAdd = null!;
    private Button[] buttonsBuy = null!;
    private Widget[] offers = null!;

    protected override Widget Layout()
    {
        labelsTime = [Theme.Heading(), Theme.Heading()];
        buttonsAdd =
        [
            Theme.Confirm("servant_assign", nameof(OnClickAssign01)),
            Theme.Confirm("servant_assign", nameof(OnClickAssign02)),
        ];
        // These get no caption here; ShowOffer writes the price on them.
        buttonsBuy =
        [
            Theme.Premium(null, nameof(OnClickBuyAndAssign01)),
            Theme.Premium(null, nameof(OnClickBuyAndAssign02)),
        ];
        offers = [.. labelsTime.Select((time, row) => Offer(time, buttonsAdd[row], buttonsBuy[row]))];
        return Frame(offers);
    }
}
