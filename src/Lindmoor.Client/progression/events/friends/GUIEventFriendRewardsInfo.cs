namespace Lindmoor.Client;

/// <summary>
/// The first look at a decoration event: how friends' taps on the event decoration turn into cards, and a way to the
/// shop's event tab, where the decoration is sold. A friend's farm has no shop, so there the way is shut.
/// </summary>
internal sealed class GUIEventFriendRewardsInfo : GUIBase
{
    private const string Character = "Character";

    private Sprite spriteCharacter = null!;
    private Button buttonShop = null!;

    public Button ButtonShop => buttonShop;

    public void Initialize(EventAtlas? atlas)
    {
        if (atlas is not null)
            spriteCharacter.ShowIcon(atlas[Character]);
        buttonShop.Enabled = GameManager.ActualVisitedFriendID is null;
    }

    public void OnClickShop()
    {
        Close();
        ShopManager.Initialize(ShopManager.ShopTab.Event);
        GameManager.GetGUIElement<GUIEventFriendRewards>().Close();
    }

    protected override Widget Layout() =>
        Theme.Dialog(
            "eventFriendRewards_info_head",
            close: nameof(Close),
            Prompt.Illustrated(spriteCharacter = Prompt.Picture(), Theme.Body("eventFriendRewards_info_desc")),
            Row(
                Theme.Plain("Okay", nameof(Close)),
                buttonShop = Theme.Confirm("eventFriendRewards_info_shop", nameof(OnClickShop))
            )
        );
}
