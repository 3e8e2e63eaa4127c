/*
 * Sends the five requests about the plane's customer, each paired with the callback that takes its
 * answer. PeriodicCustomerManager passes these methods to its base class as delegates. The three
 * that change something go through SendAndHoldTaps, the two that only ask through Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetPeriodicCustomer() =>
        Send("customers__getPeriodicCustomer", NetworkCallbacks.GetPeriodicCustomerCallback);

    public static void ServePeriodicCustomer(int experienceAmount) =>
        SendAndHoldTaps(
            "customers__servePeriodicCustomer",
            NetworkCallbacks.ServePeriodicCustomerCallback,
            ("expAmount", experienceAmount)
        );

    /// <summary>
    /// Dismissing is called skip on the server; skipping the wait is the separate cooldown request.
    /// </summary>
    public static void DismissPeriodicCustomer() =>
        SendAndHoldTaps("customers__skipPeriodicCustomer", NetworkCallbacks.DismissPeriodicCustomerCallback);

    public static void GetSkipPeriodicCustomerCooldownPrice() =>
        Send(
            "customers__skipPeriodicCustomerCooldownPrice",
            NetworkCallbacks.GetSkipPeriodicCustomerCooldownPriceCallback
        );

    public static void SkipPeriodicCustomerCooldown() =>
        SendAndHoldTaps(
            "customers__skipPeriodicCustomerCooldown",
            NetworkCallbacks.SkipPeriodicCustomerCooldownCallback
        );
}
