namespace Lindmoor.Client;

/// <summary>
/// The ride board: its riders and their figures, the ponies' figures, and what a slot costs. It counts the riders' and
/// the ponies' timers once a real second, and asks the server again when one runs out.
/// </summary>
internal sealed partial class PonyManager : Component
{
    /// <summary>The server's warnings for a speed-up that came after the clock had ended the ride or the meal.</summary>
    public const string RideOver = "ride over";

    public const string MealOver = "meal over";

    /// <summary>A rider's figure sets off for the board this long before the rider is due.</summary>
    private const double WalkInSeconds = 25;

    /// <summary>From here on the server asks at most one diamond, so only a dearer skip makes us ask again.</summary>
    private const double LastCheapSeconds = 599;

    private const float RideStartDelay = 1;

    private const int Looks = 7;

    private double ponyQuestBoardUpdateTimer = 1;
    private float lastUpdatedTime;

    public static PonyManager instance { get; private set; } = null!;

    /// <summary>Sorted by slot.</summary>
    public static List<Customer> Customers { get; private set; } = [];

    public static List<BuildingPonyCustomer> PonyCustomers { get; private set; } = [];

    /// <summary>The figures that the stables show.</summary>
    public static List<Pony> Ponys { get; private set; } = [];

    /// <summary>Diamonds for the next slot of the board.</summary>
    public static int NextSlotCost { get; private set; }

    public static int SlotAmount { get; set; }

    public static int WeeklyPoints { get; set; }

    public required string getMoneySound { private get; init; }
    public required string skipCooldownSound { private get; init; }

    /// <summary>Without the stable in the shop there are no ponies at all.</summary>
    public static bool IsFeatureOn => ShopEntry is not null;

    public static ShopManager.ShopEntry? ShopEntry =>
        ShopManager.ShopEntries.Find(entry => entry.BuildingID == StructureTypes.PonyStable);

    public static Building? PonyBuilding => BuildingManager.FindByType(StructureTypes.PonyStable);

    public static Customer? FindCustomer(int id) => Customers.Find(customer => customer.ID == id);

    /// <summary>The figure of a pony that still stands in the scene.</summary>
    public static Pony? FigureOf(long ponyID) => Ponys.Find(figure => figure.Exists() && figure.ID == ponyID);

    public static void SetSlotCostCallback(int slotCost) => NextSlotCost = slotCost;

    /// <summary>Riders already known stay where they are; a first answer lets the present ones walk in.</summary>
    public static void SetQuestsCallback(JsonArray customerEntries, bool firstTime)
    {
        if (!IsFeatureOn)
            return;

        var old = Customers;
        var placeAtBoard = !firstTime && old.Count == 0;
        Customers = [.. NetworkCallbacks.ReturnPonyCustomers(customerEntries).OrderBy(customer => customer.Slot)];

        // At a start the ponies come before their riders, and a pony on a ride needs its length to find its place.
        ProductionManager.Ponys.ForEach(ProductionManager.TimeRide);

        BuildingPonyQuestboard.Refresh(Building.BuildingActionState.Production);
        RefreshOpenWindow();
        BuildingPonyQuestboard.Refresh(Building.BuildingActionState.Pony);
        foreach (var customer in Customers.Where(customer => !customer.IsOnTheWay).ToList())
            InstantiatePonyCustomer(customer, old.Exists(known => known.ID == customer.ID) || placeAtBoard);
    }

    public static void SetCustomerCallback(Customer customer)
    {
        if (!IsFeatureOn)
            return;

        var index = Customers.FindIndex(known => known.ID == customer.ID);
        if (index >= 0)
        {
            Customers.RemoveAt(index);
            Customers = [.. Customers.Append(customer).OrderBy(known => known.Slot)];
            if (ProductionManager.Carrying(customer.ID) is { } pony)
                pony.FullTransitDuration = customer.Ponytour.Duration;
        }

        GameManager.CloseOpenWindow();
        InstantiatePonyCustomer(customer, alreadyInFarm: false);
    }

    public static void SetPonyDataCallback(ProductionManager.Pony? pony) => SetPonyData(pony is null ? [] : [pony]);

    /// <summary>
    /// Replaces the known ponies among these, then has the board and each of their stables show them once, so an answer
    /// about many ponies lays out each stable a single time.
    /// </summary>
    public static void SetPonyData(IEnumerable<ProductionManager.Pony> ponies)
    {
        var stables = new HashSet<long?>();
        foreach (var pony in ponies)
        {
            var index = ProductionManager.Ponys.FindIndex(known => known.ID == pony.ID);
            if (index < 0)
                continue;
            ProductionManager.Ponys.RemoveAt(index);
            ProductionManager.Ponys.Add(pony);
            stables.Add(pony.BuildingID);
        }

        if (stables.Count > 0)
        {
            BuildingPonyQuestboard.Refresh(Building.BuildingActionState.Pony);
            foreach (var stable in stables)
                BuildingManager.Find(stable)?.ChangeState(Building.BuildingActionState.Pony);
        }

        RefreshOpenWindow();
    }

    /// <summary>Makes or updates the figure of one rider, and sweeps away those whose rider is gone.</summary>
    /// <param name="tour">Null only clears the board's waiting places, as on a friend's farm.</param>
    public static void InstantiatePonyCustomer(Customer? tour, bool alreadyInFarm)
    {
        if (BuildingMain.Instance is not { } farmhouse)
            return;

        if (tour is null || GameManager.IsVisiting)
        {
            foreach (var point in farmhouse.PonyWaitingPoint.Where(point => point.ChildCount > 0))
                point.Child(0).Destroy();
            return;
        }

        if (PonyCustomers.Find(figure => figure.ID == tour.ID) is { } figure)
        {
            if (tour.IsPaidOnCollect)
                figure.Enter(BuildingPonyCustomer.MovementState.LeaveFarm);
        }
        else
            AddFigure(farmhouse, tour, alreadyInFarm);

        Sweep();
        foreach (var point in farmhouse.PonyWaitingPoint.Where(point => point.ChildCount >= 2))
            point.Child(0).Destroy();
    }

    /// <summary>A tap on the ride board: a hint while rides are not to be had, else the board.</summary>
    public static void BoardClick()
    {
        if (ShopEntry is not { } entry)
            GameManager.GetGUIElement<GUIPonyNotEnoughLevel>().Initialize(isTeaser: true);
        else if (GameManager.Player.Level < entry.RequiredLevel)
            GameManager.GetGUIElement<GUIPonyNotEnoughLevel>().Initialize(isTeaser: false);
        else if (Customers.Count == 0)
            NetworkRequests.GetPonyCustomers();
        else
            InitializeMenu();
    }

    public static void InitializeMenu()
    {
        if (Customers.Exists(customer => customer.IsPaidOnCollect))
        {
            GetPonyMoneyRequest();
            return;
        }

        instance.AfterRequests(() =>
        {
            GameManager.OpenPonyCustomerMenu();
            GameManager.GetGUIElement<GUIPonyCustomer>().Initialize();
        });
    }

    public static void GetPonyMoneyRequest()
    {
        NetworkRequests.CollectPonyCash();
        AudioManager.PlaySound(instance.getMoneySound);
        BuildingPonyQuestboard.Refresh(Building.BuildingActionState.Pony);
    }

    /// <summary>A pony still out on a ride is offered to be fetched back first.</summary>
    public static void ServeCustomerRequest(Customer? customer, ProductionManager.Pony? pony)
    {
        if (customer is not null && pony is { IsRiding: false })
            NetworkRequests.StartPonyRide(pony.ID, customer.Slot);
        else
            GameManager.GetGUIElement<GUIPonyAccelerate>().Initialize(1);
    }

    public static void DeleteQuestRequest(Customer customer)
    {
        NetworkRequests.DismissPonyCustomer(customer.ID);
        FigureOf(customer)?.Enter(BuildingPonyCustomer.MovementState.Sad);
    }

    public static void AcceleratePonyRequest(Customer? customer)
    {
        if (customer is null)
            return;

        SendHome(customer);
        NetworkRequests.SkipPonyTravelTime(customer.Slot);
        AudioManager.PlaySound(instance.skipCooldownSound);
    }

    public static void AddQuestSlotRequest()
    {
        if (!Purse.HasDiamondsOrHint(NextSlotCost))
            return;

        AudioManager.PlaySound(instance.skipCooldownSound);
        NetworkRequests.AddPonyBoardSlot();
    }

    public void SkipCustomerCooldown(Customer customer) =>
        FigureOf(customer)?.Enter(BuildingPonyCustomer.MovementState.EnterFarm);

    public void StartPonyRide(Customer? tour) => Run(StartRide(tour, start: true));

    public void ContinuePonyRide(Customer? tour) => Run(StartRide(tour, start: false));

    /// <summary>Riders who wait are made anew from fresh data; those on a ride ride on.</summary>
    public void ReloadFeature()
    {
        foreach (var customer in Customers.Where(customer => !customer.OnTour))
            if (FigureOf(customer) is { } figure)
            {
                PonyCustomers.Remove(figure);
                figure.Node.DestroyNow();
            }

        AskForRidersAndPonies();
    }

    /// <summary>Before any farm is loaded, the own or a friend's.</summary>
    public static void CleanUp()
    {
        Customers = [];
        DestroyAll(PonyCustomers);
        PonyCustomers = [];
        DestroyAll(Ponys);
        Ponys = [];

        foreach (var stable in BuildingManager.Buildings.FindAll(IsStable))
        {
            stable.Node.Destroy();
            BuildingManager.Buildings.Remove(stable);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        (Customers, PonyCustomers, Ponys) = ([], [], []);
        lastUpdatedTime = Time.Real;
    }

    protected override void OnFrame()
    {
        if (GameManager.IsVisiting)
            return;

        ponyQuestBoardUpdateTimer += Time.Real - lastUpdatedTime;
        lastUpdatedTime = Time.Real;
        if (ponyQuestBoardUpdateTimer < 1)
            return;

        var step = ponyQuestBoardUpdateTimer;
        foreach (var customer in Customers.ToList())
            Tick(customer, step);
        foreach (var pony in ProductionManager.Ponys.ToList())
            Tick(pony, step);
        ponyQuestBoardUpdateTimer = 0;
    }

    /// <summary>Restoring the window from the task bar counts; a click back into it does not.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && Customers.Count > 0)
            ReloadFeature();
    }

    /// <summary>The listed figures and any that the scene still holds besides, each once.</summary>
    private static void DestroyAll<T>(List<T> listed)
        where T : Component
    {
        foreach (var figure in listed.Where(figure => figure.Exists()).Union(Scene.FindAll<T>(includeHidden: true)))
            figure.Node.Destroy();
    }

    private static bool IsStable(Building building) => building.Data.Type == StructureTypes.PonyStable;

    private static BuildingPonyCustomer? FigureOf(Customer customer) =>
        PonyCustomers.Find(figure => figure.ID == customer.ID);

    private static void Tick(Customer customer, double step)
    {
        if (customer.IsRiding)
        {
            customer.Ponytour.Return -= step;
            if (customer.Ponytour.Return <= 0)
                EndRide(customer);
        }

        if (customer.Cooldown > 0)
        {
            customer.Cooldown -= step;
            if (customer.Cooldown <= WalkInSeconds)
                InstantiatePonyCustomer(customer, alreadyInFarm: false);
            if (customer.SkipCooldown >= 2 && customer.Cooldown <= LastCheapSeconds)
                NetworkRequests.GetPonyCustomers();
        }
    }

    private static void Tick(ProductionManager.Pony pony, double step)
    {
        if (pony.TransitDuration > 0)
        {
            pony.TransitDuration -= step;
            if (pony.TransitDuration <= 0)
            {
                AskForRidersAndPonies();
            }
        }

        if (pony.FeedEnd > 0)
        {
            pony.FeedEnd -= step;
            if (pony.FeedEnd <= 0)
                NetworkRequests.GetPonyFarmOverview();
        }
    }

    /// <summary>A rider on the board whose ride the server has ended, or else the board and the ponies asked anew.</summary>
    public static void RideOverAt(int slot)
    {
        if (GameManager.GetGUIElement<GUIPonyAccelerate>() is { Customer.Slot: var asked } accelerator && asked == slot)
            accelerator.Close();
        if (Customers.Find(customer => customer.Slot == slot && customer.OnTour) is { } customer)
            EndRide(customer);
        else
            AskForRidersAndPonies();
    }

    private static void AskForRidersAndPonies()
    {
        NetworkRequests.GetPonyCustomers();
        NetworkRequests.GetPonyFarmOverview();
    }

    private static void EndRide(Customer customer)
    {
        customer.Ponytour.Return = 0;
        if (ProductionManager.Carrying(customer.ID) is { } pony)
            pony.TransitDuration = 0;
        SendHome(customer);
        AskForRidersAndPonies();
        if (GameManager.ActualGameState is GameManager.GameState.Ponystable or GameManager.GameState.Ponyride)
            GameManager.GetGUIElement<GUIPonyCustomer>().OnClickClose();
    }

    /// <summary>The rider gets off at the board's waiting place and walks away.</summary>
    private static void SendHome(Customer customer)
    {
        if (FigureOf(customer) is not { } figure || BuildingMain.Instance is not { } farmhouse)
            return;

        if (farmhouse.PonyWaitingPoint.ElementAtOrDefault(customer.Slot - 1) is { } point)
            figure.Node.SetParent(point);
        figure.Enter(BuildingPonyCustomer.MovementState.LeaveFarm);
    }

    private static void RefreshOpenWindow()
    {
        if (GameManager.ActualGameState == GameManager.GameState.Ponystable)
            ProductionManager.InitializeRingMenu();
        else if (GameManager.ActualGameState == GameManager.GameState.Ponyride)
            GameManager.GetGUIElement<GUIPonyCustomer>().Initialize();
    }

    private static void AddFigure(BuildingMain farmhouse, Customer tour, bool alreadyInFarm)
    {
        var look = new Random(tour.ID).Next(0, Looks);
        var homeward = tour.OnTour && tour.Ponytour.Return < tour.Ponytour.Duration / 2;
        if (Resources.Build(BuildingPonyCustomer.TemplatePrefix + look) is not { } model)
            return;
        if (model.Get<BuildingPonyCustomer>() is not { } figure)
        {
            model.DestroyNow();
            return;
        }

        Scene.Add(model);
        model.Position = farmhouse.PathStart.Position;
        model.Euler = new(0, homeward ? -90 : 90, 0);
        figure.Initialize(tour.ID, tour.Slot, alreadyInFarm);
        PonyCustomers.Add(figure);
    }

    /// <summary>Figures on their way out finish by themselves.</summary>
    private static void Sweep()
    {
        for (var i = PonyCustomers.Count - 1; i >= 0; i--)
        {
            var figure = PonyCustomers[i];
            if (FindCustomer(figure.ID) is not null || !figure.IsSweepable)
                continue;

            PonyCustomers.RemoveAt(i);
            if (figure.Exists())
                figure.Node.Destroy();
        }
    }

    private IEnumerable<Wait> StartRide(Customer? tour, bool start)
    {
        yield return Wait.Seconds(RideStartDelay);
        if (tour is not null && FigureOf(tour) is { } figure)
            figure.Enter(start ? BuildingPonyCustomer.MovementState.Cheer : BuildingPonyCustomer.MovementState.Ride);
    }
}
