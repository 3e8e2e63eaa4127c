namespace Lindmoor.Client;

/// <summary>A customer who comes by ship or plane and buys a whole list of goods at once.</summary>
/// <typeparam name="TSelf">The deriving manager, which thereby has a static state of its own.</typeparam>
internal abstract class SpecialCustomerManager<TSelf> : Component
    where TSelf : SpecialCustomerManager<TSelf>
{
    // One second past zero, so that the customer has gone on the server too when we ask for the next.
    private const double GoneAt = -1;

    /// <summary>Null while there is no customer.</summary>
    public static List<ProductionManager.Item>? RequestedItems { get; private set; }

    public static int RewardValue { get; private set; }

    /// <summary>Seconds until the customer arrives.</summary>
    public static double StartTime { get; private set; } = GoneAt;

    /// <summary>Seconds from now until the customer leaves.</summary>
    public static double EndTime { get; private set; } = GoneAt;

    /// <summary>The experience that one unit of the reward's money buys.</summary>
    public static float RewardValueExchangeRatio { get; private set; }

    public static int SkipCooldownDiamondPrice { get; private set; }

    public required string soundReward { private get; init; }
    public required string soundSkipCooldown { private get; init; }

    protected static TSelf instance { get; private set; } = null!;

    protected abstract CustomerVehicle Vehicle { get; }
    protected abstract SpecialCustomerRequests Requests { get; }
    protected abstract GameManager.GameState WindowState { get; }

    private static bool IsWaiting => RequestedItems is not null && StartTime <= 0 && EndTime > 0;

    public static void OpenOverviewWindow() => instance.AfterRequests(instance.OpenWindow);

    public static void ServeCustomerRequest(int experienceAmount)
    {
        if (IsWaiting && LastSeeds.CanSpareOrWarn(RequestedItems!))
            instance.Requests.Serve(experienceAmount);
    }

    public static void ServeCustomerCallback()
    {
        AudioManager.PlaySound(instance.soundReward);
        instance.Vehicle.Leave(withCargo: true);
    }

    public static void DismissCustomerRequest()
    {
        // The question may have stood open for longer than the customer stayed.
        if (IsWaiting)
            instance.Requests.Dismiss();
    }

    public static void DismissCustomerCallback() => instance.Vehicle.Leave(withCargo: false);

    public static void SkipCustomerCooldownRequest()
    {
        if (Purse.HasDiamondsOrHint(SkipCooldownDiamondPrice))
            instance.Requests.Skip();
    }

    public static void SkipCustomerCooldownCallback()
    {
        AudioManager.PlaySound(instance.soundSkipCooldown);
        instance.Vehicle.Arrive();
    }

    public static void OpenSkipCustomerCooldownWindowRequest() => instance.Requests.GetSkipPrice();

    public static void OpenSkipCustomerCooldownWindowCallback(int diamondPrice)
    {
        SkipCooldownDiamondPrice = diamondPrice;
        instance.OpenSkipWindow();
    }

    protected static void SetCustomer(
        List<ProductionManager.Item>? requestedItems,
        int rewardValue,
        double startTime,
        double endTime,
        float rewardValueExchangeRatio
    )
    {
        RequestedItems = requestedItems;
        RewardValue = rewardValue;
        StartTime = startTime;
        EndTime = endTime;
        RewardValueExchangeRatio = rewardValueExchangeRatio;

        if (startTime <= 0)
            instance.Vehicle.Anchor();
        if (startTime > 0 || requestedItems is null)
            instance.Vehicle.AtHome();
        instance.RefreshOpenWindow();
    }

    protected abstract void OpenWindow();

    protected abstract void OpenSkipWindow();

    // A farm loaded again asks afresh; the plane only while a campaign brings it, so the last customer must not outlive
    // the scene that showed him.
    protected override void OnCreate()
    {
        instance = (TSelf)this;
        RequestedItems = null;
        RewardValue = 0;
        StartTime = EndTime = GoneAt;
    }

    protected override void OnFrame()
    {
        if (StartTime > 0 && (StartTime -= Time.Delta) <= 0)
        {
            Vehicle.Arrive();
            RefreshOpenWindow();
        }
        if (EndTime > GoneAt && (EndTime -= Time.Delta) <= GoneAt)
        {
            Vehicle.Leave(withCargo: false);
            Requests.Get();
        }
    }

    private void RefreshOpenWindow()
    {
        if (GameManager.ActualGameState == WindowState)
            OpenOverviewWindow();
    }
}
