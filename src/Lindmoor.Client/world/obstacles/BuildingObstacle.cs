namespace Lindmoor.Client;

/// <summary>A rock, stump or thicket that the player can have cleared. It shows only on or next to the farm's land.</summary>
internal sealed class BuildingObstacle : BuildingWorksite
{
    public override void LateStart() => ShowIfNearFarm();

    public override void ChangeState(BuildingActionState buildingState)
    {
        base.ChangeState(buildingState);
        if (buildingState == BuildingActionState.Extend)
            ShowIfNearFarm();
    }

    public override void OpenOffer(ObstacleManager.ObstacleType price) =>
        GameManager.GetGUIElement<GUIObstacles>().Initialize(price);

    public override void RequestStart(long id) => NetworkRequests.DestroyObstacle(id);

    public override void RequestSkipPrice(long id) => NetworkRequests.GetInstantFinishCostForObstacle(id);

    public override void RequestSkip(long id) => NetworkRequests.InstantFinishObstacle(id);

    public override void RequestFinish(long id) => NetworkRequests.FinishObstacle(id);

    private void ShowIfNearFarm() =>
        Node.Active = ExtensionManager.TileAt(Data.Coords) is { Owned: true } or { HasOwnedNeighbour: true };
}
