namespace Lindmoor.Client;

/// <summary>Offers one more card turn for diamonds, when the free turns are used up.</summary>
internal sealed partial class GUIBuyFriendReward : GUIBase
{
    private const string StandardCharacter = "Cowgirl";

    public void Initialize()
    {
        Open();
        buttonBuy.Price.Text = Texts.Number(FriendRewardManager.TurnCardDiamondCost);
        spriteCharacter.ShowIcon(StandardCharacter);
        labelDescription.TextKey = "friendRewards_popupForCoinsDesc";
    }

    private void OnClickBuy()
    {
        if (GameManager.Player.Coins < FriendRewardManager.TurnCardDiamondCost)
        {
            GameManager.GetGUIElement<GUIFriendRewards>().Close();
            GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
        }
        else
            NetworkRequests.TurnFriendRewardCard(withDiamonds: true);

        Close();
    }
}
