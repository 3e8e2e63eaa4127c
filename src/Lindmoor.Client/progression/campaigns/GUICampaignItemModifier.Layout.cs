/*
 * Builds the campaign window and keeps the widgets that Initialize changes on each opening. The
 * row starts empty and is filled there with one card per modifier, and of the two confirm buttons
 * just one is shown, depending on whether the campaign brings the customer.
 */
namespace Lindmoor.Client;

partial class GUICampaignItemModifier
{
    private Widget table = null!;
    private Button buttonPeriodicCustomer = null!;
    private Button buttonClose = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "campaign_head",
            close: nameof(Close),
            Theme.Body("campaign_desc").Wide(560),
            Theme.Well(Theme.ScrollSideways(table = Row()).Sized(600, 176)),
            buttonPeriodicCustomer = Theme.Confirm("campaign_toCustomer", nameof(OnClickPeriodicCustomer)),
            buttonClose = Theme.Confirm("Okay", nameof(Close))
        );
}
