/*
 * Flies the camera to a building and back. The close-up reads SelectedBuilding, lifts the building
 * onto its own layer, stores the view and then starts flight and orbit. The reset undoes this and
 * must run before the selection is cleared, or the building keeps its layer and tween.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    private const float VisitHeight = 8.46f;
    private const float CloseUpHeight = 5.25f;
    private const float TallBuildingPitch = -6f;
    private const float FlatBuildingPitch = -1.5f;
    private const float OrbitDegreesPerSecond = 3f;

    /// <summary>Seconds of the camera's flights to and from a building.</summary>
    public static float CameraMoveToBuildingSpeed => ClientSettings.Current.Camera.MoveToBuildingSeconds;

    public static void MoveCameraToBuilding(Building building) =>
        CameraController.CenterOnPoint(building.Node.Position.XZ(), CameraMoveToBuildingSpeed, VisitHeight, null);

    public static void HighlightAndZoomToSelectedBuilding()
    {
        if (SelectedBuilding is not { } building)
            return;

        ChangeLayerOfChildren(building.Node, Layers.SelectedBuilding);
        building.PlayTween();

        // The middle of a flight is no view worth returning to, but only a flight back to some view ends the orbit.
        if (!CameraController.IsInAction || !CameraController.HasStoredPosition)
            CameraController.StorePosition();

        var isTall = BuildingManager.IsProductionBuilding(building) || building is BuildingTree;
        var rig = CameraController.CameraTransform;
        // Drops the camera's pitch at once but keeps its heading, and the flight then tilts to the
        // pitch for the building's shape. From angles of (20, 45, 0) the rig jumps to (0, 45, 0)
        // and flies to (-6, 45, 0) for a tree.
        var level = rig.Euler with { X = 0 };
        rig.Euler = level;

        var place = building.Node.Position;
        var tilted = Rotations.Euler(level with { X = isTall ? TallBuildingPitch : FlatBuildingPitch });
        CameraController.CenterOnPoint(place.XZ(), CameraMoveToBuildingSpeed, CloseUpHeight, tilted);
        CameraController.RotateAround(OrbitDegreesPerSecond, place);
    }

    public static void ResetHighlightAndZoomFromSelectedBuilding(bool ignoreMoveToStoredPosition)
    {
        if (SelectedBuilding is { } building)
        {
            (building as BuildingProducer)?.ResetHighlightForProduction();
            ChangeLayerOfChildren(building.Node, Layers.Building);
            building.StopLoopTween();
        }

        // Runs even when nothing is selected any more, so that a building that vanished under its
        // menu does not leave the camera orbiting.
        if (!ignoreMoveToStoredPosition)
            CameraController.MoveToStoredPosition(CameraMoveToBuildingSpeed);
    }
}
