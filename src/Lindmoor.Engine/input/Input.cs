namespace Lindmoor.Engine;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, real ones and those made from the mouse, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => Queue.Touches;

    /// <summary>Keys and text, in the order in which they were typed.</summary>
    public static ReadOnlySpan<KeyStroke> Keys => Queue.Keys;

    /// <summary>Whether Escape went down.</summary>
    public static bool BackPressed => Queue.BackPressed;

    /// <summary>Where the mouse is, also while it only hovers.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    /// <summary>Notches that the wheel turned, positive away from the player. Unless claimed, they become a pinch.</summary>
    public static float Wheel => Queue.Wheel;

    public static string Clipboard
    {
        get => Host.Current.Platform.Clipboard;
        set => Host.Current.Platform.Clipboard = value;
    }

    private static InputQueue Queue => Host.Current.Input;

    /// <summary>Keeps this frame's wheel from zooming the world, because a widget is under the pointer.</summary>
    public static void ClaimWheel() => Queue.ClaimWheel();

    /// <summary>Keeps a right drag that has just begun from turning the world, because it began on a widget.</summary>
    public static void ClaimTwist() => Queue.ClaimTwist();

    /// <summary>
    /// Tells whether a window or a text field has the arrows and the zoom keys, which then do not move the world. It is
    /// asked at the start of a frame, only while one of them is down.
    /// </summary>
    public static Func<bool>? ViewKeysTaken
    {
        set => Queue.ViewKeysTaken = value;
    }

    /// <summary>Tells the platform whether a text field has the focus.</summary>
    public static void SetTextEntry(bool active) => Host.Current.Platform.SetTextEntry(active);
}
