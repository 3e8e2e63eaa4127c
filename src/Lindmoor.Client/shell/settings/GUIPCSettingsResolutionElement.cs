/*
 * Offers one display mode as a drop-down entry, captioned with its size instead of a text key.
 */
namespace Lindmoor.Client;

internal sealed class GUIPCSettingsResolutionElement(DisplayMode resolution) : GUIPCSettingsElement
{
    protected override Label Caption() => Theme.Caption().Showing(GUISettings.Written(resolution));

    protected override void OnClickElement() => GUISettings.SetScreenResolution(resolution);
}
