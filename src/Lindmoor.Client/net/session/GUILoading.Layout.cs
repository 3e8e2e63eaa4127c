/*
 * Stacks the loading screen from back to front: sky and hills, clouds, sun, logo. The sky and
 * hills share one fading tween and the clouds have a growing one; both are kept in fields so that
 * Restart can rewind them and FinishLoading can play them.
 */
namespace Lindmoor.Client;

partial class GUILoading
{
    /// <summary>
    /// Shared by the sun and the logo, so that the glow stays centred behind the logo.
    /// </summary>
    private const float LogoLift = 90;

    private Sprite spriteLogo = null!;
    private Sprite spriteGlow = null!;
    private Tween tweenBackground = null!;
    /// <summary>
    /// Lasts PartingSeconds, the time Reveal waits before it hides the screen; the background fade,
    /// at 0.6 seconds, ends earlier.
    /// </summary>
    private Tween tweenClouds = null!;

    // The hills and clouds are as wide as the widest screen; a narrower one shows their middle.
    protected override Widget Layout() =>
        Stack(
                Stack(new Sprite("loading_sky").Filling(), new Sprite("loading_hills").Anchored(Anchor.Bottom, y: -2))
                    .Filling()
                    .Animated(
                        tweenBackground = new AlphaTween
                        {
                            From = 1,
                            To = 0,
                            Duration = 0.6f,
                        }
                    ),
                new Sprite("loading_clouds")
                    .Anchored(Anchor.Center)
                    .Animated(
                        tweenClouds = new ScaleTween
                        {
                            From = Vector3.One,
                            To = new(4),
                            Duration = PartingSeconds,
                        }
                    ),
                spriteGlow = new Sprite("loading_sun").Anchored(Anchor.Center, y: LogoLift),
                spriteLogo = new Sprite("logo").Anchored(Anchor.Center, y: LogoLift)
            )
            .Filling()
            .Blocking();
}
