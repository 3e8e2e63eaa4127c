namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void BuyMoneyPackage(long id) =>
        Send("user__exchangeCoinsPackage", NetworkCallbacks.ConvertPremiumToMoneyCallback, ("packageID", id));

    public static void ConvertPremiumToMoney(int premium) =>
        Send("user__exchangeCoins", NetworkCallbacks.ConvertPremiumToMoneyCallback, ("amount", premium));
}
