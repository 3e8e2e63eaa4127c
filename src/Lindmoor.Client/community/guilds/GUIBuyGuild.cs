/*
 * Open looks up the shop entry of the guild house and sets text and buttons by the player's level;
 * Buy looks it up again and hands it to the shop.
 */
namespace Lindmoor.Client;

/// <summary>Offers the guild house on its empty site, or says from which level it can be built.</summary>
internal sealed partial class GUIBuyGuild : GUIBase
{
    private static ShopManager.ShopEntry? Entry => ShopManager.FindEntry(GuildManager.GuildBuildingID);

    public override void Open()
    {
        base.Open();
        if (Entry is not { } entry)
            return;

        // The required level itself is enough: for level 10, a player at 9 sees Okay, one at 10
        // the price.
        var tooEarly = GameManager.Player.Level < entry.RequiredLevel;
        labelDescription.Text = tooEarly
            ? Texts.With("popup_buyguild_overview_level", entry.RequiredLevel)
            : Texts.Get("popup_buyguild_overview");
        buttonBuy.Visible = !tooEarly;
        buttonOkay.Visible = tooEarly;
        if (!tooEarly)
            buttonBuy.ShowPrice(entry.CostMoney, entry.CostCoins);
    }

    private void Buy()
    {
        Close();
        if (Entry is { } entry)
            ShopManager.BuyItem(entry);
    }
}
