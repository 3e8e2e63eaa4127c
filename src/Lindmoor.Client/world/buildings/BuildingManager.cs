namespace Lindmoor.Client;

/// <summary>The registry of the shown farm's structures: makes, reuses, finds and removes them.</summary>
internal sealed partial class BuildingManager : Component
{
    private static BuildingManager instance = null!;
    private static Node? buildingParent;

    /// <summary>Carries away whatever is hung under its first child, then destroys itself.</summary>
    internal required Func<Node> animationBuildingDestroy;

    // False again after a reload, which makes a new manager.
    private bool hasLateStarted;

    /// <summary>Every structure of the shown farm, the farmhouse included, in the order of creation.</summary>
    public static List<Building> Buildings { get; set; } = [];

    private static Node BuildingParent =>
        buildingParent = buildingParent.IfExists() ?? Scene.Add(new Node("Buildings") { Persistent = true });

    protected override void OnCreate() => instance = this;

    public static Building? Find(long? id)
    {
        foreach (var building in Buildings)
        {
            if (id.HasValue && building.Data.ID == id)
                return building;
        }

        return null;
    }

    public static Building? FindByType(int type)
    {
        foreach (var building in Buildings)
        {
            if (building.Data.Type == type)
                return building;
        }

        return null;
    }

    public static bool IsProductionBuilding<T>(T? building)
        where T : Building => building is BuildingProduction;

    /// <summary>Builds the shown farm, reusing the objects of the previous one wherever the type is the same.</summary>
    public static void InitializeBuildings(List<BuildingData> buildingData)
    {
        var spare = new List<Building>(Buildings);
        Buildings.Clear();

        foreach (var data in buildingData)
        {
            var reusable = spare.Find(building => building.Data.Type == data.Type);
            if (reusable is not null)
                spare.Remove(reusable);
            InitializeBuilding(data, reusable);
        }

        foreach (var building in spare)
            building.Node.Destroy();
    }

    public static void InitializeBuilding(BuildingData data, Building? reusableBuilding)
    {
        if (data.Type != StructureTypes.Farmhouse)
        {
            InstantiateBuilding(data, reusableBuilding);
            return;
        }

        BuildingMain.Instance.Initialize(data);
        Buildings.Add(BuildingMain.Instance);
    }

    /// <returns>Null when the type has no template.</returns>
    public static Building? InstantiateBuilding(BuildingData data, Building? reusableBuilding)
    {
        if ((reusableBuilding ?? FromTemplate(data.Type)) is not { } building)
            return null;

        building.Initialize(data);
        Buildings.Add(building);

        // The load's own late start is over, and without one a workshop would never show its work.
        if (reusableBuilding is null && instance.hasLateStarted)
            building.LateStart();
        return building;
    }

    public static void ExecuteLateStart()
    {
        instance.hasLateStarted = true;
        foreach (var building in Buildings.ToArray())
            building.LateStart();
    }

    public static void RemoveBuildingInDisplay(Building building, bool playAnimation)
    {
        ParkArrows();
        Buildings.Remove(building);

        if (playAnimation)
        {
            var removal = Spawn(instance.animationBuildingDestroy, building.Node.Position);
            building.Node.SetParent(removal.Child(0), keepWorldPose: true);
        }

        building.DestroyNow();
    }

    /// <summary>Turns a structure into another type; it keeps its id, name, place, size and level.</summary>
    public static void ChangeBuilding(long buildingID, int newType)
    {
        if (Find(buildingID) is not { Data: var data } building)
            return;

        RemoveBuildingInDisplay(building, true);
        data.Type = newType;
        InitializeBuilding(data, null);

        if (GameManager.ActualGameState != GameManager.GameState.Overview)
            GameManager.CloseOpenWindow();
    }

    private static Building? FromTemplate(int type) =>
        Resources.Build(Structures.Key(type)) is { } structure ? BuildingParent.Add(structure).Get<Building>() : null;

    private static Node Spawn(Func<Node> template, Vector3 position)
    {
        var node = template();
        node.Position = position;
        return Scene.Add(node);
    }
}
