namespace Lindmoor.Client;

/// <summary>Lets parts of a model swell and fade like embers while it is enabled, and leaves them dark otherwise.</summary>
internal sealed class EmberGlow : Component
{
    private static readonly Color Ember = new(1, 0.42f, 0.08f);

    private float level;
    private float target;
    private float speed;
    private bool isRising;

    public required List<MeshView> Parts { get; init; }

    /// <summary>Each swell rises to between this level and 1.</summary>
    public required float LowestPeak { get; init; }

    /// <summary>Each fade ends between this level and the peak before it.</summary>
    public required float LowestTrough { get; init; }

    /// <summary>Levels a second; a swell may be up to twice as fast.</summary>
    public required float SlowestSpeed { get; init; }

    protected override void OnEnable() => Swell();

    protected override void OnDisable() => Show(0);

    protected override void OnFixedStep()
    {
        if (isRising && level >= target)
            (isRising, target) = (false, Rng.Range(LowestTrough, target));
        else if (!isRising && level <= target)
            Swell();
        else
            Show(level + Time.FixedStep * (isRising ? speed : -speed));
    }

    private void Swell() =>
        (isRising, target, speed) = (true, Rng.Range(LowestPeak, 1f), Rng.Range(SlowestSpeed, 2 * SlowestSpeed));

    private void Show(float newLevel)
    {
        level = newLevel;
        foreach (var part in Parts)
            part.Glow = Ember.Shaded(level);
    }
}
