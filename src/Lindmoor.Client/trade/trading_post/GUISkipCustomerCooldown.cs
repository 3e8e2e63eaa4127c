namespace Lindmoor.Client;

/// <summary>Offers to fetch a customer who is still on the way to the trading post, or a rider to the ride board.</summary>
internal sealed partial class GUISkipCustomerCooldown : GUIPriceQuote
{
    private TradingManager.Customer? data;
    private int? ponySlot;
    private int ponyPrice;

    public void Initialize(TradingManager.Customer quest)
    {
        (data, ponySlot) = (quest, null);
        Open();
        (spriteCustomer.Visible, spriteRider.Visible) = (true, false);
        labelDescription.TextKey = "popup_skipCustomerCooldown_desc";
        buttonSkip.Price.Text = quest.SkipCost is { } cost ? Texts.Number(cost) : "";
    }

    /// <param name="price">In diamonds, as the server quoted it.</param>
    public void InitializeSkipPony(int slot, int price)
    {
        (data, ponySlot, ponyPrice) = (null, slot, price);
        Open();
        // The rider on the way, on a pony of the ride it asks for, as its card will show it.
        var level = PonyManager.Customers.Find(customer => customer.Slot == slot)?.Ponytour.TourLevel ?? 1;
        spriteRider.Key = PonyPictures.Ride(Math.Clamp(level, 1, PonyTemplates.Qualities));
        (spriteCustomer.Visible, spriteRider.Visible) = (false, true);
        labelDescription.TextKey = "popup_skipPonyCustomerCooldown_desc";
        buttonSkip.Price.Text = Texts.Number(price);
    }

    private void OnClickAddQuestSlot()
    {
        if (ponySlot is { } slot)
        {
            if (Purse.HasDiamondsOrHint(ponyPrice))
                NetworkRequests.PonySkipCooldown(slot);
        }
        else if (data is not null)
            TradingManager.SkipCooldownRequest(data);
        Close();
    }
}
