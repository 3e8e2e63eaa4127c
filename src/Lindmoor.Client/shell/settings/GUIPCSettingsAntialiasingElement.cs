/*
 * Offers one antialiasing mode as a drop-down entry, and maps the on/off flag to a mode and the
 * mode to its text key.
 */
namespace Lindmoor.Client;

internal sealed class GUIPCSettingsAntialiasingElement(
    GUIPCSettingsAntialiasingElement.AntialiasingScreenMode antialiasingMode
) : GUIPCSettingsElement
{
    /// <summary>The names are stored, and end the text keys.</summary>
    public enum AntialiasingScreenMode
    {
        Off,
        MSAA,
    }

    public static AntialiasingScreenMode ModeOf(bool smooth) =>
        smooth ? AntialiasingScreenMode.MSAA : AntialiasingScreenMode.Off;

    /// <summary>
    /// Joins the enum name to the prefix: MSAA gives "profile_antialiasingmode_MSAA", so a renamed
    /// member needs a renamed text.
    /// </summary>
    public static string TextKey(AntialiasingScreenMode mode) => "profile_antialiasingmode_" + mode;

    protected override Label Caption() => Theme.Caption(TextKey(antialiasingMode));

    protected override void OnClickElement() => GUISettings.SetAntialiasingMode(antialiasingMode);
}
