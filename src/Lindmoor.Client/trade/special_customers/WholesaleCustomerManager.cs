namespace Lindmoor.Client;

/// <summary>The customer who comes by ship, one after the other for ever.</summary>
internal sealed class WholesaleCustomerManager : SpecialCustomerManager<WholesaleCustomerManager>
{
    public required Ship ship { private get; init; }

    protected override CustomerVehicle Vehicle => ship;

    protected override GameManager.GameState WindowState => GameManager.GameState.WholesaleCustomer;

    protected override SpecialCustomerRequests Requests { get; } =
        new(
            NetworkRequests.GetWholesaleCustomer,
            NetworkRequests.ServeWholesaleCustomer,
            NetworkRequests.DismissWholesaleCustomer,
            NetworkRequests.GetSkipWholesaleCustomerCooldownPrice,
            NetworkRequests.SkipWholesaleCustomerCooldown
        );

    public static void Initialize(
        List<ProductionManager.Item> requestedItems,
        int rewardValue,
        double startTime,
        double endTime,
        float rewardValueExchangeRatio
    ) => SetCustomer(requestedItems, rewardValue, startTime, endTime, rewardValueExchangeRatio);

    protected override void OpenWindow()
    {
        // Without a customer there is no window, and its state would leave the player facing a blocked screen.
        if (RequestedItems is not null)
            GameManager.OpenWholesaleCustomerMenu();
    }

    protected override void OpenSkipWindow() =>
        GameManager.GetGUIElement<GUISkipWholesaleCustomerCooldown>().Initialize();
}
