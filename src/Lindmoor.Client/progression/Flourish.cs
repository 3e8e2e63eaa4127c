namespace Lindmoor.Client;

/// <summary>The small motions that make a reward look like one.</summary>
internal static class Flourish
{
    /// <summary>Grows out of nothing, with a little overshoot.</summary>
    public static ScaleTween PopIn() =>
        new()
        {
            From = Vector3.Zero,
            To = Vector3.One,
            Duration = 0.3f,
            Ease = Ease.Overshoot,
        };

    /// <summary>Sunbeams that turn slowly behind something, taking no room in the layout.</summary>
    public static Sprite Rays(float size) =>
        Theme
            .Icon("rays", size)
            .Anchored(Anchor.Center)
            .Animated(
                new RotationTween
                {
                    To = new(0, 0, -360),
                    Duration = 24,
                    Style = TweenStyle.Loop,
                    Enabled = true,
                }
            );

    /// <summary>A halo that swells and ebbs behind something, taking no room in the layout.</summary>
    public static Sprite Glow(float size) =>
        Theme
            .Icon("glow", size)
            .Anchored(Anchor.Center)
            .Animated(
                new ScaleTween
                {
                    From = new(0.85f),
                    To = new(1.1f),
                    Duration = 0.7f,
                    Style = TweenStyle.PingPong,
                    Enabled = true,
                }
            );

    // Where the sparkles stand over what they mark, as shares of its width and height.
    private static readonly Vector2[] TwinkleSpots =
    [
        new(0.18f, 0.22f),
        new(0.8f, 0.16f),
        new(0.5f, 0.9f),
        new(0.12f, 0.72f),
        new(0.88f, 0.64f),
        new(0.62f, 0.4f),
    ];

    /// <summary>Sparkles that come and go over whatever they cover, so it looks like the one to take.</summary>
    public static Widget Twinkles() =>
        Stack([
            .. TwinkleSpots.Select(
                (spot, index) =>
                    Theme
                        .Icon("twinkle", 26 + 8 * (index % 3))
                        .Anchored(spot)
                        .Animated(
                            new ScaleTween
                            {
                                From = Vector3.Zero,
                                To = Vector3.One,
                                Duration = 0.55f,
                                Delay = 0.23f * index,
                                Style = TweenStyle.PingPong,
                                Enabled = true,
                            }
                        )
            ),
        ]);
}
