namespace Lindmoor.Client;

internal static class ScreenX
{
    public static int width => Screen.Width;

    public static int height => Screen.Height;

    public static float dpi => Screen.Dpi;

    /// <summary>Whether a notch cuts into the screen, which it does on none of our platforms.</summary>
    public static bool IsIphoneX => false;
}
