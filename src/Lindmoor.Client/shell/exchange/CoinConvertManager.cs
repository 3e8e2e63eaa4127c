namespace Lindmoor.Client;

/// <summary>Turns diamonds into money, a package at a time.</summary>
internal static partial class CoinConvertManager
{
    private const string SoundConvert = "coin_convert";

    /// <summary>Money per diamond.</summary>
    public static int ExchangeRate { get; set; }

    /// <summary>The shop entry that the player could not afford, shown again when the exchange closes.</summary>
    public static ShopManager.ShopEntry? ShopEntryToReopen { get; set; }

    public static IReadOnlyList<CoinsPackageData> CoinsPackages { get; private set; } = [];

    public static void SetCoinsPackageServerConfig(IReadOnlyList<CoinsPackageData> packageItems) =>
        CoinsPackages = packageItems;

    public static void InitializeRequest(ShopManager.ShopEntry? shopEntryToReopen = null)
    {
        ShopEntryToReopen = shopEntryToReopen;
        OpenWindow();
    }

    /// <summary>Opens the exchange with the rate that an offer of money for diamonds implies.</summary>
    public static void InitializeCallback(int premium, int money)
    {
        ExchangeRate = (int)MathF.Round(1f / premium * money);
        OpenWindow();
    }

    public static void ConvertPremiumRequest(int index)
    {
        var package = CoinsPackages[index];
        if (Purse.HasDiamondsOrHint(package.Coins))
            NetworkRequests.BuyMoneyPackage(package.Id);
    }

    public static void ConvertPremiumCallback() => AudioManager.PlaySound(SoundConvert);

    private static void OpenWindow()
    {
        GameManager.CloseOpenWindow();
        GameManager.GetGUIElement<GUICoinConvertMenu>().Open();
        GameManager.GetGUIElement<GUIShopInfo>().Close();
    }
}
