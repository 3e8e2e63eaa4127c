namespace Lindmoor.Client;

partial class CameraController
{
    private (Vector3 Position, Quaternion Rotation)? storedView;
    private Routine? flight;
    private Routine? orbit;

    public static bool HasStoredPosition => Instance.storedView.HasValue;

    /// <summary>Brings a point of the ground to the middle of the view, at the height the rig has.</summary>
    public static void CenterOnPoint(Vector2 position, float time) =>
        CenterOnPoint(position, time, Instance.Height, null);

    public static void CenterOnPoint(Vector2 position, float time, float height, Quaternion? newRotation = null)
    {
        var rig = CameraTransform.Position with { Y = height };
        if (CastToGround(new Ray(rig, TheCamera.Node.Forward), out var middle))
            MoveToPoint(rig + (position - middle.Point.XZ()).OnGround(), newRotation, time);
    }

    /// <summary>Flies the rig there, with the gestures off meanwhile. Without a time it is simply put there.</summary>
    public static void MoveToPoint(Vector3? position, Quaternion? rotation, float time)
    {
        if (time > 0)
        {
            Instance.flight?.Stop();
            Instance.orbit?.Stop();
            Instance.flight = Instance.Run(Instance.Fly(position, rotation, time));
            return;
        }

        CameraTransform.Position = position ?? CameraTransform.Position;
        CameraTransform.Rotation = rotation ?? CameraTransform.Rotation;
    }

    public static void StorePosition() => Instance.storedView = (CameraTransform.Position, CameraTransform.Rotation);

    /// <summary>A return to where the guild window was opened, after a jump from its contests, leads back to them.</summary>
    public static void MoveToStoredPosition(float time)
    {
        if (Instance.storedView is not { } view)
            return;

        MoveToPoint(view.Position, view.Rotation, time);
        if (
            GuildManager.ReturnsToContests
            && view.Position == GuildManager.StoredCameraPosition
            && GuildManager.Instance.Exists()
        )
            GuildManager.Instance.CallLater(nameof(GuildManager.InitializeGuildContestsWindowNow), time);
    }

    /// <summary>Circles a point, from the end of the current flight until the next one.</summary>
    public static void RotateAround(float speed, Vector3 position)
    {
        if (!GameManager.Settings.AllowCameraRotation)
            return;

        Instance.orbit?.Stop();
        Instance.orbit = Instance.Run(Instance.Orbit(speed, position));
    }

    /// <summary>Flies back from a building that it still circles, which only a flight would end.</summary>
    public static void LeaveOrbit(float time)
    {
        if (Instance.orbit is { IsDone: false })
            MoveToStoredPosition(time);
    }

    private IEnumerable<Wait> Fly(Vector3? position, Quaternion? rotation, float time)
    {
        ListenToGestures(false);
        var degreesPerSecond = Rotations.Angle(Node.Rotation, rotation ?? Node.Rotation) / time;
        var velocity = Vector3.Zero;

        for (var elapsed = 0f; elapsed <= time; )
        {
            elapsed += Time.Delta;
            isInAction |= position is not null || rotation is not null;
            if (rotation is { } facing)
                Node.Rotation = Node.Rotation.TurnTowards(facing, degreesPerSecond * Time.Delta);
            if (position is { } place)
                Node.Position = Maths.SmoothDamp(Node.Position, place, ref velocity, time - elapsed, Time.Delta);
            ObjectInfoDisplayManager.UpdateAllDisplays();
            yield return Wait.Frame;
        }

        ListenToGestures(true);
        isInAction = false;
    }

    private IEnumerable<Wait> Orbit(float degreesPerSecond, Vector3 middle)
    {
        while (true)
        {
            if (isActive)
            {
                isInAction = true;
                Node.RotateAround(middle, Vector3.UnitY, degreesPerSecond * Time.Delta);
            }
            ObjectInfoDisplayManager.UpdateAllDisplays();
            yield return Wait.Frame;
        }
    }
}
