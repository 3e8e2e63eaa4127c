namespace Lindmoor.Client;

/// <summary>The price checks that come before every purchase. A player who is short is shown where to get more.</summary>
internal static class Purse
{
    public static bool HasDiamondsOrHint(double price)
    {
        if (GameManager.Player.Coins >= price)
            return true;

        GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
        return false;
    }

    /// <param name="price">The price in money.</param>
    /// <param name="shopEntry">The shop entry to come back to when the exchange closes.</param>
    public static bool HasMoneyOrExchange(double price, ShopManager.ShopEntry? shopEntry = null)
    {
        if (GameManager.Player.Money >= price)
            return true;

        CoinConvertManager.InitializeRequest(shopEntry);
        return false;
    }
}
