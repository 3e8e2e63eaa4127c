namespace Lindmoor.Client;

/// <summary>Offers to fetch a customer who is still on the way to the trading post.</summary>
internal sealed partial class GUISkipCustomerCooldown : GUIPriceQuote
{
    private TradingManager.Customer data = null!;

    public void Initialize(TradingManager.Customer quest)
    {
        data = quest;
        Open();
        buttonSkip.Price.Text = quest.SkipCost is { } cost ? Texts.Number(cost) : "";
    }

    private void OnClickAddQuestSlot()
    {
        TradingManager.SkipCooldownRequest(data);
        Close();
    }
}
