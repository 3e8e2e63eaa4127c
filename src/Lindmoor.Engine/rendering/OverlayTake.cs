using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>
/// The quads and stages that one part of the overlay added to a picture, kept so that the next picture can have them
/// again without working them out anew while that part has not changed.
/// </summary>
public sealed class OverlayTake
{
    private readonly List<Step> steps = [];
    private readonly List<OverlayVertex> corners = [];

    internal ReadOnlySpan<Step> Steps => CollectionsMarshal.AsSpan(steps);

    internal void Clear()
    {
        steps.Clear();
        corners.Clear();
    }

    internal void Quad(
        Texture texture,
        in OverlayVertex a,
        in OverlayVertex b,
        in OverlayVertex c,
        in OverlayVertex d,
        Vector2 min,
        Vector2 max
    )
    {
        steps.Add(new Step(texture, null, min, max, default, Overlay.Clip, Overlay.Grey, corners.Count));
        corners.AddRange(a, b, c, d);
    }

    internal void Model(Stage stage, Rect area) =>
        steps.Add(new Step(Texture.White, stage, default, default, area, Overlay.Clip, Overlay.Grey, corners.Count));

    internal ReadOnlySpan<OverlayVertex> Corners(in Step step) =>
        CollectionsMarshal.AsSpan(corners).Slice(step.First, 4);

    /// <summary>A quad, by its clipped box and the corners from <paramref name="First"/> on, or a stage in its area.</summary>
    internal readonly record struct Step(
        Texture Texture,
        Stage? Stage,
        Vector2 Min,
        Vector2 Max,
        Rect Area,
        Rect? Clip,
        bool Grey,
        int First
    );
}
