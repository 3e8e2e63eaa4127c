using SkiaSharp;

namespace Lindmoor.Engine;

partial class Texture
{
    // A few bytes from the network can claim to be a picture of any size.
    private const int LargestDecodedSide = 8192;

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestDecodedSide)
            return null;

        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        return bitmap == null ? null : From(bitmap);
    }

    /// <summary>Copies a bitmap of any colour type, keeping it upright.</summary>
    public static unsafe Texture From(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        var layout = Layout(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        fixed (Pixel* target = texture.pixels)
            source.ReadPixels(layout, (nint)target, layout.RowBytes);
        texture.TurnUpsideDown();
        return texture;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(Width, Height));
        var target = bitmap.GetPixelSpan();
        for (var y = 0; y < Height; y++)
            Bytes.Slice(y * bitmap.RowBytes, bitmap.RowBytes).CopyTo(target[((Height - 1 - y) * bitmap.RowBytes)..]);
        using var file = bitmap.Encode(format, quality);
        return file.ToArray();
    }

    private void TurnUpsideDown()
    {
        Pixels.Reverse();
        for (var y = 0; y < Height; y++)
            Row(y).Reverse();
    }
}
