/*
 * Decides afresh at each opening what to say about the lighthouse: a teaser without a shop entry,
 * the level needed if the player is below it, and otherwise the price with a buy button.
 */
namespace Lindmoor.Client;

/// <summary>Offers the lighthouse, or says why it cannot be built yet.</summary>
internal sealed partial class GUINightTimeBuy : GUIBase
{
    private static ShopManager.ShopEntry? Lighthouse => ShopManager.FindEntry(NightTimeManager.NightTimeTypeID);

    public override void Open()
    {
        base.Open();

        // With a required level of 12, a player at 11 reads the level text and one at 12 gets the
        // offer.
        if (Lighthouse is not { } entry)
            Show(Texts.Get("nighttime_overview_teaser"), canBuy: false);
        else if (GameManager.Player.Level < entry.RequiredLevel)
            Show(Texts.With("nighttime_overview_level", entry.RequiredLevel), canBuy: false);
        else
            Offer(entry);
    }

    private void Offer(ShopManager.ShopEntry entry)
    {
        Show(Texts.Get("nighttime_overview_buy"), canBuy: true);
        buttonBuy.ShowPrice(entry.CostMoney, entry.CostCoins);
    }

    private void Show(string description, bool canBuy)
    {
        labelDescription.Text = description;
        buttonBuy.Visible = canBuy;
        buttonOkay.Visible = !canBuy;
    }

    private void Buy()
    {
        Close();
        // The entry is looked up again at the tap, so nothing is bought if it has gone since Open.
        if (Lighthouse is { } entry)
            ShopManager.BuyItem(entry);
    }
}
