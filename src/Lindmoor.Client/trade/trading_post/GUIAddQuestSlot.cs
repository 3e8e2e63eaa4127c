namespace Lindmoor.Client;

/// <summary>Offers room for one more customer at the trading post, or for one more rider at the ride board.</summary>
internal sealed partial class GUIAddQuestSlot : GUIBase
{
    private static bool ForTrading => GameManager.ActualGameState == GameManager.GameState.Trading;

    public void Initialize()
    {
        Open();
        spriteCharacterTrade.Visible = ForTrading;
        spriteCharacterPony.Visible = !ForTrading;
        labelDescription.TextKey = ForTrading ? "popup_addQuestslot_desc" : "ponyBoard_addQuestslot_desc";
        buttonBuy.Price.Text = Texts.Number(ForTrading ? TradingManager.SlotCost : PonyManager.NextSlotCost);
    }

    private void OnClickAddQuestSlot()
    {
        if (ForTrading)
            TradingManager.AddQuestSlotRequest();
        else
            PonyManager.AddQuestSlotRequest();
        Close();
    }
}
