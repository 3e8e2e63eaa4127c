/*
 * Shows the waiting orders and lets the player choose one to deliver or dismiss. Initialize deals
 * the customers out to the elements, and the chosen element is kept in selectedCustomerElement,
 * which the buttons act on. OnFrame reads the trucks anew, since they come and go while the board
 * is open. Requests go to TradingManager or to further windows.
 */
namespace Lindmoor.Client;

/// <summary>The trading post's board of orders.</summary>
internal sealed partial class GUICustomer : GUIBase
{
    /// <summary>
    /// Null while no order is chosen. Change it only through SelectActiveCustomerElement, which
    /// keeps the highlight and the dismiss button in step.
    /// </summary>
    private GUICustomerElement? selectedCustomerElement;

    public void Initialize()
    {
        var customers = TradingManager.Customers ?? [];
        foreach (var (i, element) in customerElements.Index())
        {
            // With 3 customers, elements 0 to 2 get one each, element 3 gets null, and 4 to 7 are
            // set empty. With no customers, element 0 gets the null.
            if (i <= customers.Count)
                element.Initialize(customers.ElementAtOrDefault(i));
            else
                element.InitializeEmpty();
        }

        // Once the tutorial has had the order chosen, it lets nobody choose it again.
        if (!TutorialManager.TutorialActive)
            SelectActiveCustomerElement(null);
    }

    public void SelectActiveCustomerElement(GUICustomerElement? element)
    {
        // The old element is cleared first, so that choosing the same one again leaves it
        // selected.
        selectedCustomerElement?.SetAsSelected(false);
        element?.SetAsSelected(true);
        selectedCustomerElement = element;
        buttonDismissCustomer.Visible = element is not null;
    }

    protected override void OnFrame()
    {
        buttonYellowTruck.Visible = TradingManager.FindTruck(TradingManager.Truck.Yellow) is not null;
        buttonRedTruck.Visible = TradingManager.FindTruck(TradingManager.Truck.Red) is not null;
        // Without a first truck the pattern fails too, and the board shows the ready text.
        if (TradingManager.FirstTruck is { IsAway: true } truck)
        {
            // Delivering now offers to bring the truck back.
            buttonDeliverCustomer.Enabled = true;
            labelTruckTime.ShowDuration(truck.TransitDuration, TimeAddon.TimeFormatOptions.MinutesSeconds);
        }
        else
        {
            // False when nothing is chosen as well as when goods are missing.
            buttonDeliverCustomer.Enabled = selectedCustomerElement is { HasEnoughItems: true };
            labelTruckTime.Text = Texts.Get("trading_ready");
        }
    }

    /// <summary>
    /// Callers know a truck by its ID, but the info window takes its index, so it is looked up
    /// here.
    /// </summary>
    private static void ShowLease(int truckID) =>
        GameManager.GetGUIElement<GUITruckLeasingInfo>().Initialize(TradingManager.IndexOfTruck(truckID));

    private void OnClickDeliver()
    {
        // The customer may be null here, because the button is also enabled without a choice while
        // the truck is away.
        TradingManager.ServeCustomerRequest(selectedCustomerElement?.Data);
        OnClickClose();
    }

    private void OnClickDismiss()
    {
        // An element without a customer can be the chosen one; then there is nothing to delete.
        if (selectedCustomerElement?.Data is { } customer)
            GameManager.GetGUIElement<GUIDeleteQuest>().Initialize(customer);
    }

    private void OnClickClose()
    {
        // Clears the choice on closing, since Initialize leaves it standing while the tutorial
        // runs.
        SelectActiveCustomerElement(null);
        GameManager.CloseOpenWindow();
    }

    private void OnClickLeaseTruck() => GameManager.GetGUIElement<GUILeaseTruck>().Open();

    private void OnClickYellowTruck() => ShowLease(TradingManager.Truck.Yellow);

    private void OnClickRedTruck() => ShowLease(TradingManager.Truck.Red);

    private void OnClickWholesale() => WholesaleCustomerManager.OpenOverviewWindow();

    private void OnClickPeriodicCustomerMenu() => PeriodicCustomerManager.OpenOverviewWindow();
}
