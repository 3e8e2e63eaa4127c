namespace Lindmoor.Client;

/// <summary>
/// Keeps the consent windows' content off the parts of the screen that a notch, a rounded corner or a system bar
/// covers: when created, it pads its widget by the screen's margins outside the safe area.
/// </summary>
internal sealed class SDKSafeAreaFitter : Component
{
    protected override void OnCreate()
    {
        if (Node.Get<Widget>() is not { } widget)
            return;

        var (position, size) = Screen.SafeArea;
        var (minimum, maximum) = (position / Screen.Size, (position + size) / Screen.Size);
        var canvas = Canvas.Size;
        widget.Padding = new Edges(
            minimum.X * canvas.X,
            minimum.Y * canvas.Y,
            (1 - maximum.X) * canvas.X,
            (1 - maximum.Y) * canvas.Y
        );
    }
}
