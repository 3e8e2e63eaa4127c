namespace Lindmoor.Client;

internal static class PriceButton
{
    /// <summary>Puts a price, and the icon of its currency, on a button that <see cref="Theme.Pay"/> made.</summary>
    public static void ShowPrice(this Button button, int price, bool isMoney)
    {
        button.Recolor(isMoney ? Tone.Green : Tone.Blue);
        button.Price.Text = Texts.Number(price);
        button.Icon.ShowIcon(isMoney ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName);
    }

    /// <summary>For what costs one of the two currencies.</summary>
    public static void ShowPrice(this Button button, int money, int diamonds) =>
        button.ShowPrice(money > 0 ? money : diamonds, isMoney: money > 0);
}
