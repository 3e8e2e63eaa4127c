namespace Lindmoor.Engine;

/// <summary>
/// How to take a model's picture for an icon. It is drawn in main memory, so it needs no graphics device and no scene,
/// and the model is fitted into the square.
/// </summary>
public sealed record Portrait
{
    private const int Oversampling = 2;

    /// <summary>A building as the player first sees it.</summary>
    public static Portrait Structure { get; } = new();

    /// <summary>Something that faces +z, from in front and a little to one side.</summary>
    public static Portrait Figure { get; } = new() { Yaw = 212, Pitch = 14 };

    /// <summary>A figure's head and shoulders.</summary>
    public static Portrait Face { get; } =
        new()
        {
            Yaw = 196,
            Pitch = 6,
            Subject = "Head",
            Margin = 0.13f,
        };

    /// <summary>
    /// The side of the square, in pixels. Avoid powers of two: a software renderer stops to compile a shader for them.
    /// </summary>
    public int Size { get; init; } = 192;

    /// <summary>The way the view is turned; at 0 it looks along +z.</summary>
    public float Yaw { get; init; } = 34;
    public float Pitch { get; init; } = 26;

    /// <summary>The part to fit into the square, in place of the whole model.</summary>
    public string? Subject { get; init; }

    /// <summary>A fixed square to show, so that a set of pictures has one scale. It comes before <see cref="Subject"/>.</summary>
    public (Vector3 Centre, float Side)? Frame { get; init; }

    /// <summary>The share of the side left free on each edge.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>Where the light comes from, with x to the right and z into the picture: over the viewer's shoulder.</summary>
    public Vector3 Light { get; init; } = new(0.3f, 0.65f, -0.7f);

    public Color Outline { get; init; } = Color.Hex(0x5E3B22);

    /// <summary>As a share of the side.</summary>
    public float OutlineWidth { get; init; } = 0.016f;

    public Texture Take(Node model)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(Pitch, Yaw, 0)));
        var bounds = Framed(model, toView);

        using var canvas = new PortraitCanvas(Size * Oversampling, Vector3.Normalize(Light));
        var scale = canvas.Size * (1 - 2 * Margin) / Math.Max(1e-5f, Math.Max(bounds.Size.X, bounds.Size.Y));
        var toCanvas =
            toView
            * Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(canvas.Size / 2f, canvas.Size / 2f, 0);
        foreach (var (view, mesh, placement) in MeshesOf(model, toCanvas))
            canvas.Draw(mesh, placement, view.Tint * view.Material.Color);
        canvas.Surround(Outline, OutlineWidth * canvas.Size);
        return canvas.Shrink(Oversampling);
    }

    private Bounds Framed(Node model, Matrix4x4 toView)
    {
        if (Frame is var (centre, side))
        {
            var (middle, half) = (Vector3.Transform(centre, toView), new Vector3(side / 2));
            return new Bounds(middle - half, middle + half);
        }

        var subject = Subject == null ? model : model.Find(Subject) ?? model;
        var bounds = Bounds.Empty;
        foreach (var (_, mesh, placement) in MeshesOf(subject, toView))
        foreach (var vertex in mesh.Vertices)
            bounds = bounds.With(Vector3.Transform(vertex.Position, placement));
        return bounds;
    }

    private static IEnumerable<(MeshView, Mesh, Matrix4x4)> MeshesOf(Node node, Matrix4x4 fromWorld) =>
        from view in node.GetAllInChildren<MeshView>()
        where view.Enabled && view.Mesh != null
        select (view, view.Mesh!, view.Node.WorldMatrix * fromWorld);
}
