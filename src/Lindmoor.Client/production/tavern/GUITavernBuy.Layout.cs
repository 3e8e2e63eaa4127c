/*
 * Builds the offer to buy the tavern; GUITavernBuy.Open puts the price on buttonBuy, whose tap
 * runs Buy.
 */
namespace Lindmoor.Client;

partial class GUITavernBuy
{
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "tavern_buy_head",
            Prompt.Picture(AtlasManager.BuildingIcon(TavernManager.TavernTypeID)),
            Theme.Body("tavern_buy_desc"),
            buttonBuy = Theme.Pay("tavern_buy_btn", nameof(Buy))
        );
}
