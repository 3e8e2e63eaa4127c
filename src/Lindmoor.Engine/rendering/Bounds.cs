/*
 * Grows boxes around points and other boxes, each step returning a new value. Around starts from
 * Empty, whose reversed corners make the first point become both Min and Max.
 */
namespace Lindmoor.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and so adds nothing to a union.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    /// <summary>
    /// Empty is reversed on all axes, so X alone tells.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.With(vertex.Position);
        return bounds;
    }

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;

        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        // Each row's absolute values say how far a half side reaches along the world's axes. Half
        // sides (1, 2, 3) turned 90 degrees about z reach (2, 1, 3).
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
