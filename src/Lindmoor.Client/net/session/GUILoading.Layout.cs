namespace Lindmoor.Client;

partial class GUILoading
{
    private Sprite spriteLogo = null!;
    private Sprite spriteGlow = null!;
    private Tween tweenBackground = null!;
    private Tween tweenClouds = null!;

    protected override Widget Layout() =>
        Stack(
                Theme
                    .Icon("loading_sky")
                    .Filling()
                    .Animated(
                        tweenBackground = new AlphaTween
                        {
                            From = 1,
                            To = 0,
                            Duration = 0.6f,
                        }
                    ),
                Theme
                    .Icon("loading_clouds")
                    .Filling()
                    .Animated(
                        tweenClouds = new ScaleTween
                        {
                            From = Vector3.One,
                            To = new(4),
                            Duration = PartingSeconds,
                        }
                    ),
                spriteGlow = Theme.Icon("glow", 720),
                spriteLogo = Theme.Icon("logo").Sized(640, 320)
            )
            .Filling()
            .Blocking();
}
