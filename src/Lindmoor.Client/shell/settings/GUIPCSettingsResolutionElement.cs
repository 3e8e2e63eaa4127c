namespace Lindmoor.Client;

internal sealed class GUIPCSettingsResolutionElement(DisplayMode resolution) : GUIPCSettingsElement
{
    protected override Label Caption() =>
        Theme.Caption().Showing($"{Texts.Number(resolution.Width)} x {Texts.Number(resolution.Height)}");

    protected override void OnClickElement() => GUISettings.SetScreenResolution(resolution);
}
