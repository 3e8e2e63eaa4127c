using System.Runtime.InteropServices;
using Rectangle = System.Drawing.Rectangle;

namespace Lindmoor.Engine;

/// <summary>
/// A picture in main memory. Row 0 is the bottom row and alpha is straight. The renderer keeps its own copy up to date
/// from <see cref="MarkChanged()"/>, and lets go of it when nobody has drawn the texture for a while.
/// </summary>
public sealed partial class Texture
{
    private const int MostChanges = 32;

    private readonly Pixel[] pixels;
    private readonly List<Rectangle> changes = [];

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = new Pixel[width * height];
    }

    public static Texture White { get; } = Paint(1, 1, (_, _) => Color.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Blend between pixels when drawn at another size.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Tile outside 0 to 1 instead of stretching the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keep smaller copies, for a texture that is often drawn at less than half its size.</summary>
    public bool Mipmapped { get; set; }

    /// <summary>All pixels, bottom row first. Call <see cref="MarkChanged()"/> after writing to them.</summary>
    public Span<Pixel> Pixels => pixels;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels);

    public static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.pixels[y * width + x] = new Pixel(colorAt(x, y));
        return texture;
    }

    public Span<Pixel> Row(int y) => pixels.AsSpan(y * Width, Width);

    /// <summary>Outside the picture this gives the nearest edge pixel.</summary>
    public Color GetPixel(int x, int y) =>
        pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)].ToColor();

    public void SetPixel(int x, int y, Color color)
    {
        Row(y)[x] = new Pixel(color);
        MarkChanged(x, y, 1, 1);
    }

    /// <summary>The blend of the four pixels around a point given from 0 to 1.</summary>
    public Color Sample(float u, float v)
    {
        float x = u * Width - 0.5f,
            y = v * Height - 0.5f;
        int left = (int)MathF.Floor(x),
            bottom = (int)MathF.Floor(y);
        return Color.Lerp(
            Color.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left),
            Color.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left),
            y - bottom
        );
    }

    /// <summary>Replaces a block by all of <paramref name="source"/>, whose bottom left corner lands on x, y.</summary>
    public void Paste(Texture source, int x, int y)
    {
        for (var row = 0; row < source.Height; row++)
            source.Row(row).CopyTo(Row(y + row)[x..]);
        MarkChanged(x, y, source.Width, source.Height);
    }

    public void MarkChanged() => MarkChanged(0, 0, Width, Height);

    public void MarkChanged(int x, int y, int width, int height)
    {
        var block = Rectangle.Intersect(new(x, y, width, height), new(0, 0, Width, Height));
        if (block is not { Width: > 0, Height: > 0 })
            return;

        // A few letters added to an atlas lie far apart, and one block around them all would be most of the page.
        foreach (ref var earlier in CollectionsMarshal.AsSpan(changes))
        {
            var both = Rectangle.Union(earlier, block);
            if (changes.Count < MostChanges && AreaOf(both) > 2 * (AreaOf(earlier) + AreaOf(block)))
                continue;
            earlier = both;
            return;
        }
        changes.Add(block);
    }

    /// <summary>Hands over the blocks that have been written to, each once.</summary>
    internal bool TryTakeChange(out Rectangle block)
    {
        block = changes.Count > 0 ? changes[^1] : default;
        return changes.Remove(block);
    }

    private static long AreaOf(Rectangle block) => (long)block.Width * block.Height;
}
