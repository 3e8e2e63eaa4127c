namespace Lindmoor.Client;

/// <summary>The silo or the shelter, to which collected goods fly.</summary>
internal sealed class BuildingStorage : BuildingMoveable
{
    public static BuildingStorage? Silo { get; set; }
    public static BuildingStorage? Shelter { get; set; }

    public required bool IsSilo { get; init; }

    /// <summary>An unseen pin that tells flying goods where on the screen the building is.</summary>
    public UIObjectInfoDisplay? InterfacePositionInfoDisplay { get; set; }

    public override void LateStart()
    {
        InterfacePositionInfoDisplay = UIObjectInfoDisplay.MarkerFor(Node, InterfacePositionInfoDisplay);

        if (IsSilo)
            Silo = this;
        else
            Shelter = this;
    }
}
