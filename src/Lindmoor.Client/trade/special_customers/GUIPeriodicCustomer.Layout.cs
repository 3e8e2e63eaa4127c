namespace Lindmoor.Client;

partial class GUIPeriodicCustomer
{
    private Widget objectContent = null!;
    private Widget objectNotAvailable = null!;
    private Label labelNotAvailableDescription = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "periodic_head",
            close: nameof(OnClickClose),
            TraderTabs.Layout(
                post: nameof(OnClickCustomerMenu),
                ship: nameof(OnClickWholesaleCustomerMenu),
                plane: null
            ),
            objectContent = CustomerLayout("icon_plane"),
            objectNotAvailable = Theme
                .Well(Row(Theme.Icon("icon_plane", 260)), labelNotAvailableDescription = Theme.Body())
                .AsPage()
        );
}
