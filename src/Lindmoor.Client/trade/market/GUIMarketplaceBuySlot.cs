/*
 * Asks whether to buy a slot of the current stand. Inititalize stores which kind is meant, and
 * OnClickBuy later uses that to send the matching request before it closes the dialog.
 */
namespace Lindmoor.Client;

/// <summary>Offers one more slot of a row of the stand, for diamonds.</summary>
internal sealed partial class GUIMarketplaceBuySlot : GUIBase
{
    private bool isWishSlot;

    public void Inititalize(bool wishSlot)
    {
        isWishSlot = wishSlot;
        // Without a current stand there is no price to show, so the dialog is not opened.
        if (MarketplaceManager.ActualMarketplace is not { } stand)
            return;

        Open();
        labelDescription.TextKey = wishSlot ? "marketplace_buyWishSlot_desc" : "marketplace_buySlot_desc";
        labelPrice.Text = Texts.Number(wishSlot ? stand.MarketplaceWishSlotPrice : stand.MarketplaceSlotPrice);
    }

    private void OnClickBuy()
    {
        if (isWishSlot)
            MarketplaceManager.BuyWishSlotRequest();
        else
            MarketplaceManager.BuySlotRequest();
        Close();
    }
}
