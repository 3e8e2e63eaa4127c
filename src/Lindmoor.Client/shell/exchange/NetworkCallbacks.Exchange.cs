/*
 * Hands the server's answer to an exchange to UpdateRepeatingData before CoinConvertManager is
 * told.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void ConvertPremiumToMoneyCallback(IJsonResult response)
    {
        UpdateRepeatingData(response.ToObject(), false);
        CoinConvertManager.ConvertPremiumCallback();
    }
}
