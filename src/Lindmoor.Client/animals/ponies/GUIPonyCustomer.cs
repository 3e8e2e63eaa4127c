/*
 * Initialize fills the cards from PonyManager's customers and slot amount, then clears the
 * selection. A tapped card becomes selectedCustomerElement, and the handlers for planning,
 * dismissing and accelerating all act on that card's customer. Planning leads on to GUIChoosePony,
 * or to a notice that says why not.
 */
namespace Lindmoor.Client;

/// <summary>The ride board: its riders, and the choice of a pony for one of them.</summary>
internal sealed partial class GUIPonyCustomer : GUIBase
{
    private GUIPonyCustomerElement? selectedCustomerElement;

    /// <summary>
    /// Also false with no card selected or no customer on it, since the pattern does not match
    /// null.
    /// </summary>
    private bool CanPlanRide => selectedCustomerElement is { HasPonyForTour: true, Customer: { OnTour: false } };

    public void Initialize()
    {
        labelCollectedPoints.Text = Texts.With("ponyBoard_userWeeklyPoints", Texts.Plain(PonyManager.WeeklyPoints));
        labelPonyTime.Text = Texts.Get("ponyBoard_ready");
        var customers = PonyManager.Customers;
        // With a SlotAmount of 3 and two customers, cards 1 and 2 show them, card 3 is open
        // without a rider, card 4 is for sale and card 5 stays empty. With 5 slots open, none is
        // for sale.
        foreach (var (i, element) in customerElements.Index())
        {
            if (i < PonyManager.SlotAmount && customers.ElementAtOrDefault(i) is { } customer)
                element.Initialize(customer, i + 1);
            else if (i < PonyManager.SlotAmount)
                element.InitializeLocked(i + 1);
            else if (i == PonyManager.SlotAmount)
                element.Initialize(null, i + 1);
            else
                element.InitializeEmpty();
        }

        SelectActiveCustomerElement(null);
    }

    public void SelectActiveCustomerElement(GUIPonyCustomerElement? element)
    {
        selectedCustomerElement?.SetAsSelected(false);
        element?.SetAsSelected(true);
        selectedCustomerElement = element;
        // No selection, or a card without a customer, matches neither pattern and hides both
        // buttons.
        buttonDismissRide.Visible = element is { Customer.OnTour: false };
        buttonAccelerateRide.Visible = element is { Customer.OnTour: true };
    }

    public void OnClickClose()
    {
        SelectActiveCustomerElement(null);
        GameManager.CloseOpenWindow();
    }

    protected override void OnFixedStep() => buttonChoosePony.Greyed = !CanPlanRide;

    /// <summary>The first reason that fits, or null when a ride can be planned after all.</summary>
    private static string? WhyNot(PonyManager.Customer customer)
    {
        var level = customer.Ponytour.TourLevel;
        var fitting = ProductionManager.Ponys.FindAll(pony => pony.Fits(level));
        if (customer.OnTour)
            return "pony_this_pony_on_tour";
        if (fitting.Count == 0)
            return "pony_no_fitting_pony";
        // Comes before the check for ponies that are out: with one fitting pony tired at home and
        // another riding, the player is told to wait for food.
        if (fitting.Exists(pony => !pony.IsRiding && (pony.IsEating || pony.IsTired)))
            return "pony_waiting_for_food";
        if (!fitting.Exists(pony => !pony.IsRiding))
            return "pony_on_tour";
        // Reached when a fitting pony is free by now, although HasPonyForTour, set when the card
        // was filled, still says no.
        return null;
    }

    private void OnClickPlanRide()
    {
        if (selectedCustomerElement?.Customer is not { } customer)
            return;

        if (CanPlanRide)
            GameManager.GetGUIElement<GUIChoosePony>().Initialize(customer);
        else if (WhyNot(customer) is { } reason)
            Popups.Notice(Texts.Get(reason));
    }

    private void OnClickDismiss()
    {
        if (selectedCustomerElement?.Customer is { } customer)
            GameManager.GetGUIElement<GUIDeleteQuest>().Initialize(customer);
    }

    private void OnClickAccelerate()
    {
        if (selectedCustomerElement?.Customer is not { } customer)
            return;

        // The prompt's Initialize takes only the cost, so the rider is set beforehand; it also
        // makes the prompt choose the ride over a meal.
        GameManager.GetGUIElement<GUIPonyAccelerate>().Customer = customer;
        NetworkRequests.SkipPonyTravelCost(customer.Slot);
    }

    private void OnClickInfo() => GameManager.GetGUIElement<GUIPonyInfo>().Open();
}
