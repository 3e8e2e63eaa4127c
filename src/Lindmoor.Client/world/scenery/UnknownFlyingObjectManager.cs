namespace Lindmoor.Client;

/// <summary>On one load in a thousand, something strange crosses the sky after a while.</summary>
internal sealed class UnknownFlyingObjectManager : Component
{
    private const int Odds = 1000;

    /// <summary>Builds a node that carries an <see cref="UnknownFlyingObjectDisplay"/>.</summary>
    internal required Func<Node> flyingTemplate;

    /// <summary>At least two.</summary>
    internal required List<Node> wayPoints;

    /// <summary>The shortest and the longest delay, in seconds.</summary>
    internal float min = 20,
        max = 120;

    private float counter;
    private bool isLucky;

    protected override void OnCreate()
    {
        counter = Rng.Range(min, max);
        isLucky = Rng.Range(0, Odds) == 0;
    }

    protected override void OnFrame()
    {
        if (isLucky && counter > 0 && (counter -= Time.Delta) <= 0)
            Scene.Add(flyingTemplate()).Get<UnknownFlyingObjectDisplay>()?.Initialize(wayPoints);
    }
}
