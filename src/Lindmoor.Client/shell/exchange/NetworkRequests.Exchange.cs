/*
 * Sends the two exchange requests, one for a package by its ID and one for an amount of premium;
 * both share one callback, so their answers are handled alike.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void BuyMoneyPackage(long id) =>
        SendAndHoldTaps(
            "user__exchangeCoinsPackage",
            NetworkCallbacks.ConvertPremiumToMoneyCallback,
            ("packageID", id)
        );

    public static void ConvertPremiumToMoney(int premium) =>
        SendAndHoldTaps("user__exchangeCoins", NetworkCallbacks.ConvertPremiumToMoneyCallback, ("amount", premium));
}
