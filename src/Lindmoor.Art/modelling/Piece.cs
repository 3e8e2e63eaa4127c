namespace Lindmoor.Art;

/// <summary>One shape, placed and painted.</summary>
internal sealed record Piece(Geometry Geometry, Color Color)
{
    /// <summary>The same shape with fewer sides, for distance and shadows.</summary>
    public Geometry Coarse { get; init; } = Geometry;

    /// <summary>Makes the same shape with many more sides, for portraits.</summary>
    public Func<Geometry>? Polish { get; init; }

    /// <summary>Shrinks the coarse shape for casting, so that it stays inside the real one and does not blotch it.</summary>
    public Vector3 CasterScale { get; init; } = Vector3.One;

    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    public Material? Material { get; init; }
    public Detail Detail { get; init; } = Detail.All;

    /// <summary>From 0 for flat faces to 1 for a round surface.</summary>
    public float Smoothness { get; init; }

    /// <summary>How far the whole piece's brightness may stray, either way.</summary>
    public float Variation { get; init; } = 0.025f;

    /// <summary>How far each face's brightness may stray, either way.</summary>
    public float Mottle { get; init; }

    /// <summary>Gives the colour from a point of the geometry, in place of <see cref="Color"/>.</summary>
    public Func<Vector3, Color>? Paint { get; init; }

    public float Glow { get; init; }
    public bool IsLamp { get; init; }

    /// <summary>Units of sway for each unit of height above the model's ground.</summary>
    public float Sway { get; init; }

    public Bounds Bounds => Geometry.Bounds.Transformed(Placement);
}
