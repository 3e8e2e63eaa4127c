namespace Lindmoor.Engine;

/// <summary>Quads that share a texture and a clip, and so take one draw call.</summary>
internal sealed class OverlayBatch
{
    private Vector2 min,
        max;

    public List<OverlayVertex> Vertices { get; } = [];
    public Texture Texture { get; private set; } = Texture.White;
    public Rect? Clip { get; private set; }
    public bool Grey { get; private set; }

    /// <summary>Shown in <see cref="Area"/> in place of quads.</summary>
    public Stage? Stage { get; set; }

    public Rect Area => Rect.Between(min, max);

    public void Begin(Texture texture, Rect? clip, bool grey)
    {
        (Texture, Clip, Grey, Stage) = (texture, clip, grey, null);
        (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Vertices.Clear();
    }

    public bool Takes(Texture texture, Rect? clip, bool grey) =>
        Stage == null && Texture == texture && Clip == clip && Grey == grey;

    public bool Overlaps(Vector2 from, Vector2 to) => from.X < max.X && to.X > min.X && from.Y < max.Y && to.Y > min.Y;

    public void Cover(Vector2 from, Vector2 to) => (min, max) = (Vector2.Min(min, from), Vector2.Max(max, to));
}
