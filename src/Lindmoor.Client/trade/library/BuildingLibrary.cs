namespace Lindmoor.Client;

/// <summary>The library on the farm, whose three plinths show how many goods have one, two and three stars.</summary>
internal sealed class BuildingLibrary : BuildingMoveable
{
    public const int DecorationKinds = 5;

    public static BuildingLibrary? Instance { get; private set; }

    /// <summary>For each star level, the sphere and the wooden, bronze, silver and gold stars, in this order.</summary>
    public required List<List<Node>> Decorations { private get; init; }

    /// <summary>An unseen pin that tells the screen where the building stands.</summary>
    public UIObjectInfoDisplay? InterfacePositionInfoDisplay { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    public override void LateStart() =>
        InterfacePositionInfoDisplay = UIObjectInfoDisplay.MarkerFor(Node, InterfacePositionInfoDisplay);

    public override void Initialize(BuildingManager.BuildingData buildingData)
    {
        base.Initialize(buildingData);
        LibraryManager.DisplayStars();
    }

    /// <summary>Shows one decoration of a level and hides the others.</summary>
    public void ShowDecoration(int level, int kind)
    {
        foreach (var (index, decoration) in Decorations[level].Index())
            decoration.Active = index == kind;
    }
}
