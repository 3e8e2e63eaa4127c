namespace Lindmoor.Client;

/// <summary>A button that repeats while it is held, ever faster.</summary>
internal sealed class UIButtonPressed : Button
{
    private float? pressTimer;
    private float pressValue;

    /// <summary>Run when the press begins, and again after every interval.</summary>
    public CallbackList Pressed { get; } = [];

    public float TimeUntilSecondEvent { get; init; } = 0.4f;

    /// <summary>Each repeat divides the interval by this.</summary>
    public float TimeReduction { get; init; } = 1.5f;

    public float TimeMin { get; init; } = 0.03f;

    /// <summary>A round step button in the theme's look.</summary>
    public static UIButtonPressed Stepper(string icon, string handler)
    {
        var button = Theme.Style(new UIButtonPressed(), Tone.Green, icon: icon);
        button.Pressed.Bind(handler);
        return button;
    }

    protected override void OnPress(bool isDown)
    {
        base.OnPress(isDown);
        if (!isDown || !Enabled)
            pressTimer = null;
        else if (pressTimer is null)
        {
            pressValue = TimeUntilSecondEvent;
            Fire();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        pressTimer += Time.Delta;
        if (!(pressTimer >= pressValue))
            return;

        if (pressValue > TimeMin)
            pressValue = MathF.Max(pressValue / TimeReduction, TimeMin);
        Fire();
    }

    // Hidden or greyed out under the finger, it would never hear of the release.
    protected override void OnDisable()
    {
        base.OnDisable();
        pressTimer = null;
    }

    private void Fire()
    {
        (pressTimer, Current) = (0, this);
        Pressed.Invoke();
        Current = null;
    }
}
