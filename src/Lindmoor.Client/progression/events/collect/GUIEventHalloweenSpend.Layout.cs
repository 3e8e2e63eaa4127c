/*
 * Lays out the dialog for giving goods to an event: what the silo holds, what was given so far,
 * and an amount that can be typed or stepped. The input and the four buttons around it all lead to
 * handlers that end in Step, so the widgets themselves hold no rule about the range.
 */
namespace Lindmoor.Client;

partial class GUIEventHalloweenSpend
{
    /// <summary>
    /// Limits only the length of what is typed; the stock limit is applied by UpdateDisplay.
    /// </summary>
    private const int MostDigits = 6;

    private Label labelHeader = null!;
    private Label labelDescription = null!;
    private Label labelSilo = null!;
    private Label labelSpentAmount = null!;
    /// <summary>
    /// Two pictures of the same item, the large one in the card and the small one beside the spent
    /// amount; Initialize gives both the same icon in one loop.
    /// </summary>
    private Sprite[] itemIcons = null!;
    private TextInput inputSiloAmount = null!;
    private Button buttonSpend = null!;
    private Button buttonDecrease = null!;
    private Button buttonIncrease = null!;
    private Button buttonFirst = null!;
    private Button buttonLast = null!;

    protected override Widget Layout()
    {
        // The order matters, since the layout below takes index 0 for the card and index 1 for the
        // spent row.
        itemIcons = [Theme.Icon(null, 96), Theme.Icon(null, 36)];
        inputSiloAmount = Theme.Input().Wide(110);
        inputSiloAmount.Label.Alignment = Align.Center;
        inputSiloAmount.Limit = MostDigits;
        inputSiloAmount.Filter = InputFilters.Integer;
        // Ties typing to the same path as the buttons, so a typed amount is clamped and the
        // buttons are updated with it.
        inputSiloAmount.Change.Bind(nameof(OnChangeInput));
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            labelDescription = Theme.Body().Lines(2).Wide(520),
            Theme.Well(
                Row(
                        Theme.Card(itemIcons[0]).Sized(120),
                        Column(
                                labelSilo = Theme.Caption().Lines(1).Left(),
                                Row(
                                        Theme.Caption("eventCollect_spend_spent").Lines(1),
                                        itemIcons[1],
                                        labelSpentAmount = Theme.Heading().Lines(1)
                                    )
                                    .Gap(6)
                            )
                            .Aligned(x: Align.Start)
                    )
                    .Gap(16)
            ),
            Row(
                    buttonFirst = Theme.Round("Arrow_Left", nameof(OnClickFirst)),
                    buttonDecrease = UIButtonPressed.Stepper("minus", nameof(DecreaseValue)),
                    inputSiloAmount,
                    buttonIncrease = UIButtonPressed.Stepper("plus", nameof(IncreaseValue)),
                    buttonLast = Theme.Round("Arrow_Right", nameof(OnClickLast))
                )
                .Gap(8),
            Row(
                    Theme.Plain("eventCollect_spend_cancel", nameof(Close)),
                    buttonSpend = Theme.Confirm("eventCollect_spend_btn", nameof(OnClickSpend))
                )
                .Gap(20)
        );
        // The title belongs to the dialog, so it can be taken only after the dialog is built.
        labelHeader = dialog.Title;
        return dialog;
    }
}
