/*
 * Clamps a whole number to bounds and shows it between two stepper buttons. Initialize and both
 * click handlers end in Show, which stores the value, redraws and then calls OnChange, so a
 * callback already reads the new Value. Layout must have built the label and buttons before then.
 */
namespace Lindmoor.Client;

/// <summary>A number between a less and a more button.</summary>
internal sealed class UIChangeValue : View
{
    private Button buttonLess = null!;
    private Button buttonMore = null!;
    private Label labelValue = null!;
    private int minValue;
    private int maxValue;

    public int Value { get; private set; }

    /// <summary>Runs whenever the value is shown anew.</summary>
    public Callback? OnChange { get; set; }

    public void Initialize() => Initialize(minValue, maxValue);

    public void Initialize(int minValue, int maxValue) => Initialize(minValue, maxValue, Value);

    public void Initialize(int minValue, int maxValue, int actualValue)
    {
        (this.minValue, this.maxValue) = (minValue, maxValue);
        Show(actualValue < minValue ? minValue : Math.Min(actualValue, maxValue));
    }

    protected override Widget Layout() =>
        Row(
            buttonLess = UIButtonPressed.Stepper("minus", nameof(OnClickLess)),
            labelValue = Theme.Heading().Wide(70),
            buttonMore = UIButtonPressed.Stepper("plus", nameof(OnClickMore))
        );

    protected override void OnStart() => Initialize();

    /// <summary>
    /// Show doesn't clamp, so a step stays within the bounds only because Show disabled this button
    /// at the minimum, which also ends a held press.
    /// </summary>
    private void OnClickLess() => Show(Value - 1);

    private void OnClickMore() => Show(Value + 1);

    private void Show(int value)
    {
        Value = value;
        labelValue.Text = Texts.Plain(value);
        buttonLess.Enabled = value > minValue;
        buttonMore.Enabled = value < maxValue;
        OnChange?.Invoke();
    }
}
