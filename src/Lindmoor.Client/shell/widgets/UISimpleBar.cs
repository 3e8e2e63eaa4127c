namespace Lindmoor.Client;

/// <summary>A progress bar that reads "current / max".</summary>
internal sealed class UISimpleBar(Tone tone = Tone.Green) : View
{
    private Widgets.Bar? track;
    private double currentValue;
    private double maxValue;
    private string currentValueText = "0";
    private string maxValueText = "0";

    public bool ShowMaxValue { get; set; } = true;

    /// <summary>Otherwise it fills from the bottom up.</summary>
    public bool Horizontal
    {
        get => !Track.Upright;
        init => Track.Upright = !value;
    }

    /// <summary>The tint of a full bar, where it differs from that of one still filling.</summary>
    public Color? ColorValueReached { get; init; }

    public Color ColorNormal { get; init; } = Color.White;

    /// <summary>The filled part.</summary>
    public Sprite Bar => Track.Filler;

    public Label Text => Track.Caption;

    public double MaxValue
    {
        get => maxValue;
        set
        {
            (maxValue, maxValueText) = (value == 0 ? 1 : Math.Abs(value), Rounded(value));
            Redraw();
        }
    }

    /// <summary>A value beyond the maximum fills the bar, and the label still shows it as it is.</summary>
    public double CurrentValue
    {
        get => currentValue;
        set
        {
            (currentValue, currentValueText) = (value <= maxValue ? Math.Abs(value) : maxValue, Rounded(value));
            Redraw();
        }
    }

    private Widgets.Bar Track => track ??= Theme.Bar(tone);

    protected override Widget Layout() => Track;

    private static string Rounded(double value) => Texts.Number((long)Math.Round(value));

    private void Redraw()
    {
        Track.Value = maxValue > 0 && currentValue <= maxValue ? (float)(currentValue / maxValue) : 0;
        if (ColorValueReached is { } reached)
            Bar.Color = currentValue >= maxValue ? reached : ColorNormal;
        Text.Text = ShowMaxValue ? $"{currentValueText} / {maxValueText}" : currentValueText;
    }
}
