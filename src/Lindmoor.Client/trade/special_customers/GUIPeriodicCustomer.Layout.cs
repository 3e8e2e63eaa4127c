/*
 * Lays out the plane customer's window as two alternative pages in one dialog: the customer with
 * the order, and a notice that none is available. Open shows exactly one of them.
 */
namespace Lindmoor.Client;

partial class GUIPeriodicCustomer
{
    private Widget objectContent = null!;
    private Widget objectNotAvailable = null!;
    private Label labelNotAvailableDescription = null!;

    /// <summary>
    /// The plane tab gets no handler because this is its own window. CustomerLayout also sets the
    /// base class's labels and buttons.
    /// </summary>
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
            objectNotAvailable = Seascape(
                    Row(Theme.Icon("icon_plane", 260)).Grow(),
                    Theme.Card(labelNotAvailableDescription = Theme.Body()).Pad(16, 14, 16, 18)
                )
                .AsPage()
        );
}
