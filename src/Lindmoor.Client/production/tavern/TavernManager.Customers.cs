/*
 * Keeps the customers the server reports and gives those who have arrived a figure. Customers is
 * filled by InitializeCustomers and MergeCustomer, while currentCustomers holds those already
 * welcomed. Once a second UpdateCustomers brings the two into line: former customers are seen off,
 * new ones welcomed and the times counted down. When a time runs out, the overview is requested
 * anew, and its answer updates Customers again.
 */
namespace Lindmoor.Client;

partial class TavernManager
{
    private const float TickSeconds = 1f;

    // Customers who show up this soon after loading were there all along, and sit at once.
    private const float SettlingSeconds = 3f;

    /// <summary>The customers who have a figure.</summary>
    private readonly List<TavernCustomer> currentCustomers = [];
    private float updateCustomerTimer = TickSeconds;

    public required int possibleCustomerTypes { private get; init; }

    /// <summary>
    /// A price of 0 or less means the limit is reached and leaves the old price alone, and a tip of
    /// 0 or less leaves the old percentage. While visiting, or without a list, nothing changes.
    /// </summary>
    public static void InitializeCustomers(
        List<TavernCustomer>? customers,
        float customerTipPercent,
        int customerUpgradePrice
    )
    {
        if (GameManager.IsVisiting || customers is null)
            return;

        MaxCustomerReached = customerUpgradePrice <= 0;
        if (!MaxCustomerReached)
            TavernCustomerUpgradePrice = customerUpgradePrice;
        if (customerTipPercent > 0)
            TavernCustomerTipPercent = customerTipPercent;

        // Known customers are updated in place, so currentCustomers still holds the same objects.
        // With 1 and 2 known and 2 and 3 reported, 2 is updated, 3 added and 1 removed.
        customers.ForEach(MergeCustomer);
        Customers.RemoveAll(known => !Holds(customers, known.CustomerID));
        RefreshOpenMenu();
    }

    public static void MergeCustomer(TavernCustomer customer)
    {
        if (Customers.Find(known => known.CustomerID == customer.CustomerID) is { } known)
            known.Update(customer);
        else
            Customers.Add(customer);
    }

    public static void DismissCustomer(TavernCustomer customer)
    {
        if (customer.SpawnTime <= 0)
            NetworkRequests.DismissTavernCustomer(customer.CustomerID);
    }

    public static void OpenCustomerSkipTimeWindow(TavernCustomer customer) =>
        GameManager.GetGUIElement<GUITavernCustomerSkip>().Initialize(customer);

    public static void UpgradeTavernCustomers()
    {
        if (Purse.HasDiamondsOrHint(TavernCustomerUpgradePrice))
            NetworkRequests.UpgradeTavern();
    }

    /// <summary>
    /// A customer still walking in, or without a path, does not count. One who leaves is dropped
    /// from currentCustomers at once, so the table is free before he is out.
    /// </summary>
    public static bool IsTableOccupied(int tableID)
    {
        foreach (var customer in Instance.currentCustomers)
        {
            if (
                customer.Character is { CurrentState: not TavernCharacter.WalkIn, PathEndTransform: { } place }
                && BuildingTavern.TableChairs[tableID].Contains(place)
            )
                return true;
        }
        return false;
    }

    private static bool Holds(List<TavernCustomer> customers, int customerID)
    {
        foreach (var customer in customers)
        {
            if (customer.CustomerID == customerID)
                return true;
        }
        return false;
    }

    private void UpdateCustomers()
    {
        if (TavernBuilding is null)
        {
            // With the list empty, customers are welcomed afresh when a tavern building is there
            // again.
            currentCustomers.Clear();
            return;
        }

        updateCustomerTimer -= Time.FixedStep;
        if (updateCustomerTimer > 0)
            return;

        updateCustomerTimer = TickSeconds;
        // Goes first, because Leave frees a path that a newcomer can take in the same tick.
        SeeOffFormerCustomers();
        foreach (var customer in Customers)
            Tick(customer);
    }

    private void SeeOffFormerCustomers()
    {
        // Backwards, as RemoveAt shifts the later entries.
        for (var i = currentCustomers.Count - 1; i >= 0; i--)
        {
            if (Holds(Customers, currentCustomers[i].CustomerID))
                continue;

            currentCustomers[i].Character?.Leave();
            currentCustomers.RemoveAt(i);
        }
    }

    private void Tick(TavernCustomer customer)
    {
        if (customer.SpawnTime <= 0 && !Holds(currentCustomers, customer.CustomerID))
            Welcome(customer);
        if (customer.Served)
            customer.Character?.Eat();

        // True in the one tick that reaches zero: 1 becomes 0 and asks for the overview once.
        // LeaveTime below also runs on for served customers, who cause no request by it.
        var hasArrived = customer.SpawnTime > 0 && (customer.SpawnTime -= TickSeconds) <= 0;
        var hasGivenUp = customer.LeaveTime > 0 && (customer.LeaveTime -= TickSeconds) <= 0 && !customer.Served;
        if (hasArrived || hasGivenUp)
            NetworkRequests.GetTavernOverview();
    }

    private void Welcome(TavernCustomer customer)
    {
        // Added before the figure is built, so a look that cannot be built is not tried again
        // every second.
        currentCustomers.Add(customer);

        // Seeded, so that a customer looks the same after every reload.
        Rng.Seed(customer.CustomerID);
        var look = Rng.Range(0, possibleCustomerTypes);
        if (Resources.Build(TavernTemplates.CustomerKey(look)) is not { } figure)
            return;

        customer.Character = Scene.Add(figure).Get<TavernCharacter>();
        customer.Character?.GoToTavern(instant: GameManager.TimeSinceInitialization < SettlingSeconds);
    }
}
