namespace Lindmoor.Client;

/// <summary>A tier on the bar of a collect event: its amount, whether it is reached, and a tap for its prize.</summary>
internal sealed partial class GUIEventMilestoneElement : View
{
    public EventManager.CollectEvent collectEvent { get; private set; } = null!;

    public EventManager.CollectEventMilestone CollectEventMilestone { get; private set; } = null!;

    public void Initialize(EventManager.CollectEvent shown, EventManager.CollectEventMilestone milestone)
    {
        (collectEvent, CollectEventMilestone) = (shown, milestone);
        labelAmount.Text = Texts.Number(milestone.Amount);
        var reached = shown.AmountCollected >= milestone.Amount;
        reachedObject.Visible = reached;
        notReachedObject.Visible = !reached;
    }

    private void OnClickInfo() =>
        GameManager.GetGUIElement<GUIEventHalloweenRewardInfo>().Initialize(collectEvent, CollectEventMilestone);
}
