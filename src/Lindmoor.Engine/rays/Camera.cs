namespace Lindmoor.Engine;

/// <summary>A view of the world along its node's +z. Screen and viewport points count from the lower left corner.</summary>
public sealed class Camera : Component
{
    private const float LeastDepth = 1e-5f;

    /// <summary>The camera through which the world is drawn: the one switched on last.</summary>
    public static Camera? Main => Scene.World.MainCamera;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 150f;
    public Color Background { get; set; } = Color.Hex(0x9FD3F0);

    /// <summary>The ray through the middle of the view.</summary>
    public Ray ForwardRay => new(Node.Position, Node.Forward);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>The point's place in the view, from 0 to 1 in x and y; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Node.Rotation).Apply(point - Node.Position);
        var depth = MathF.Abs(local.Z) < LeastDepth ? LeastDepth : local.Z;
        return new(local.XY() / HalfViewAt(depth) / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>The same in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The world point at that place in the view, z units in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation.Apply(new((point.XY() * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    public Ray ScreenRay(Vector2 pixel)
    {
        var near = ScreenToWorld(new(pixel, Near));
        return new(near, ScreenToWorld(new(pixel, Far)) - near);
    }

    protected override void OnEnable() => Scene.World.MainCamera = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Scene.World.MainCamera = null;
    }

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(Screen.Aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
