namespace Lindmoor.Widgets;

/// <summary>
/// Moves a property of its node between two values. It plays while it is switched on, starts switched off, and switches
/// itself off at the end of a single run.
/// </summary>
public abstract class Tween : Component
{
    private float factor,
        waited;

    protected Tween() => Enabled = false;

    public float Duration { get; set; } = 0.25f;

    /// <summary>Seconds before it begins to move after being played.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.InOut;

    /// <summary>Takes the place of <see cref="Ease"/>.</summary>
    public Func<float, float>? Curve { get; set; }

    public TweenStyle Style { get; set; }

    /// <summary>Runs at the end of each single run, in either direction.</summary>
    public CallbackList Finished { get; } = [];

    public bool IsReversed { get; private set; }

    /// <summary>The progress from 0 to 1. Setting it shows that state at once.</summary>
    public float Factor
    {
        get => factor;
        set
        {
            factor = Maths.Clamp01(value);
            Apply(Curve?.Invoke(factor) ?? Ease.At(factor));
        }
    }

    /// <summary>Plays on from the present factor.</summary>
    public void Play(bool forward)
    {
        (IsReversed, waited, Factor) = (!forward, 0, factor);
        Enabled = true;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Shows the start, without starting or stopping.</summary>
    public void Reset() => (IsReversed, waited, Factor) = (false, 0, 0);

    public void Restart()
    {
        Reset();
        PlayForward();
    }

    /// <summary>Plays forward from the start, and otherwise against the way it last went.</summary>
    public void Toggle() => Play(factor <= 0 || IsReversed);

    /// <param name="amount">0 for the start value, 1 for the end value; an overshoot goes beyond.</param>
    protected abstract void Apply(float amount);

    protected override void OnAnimate()
    {
        waited += Time.Delta;
        if (waited <= Delay)
            return;

        var step = Duration > 0 ? MathF.Min(Time.Delta, waited - Delay) / Duration : 1;
        var next = factor + (IsReversed ? -step : step);
        switch (Style)
        {
            case TweenStyle.Loop:
                Factor = Maths.Repeat(next, 1);
                break;
            case TweenStyle.PingPong:
                IsReversed ^= (int)MathF.Floor(next) % 2 != 0;
                Factor = Maths.PingPong(next, 1);
                break;
            default:
                Factor = next;
                if (factor == (IsReversed ? 0 : 1))
                    Finish();
                break;
        }
    }

    private void Finish()
    {
        Enabled = false;
        Finished.Invoke();
    }
}
