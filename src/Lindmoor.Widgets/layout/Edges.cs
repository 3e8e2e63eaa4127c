/*
 * Shrinks or widens a rectangle by its four sides, with y growing upward, so Near belongs to the
 * minimum corner and Far to the maximum.
 */
namespace Lindmoor.Widgets;

/// <summary>A width for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);
    internal Vector2 Near => new(Left, Bottom);
    internal Vector2 Far => new(Right, Top);

    /// <summary>
    /// Edges wider than the rectangle leave it empty at Near, not inside out.
    /// </summary>
    internal Rect Inside(Rect rect) => Rect.Between(rect.Min + Near, Vector2.Max(rect.Min + Near, rect.Max - Far));

    internal Rect Around(Rect rect, float scale) => Rect.Between(rect.Min - Near * scale, rect.Max + Far * scale);
}
