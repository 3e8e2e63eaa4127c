namespace Lindmoor.Client.Util.MaterialAnimations;

/// <summary>Runs along a curve for ever, and hands each frame's value to <see cref="Sample"/>.</summary>
internal abstract class BaseAnimator : Component
{
    /// <summary>Read from 0 to 1.</summary>
    public Curve Curve { get; set; } = Curve.Linear((0, 0), (1, 1));

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; set; }

    /// <summary>The name of what it drives.</summary>
    public string Value { get; init; } = "";

    public bool StartRandom { get; init; }
    public AnimationType TypeOfAnimation { get; set; }
    public bool PlayInverse { get; set; }
    public float CurrentTimer { get; set; }
    public bool AnimationFinished { get; private set; }

    /// <summary>Runs once, when the curve first reaches 1, or 0 when played in reverse.</summary>
    public CallbackList EventAnimationFinished { get; } = [];

    public void Reset() => (AnimationFinished, CurrentTimer) = (false, 0);

    /// <summary>The curve at <see cref="CurrentTimer"/>, which it wraps; the time is for subclasses alone.</summary>
    public virtual float GetSample(float time)
    {
        if (Duration == 0)
            return 0;

        var progress = TypeOfAnimation switch
        {
            AnimationType.Loop => (CurrentTimer %= Duration) / Duration,
            AnimationType.Ping => 1 - MathF.Abs(1 - (CurrentTimer %= 2 * Duration) / Duration),
            AnimationType.Once => Maths.Clamp01(CurrentTimer / Duration),
            _ => throw new ArgumentOutOfRangeException(nameof(TypeOfAnimation), TypeOfAnimation, null),
        };
        return Curve.Evaluate(PlayInverse ? 1 - progress : progress);
    }

    protected abstract void Sample(float sample);

    protected override void OnCreate()
    {
        if (StartRandom)
            CurrentTimer = Duration * Random.Shared.NextSingle();
    }

    protected override void OnFrame()
    {
        var sample = GetSample(CurrentTimer);
        Sample(sample);
        CurrentTimer += Time.Delta;
        if (AnimationFinished || (PlayInverse ? sample > 0 : sample < 1))
            return;

        AnimationFinished = true;
        EventAnimationFinished.Invoke();
    }
}
