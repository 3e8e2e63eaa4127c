namespace Lindmoor.Widgets;

/// <summary>A texture filled shelf by shelf, each shelf with pictures of about one height.</summary>
internal sealed class AtlasPage(int side)
{
    private const int HeightStep = 8;

    private readonly Dictionary<int, (int X, int Y)> shelfEnds = [];
    private int top;

    public Texture Texture { get; } = new(side, side);

    /// <returns>The picture's bottom left pixel, or null when there is no room.</returns>
    public Vector2? Add(Texture picture)
    {
        var height = (picture.Height + HeightStep - 1) / HeightStep * HeightStep;
        if (!shelfEnds.TryGetValue(height, out var end) || end.X + picture.Width > side)
        {
            if (top + height > side)
                return null;
            end = (0, top);
            top += height;
        }

        Texture.Paste(picture, end.X, end.Y);
        shelfEnds[height] = (end.X + picture.Width, end.Y);
        return new Vector2(end.X, end.Y);
    }
}
