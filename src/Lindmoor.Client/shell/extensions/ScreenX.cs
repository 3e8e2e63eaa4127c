namespace Lindmoor.Client;

internal static class ScreenX
{
    public static int width => Screen.Width;

    public static int height => Screen.Height;

    public static float dpi => Screen.Dpi;
}
