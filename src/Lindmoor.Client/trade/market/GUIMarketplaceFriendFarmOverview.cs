using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

/// <summary>The visited friend's stand: his message, his offers to buy, and the way to his wishes.</summary>
internal sealed partial class GUIMarketplaceFriendFarmOverview : GUIBase
{
    /// <summary>Shows nothing for a farm whose owner is not in the friend list.</summary>
    public override void Open()
    {
        var friend = RelationsManager.PlayersFriend?.Find(friend => friend.ID == GameManager.ActualVisitedFriendID);
        if (friend is null || ActualMarketplace is not { } stand)
            return;

        base.Open();
        GameManager.Instance.GUIElementPlayerData.SetDisplayMode(GUIPlayerData.DisplayMode.Currency);
        spriteCharacter.ShowIcon(AtlasManager.CustomerIcon(friend.Avatar));
        labelName.Text = friend.Name;
        labelLevel.Text = Texts.Plain(friend.Level);
        labelDescription.Text = stand.Message;
        bubbleMessage.Visible = stand.Message != "";
        for (var index = 0; index < slotElements.Count; index++)
            slotElements[index].Initialize(index < stand.MarketplaceSlots.Count ? stand.MarketplaceSlots[index] : null);
        GetFriendWishes();
    }

    public override void Close()
    {
        if (IsOpen)
            GameManager.Instance.GUIElementPlayerData.SetDisplayMode(GUIPlayerData.DisplayMode.Nothing);
        base.Close();
    }

    private void OnClickOpenFriendsWishes() => GameManager.GetGUIElement<GUIMarketplaceFriendWishes>().Initialize(null);
}
