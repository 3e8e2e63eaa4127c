namespace Lindmoor.Client;

/// <summary>A friend in the stand's list of friends who wish for goods; a tap shows the wishes.</summary>
internal sealed partial class GUIMarketplaceFriendSlot : View
{
    public MarketplaceManager.FriendWishes? friendData { get; private set; }

    public void Initialize(MarketplaceManager.FriendWishes friend)
    {
        friendData = friend;
        spriteCharacter.ShowIcon(AtlasManager.CustomerIcon(friend.Avatar));
        labelName.Text = friend.Name;
        labelLevel.Text = Texts.Plain((long)friend.Level);
        spriteHeart.ShowIcon("heart" + friend.VisitStatus);
    }

    private void OnClickFriend()
    {
        if (friendData is { } friend)
            GameManager.GetGUIElement<GUIMarketplaceFriendWishes>().Initialize(friend);
    }
}
