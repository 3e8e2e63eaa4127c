namespace Lindmoor.Engine;

/// <summary>From where, and through what lens, a picture is taken.</summary>
internal readonly struct Viewpoint
{
    // Nothing comes nearer to a camera than this share of its height. Starting the depth range there keeps ground
    // layers a thousandth of a unit apart from flickering.
    private const float ClearShareOfHeight = 0.2f;

    public Viewpoint(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        // The projections of System.Numerics give depths from 0 to 1, and OpenGL takes -1 to 1.
        var toFullDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        var view =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        (Position, Rotation, ToClip) = (position, rotation, view * projection * toFullDepth);
        Frustum = new Frustum(ToClip);
        Magnification = projection.M22;
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }

    private float Magnification { get; }

    public static Viewpoint Of(Camera camera)
    {
        var position = camera.Node.Position;
        var near = Math.Max(camera.Near, position.Y * ClearShareOfHeight);
        var far = Math.Max(near + 1, Math.Min(camera.Far, Lighting.FogEnd));
        var height = 2 * camera.OrthographicSize;
        var projection = camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * Screen.Aspect, height, camera.Near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                camera.FieldOfView * Maths.DegreesToRadians,
                Screen.Aspect,
                near,
                far
            );
        return new Viewpoint(position, camera.Node.Rotation, projection);
    }

    public static Viewpoint Of(Stage stage, float aspect)
    {
        var rotation = stage.Node.Rotation * Rotations.Euler(stage.Pitch, 0, 0);
        var radius = Math.Max(1e-5f, stage.Radius * Math.Abs(stage.Node.WorldScale.Y));
        var size = 2 * radius * new Vector2(Math.Max(1, aspect), Math.Max(1, 1 / aspect));
        var position = stage.Node.ToWorld(stage.Focus) - rotation.Apply(Vector3.UnitZ) * (4 * radius);
        return new Viewpoint(position, rotation, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, 8 * radius));
    }

    /// <summary>How many world units the picture's height spans at that point's depth.</summary>
    public float SpanAt(Vector3 point) => 2 * Vector4.Transform(point, ToClip).W / Magnification;
}
