/*
 * Builds the lighthouse offer with both of its buttons; Show then leaves one of them visible,
 * depending on whether the player can buy.
 */
namespace Lindmoor.Client;

partial class GUINightTimeBuy
{
    private Label labelDescription = null!;
    private Button buttonOkay = null!;
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        LighthouseDialog.Of(
            labelDescription = Theme.Body(),
            buttonBuy = Theme.Pay("nighttime_overview_btnBuild", nameof(Buy)),
            buttonOkay = Theme.Confirm("Okay", nameof(Close))
        );
}
