namespace Lindmoor.Client.Util.Extensions;

/// <summary>Sizes that keep a sprite's proportions. One that shows nothing keeps the size it has.</summary>
internal static class ImageExtensions
{
    public static void ScaleRelativeToWidth(this Sprite image, float width) => Scale(image, native => width / native.X);

    public static void ScaleRelativeToHeight(this Sprite image, float height) =>
        Scale(image, native => height / native.Y);

    /// <summary>Makes its longer side that long.</summary>
    public static void ScaleNative(this Sprite image, float maxSize) =>
        Scale(image, native => maxSize / MathF.Max(native.X, native.Y));

    private static void Scale(Sprite image, Func<Vector2, float> factorFor)
    {
        if (Sprites.Find(image.Key) is { Size: var native })
            image.Size = native * factorFor(native);
    }
}
