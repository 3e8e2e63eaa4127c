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
}
