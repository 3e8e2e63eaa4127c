/*
 * Gives each test a host of its own, which moves only when it is stepped, and plays mouse input on
 * widgets; xUnit builds a new instance for each case and disposes it afterwards.
 */
namespace Lindmoor.Client.Tests;

/// <summary>A canvas on a stepped host, with no farm behind it.</summary>
public abstract class ShellTest : IDisposable
{
    /// <summary>
    /// Host is set by its initializer, which runs before this body, so the canvas is added with a
    /// host in place.
    /// </summary>
    protected ShellTest() => Canvas = Scene.Add(new Canvas());

    protected SteppedHost Host { get; } = new();
    protected Canvas Canvas { get; }
    protected HeadlessPlatform Platform => (HeadlessPlatform)Host.Platform;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The widget must have a place on the screen already, or Value throws; tests step once after
    /// adding it.
    /// </summary>
    protected void Hold(Widget widget, bool down)
    {
        Host.Input.MouseButtonChanged(MouseButton.Left, down, WidgetProbe.ScreenRect(widget)!.Value.Center);
        Host.Step();
    }

    protected void Tap(Widget widget)
    {
        Hold(widget, true);
        Hold(widget, false);
    }
}
