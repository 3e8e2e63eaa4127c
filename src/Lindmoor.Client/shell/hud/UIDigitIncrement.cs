namespace Lindmoor.Client;

/// <summary>A number that counts up or down to each new value, one change after the other.</summary>
internal sealed class UIDigitIncrement : Component
{
    private const double NoValue = -1;

    private readonly Queue<IncrementElement> incrementElements = [];
    private double countingFrom;
    private double lastQueued;
    private float elapsed;

    public Label? LabelDigit { get; init; }
    public UISimpleBar? SimpleBar { get; init; }

    /// <summary>Shows the amount of the change while it is counted.</summary>
    public Label? LabelDigitChange { get; init; }

    /// <summary>Toggled at the start of each count.</summary>
    public required Tween TweenPlayed { get; init; }

    /// <summary>The value it shows or is counting towards.</summary>
    public double ActualValue { get; set; } = NoValue;

    public void ChangeValue(double newValue, float seconds)
    {
        if (!Node.ActiveInScene)
        {
            ChangeValueImmediately(newValue);
            return;
        }
        if (newValue == (incrementElements.Count > 0 ? lastQueued : ActualValue))
            return;

        lastQueued = newValue;
        incrementElements.Enqueue(new(newValue, seconds > 0 ? seconds : 0));
        if (incrementElements.Count == 1)
            BeginCount();
    }

    public void ChangeValueImmediately(double newValue)
    {
        incrementElements.Clear();
        ActualValue = newValue;
        Show(newValue);
        LabelDigitChange?.Visible = false;
    }

    protected override void OnFrame()
    {
        if (incrementElements.Count == 0)
            return;

        elapsed += Time.Delta;
        Count();
    }

    private void BeginCount()
    {
        // The first value is what the player had all along: it is counted up from nothing, but is no gain.
        var isChange = ActualValue != NoValue;
        (countingFrom, ActualValue, elapsed) = (isChange ? ActualValue : 0, incrementElements.Peek().NewValue, 0);
        TweenPlayed.Toggle();

        var change = ActualValue - countingFrom;
        LabelDigitChange?.Text = change >= 0 ? $"+{change}" : Texts.Number(change);
        LabelDigitChange?.Visible = isChange;
        Count();
    }

    private void Count()
    {
        var (target, seconds) = incrementElements.Peek();
        if (elapsed < seconds)
        {
            Show((long)double.Lerp(countingFrom, target, elapsed / seconds));
            return;
        }

        Show(target);
        LabelDigitChange?.Visible = false;
        incrementElements.Dequeue();
        if (incrementElements.Count > 0)
            BeginCount();
    }

    private void Show(double value)
    {
        LabelDigit?.Text = Texts.Number(value);
        SimpleBar?.CurrentValue = value;
    }

    private readonly record struct IncrementElement(double NewValue, float Seconds);
}
