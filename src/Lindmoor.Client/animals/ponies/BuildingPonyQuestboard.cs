namespace Lindmoor.Client;

/// <summary>The ride board by the road. It shows a money pin while a finished ride waits to be paid.</summary>
internal sealed class BuildingPonyQuestboard : Building
{
    public static BuildingPonyQuestboard? Instance { get; private set; }

    /// <summary>Does nothing while there is no board, as before the farm has loaded.</summary>
    public static void Refresh(BuildingActionState state)
    {
        if (Instance.Exists())
            Instance.ChangeState(state);
    }

    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState == BuildingActionState.Pony)
            SetFinishedDisplay(PonyManager.Customers.Exists(customer => customer.IsPaidOnCollect));
    }

    public override void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateGetMoneyDisplay);

    protected override void OnStart() => Instance = this;
}
