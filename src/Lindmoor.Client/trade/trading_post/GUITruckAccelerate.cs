namespace Lindmoor.Client;

/// <summary>Offers to bring the travelling truck home at once.</summary>
internal sealed partial class GUITruckAccelerate : GUIBase
{
    private int cost;

    public void Initialize(int costDiamonds)
    {
        Open();
        cost = costDiamonds;
        buttonAccelerate.Price.Text = Texts.Number(cost);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Close();
    }

    private void OnClickAccelerate()
    {
        if (Purse.HasDiamondsOrHint(cost))
            TradingManager.AccelerateTruckRequest();
        Close();
    }
}
