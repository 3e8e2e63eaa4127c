/*
 * Fades a blocking sheet from clear to opaque; Layout creates the tween that FadeIn restarts, so
 * it must run first, and calling FadeIn on a sheet already showing begins the fade again.
 */
namespace Lindmoor.Client;

/// <summary>A dim sheet over the whole screen that swallows every tap.</summary>
internal sealed class ClickBlock : View
{
    private const float FadeSeconds = 0.2f;

    private AlphaTween fade = null!;

    public void FadeIn()
    {
        Visible = true;
        fade.Restart();
    }

    protected override Widget Layout() =>
        Theme
            .Blocker()
            .Animated(
                fade = new AlphaTween
                {
                    From = 0,
                    To = 1,
                    Duration = FadeSeconds,
                }
            );
}
