namespace Lindmoor.Client;

internal static class PriceButton
{
    /// <summary>Puts a price, and the icon of its currency, on a button that <see cref="Theme.Pay"/> made.</summary>
    public static void ShowPrice(this Button button, int price, bool isMoney)
    {
        button.Price.Text = Texts.Number(price);
        button.Icon.ShowIcon(isMoney ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName);
    }
}
