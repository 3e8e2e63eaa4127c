namespace Lindmoor.Client;

/// <summary>One offer at a friend's stand, with its price and a buy button.</summary>
internal sealed partial class GUIMarketplaceFriendFarmSlotElement : View
{
    public MarketplaceManager.MarketplaceSlot? marketplaceSlot { get; private set; }

    /// <summary>Goods of a recipe above the player's level are not shown; goods that no recipe makes always are.</summary>
    public void Initialize(MarketplaceManager.MarketplaceSlot? slot)
    {
        marketplaceSlot = slot;
        var goods = slot?.Item;
        var shown =
            goods is not null && (ProductionManager.GetRecipe(goods.ID)?.Level ?? 0) <= GameManager.Player.Level;
        labelAmount.Visible = spriteIcon.Visible = buttonBuy.Visible = shown;
        labelNoOfferDesc.Visible = !shown;
        if (!shown)
            return;

        spriteIcon.ShowIcon(AtlasManager.ItemIcon(goods!.ID));
        labelAmount.Text = Texts.Number(goods.Amount);
        labelPrice.Text = Texts.Number(goods.Price);
    }

    private void OnClickBuy()
    {
        if (marketplaceSlot?.Item is not { } goods)
            return;

        Popups.Confirm(
            Texts.Get(
                "marketplace_friendFarm_buyOffer",
                ("VARIABLE1", Texts.Plain(goods.Amount)),
                ("VARIABLE2", Texts.Plain(goods.Price))
            ),
            this,
            nameof(OnConfirm)
        );
    }

    private void OnConfirm()
    {
        if (marketplaceSlot is { } slot)
            MarketplaceManager.BuyMarketplaceOfferRequest(slot);
    }
}
