namespace Lindmoor.Client;

/// <summary>Asks before an order of the trading post is turned down, or a rider of the ride board is sent away.</summary>
internal sealed partial class GUIDeleteQuest : GUIBase
{
    private TradingManager.Customer? quest;
    private PonyManager.Customer? ride;

    public void Initialize(TradingManager.Customer quest)
    {
        Open();
        this.quest = quest;
        spriteIcon.ShowIcon(AtlasManager.ItemIcon(quest.Items[0].ItemID));
        labelDescription.TextKey = "popup_questabort_desc";
    }

    public void Initialize(PonyManager.Customer ride)
    {
        Open();
        this.ride = ride;
        spriteIcon.ShowIcon(PonyPictures.Ride(ride.Ponytour.TourLevel));
        labelDescription.TextKey = "ponyBoard_questabort_desc";
    }

    private void OnClickDelete()
    {
        if (GameManager.ActualGameState == GameManager.GameState.Trading)
        {
            if (quest is not null)
                TradingManager.DeleteQuestRequest(quest);
        }
        else if (ride is not null)
            PonyManager.DeleteQuestRequest(ride);
        Close();
    }
}
