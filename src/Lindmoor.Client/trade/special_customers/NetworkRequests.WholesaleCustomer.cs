/*
 * Sends the five requests about the ship's customer, each paired with the callback that takes its
 * answer. WholesaleCustomerManager passes them to its base class as delegates, so the shared code
 * never names them.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// In the server's names special means the ship's customer alone, though SpecialCustomerManager
    /// is the base for both.
    /// </summary>
    public static void GetWholesaleCustomer() =>
        Send("customers__getSpecialCustomer", NetworkCallbacks.GetWholesaleCustomerCallback);

    public static void ServeWholesaleCustomer(int experienceAmount) =>
        SendAndHoldTaps(
            "customers__serveSpecialCustomer",
            NetworkCallbacks.ServeWholesaleCustomerCallback,
            ("expAmount", experienceAmount)
        );

    public static void DismissWholesaleCustomer() =>
        SendAndHoldTaps("customers__skipSpecialCustomer", NetworkCallbacks.DismissWholesaleCustomerCallback);

    public static void GetSkipWholesaleCustomerCooldownPrice() =>
        Send(
            "customers__skipSpecialCustomerCooldownPrice",
            NetworkCallbacks.GetSkipWholesaleCustomerCooldownPriceCallback
        );

    public static void SkipWholesaleCustomerCooldown() =>
        SendAndHoldTaps(
            "customers__skipSpecialCustomerCooldown",
            NetworkCallbacks.SkipWholesaleCustomerCooldownCallback
        );
}
