using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

/// <summary>Asks before goods come back from a slot: the fee that was paid for them is gone.</summary>
internal sealed partial class GUIMarketplaceProductRemove : GUIBase
{
    public override void Open()
    {
        if (ActualMarketplaceSlot is not { Item: { } goods } slot)
            return;

        base.Open();
        spriteIcon.ShowIcon(AtlasManager.ItemIcon(goods.ID));
        labelAmount.Text = $"{Texts.Number(goods.Amount)}/{Texts.Number(slot.Capacity)}";
        labelPrice.Text = Texts.Number(goods.Price);
        labelDescription.Text = Texts.With(
            slot.IsWishSlot ? "marketplace_remove_wish_desc" : "marketplace_remove_desc",
            Texts.Plain(FeeFor(goods.Price))
        );
    }

    private void OnClickRemove()
    {
        RemoveProductRequest();
        Close();
    }
}
