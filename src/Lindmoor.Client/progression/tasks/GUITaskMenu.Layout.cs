/*
 * Builds the task dialog and keeps the parts that Initialize later fills, shows or hides for a
 * given task. The icons and title start empty because they depend on the task. The buttons are
 * bound by name to the click handlers in the other part of the class.
 */
namespace Lindmoor.Client;

partial class GUITaskMenu
{
    private Sprite spriteCharacter = null!;
    private Sprite spriteIcon = null!;
    private Label labelHead = null!;
    private Label labelCharacter = null!;
    private Label labelDescription = null!;
    private Label labelHelp = null!;
    private PriceTag reward = null!;
    private Button buttonCancelTask = null!;
    private UISimpleBar barTaskProgress = null!;

    public Button ButtonFinishTask { get; private set; } = null!;
    /// <summary>
    /// Created with the window and not in Layout, so one script serves each task shown; AimJump
    /// resets and aims it again.
    /// </summary>
    public GUIJumpToBuilding JumpToBuildingScript { get; } = new();

    protected override Widget Layout()
    {
        var goal = Theme.CardButton(null, spriteIcon = Theme.Icon(null, 80), Theme.Note("task_showMe")).Sized(124);
        // Putting the script on the goal card's node ties the jump to that card, which has no
        // click handler of its own.
        goal.Node.Add(JumpToBuildingScript);
        var dialog = Theme.Dialog(
            null,
            close: nameof(OnClickClose),
            Row(
                Column(spriteCharacter = Theme.Icon(null, 220), labelCharacter = Theme.Heading()).Gap(4),
                Column(
                    Theme.Card(labelDescription = Theme.Body().Wide(380).Left()).AtLeast(0, 116),
                    Theme.Well(
                        Row(
                            goal,
                            Column(
                                barTaskProgress = new UISimpleBar().Wide(250),
                                Row(Theme.Caption("task_reward"), reward = Theme.Price(AtlasManager.MoneySymbolName))
                            )
                        )
                    )
                )
            ),
            ButtonFinishTask = Theme.Confirm("task_finish", nameof(OnClickFinish)),
            buttonCancelTask = Theme.Danger("task_cancel", nameof(OnClickCancel)).Small(),
            labelHelp = Theme.Note("task_help")
        );
        // The dialog makes its own title label, and Initialize sets its text through this
        // reference.
        labelHead = dialog.Title;
        return dialog;
    }
}
