namespace Lindmoor.Client;

/// <summary>The camera rig: a level node that carries the pitched camera, moved by gestures and by the game.</summary>
internal sealed partial class CameraController : Component
{
    /// <summary>A drag that starts on a widget with this tag still pans.</summary>
    public const string UIHitboxExceptionTag = "PansThrough";

    public static readonly Vector3 StartPosition = new(-4, 7, -4);
    public static readonly Quaternion StartRotation = Rotations.Yaw(45);

    private const float FrontDistance = 8f;

    private Camera camera = null!;
    private bool isActive;
    private bool isInAction;

    public static CameraController Instance { get; private set; } = null!;

    public static float ZoomMin => Settings.ZoomMin;
    public static float ZoomMax => Settings.ZoomMax;
    public static Node CameraTransform => Instance.Node;

    public static Camera TheCamera => Instance.camera;

    /// <summary>Whether a gesture or a flight is moving the camera. The world takes no taps meanwhile.</summary>
    public static bool IsInAction => Instance.isInAction;

    public Camera Camera => camera;

    /// <summary>A point in the middle of the view.</summary>
    public Node FrontObject { get; } = new("Front") { LocalPosition = Vector3.UnitZ * FrontDistance };

    private static CameraSettings Settings => ClientSettings.Current.Camera;
    private static bool KnowsGround => Settings.RaycastMask != "";

    /// <summary>Switches the gestures on or off.</summary>
    public static void SetActive(bool state) => Instance.ListenToGestures(state);

    /// <summary>Finds the ground in the middle of the view.</summary>
    public static bool RayCastToGround(out RayHit hit) => CastToGround(TheCamera.ForwardRay, out hit);

    protected override void OnAttach()
    {
        (Node.LocalPosition, Node.LocalRotation) = (StartPosition, StartRotation);
        camera = new Camera { FieldOfView = Settings.FieldOfView };
        camera.Node.LocalEuler = new(Settings.Pitch, 0, 0);
        Node.Add(camera.Node).Add(FrontObject);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => ListenToGestures(false);

    private static bool CastToGround(Ray ray, out RayHit hit)
    {
        hit = default;
        return KnowsGround && Rays.Cast(ray, out hit, Settings.RaycastMask);
    }
}
