/*
 * Fits the shared customer window to the ship's customer with its texts, tabs and picture, and
 * opens it only when WholesaleCustomerManager holds an order.
 */
namespace Lindmoor.Client;

internal sealed class GUIWholesaleCustomer : GUISpecialCustomer<WholesaleCustomerManager>
{
    protected override string ArrivalTextKey => "wholesale_inactiveTimeRemainingDesc";
    protected override string DismissQuestionKey => "wholesale_dismissConfirmation";

    public override void Open()
    {
        // Returns before base.Open, so that without an order no window comes up half filled.
        if (WholesaleCustomerManager.RequestedItems is not { } order)
            return;

        base.Open();
        ShowCustomer(order);
    }

    /// <summary>
    /// The ship's tab gets null for a handler, because this is its page.
    /// </summary>
    protected override Widget Layout() =>
        Theme.Dialog(
            "wholesale_head",
            close: nameof(OnClickClose),
            TraderTabs.Layout(
                post: nameof(OnClickCustomerMenu),
                ship: null,
                plane: nameof(OnClickPeriodicCustomerMenu)
            ),
            CustomerLayout("icon_ship")
        );

    private void OnClickPeriodicCustomerMenu() => PeriodicCustomerManager.OpenOverviewWindow();
}
