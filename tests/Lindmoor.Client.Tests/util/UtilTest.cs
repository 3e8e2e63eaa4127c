/*
 * Gives derived tests a canvas, mouse gestures and an error check. Host is created by its
 * initializer, ahead of the constructor body, so it exists when the canvas is added to the scene.
 */
namespace Lindmoor.Client.Util.Tests;

/// <summary>A canvas on a stepped host, a mouse, and a log in which any error fails the test unless it was expected.</summary>
public abstract class UtilTest : IDisposable
{
    private readonly List<string> errors = [];
    private Vector2 mouse;

    protected UtilTest()
    {
        Log.Written += Note;
        Canvas = Scene.Add(new Canvas());
    }

    protected SteppedHost Host { get; } = new();
    protected Canvas Canvas { get; }

    public virtual void Dispose()
    {
        Log.Written -= Note;
        Host.Dispose();
        GC.SuppressFinalize(this);
        // Comes last, so that a failing check still leaves the host disposed and the log handler
        // removed.
        Assert.Empty(errors);
    }

    protected static Vector2 CentreOf(Widget widget) => WidgetProbe.ScreenRect(widget)!.Value.Center;

    /// <summary>
    /// Takes out exactly one matching error; none, or two alike, fail the test.
    /// </summary>
    protected void ExpectError(string text) => Assert.Equal(1, errors.RemoveAll(error => error.Contains(text)));

    protected void Press(Widget widget)
    {
        // Gives a newly added or moved widget two frames to reach its place before its centre is
        // read.
        Host.Step(2);
        Host.Input.MouseButtonChanged(MouseButton.Left, true, mouse = CentreOf(widget));
        Host.Step();
    }

    protected void MoveBy(float x, float y, int frames = 4)
    {
        for (var i = 0; i < frames; i++)
        {
            // The mouse field keeps the last position, so moves are relative and are split evenly
            // over the frames.
            Host.Input.MouseMoved(mouse += new Vector2(x, y) / frames);
            Host.Step();
        }
    }

    protected void MoveTo(Widget widget)
    {
        var way = CentreOf(widget) - mouse;
        MoveBy(way.X, way.Y);
    }

    protected void Lift()
    {
        Host.Input.MouseButtonChanged(MouseButton.Left, false, mouse);
        Host.Step();
    }

    protected void Tap(Widget widget)
    {
        Press(widget);
        Lift();
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Add($"{entry.Message}\n{entry.StackTrace}");
    }
}
