namespace Lindmoor.Engine;

/// <summary>
/// A headless machine that can also draw, with the game's own renderer and without a display. OpenGL is not touched
/// before the first picture, and all pictures must be taken on the thread that took the first.
/// </summary>
public sealed class OffscreenPlatform : HeadlessPlatform
{
    private GlWindow? window;
    private RenderTarget? target;

    public DrawStatistics Statistics { get; private set; }

    /// <summary>Null before the first picture.</summary>
    internal GlWindow? Window => window;

    /// <summary>Returns only when the picture is finished, so that it can be timed.</summary>
    public override void Draw() => DrawToTarget();

    public Texture Screenshot() => DrawToTarget().Read();

    public override void Dispose()
    {
        window?.Dispose();
        (window, target) = (null, null);
    }

    private RenderTarget DrawToTarget()
    {
        if (window == null)
        {
            window = new GlWindow(nameof(OffscreenPlatform), new DisplayMode(16, 16), onScreen: false);
            Facts = window.Describe(Facts);
        }

        target ??= new RenderTarget(window.Gl);
        Statistics = window.Renderer.Draw(Size, target.Sized(Size));
        window.Gl.Finish();
        return target;
    }
}
