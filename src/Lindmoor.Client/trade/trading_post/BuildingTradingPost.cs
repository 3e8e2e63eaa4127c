/*
 * Turns state changes into signs on the building: a truck change sets the money pin, a production
 * change starts or stops the bouncing, and both read the current facts from TradingManager.
 */
namespace Lindmoor.Client;

/// <summary>Bounces while a waiting customer can be served, and shows a money pin while a truck waits to be unloaded.</summary>
internal sealed class BuildingTradingPost : Building
{
    /// <summary>
    /// Null until OnStart has run.
    /// </summary>
    public static BuildingTradingPost Instance { get; private set; } = null!;

    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState == BuildingActionState.Truck)
            SetFinishedDisplay(TradingManager.IsMoneyWaiting);
        else if (buildingState == BuildingActionState.Production)
            BounceForCustomers();
    }

    public override void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateGetMoneyDisplay);

    protected override void OnStart() => Instance = this;

    /// <summary>
    /// A customer still on the way does not count, even if the goods are in store.
    /// </summary>
    private static bool CanBeServed(TradingManager.Customer customer) =>
        !customer.IsOnTheWay && TradingManager.HasEnoughItemsForQuest(customer);

    private void BounceForCustomers()
    {
        // Customers may be null; the comparison with true then fails, and the bouncing stops as it
        // does for an empty list.
        if (TradingManager.Customers?.Exists(CanBeServed) == true)
            PlayLoopTween();
        else
            StopLoopTween();
    }
}
