/*
 * Sends the requests for offers and gifts, each paired with the callback that reads its answer.
 * Buying goes through SendAndHoldTaps, the others through plain Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetSpecialOffers() => Send("shop__getSpecialOffer", NetworkCallbacks.GetSpecialOffersCallback);

    public static void BuySpecialOffer(long id) =>
        SendAndHoldTaps("shop__buySpecialOffer", NetworkCallbacks.BuySpecialOfferCallback, ("id", id));

    public static void GetGifts() => Send("user__checkGifts", NetworkCallbacks.GetGiftsCallback);

    public static void OpenGift(int giftID) =>
        Send("user__openGift", NetworkCallbacks.OpenGiftCallback, ("id", giftID));
}
