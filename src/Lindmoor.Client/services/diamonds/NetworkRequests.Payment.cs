/*
 * Sends the payment requests, each pairing a remote method's name with the NetworkCallbacks
 * handler for its answer. The two selections go through SendAndHoldTaps with named arguments; the
 * others use plain Send and carry none.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetPaymentConfig() => Send("user__getPaymentConfig", NetworkCallbacks.OnRequestedPaymentConfig);

    public static void HandlePayment() => Send("user__afterPayment", NetworkCallbacks.HandlePaymentCallback);

    /// <summary>
    /// The building's id travels under the key "select", not under its own name.
    /// </summary>
    public static void SelectPaymentBonus(int selectableID, int buildingID) =>
        SendAndHoldTaps(
            "user__selectBonus",
            NetworkCallbacks.SelectPaymentBonusCallback,
            ("id", selectableID),
            ("select", buildingID)
        );

    public static void SelectPaymentItem(int selectableID) =>
        SendAndHoldTaps("user__selectPayItem", NetworkCallbacks.SelectPaymentItemCallback, ("id", selectableID));

    public static void PortalGetPayURL() => Send("portal__getPayURL", NetworkCallbacks.PortalGetPayURLCallback);
}
