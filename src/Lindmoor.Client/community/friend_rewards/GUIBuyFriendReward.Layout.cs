/*
 * Builds the offer of a paid card turn; the Initialize overloads fill in its price and
 * description, and the buy button calls OnClickBuy.
 */
namespace Lindmoor.Client;

partial class GUIBuyFriendReward
{
    private Sprite spriteCharacter = null!;
    private Label labelDescription = null!;
    private Button buttonBuy = null!;

    public Button ButtonBuy => buttonBuy;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "friendRewards_popupForCoinsHead",
            spriteCharacter = Prompt.Picture(),
            labelDescription = Theme.Body(),
            buttonBuy = Theme.Premium("friendRewards_popupForCoinsBtn", nameof(OnClickBuy))
        );
}
