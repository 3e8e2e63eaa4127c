namespace Lindmoor.Client;

/// <summary>
/// Offers one more card turn for diamonds, when the free turns are used up: of the friend rewards at the price the server
/// named, or of an event's reward cards at the event's own price.
/// </summary>
internal sealed partial class GUIBuyFriendReward : GUIBase
{
    private const string StandardCharacter = "Cowgirl";
    private const string EventCharacter = "Character";

    /// <summary>0 for the friend rewards; an event's price for a turn of its cards.</summary>
    public int cost { get; private set; }

    // The window of the cards whose turn is offered.
    private GUIBase? cards;

    public void Initialize()
    {
        if (!OffersATurnOf(GameManager.GetGUIElement<GUIFriendRewards>()))
            return;
        cost = 0;
        buttonBuy.Price.Text = Texts.Number(FriendRewardManager.TurnCardDiamondCost);
        spriteCharacter.ShowIcon(StandardCharacter);
        labelDescription.TextKey = "friendRewards_popupForCoinsDesc";
    }

    /// <summary>An event's card turn for diamonds; the picture stays the event's, as <see cref="SetEventAtlas"/> set it.</summary>
    public void Initialize(int diamonds)
    {
        if (!OffersATurnOf(GameManager.GetGUIElement<GUIEventFriendRewards>()))
            return;
        cost = diamonds;
        buttonBuy.Price.Text = Texts.Number(diamonds);
        labelDescription.TextKey = "event_friendRewards_popupForCoinsDesc";
    }

    /// <summary>The offer goes with the cards' window: once it has closed, a claim may already have paid its cards.</summary>
    public void CloseWith(GUIBase window)
    {
        if (cards == window)
            Close();
    }

    /// <summary>An event without pictures of its own keeps the picture shown before.</summary>
    public void SetEventAtlas(EventAtlas? atlas)
    {
        if (atlas is not null)
            spriteCharacter.ShowIcon(atlas[EventCharacter]);
    }

    private void OnClickBuy()
    {
        var price = cost > 0 ? cost : FriendRewardManager.TurnCardDiamondCost;
        if (GameManager.Player.Coins < price)
        {
            cards?.Close();
            GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
        }
        else if (cost > 0)
            GameManager.GetGUIElement<GUIEventFriendRewards>().TurnCard(withDiamonds: true, null);
        else
            NetworkRequests.TurnFriendRewardCard(withDiamonds: true);

        Close();
    }

    /// <summary>A refusal that comes once the cards' window has closed offers no turn.</summary>
    private bool OffersATurnOf(GUIBase window)
    {
        if (!window.IsOpen)
            return false;
        cards = window;
        Open();
        return true;
    }
}
