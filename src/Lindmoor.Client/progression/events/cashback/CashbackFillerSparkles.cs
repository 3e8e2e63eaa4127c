namespace Lindmoor.Client;

/// <summary>Sparkles that rise through the cashback filler, from its foot to its top over their lifetime.</summary>
internal sealed class CashbackFillerSparkles : View
{
    private const int Count = 7;
    private const float SparkleSize = 22;

    private Sprite[] sparkles = null!;
    private float seconds;

    /// <summary>How high the filler reaches, from the foot of this view.</summary>
    public float Reach { get; set; }

    /// <summary>Seconds that one sparkle takes to reach the top.</summary>
    public float Lifetime { get; set; } = 1;

    protected override Widget Layout()
    {
        sparkles =
        [
            .. Enumerable.Range(0, Count).Select(_ => Theme.Icon("glow", SparkleSize).Tinted(Palette.White).At(0, 0)),
        ];
        return Stack(sparkles);
    }

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        var bottom = -Size.Y / 2;
        for (var i = 0; i < sparkles.Length; i++)
        {
            var life = Lifetime > 0 ? (seconds / Lifetime + (float)i / Count) % 1 : 0;
            var sparkle = sparkles[i];
            sparkle.Visible = Reach > SparkleSize;
            sparkle.Offset = new Vector2(
                MathF.Sin(7 * i + 3 * seconds) * 12,
                bottom + SparkleSize / 2 + life * (Reach - SparkleSize)
            );
            sparkle.Color = Palette.White with { A = MathF.Sin(MathF.PI * life) };
        }
    }
}
