namespace Lindmoor.Client;

/// <summary>How a bought animal or pony comes to its stable: the camera flies there, it appears in a puff, and the camera flies back.</summary>
internal static class BoughtFigure
{
    private const float CameraMoveToBuildingSpeed = 0.6f;
    private const float ShowCameraHeight = 4.5f;
    private const float ShowSuspense = 0.25f;
    private const float ShowSeconds = 2;

    public static IEnumerable<Wait> Show(Node stable, Node figure)
    {
        figure.Active = false;
        CameraController.StorePosition();
        CameraController.CenterOnPoint(stable.Position.XZ(), CameraMoveToBuildingSpeed, ShowCameraHeight);
        yield return Wait.Seconds(CameraMoveToBuildingSpeed + ShowSuspense);

        if (figure.Exists())
        {
            figure.Active = true;
            Scene.Add(Effects.Arrival()).Position = figure.Position;
        }

        yield return Wait.Seconds(ShowSeconds);
        CameraController.MoveToStoredPosition(CameraMoveToBuildingSpeed);
    }
}
