namespace Lindmoor.Client;

internal static class ScreenX
{
    /// <summary>Whether a notch cuts into the screen, which it does on none of our platforms.</summary>
    public static bool IsIphoneX => false;
}
