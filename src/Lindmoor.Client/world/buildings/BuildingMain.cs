namespace Lindmoor.Client;

/// <summary>The farmhouse. It is part of the scene, and marks the paths on which visitors come and go.</summary>
internal sealed class BuildingMain : Building
{
    public static BuildingMain Instance { get; private set; } = null!;

    /// <summary>Where visitors appear and vanish.</summary>
    public required Node PathStart { get; init; }

    /// <summary>Before the entry gate.</summary>
    public required Node PathEntry1 { get; init; }

    /// <summary>Behind the entry gate.</summary>
    public required Node PathEntry2 { get; init; }

    /// <summary>Before the exit gate, seen from the yard.</summary>
    public required Node PathExit1 { get; init; }

    /// <summary>Behind the exit gate.</summary>
    public required Node PathExit2 { get; init; }

    public required List<Node> PathRandomPoints { get; init; }

    /// <summary>One for each slot of the ride board.</summary>
    public required List<Node> PonyWaitingPoint { get; init; }

    /// <summary>The riding track runs along +x from here.</summary>
    public required Node PonyStartRidePoint { get; init; }

    /// <summary>Knows the triggers "DoorEntryOpen", "DoorEntryClose", "DoorExitOpen" and "DoorExitClose".</summary>
    public required Animator Animator { get; init; }

    protected override void OnCreate()
    {
        IsEnabled = true;
        Instance = this;
    }

    public override void Initialize(BuildingManager.BuildingData buildingData)
    {
        Data = buildingData;
        IsEnabled = true;
    }

    /// <summary>Shows or removes the pin that collects achievements.</summary>
    public new void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateAchievementDisplay);
}
