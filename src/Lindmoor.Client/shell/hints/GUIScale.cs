namespace Lindmoor.Client;

internal static class GUIScale
{
    private const float ReferenceHeight = 800f;

    /// <summary>The height of the widgets' space against that of an 800-unit screen.</summary>
    public static float ScaleRatio => Canvas.Size.Y / ReferenceHeight;
}
