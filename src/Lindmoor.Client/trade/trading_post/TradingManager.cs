/*
 * Runs the trading post: it holds the customers, counts their arrival down and sends the player's
 * actions to the server after checking them. The static methods are the entry points for the
 * windows and network callbacks, and several need the instance set in OnCreate. Answers come back
 * through the Set methods, which replace the stored state; changes that matter to the building are
 * passed on through Signal.
 */
namespace Lindmoor.Client;

/// <summary>The trading post's customers and their orders. Both lists are null on a friend's farm.</summary>
internal sealed partial class TradingManager : Component
{
    private const float DeliveryCheckDelay = 7f;
    private const float PriceCheckInterval = 60f;

    private static TradingManager? instance;

    /// <summary>
    /// Negative or zero means that no check is pending.
    /// </summary>
    private float tradingPostUpdateTimer = -1f;
    private float coinsCostUpdateTimer;

    public static List<Customer>? Customers { get; private set; }

    /// <summary>Diamonds for one more customer.</summary>
    public static int SlotCost { get; private set; }

    public required string getMoneySound { private get; init; }
    public required string skipCooldownSound { private get; init; }

    public static void InitializeMenu()
    {
        // Money on a truck at home is collected first, and the menu stays closed for this call.
        if (IsMoneyWaiting)
        {
            GetTruckMoneyRequest();
            return;
        }

        instance!.AfterRequests(() =>
        {
            GameManager.OpenTradingMenu();
            GameManager.GetGUIElement<GUICustomer>().Initialize();
        });
    }

    /// <summary>
    /// An item that is not found gives null, and null &gt;= Amount is false, so the order counts as
    /// not covered.
    /// </summary>
    public static bool HasEnoughItemsForQuest(Customer quest) =>
        quest.Items.TrueForAll(item => ProductionManager.GetItem(item.ItemID)?.Amount >= item.Amount);

    public static void ServeCustomerRequest(Customer? quest)
    {
        // FirstTruck takes the delivery, so while it is away the player is offered its return
        // instead.
        if (FirstTruck is { IsAway: true })
        {
            GameManager.GetGUIElement<GUITruckAccelerate>().Initialize(BringBackCost);
            return;
        }
        if (quest is null || !LastSeeds.CanSpareOrWarn(quest.Items))
            return;

        // Collects the former reward before the truck is sent out with the next order.
        if (FirstTruck is { Money: > 0 })
            NetworkRequests.GetTruckMoney();
        NetworkRequests.ServeCustomer(quest.ID);
        AdvertisementManager.ShowNextCrossPromo();
    }

    public static void DeleteQuestRequest(Customer quest) => NetworkRequests.DismissCustomer(quest.ID);

    public static void SkipCooldownRequest(Customer quest)
    {
        // A missing price counts as int.MaxValue, so the request does not go out at a price nobody
        // has quoted.
        if (!Purse.HasDiamondsOrHint(quest.SkipCost ?? int.MaxValue))
            return;

        // Nobody should pay for the last second.
        if (quest.Duration <= 1)
        {
            NetworkRequests.GetCustomers();
            return;
        }

        AudioManager.PlaySound(instance!.skipCooldownSound);
        NetworkRequests.SkipCustomerCooldown(quest.ID);
    }

    public static void AddQuestSlotRequest()
    {
        if (!Purse.HasDiamondsOrHint(SlotCost))
            return;

        AudioManager.PlaySound(instance!.skipCooldownSound);
        NetworkRequests.BuyCustomerSlot();
    }

    /// <summary>A burst of changes to the stock leads to one check, some seconds after the last of them.</summary>
    public static void UpdateCustomerDeliveryCheck() => instance?.tradingPostUpdateTimer = DeliveryCheckDelay;

    /// <summary>
    /// Takes the new list as it is, null included. The building is signalled every time, the window
    /// only while the trading view is open.
    /// </summary>
    public static void SetQuestsCallback(List<Customer>? customers)
    {
        Customers = customers;
        Signal(Building.BuildingActionState.Production);
        if (GameManager.ActualGameState == GameManager.GameState.Trading)
            GameManager.GetGUIElement<GUICustomer>().Initialize();
    }

    public static void SetSlotCostCallback(int slotCost) => SlotCost = slotCost;

    protected override void OnCreate()
    {
        instance = this;
        // Empty lists rather than null, so that the countdowns have something to run over before
        // the first answer.
        Customers = [];
        Trucks = [];
    }

    protected override void OnFrame()
    {
        if (Customers is not null)
            CountDown(Customers);
        Trucks?.ForEach(CountDown);
        // Each call to UpdateCustomerDeliveryCheck sets the timer back to 7 seconds. The signal
        // goes out once on reaching zero, after which the first test fails.
        if (tradingPostUpdateTimer > 0 && (tradingPostUpdateTimer -= Time.Delta) <= 0)
            Signal(Building.BuildingActionState.Production);
    }

    private static void Signal(Building.BuildingActionState state) => BuildingTradingPost.Instance.ChangeState(state);

    /// <summary>The server's own formula, so that we need to ask only when the price has dropped.</summary>
    private static int ExpectedSkipCost(Customer customer) =>
        (int)MathF.Floor((float)Math.Pow(customer.Duration / 60f, 0.25));

    private void CountDown(List<Customer> customers)
    {
        foreach (var customer in customers)
        {
            if (!customer.IsOnTheWay)
                continue;

            // Held at zero, so arrival is signalled once and the customer is skipped from the next
            // frame on.
            customer.Duration = Math.Max(0, customer.Duration - Time.Delta);
            if (!customer.IsOnTheWay)
                Signal(Building.BuildingActionState.Production);
            // About once a minute the quoted price is compared with the formula. At 960 seconds,
            // 960 / 60 = 16 and its fourth root is 2; just below that the floor gives 1, which
            // differs from a quoted 2 and leads to a fetch.
            if (coinsCostUpdateTimer >= PriceCheckInterval && customer.SkipCost != ExpectedSkipCost(customer))
                NetworkRequests.GetCustomers();
        }

        // Reset only after the loop, so that every waiting customer is compared in the same frame.
        if (coinsCostUpdateTimer > PriceCheckInterval)
            coinsCostUpdateTimer = 0;
        coinsCostUpdateTimer += Time.Delta;
    }
}
