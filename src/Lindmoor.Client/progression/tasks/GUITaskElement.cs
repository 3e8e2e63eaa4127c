/*
 * Shows one task in the bar, either as progress once it is active or as a countdown before that.
 * Initialize fills the slot from a task, OnFrame keeps the countdown current, and ChangeState
 * shows whether the slot is selected. A tap asks TaskManager for the skip offer while the task is
 * still to come, and for the task's menu once it is active.
 */
namespace Lindmoor.Client;

/// <summary>One slot of the task bar: who brings the task, and its progress or the time until it comes.</summary>
internal sealed class GUITaskElement : View
{
    private const float SelectedScale = 1.25f;

    private Widget glow = null!;
    private Sprite spriteIcon = null!;
    private Widget spriteDone = null!;
    private UISimpleBar progressBar = null!;
    private Widget countdown = null!;
    private Label labelDesc = null!;

    public TaskManager.Task? Data { get; private set; }
    public Button Button { get; private set; } = null!;

    public void Initialize(TaskManager.Task? task)
    {
        Data = task;
        Visible = task is not null;
        // An empty slot is only hidden. Its old icon and bar stay as they were until the next task
        // overwrites them.
        if (task is null)
            return;

        spriteIcon.ShowIcon($"Character_small_{task.CharacterID}");
        spriteIcon.Color = task.IsActive ? Color.White : Theme.Dimmed;
        // Being done counts only for an active task, so the check never appears beside a
        // countdown.
        spriteDone.Visible = task.IsActive && task.IsDone;
        countdown.Visible = !task.IsActive;
        progressBar.Visible = task.IsActive;
        progressBar.MaxValue = task.GoalAmount;
        // Extra progress is cut off: 7 of 5 fills the bar as 5 of 5.
        progressBar.CurrentValue = Math.Min(task.CurrentAmount, task.GoalAmount);
    }

    public void ChangeState(bool select)
    {
        Button.Tappable = !select;
        glow.Visible = select;
        Node.LocalScale = Vector3.One * (select ? SelectedScale : 1);
    }

    protected override void OnFrame()
    {
        // StartTime holds the time left and shrinks, so the label is rewritten each frame. The
        // pattern also fails on null, which covers an empty slot.
        if (Data is { IsActive: false })
            labelDesc.ShowDuration(Data.StartTime, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
    }

    protected override Widget Layout() =>
        Stack(
                glow = Flourish.Glow(150).Hidden(),
                Button = Theme.Square(null, nameof(OnClickOpen)).With(spriteIcon = Theme.Icon(null, 68)).At(0, 8),
                progressBar = new UISimpleBar().Sized(88, 28).Anchored(Anchor.Bottom),
                countdown = Theme
                    .Plate(labelDesc = Theme.Outlined().FontSized(16))
                    .Pad(8, 0)
                    .Tall(28)
                    .Anchored(Anchor.Bottom),
                spriteDone = Theme.Icon("check", 32).Anchored(Anchor.TopRight)
            )
            .Sized(92, 98);

    private void OnClickOpen()
    {
        if (Data is { IsActive: false })
            TaskManager.InitializeSkipCooldownMenuRequest(Data);
        else
            TaskManager.InitializeMenuRequest(Data);
    }
}
