namespace Lindmoor.Client;

/// <summary>Hides a layout's own fullscreen button: here the screen mode is chosen in the settings.</summary>
internal sealed class GUIFullscreenButton : Component
{
    public required Node ButtonFullscreen { get; init; }

    protected override void OnCreate() => ButtonFullscreen.Active = false;
}
