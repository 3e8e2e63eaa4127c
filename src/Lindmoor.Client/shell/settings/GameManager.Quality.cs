using static Lindmoor.Client.DisplayChoices;

namespace Lindmoor.Client;

partial class GameManager
{
    private const int StrongProcessors = 4;
    private const int StrongMegabytes = 7000;
    private const int ModestWidth = 1280;

    private static bool IsStrongDevice =>
        Device.Facts is { ProcessorCount: >= StrongProcessors, MemoryMegabytes: >= StrongMegabytes } facts
        && !facts.GraphicsDevice.Contains("intel", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Applies the stored display choices, and makes those that the player has not made yet. The frame rate is none of
    /// them: some countdowns rely on it.
    /// </summary>
    public static void SetPCQualitySettings()
    {
        Screen.VSync = DisplayPreferences.VSync;
        Quality.Reflections = DisplayPreferences.Reflection ??= IsStrongDevice;

        var fullscreen = DisplayPreferences.Fullscreen;
        if ((StoredResolution(fullscreen) ?? (fullscreen ? ChooseFullscreenResolution() : null)) is { } resolution)
            Screen.SetDisplay(resolution, fullscreen);

        DisplayPreferences.Antialiasing ??= Antialiasing.ModeOf(!Device.Facts.IsSoftwareRenderer).ToString();
        Quality.Antialiasing = DisplayPreferences.Antialiasing switch
        {
            nameof(AntialiasingScreenMode.Off) => false,
            nameof(AntialiasingScreenMode.MSAA) => true,
            _ => Quality.Antialiasing,
        };
    }

    /// <summary>
    /// A resolution chosen on a larger display is set aside: a window of that size would reach past the screen, maybe
    /// over the way back to the settings.
    /// </summary>
    private static DisplayMode? StoredResolution(bool fullscreen)
    {
        if (DisplayPreferences.Resolution is not { } stored)
            return null;

        var room = fullscreen ? Screen.DisplayModes.LastOrDefault(Screen.Room) : Screen.Room;
        if (stored.FitsIn(room))
            return stored;

        DisplayPreferences.ForgetResolution();
        return null;
    }

    private static DisplayMode ChooseFullscreenResolution()
    {
        var largest = Screen.DisplayModes.LastOrDefault(new DisplayMode(Screen.Width, Screen.Height));
        if (IsStrongDevice)
            return largest;

        var modest = Screen.DisplayModes.FirstOrDefault(
            mode => mode.Width == ModestWidth && (float)mode.Width / mode.Height == Screen.Aspect,
            largest
        );
        DisplayPreferences.StoreResolution(modest);
        return modest;
    }
}
