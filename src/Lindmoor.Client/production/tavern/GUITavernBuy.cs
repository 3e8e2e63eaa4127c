/*
 * Opens only if the shop has an entry for the tavern, and shows its price. Entry is looked up
 * afresh on each use, so Buy checks again.
 */
namespace Lindmoor.Client;

/// <summary>Offers the tavern on its empty site.</summary>
internal sealed partial class GUITavernBuy : GUIBase
{
    private static ShopManager.ShopEntry? Entry => ShopManager.FindEntry(TavernManager.TavernTypeID);

    public override void Open()
    {
        if (Entry is not { } entry)
            return;

        base.Open();
        buttonBuy.ShowPrice(entry.CostMoney, entry.CostCoins);
    }

    private void Buy()
    {
        Close();
        if (Entry is { } entry)
            ShopManager.BuyItem(entry);
    }
}
