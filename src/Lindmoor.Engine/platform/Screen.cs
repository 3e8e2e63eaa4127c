/*
 * Forwards to the platform of the newest host, so values follow a change of host and reading them
 * before one exists throws.
 */
namespace Lindmoor.Engine;

/// <summary>The game's window, in pixels.</summary>
public static class Screen
{
    /// <summary>
    /// At least 1, even if the platform reports 0, so that Aspect never divides by zero.
    /// </summary>
    public static int Width => Math.Max(Platform.Size.Width, 1);
    public static int Height => Math.Max(Platform.Size.Height, 1);
    public static Vector2 Size => new(Width, Height);
    /// <summary>
    /// The cast comes first, as whole-number division would turn 1280 / 720 into 1.
    /// </summary>
    public static float Aspect => (float)Width / Height;
    public static float Dpi => Platform.Facts.Dpi;
    public static bool Fullscreen => Platform.Fullscreen;
    public static IReadOnlyList<DisplayMode> DisplayModes => Platform.DisplayModes;

    /// <inheritdoc cref="IPlatform.SafeArea"/>
    public static (Vector2 Position, Vector2 Size) SafeArea => Platform.SafeArea;

    /// <summary>The largest window that the desktop holds.</summary>
    public static DisplayMode Room => Platform.Room;

    public static bool VSync
    {
        get => Platform.VSync;
        set => Platform.VSync = value;
    }

    private static IPlatform Platform => Host.Current.Platform;

    public static void SetDisplay(DisplayMode mode, bool fullscreen) => Platform.SetDisplay(mode, fullscreen);
}
