/*
 * Keeps a number that the player types or steps with buttons. Typing only stores the raw number;
 * submitting the input or pressing a button goes through Submit, which clamps it, redraws and then
 * calls onSubmit. Initialize redraws without that call, and needs the widgets that Layout creates.
 */
namespace Lindmoor.Client;

/// <summary>A number that can be typed or stepped, within bounds.</summary>
/// <param name="withEnds">Adds the buttons that jump to the least and the greatest value.</param>
internal sealed class UINumberInput(bool withEnds = false) : View
{
    /// <summary>
    /// Nine digits stay within an int: 999,999,999 is below 2,147,483,647, with room for a step.
    /// </summary>
    private const int MostDigits = 9;

    private TextInput input = null!;
    private Label labelMaximum = null!;
    private Button buttonForward = null!;
    private Button buttonBackwards = null!;
    private Button? buttonFirst;
    private Button? buttonLast;

    private Callback? onSubmit;
    private int actualValue;
    private int minValue;
    private int maxValue;

    public bool ShowMaxValue { get; init; }

    /// <summary>Within the bounds; where they cross, the minimum wins.</summary>
    public int ActualValue => Math.Max(Math.Min(actualValue, maxValue), minValue);

    // Only page numbers are shown with their maximum.
    private bool TurnsPages => ShowMaxValue;

    /// <summary>
    /// The maximum comes before the minimum here, and both are int, so swapped arguments would
    /// still compile.
    /// </summary>
    public void Initialize(Callback? onSubmit, int actualValue, int maxValue, int minValue)
    {
        (this.onSubmit, this.actualValue, this.maxValue, this.minValue) = (onSubmit, actualValue, maxValue, minValue);
        UpdateDisplay();
    }

    protected override Widget Layout()
    {
        input = Theme.Input(null, nameof(OnSubmitInput)).Wide(100);
        input.Label.Alignment = Align.Center;
        input.Limit = MostDigits;
        input.Filter = InputFilters.Integer;
        input.Change.Bind(nameof(OnChangeInput));

        return Row(
                buttonFirst = withEnds ? Theme.Round("Arrow_Left", nameof(OnClickFirst)) : null,
                buttonBackwards = UIButtonPressed.Stepper(
                    TurnsPages ? "Arrow_Left" : "minus",
                    nameof(OnClickBackwards)
                ),
                input,
                labelMaximum = Theme.Heading().Hidden(),
                buttonForward = UIButtonPressed.Stepper(TurnsPages ? "Arrow_Right" : "plus", nameof(OnClickForward)),
                buttonLast = withEnds ? Theme.Round("Arrow_Right", nameof(OnClickLast)) : null
            )
            .Gap(8);
    }

    /// <summary>
    /// Steps from the number last typed, even if it was not submitted: after typing 12, this
    /// submits 13.
    /// </summary>
    private void OnClickForward() => Submit(actualValue + 1);

    private void OnClickBackwards() => Submit(actualValue - 1);

    private void OnClickFirst() => Submit(minValue);

    private void OnClickLast() => Submit(maxValue);

    private void OnSubmitInput() => Submit(actualValue);

    /// <summary>
    /// Left unclamped so that a number can pass through values below the minimum while being typed;
    /// empty or unreadable text counts as 0.
    /// </summary>
    private void OnChangeInput() => actualValue = int.TryParse(input.Text, out var typed) ? typed : 0;

    private void Submit(int value)
    {
        input.Focused = false;
        actualValue = value;
        UpdateDisplay();
        onSubmit?.Invoke();
    }

    private void UpdateDisplay()
    {
        // Writes the clamped value back to the field, so the text and the button states below
        // agree: 50 typed with a maximum of 20 becomes 20.
        actualValue = ActualValue;
        input.Text = Texts.Plain(actualValue);
        labelMaximum.Text = "/" + Texts.Plain(maxValue);
        labelMaximum.Visible = ShowMaxValue;
        buttonBackwards.Enabled = actualValue > minValue;
        buttonForward.Enabled = actualValue < maxValue;
        buttonFirst?.Enabled = buttonBackwards.Enabled;
        buttonLast?.Enabled = buttonForward.Enabled;
    }
}
