/*
 * Runs the plane's customer on the countdowns of SpecialCustomerManager. The component starts
 * disabled; InitializeRequest asks the server, and InitializeCallback enables it only if the
 * answer holds an order. The base class then moves the plane through Vehicle and sends the
 * player's actions through Requests.
 */
namespace Lindmoor.Client;

/// <summary>The customer who comes by plane while a campaign brings one.</summary>
internal sealed class PeriodicCustomerManager : SpecialCustomerManager<PeriodicCustomerManager>
{
    /// <summary>
    /// Stays null until Plane is first read, so go through that property and not this field.
    /// </summary>
    private PlaneDisplay? plane;

    /// <summary>
    /// Laid out from the plane's pier; the last point, at the pier's position plus (0, 0, -2.6), is
    /// the berth.
    /// </summary>
    public required Node[] planeArriveWaypoints { private get; init; }
    public required Node[] planeLeaveWaypoints { private get; init; }
    public required Node planeParent { private get; init; }

    /// <summary>Made on first use: most of the time no campaign needs it.</summary>
    public static PlaneDisplay Plane => instance.plane ??= instance.NewPlane();

    protected override CustomerVehicle Vehicle => Plane;

    protected override GameManager.GameState WindowState => GameManager.GameState.PeriodicCustomer;

    protected override SpecialCustomerRequests Requests { get; } =
        new(
            NetworkRequests.GetPeriodicCustomer,
            NetworkRequests.ServePeriodicCustomer,
            NetworkRequests.DismissPeriodicCustomer,
            NetworkRequests.GetSkipPeriodicCustomerCooldownPrice,
            NetworkRequests.SkipPeriodicCustomerCooldown
        );

    public static void InitializeRequest() => NetworkRequests.GetPeriodicCustomer();

    public static void InitializeCallback(
        List<ProductionManager.Item>? requestedItems,
        int rewardValue,
        double startTime,
        double endTime,
        float rewardValueExchangeRatio
    )
    {
        // Once disabled by a null list, the manager no longer asks after a pause; a later answer
        // with an order enables it again.
        instance.Enabled = requestedItems is not null;
        SetCustomer(requestedItems, rewardValue, startTime, endTime, rewardValueExchangeRatio);
    }

    protected override void OnCreate()
    {
        // The base sets the static instance, which InitializeCallback and Plane rely on, and
        // clears the customer left from an earlier scene.
        base.OnCreate();
        Enabled = false;
    }

    // The game state that is read after a pause tells nothing of the plane, which may have left meanwhile.
    protected override void OnPause(bool paused)
    {
        if (!paused && Enabled)
            InitializeRequest();
    }

    protected override void OpenWindow() => GameManager.OpenPeriodicCustomerMenu();

    protected override void OpenSkipWindow() =>
        GameManager.GetGUIElement<GUISkipPeriodicCustomerCooldown>().Initialize();

    private PlaneDisplay NewPlane()
    {
        // HarbourTemplates.AddPlane must have registered the template under this key before the
        // plane is first needed.
        var node = Resources.Build(HarbourTemplates.PlaneKey)!;
        planeParent.Add(node);
        var display = node.Get<PlaneDisplay>()!;
        display.Initialize(planeArriveWaypoints, planeLeaveWaypoints);
        return display;
    }
}
