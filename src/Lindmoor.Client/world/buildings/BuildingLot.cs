namespace Lindmoor.Client;

/// <summary>The site of a structure that stands outside the grid. It shows, and offers it, until that is bought.</summary>
internal sealed class BuildingLot : Building
{
    /// <summary>Never emptied, so sites must outlive a reload.</summary>
    public static List<BuildingLot> BuildingLots { get; } = [];

    /// <summary>The structure type that belongs here.</summary>
    public required int BuildingID { get; init; }

    public required Vector3 BuildingPosition { get; init; }

    public List<Node> ObjectsToDeactivate { get; init; } = [];

    public static BuildingLot? For(int structureType) => BuildingLots.Find(site => site.BuildingID == structureType);

    public static void ResetBuildingLot()
    {
        foreach (var site in BuildingLots)
            site.SetShown(true);
    }

    public void Deactivate() => SetShown(false);

    protected override void OnStart()
    {
        if (For(BuildingID) is null)
            BuildingLots.Add(this);
    }

    private void SetShown(bool shown)
    {
        Node.Active = shown;
        foreach (var node in ObjectsToDeactivate)
            node.Active = shown;
    }
}
