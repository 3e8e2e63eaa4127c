namespace Lindmoor.Client;

/// <summary>A slider that splits a value between two sides, each counted in units of its own.</summary>
internal sealed class UIValueShift(string leftIcon, string rightIcon) : View
{
    private Slider scrollBar = null!;
    private Label labelLeft = null!;
    private Label labelRight = null!;

    public int BaseValue { get; set; }

    /// <summary>Units of the left side for one unit of the base.</summary>
    public float ExchangeRateLeft { get; set; } = 1;

    public float ExchangeRateRight { get; set; } = 1;

    public int ValueLeft { get; private set; }

    public int ValueRight { get; private set; }

    /// <summary>The side with the coarser units follows the slider; the other gets the rest of the base.</summary>
    private bool LeftLeads => ExchangeRateLeft <= ExchangeRateRight;

    /// <summary>Splits anew, after the base or a rate has changed.</summary>
    public void ResetValues() => ChangeScrollbarValue();

    public void ChangeScrollbarValue()
    {
        if (LeftLeads)
            (ValueLeft, ValueRight) = Split(1 - scrollBar.Value, ExchangeRateLeft);
        else
            (ValueRight, ValueLeft) = Split(scrollBar.Value, ExchangeRateRight);

        labelLeft.Text = Texts.Number(ValueLeft);
        labelRight.Text = Texts.Number(ValueRight);
    }

    protected override Widget Layout() =>
        Row(
            Side(leftIcon, labelLeft = Theme.Heading()),
            UIButtonPressed.Stepper("Arrow_Left", nameof(OnClickButtonLeft)),
            scrollBar = Theme.Slider(nameof(ChangeScrollbarValue)).Grow(),
            UIButtonPressed.Stepper("Arrow_Right", nameof(OnClickButtonRight)),
            Side(rightIcon, labelRight = Theme.Heading())
        );

    // Half and half, so that whoever overlooks the slider is not left without either.
    protected override void OnCreate() => scrollBar.Value = 0.5f;

    private static Widget Side(string icon, Label amount) =>
        Column(Theme.Icon(icon, 44), amount.Lines(1)).Gap(0).Wide(90);

    private (int Leading, int Remainder) Split(float share, float rate)
    {
        if (rate <= 0)
            return (0, BaseValue);

        var leading = Math.Min(Maths.RoundToInt(share * BaseValue * rate), (int)(rate * BaseValue));
        return (leading, BaseValue - Maths.FloorToInt(leading / rate));
    }

    private void OnClickButtonLeft() => Step(towardsLeft: 1);

    private void OnClickButtonRight() => Step(towardsLeft: -1);

    private void Step(int towardsLeft)
    {
        var position = LeftLeads
            ? 1 - (ValueLeft + towardsLeft) / ExchangeRateLeft / BaseValue
            : (ValueRight - towardsLeft) / ExchangeRateRight / BaseValue;
        if (float.IsFinite(position))
            scrollBar.Value = position;
    }
}
