/*
 * Gives widget tests a stepped host, a canvas in the scene and a mouse. Show adds a widget and
 * steps the host, the mouse helpers pass input to the host and step it again, and RectOf and HitAt
 * read the outcome in canvas coordinates. Events is a list for handlers to write to, so a test can
 * check their order.
 */
namespace Lindmoor.Widgets.Tests;

/// <summary>A canvas on a 1280 × 720 screen, and a mouse that takes canvas coordinates.</summary>
public abstract class WidgetTest : IDisposable
{
    /// <summary>
    /// Kept in screen pixels, so that Lift releases the button where the last move ended.
    /// </summary>
    private Vector2 pointer;

    protected WidgetTest() => Scene.Add(Canvas.Node);

    protected SteppedHost Host { get; } = new();
    protected Canvas Canvas { get; } = new();
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Widget Box(float width, float height) => new Widget().Sized(width, height);

    protected static Rect RectOf(Widget widget)
    {
        // The widget must have a rectangle on screen, or Value throws.
        var pixels = WidgetProbe.ScreenRect(widget)!.Value;
        return Rect.Between(
            Vector2.Round(Canvas.ScreenToCanvas(pixels.Min)),
            Vector2.Round(Canvas.ScreenToCanvas(pixels.Max))
        );
    }

    protected static Widget? HitAt(float x, float y) => WidgetProbe.HitAt(Canvas.CanvasToScreen(new(x, y)));

    protected T Show<T>(T widget)
        where T : Widget
    {
        Canvas.Add(widget);
        Host.Step();
        return widget;
    }

    protected void MoveTo(Vector2 point)
    {
        Host.Input.MouseMoved(pointer = Canvas.CanvasToScreen(point));
        Host.Step();
    }

    protected void PressAt(Vector2 point)
    {
        MoveTo(point);
        Host.Input.MouseButtonChanged(MouseButton.Left, true, pointer);
        Host.Step();
    }

    protected void Lift()
    {
        Host.Input.MouseButtonChanged(MouseButton.Left, false, pointer);
        Host.Step();
    }

    protected void TapOn(Widget widget)
    {
        PressAt(RectOf(widget).Center);
        Lift();
    }
}
