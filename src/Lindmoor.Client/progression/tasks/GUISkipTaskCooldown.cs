namespace Lindmoor.Client;

/// <summary>Offers to call the next task giver at once, for diamonds.</summary>
internal sealed partial class GUISkipTaskCooldown : GUIBase
{
    private const float TooLateSeconds = 1f;

    private TaskManager.Task data = null!;
    private int cost;

    public void Initialize(TaskManager.Task task, int cost)
    {
        (data, this.cost) = (task, cost);
        spriteCharacter.ShowIcon($"Character_{task.CharacterID}");
        buttonSkip.Price.Text = Texts.Number(cost);
        labelTimer.ShowDuration(task.StartTime, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
    }

    public override void Close()
    {
        TaskManager.CloseTaskWindow();
        base.Close();
    }

    // The price has fallen in the meantime.
    protected override void OnPause(bool paused)
    {
        if (!paused)
            OnClickClose();
    }

    private void OnClickFinish()
    {
        if (!Purse.HasDiamondsOrHint(cost))
            return;

        // A newer list may have replaced the record, and only the listed one is counted down.
        if ((TaskManager.Find(data.ID) ?? data).StartTime > TooLateSeconds)
            TaskManager.SkipTaskCooldownRequest(data);
        else
            Popups.Notice(Texts.Get("warning_timerBelowZero"));
        OnClickClose();
    }

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
