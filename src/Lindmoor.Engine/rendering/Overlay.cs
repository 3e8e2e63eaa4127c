using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>
/// The flat picture drawn over the world, in widget units: centred, y up, <see cref="Height"/> high. Later quads cover
/// earlier ones. It is painted afresh for every frame that is shown, and not at all when nothing draws.
/// </summary>
public static class Overlay
{
    public const float Height = 720;

    // How many batches back a quad looks for one with its texture.
    private const int Reach = 8;

    private static readonly List<OverlayBatch> batches = [];
    private static int used;
    private static OverlayTake? taking;

    /// <summary>Raised once for each picture; the handlers add their quads, back to front.</summary>
    public static event Action? Painting;

    /// <summary>Cuts the quads that follow; null for no cut.</summary>
    public static Rect? Clip { get; set; }

    /// <summary>Draws the quads that follow without the texture's own colours, for things that are locked.</summary>
    public static bool Grey { get; set; }

    /// <summary>Set while it covers the whole screen, which spares drawing the world.</summary>
    public static bool HidesWorld { get; set; }

    internal static ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches)[..used];

    public static void Quad(Texture texture, Rect area, Rect uv, Color color)
    {
        var tint = new Pixel(color);
        Quad(
            texture,
            new(area.Min, uv.Min, tint),
            new(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), tint),
            new(area.Max, uv.Max, tint),
            new(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), tint)
        );
    }

    /// <summary>Adds a quad from its corners in order around it, either way round.</summary>
    public static void Quad(
        Texture texture,
        in OverlayVertex a,
        in OverlayVertex b,
        in OverlayVertex c,
        in OverlayVertex d
    )
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (Clip is { } clip)
            (min, max) = (Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        taking?.Quad(texture, a, b, c, d, min, max);
        AddQuad(texture, a, b, c, d, min, max);
    }

    /// <summary>Draws what stands on the stage into the area, over the quads so far and under those that follow.</summary>
    public static void Model(Stage stage, Rect area)
    {
        if (area.IsEmpty)
            return;

        taking?.Model(stage, area);
        AddModel(stage, area);
    }

    /// <summary>Keeps what is added from now until <see cref="EndTake"/> in the take, in place of what it held.</summary>
    public static void BeginTake(OverlayTake take)
    {
        take.Clear();
        taking = take;
    }

    public static void EndTake() => taking = null;

    /// <summary>Adds what a take kept again, as it was added then, whatever the clip and grey are now.</summary>
    public static void Replay(OverlayTake take)
    {
        var (clip, grey) = (Clip, Grey);
        foreach (var step in take.Steps)
        {
            (Clip, Grey) = (step.Clip, step.Grey);
            if (step.Stage is { } stage)
                AddModel(stage, step.Area);
            else
            {
                var corners = take.Corners(step);
                AddQuad(step.Texture, corners[0], corners[1], corners[2], corners[3], step.Min, step.Max);
            }
        }
        (Clip, Grey) = (clip, grey);
    }

    /// <summary>Throws the last picture away and has a new one painted.</summary>
    public static void Paint()
    {
        (used, Clip, Grey) = (0, null, false);
        Painting?.Invoke();
    }

    private static void AddQuad(
        Texture texture,
        in OverlayVertex a,
        in OverlayVertex b,
        in OverlayVertex c,
        in OverlayVertex d,
        Vector2 min,
        Vector2 max
    )
    {
        var batch = EarlierBatchFor(texture, min, max) ?? NewBatch(texture);
        batch.Cover(min, max);
        batch.Add(texture, a, b, c, d);
    }

    private static void AddModel(Stage stage, Rect area)
    {
        var batch = NewBatch(Texture.White);
        batch.Stage = stage;
        batch.Cover(area.Min, area.Max);
    }

    // A quad may join an earlier batch as long as it does not slip under anything it was meant to cover: rather one
    // that has its texture already than one that would take another.
    private static OverlayBatch? EarlierBatchFor(Texture texture, Vector2 min, Vector2 max)
    {
        var roomy = default(OverlayBatch);
        for (var i = used - 1; i >= Math.Max(0, used - Reach); i--)
        {
            var batch = batches[i];
            if (batch.Holds(texture, Clip, Grey))
                return batch;
            if (roomy == null && batch.HasRoom(Clip, Grey))
                roomy = batch;
            if (batch.Overlaps(min, max))
                break;
        }
        return roomy;
    }

    private static OverlayBatch NewBatch(Texture texture)
    {
        if (used == batches.Count)
            batches.Add(new OverlayBatch());
        var batch = batches[used++];
        batch.Begin(texture, Clip, Grey);
        return batch;
    }
}
