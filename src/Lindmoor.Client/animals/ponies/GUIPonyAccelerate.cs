namespace Lindmoor.Client;

/// <summary>Offers to finish a ride, or a meal, at once for diamonds. A ride wins when both are set.</summary>
internal sealed partial class GUIPonyAccelerate : GUIPriceQuote
{
    private int cost;

    public PonyManager.Customer? Customer { get; set; } = new();

    public ProductionManager.Pony? Pony { get; set; } = new();

    public void Initialize(int costDiamonds)
    {
        Open();
        cost = costDiamonds;
        labelDescription.TextKey = Customer is not null
            ? "popup_ponyAccelerate_desc"
            : "popup_ponyAccelerateFeeding_desc";
        buttonAccelerate.Price.Text = Texts.Number(cost);
    }

    private void OnClickAccelerate()
    {
        if (Purse.HasDiamondsOrHint(cost))
        {
            if (Customer is not null)
                PonyManager.AcceleratePonyRequest(Customer);
            else if (Pony is not null)
                NetworkRequests.PonyAccelerateFeeding(Pony.BuildingID, Pony.SlotID);
        }

        Close();
    }
}
