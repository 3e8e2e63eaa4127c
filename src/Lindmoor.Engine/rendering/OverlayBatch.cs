namespace Lindmoor.Engine;

/// <summary>
/// Quads that share a clip and take one draw call. They may come from a few textures: text and pictures that lie over
/// one another are mostly on two atlas pages, and would otherwise take a call each time one covers the other.
/// </summary>
internal sealed class OverlayBatch
{
    /// <summary>How many textures one batch may draw from.</summary>
    public const int MostTextures = 4;

    // Each further texture costs every pixel of the batch one more sample, which a software renderer pays for every
    // texture the batch has, whichever its quad shows. Past about this many square units, a call of its own is cheaper.
    private const float LargestMixed = 64 * 64;

    private readonly List<Texture> textures = new(MostTextures);
    private Vector2 min,
        max;
    private float covered;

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
        (min, max, covered) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        Vertices.Clear();
        Pages.Clear();
        textures.Clear();
        textures.Add(texture);
    }

    public bool Holds(Texture texture, Rect? clip, bool grey) => Shares(clip, grey) && textures.Contains(texture);

    /// <summary>Whether it may take a texture that it does not hold yet.</summary>
    public bool HasRoom(Rect? clip, bool grey) =>
        Shares(clip, grey) && textures.Count < MostTextures && covered < LargestMixed;

    private bool Shares(Rect? clip, bool grey) => Stage == null && Clip == clip && Grey == grey;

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

    public void Cover(Vector2 from, Vector2 to)
    {
        (min, max) = (Vector2.Min(min, from), Vector2.Max(max, to));
        covered += (to.X - from.X) * (to.Y - from.Y);
    }
}
