/*
 * Reads and writes the display settings straight through the preference store and caches nothing,
 * so each read reflects what is stored. Modes are kept as enum names rather than numbers.
 * Reflection, resolution and antialiasing can be null, which lets a caller tell a missing choice
 * from a stored one.
 */
namespace Lindmoor.Client;

/// <summary>The player's display choices, which stay on this device.</summary>
internal static class DisplayPreferences
{
    /// <summary>
    /// Renaming a key would orphan the choice already stored under it.
    /// </summary>
    private const string VSyncKey = "v-sync";
    private const string ReflectionKey = "reflection";
    private const string FullscreenKey = "fullscreen";
    private const string WidthKey = "Resolution-Width";
    private const string HeightKey = "Resolution-Height";
    private const string AntialiasingKey = "Antialiasing-Mode";

    public static bool VSync
    {
        get => PreferencesUltra.GetSwitch(VSyncKey);
        set => PreferencesUltra.SetSwitch(VSyncKey, value);
    }

    public static bool? Reflection
    {
        get => Preferences.Has(ReflectionKey) ? PreferencesUltra.GetSwitch(ReflectionKey) : null;
        // Null is stored as off, so setting null does not bring back the unset state.
        set => PreferencesUltra.SetSwitch(ReflectionKey, value == true);
    }

    public static bool Fullscreen
    {
        // Anything but the exact name of the fullscreen mode reads as windowed.
        get => Preferences.GetString(FullscreenKey) == nameof(DisplayChoices.FullScreenMode.Fullscreen);
        set => Preferences.SetString(FullscreenKey, DisplayChoices.ScreenMode.ModeOf(value).ToString());
    }

    /// <summary>
    /// Counts as stored only if both sides are above zero: 1920 by 0 gives null.
    /// </summary>
    public static DisplayMode? Resolution =>
        new DisplayMode(Preferences.GetInt(WidthKey), Preferences.GetInt(HeightKey))
            is { Width: > 0, Height: > 0 } stored
            ? stored
            : null;

    /// <summary>The name of an <see cref="DisplayChoices.AntialiasingScreenMode"/>, as it was stored.</summary>
    public static string? Antialiasing
    {
        get => Preferences.Has(AntialiasingKey) ? Preferences.GetString(AntialiasingKey) : null;
        set => Preferences.SetString(AntialiasingKey, value ?? "");
    }

    public static void ForgetResolution()
    {
        Preferences.Remove(WidthKey);
        Preferences.Remove(HeightKey);
    }

    public static void StoreResolution(DisplayMode resolution)
    {
        Preferences.SetInt(WidthKey, resolution.Width);
        Preferences.SetInt(HeightKey, resolution.Height);
    }
}
