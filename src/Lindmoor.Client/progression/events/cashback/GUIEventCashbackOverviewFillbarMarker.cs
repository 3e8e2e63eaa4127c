namespace Lindmoor.Client;

/// <summary>A tier beside the cashback bar: its percent and the diamonds that reach it; the current one stands out.</summary>
internal sealed partial class GUIEventCashbackOverviewFillbarMarker : View
{
    public void Initialize(EventManager.CollectEventMilestone milestone, bool highlight)
    {
        if (milestone.CashbackPercent is not { } percent)
            return;

        labelPercent.Text = percent + "%";
        labelAmount.Text = Texts.Number(milestone.Amount);
        tween.Reset();
        tween.Enabled = highlight;
        if (highlight)
            tween.PlayForward();
        labelPercent.OutlineWidth = highlight ? 2 : 1;
    }
}
