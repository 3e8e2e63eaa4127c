/*
 * Offers one screen mode as a drop-down entry, and maps the fullscreen flag to a mode and the mode
 * to its text key.
 */
namespace Lindmoor.Client;

internal sealed class GUIPCSettingsFullscreenElement(GUIPCSettingsFullscreenElement.FullScreenMode fullscreenMode)
    : GUIPCSettingsElement
{
    /// <summary>The names are stored, and end the text keys.</summary>
    public enum FullScreenMode
    {
        Windowed,
        Fullscreen,
    }

    public static FullScreenMode ModeOf(bool fullscreen) =>
        fullscreen ? FullScreenMode.Fullscreen : FullScreenMode.Windowed;

    /// <summary>
    /// Joins the enum name to the prefix: Windowed gives "profile_screenmode_Windowed", so both
    /// must change together.
    /// </summary>
    public static string TextKey(FullScreenMode mode) => "profile_screenmode_" + mode;

    protected override Label Caption() => Theme.Caption(TextKey(fullscreenMode));

    protected override void OnClickElement() => GUISettings.SetFullscreenMode(fullscreenMode);
}
