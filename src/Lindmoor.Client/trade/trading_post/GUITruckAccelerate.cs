/*
 * Keeps the price it was opened with, shows it on the button and checks it against the purse on a
 * click. The window closes whether or not the request goes out.
 */
namespace Lindmoor.Client;

/// <summary>Offers to bring the travelling truck home at once.</summary>
internal sealed partial class GUITruckAccelerate : GUIPriceQuote
{
    private int cost;

    public void Initialize(int costDiamonds)
    {
        Open();
        cost = costDiamonds;
        buttonAccelerate.Price.Text = Texts.Number(cost);
    }

    private void OnClickAccelerate()
    {
        if (Purse.HasDiamondsOrHint(cost))
            TradingManager.AccelerateTruckRequest();
        Close();
    }
}
