namespace Lindmoor.Client.Util.TextureActions;

internal static class TextureScale
{
    public static Texture ScaleBilinear(Texture source, int targetWidth, int targetHeight)
    {
        // Measured from the middle of the first pixel, so that a copy of the same size is not blurred.
        var (left, bottom) = (0.5f / source.Width, 0.5f / source.Height);
        return Texture.Paint(targetWidth, targetHeight, (x, y) =>
            source.Sample(left + (float)x / targetWidth, bottom + (float)y / targetHeight)
        );
    }

    public static Texture ScalePoint(Texture source, int targetWidth, int targetHeight)
    {
        var (across, up) = ((float)source.Width / targetWidth, (float)source.Height / targetHeight);
        var scaled = Texture.Paint(targetWidth, targetHeight, (x, y) =>
            source.GetPixel((int)(across * x), (int)(up * y))
        );
        scaled.Smooth = false;
        return scaled;
    }
}
