namespace Lindmoor.Engine;

/// <summary>
/// Quads that share a clip and take one draw call. They may come from a few textures: text and pictures that lie over
/// one another are mostly on two atlas pages, and would otherwise take a call each time one covers the other.
/// </summary>
internal sealed class OverlayBatch
{
    /// <summary>How many textures one batch may draw from.</summary>
    public const int MostTextures = 4;

    private readonly List<Texture> textures = new(MostTextures);
    private Vector2 min,
        max;

    public List<OverlayVertex> Vertices { get; } = [];

    /// <summary>For each quad, in order, which of <see cref="Textures"/> it shows.</summary>
    public List<byte> Pages { get; } = [];

    public IReadOnlyList<Texture> Textures => textures;
    public Rect? Clip { get; private set; }
    public bool Grey { get; private set; }

    /// <summary>Shown in <see cref="Area"/> in place of quads.</summary>
    public Stage? Stage { get; set; }

    public Rect Area => Rect.Between(min, max);

    public void Begin(Texture texture, Rect? clip, bool grey)
    {
        (Clip, Grey, Stage) = (clip, grey, null);
        (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Vertices.Clear();
        Pages.Clear();
        textures.Clear();
        textures.Add(texture);
    }

    public bool Takes(Texture texture, Rect? clip, bool grey) =>
        Stage == null && Clip == clip && Grey == grey && (textures.Count < MostTextures || textures.Contains(texture));

    public void Add(Texture texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c, in OverlayVertex d)
    {
        var page = textures.IndexOf(texture);
        if (page < 0)
        {
            page = textures.Count;
            textures.Add(texture);
        }
        Pages.Add((byte)page);
        Vertices.AddRange(a, b, c, d);
    }

    public bool Overlaps(Vector2 from, Vector2 to) => from.X < max.X && to.X > min.X && from.Y < max.Y && to.Y > min.Y;

    public void Cover(Vector2 from, Vector2 to) => (min, max) = (Vector2.Min(min, from), Vector2.Max(max, to));
}
