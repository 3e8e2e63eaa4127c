namespace Lindmoor.Client;

/// <summary>Offers room for one more customer at the trading post.</summary>
internal sealed partial class GUIAddQuestSlot : GUIBase
{
    public void Initialize()
    {
        Open();
        buttonBuy.Price.Text = Texts.Number(TradingManager.SlotCost);
    }

    private void OnClickAddQuestSlot()
    {
        TradingManager.AddQuestSlotRequest();
        Close();
    }
}
