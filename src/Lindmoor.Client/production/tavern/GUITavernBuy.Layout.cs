namespace Lindmoor.Client;

partial class GUITavernBuy
{
    private Label labelCost = null!;
    private Sprite spriteCurrency = null!;

    protected override Widget Layout()
    {
        var buy = Theme.Pay("tavern_buy_btn", nameof(Buy));
        (labelCost, spriteCurrency) = (buy.Price, buy.Icon);
        return Prompt.Dialog(
            "tavern_buy_head",
            Notice.Picture(AtlasManager.BuildingIcon(TavernManager.TavernTypeID)),
            Theme.Body("tavern_buy_desc"),
            buy
        );
    }
}
