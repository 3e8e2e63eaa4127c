namespace Lindmoor.Client;

/// <summary>Butterflies that flutter round the edge of whatever it fills. Taps pass through them.</summary>
internal sealed class Butterflies : View
{
    private const float WingSpan = 52;
    private const float SecondsPerLap = 30;
    private const float WingBeatsPerSecond = 3.5f;
    private const float Waver = 22;

    // They keep this far outside, and their laps are squarer than an ellipse, so that they seldom cross the content.
    private const float Clearance = 52;
    private const float Squareness = 1.6f;

    private static readonly Color[] Colors =
    [
        Palette.Yellow,
        Palette.Pink,
        Palette.Blue,
        Palette.Orange,
        Palette.White,
        Palette.Red,
        Palette.LightLeaf,
    ];

    private Sprite[] swarm = null!;
    private float seconds;

    protected override Widget Layout()
    {
        swarm = [.. Colors.Select(color => Theme.Icon("butterfly", WingSpan).Tinted(color).At(0, 0))];
        return Stack(swarm).Filling();
    }

    protected override void OnFrame()
    {
        const float Ahead = 0.1f;

        seconds += Time.Delta;
        for (var i = 0; i < swarm.Length; i++)
        {
            var place = PlaceOf(i, seconds);
            var heading = PlaceOf(i, seconds + Ahead) - place;
            var wings = MathF.Sin(MathF.Tau * WingBeatsPerSecond * seconds + i);

            swarm[i].Offset = place;
            swarm[i].Turned(float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y)));
            swarm[i].Node.LocalScale = new(0.7f + 0.3f * wings, 1, 1);
        }
    }

    /// <summary>Every other one flies the opposite way, and each wavers to a beat of its own.</summary>
    private Vector2 PlaceOf(int index, float time)
    {
        var angle = MathF.Tau * ((float)index / swarm.Length + (index % 2 == 0 ? time : -time) / SecondsPerLap);
        var lap = new Vector2(Squared(MathF.Cos(angle)), Squared(MathF.Sin(angle)));
        var waver = new Vector2(MathF.Sin(1.7f * time + 2 * index), MathF.Cos(2.3f * time + index));
        return lap * (Size / 2 + new Vector2(Clearance)) + waver * Waver;

        static float Squared(float wave) => MathF.Tanh(Squareness * wave) / MathF.Tanh(Squareness);
    }
}
