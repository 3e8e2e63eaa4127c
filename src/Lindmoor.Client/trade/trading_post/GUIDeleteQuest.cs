namespace Lindmoor.Client;

/// <summary>Asks before an order is turned down.</summary>
internal sealed partial class GUIDeleteQuest : GUIBase
{
    private TradingManager.Customer quest = null!;

    public void Initialize(TradingManager.Customer quest)
    {
        Open();
        this.quest = quest;
        spriteIcon.ShowIcon(AtlasManager.ItemIcon(quest.Items[0].ItemID));
    }

    private void OnClickDelete()
    {
        TradingManager.DeleteQuestRequest(quest);
        Close();
    }
}
