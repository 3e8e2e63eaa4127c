/*
 * Handles the answers about gift boxes. GetGiftsCallback turns the listed gifts into records for
 * SpecialOfferManager, and also serves the answer to a bought offer. OpenGiftCallback applies what
 * a box held, removes the box, then asks for the status and the gift list again, which lets
 * waiting gifts take the free place.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    // The row beside the road has no room for more; the others arrive as these are opened.
    private const int MostGiftBoxes = 20;

    public static void GetGiftsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // Without the key the boxes stay as they are. An empty list removes none either, since
        // SetGifts just adds and moves boxes.
        if (!data.ContainsKey("gifts"))
        {
            Log.Info("Paymentitem\nGetGiftsCallback: No Gift in response");
            return;
        }

        SpecialOfferManager.SetGifts([.. data.Objects("gifts").Take(MostGiftBoxes).Select(ReturnGift)]);
    }

    public static void OpenGiftCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The parts of the answer are checked one by one, not as alternatives, so one box can
        // bring items, a servant and a skin together.
        if (data.ContainsKey("itemChanges"))
            AddItems(data.GetArray("itemChanges"), null);

        if (data.ContainsKey("newVassal"))
        {
            Popups.Notice(Texts.Get("newServant"));
            ServantManager.AddServants(ReturnServants(data.GetArray("newVassal")));
        }

        if (data.ContainsKey("unicorn"))
        {
            Popups.Notice(Texts.Get("newPig"));
            NetworkRequests.GetWildlifeQuest();
        }

        if (data.ContainsKey("availableSkins"))
        {
            Popups.Notice(Texts.Get("newSkin"));
            SkinManager.GetPurchasedkinModsCallback(data.GetArray("availableSkins"));
        }

        // Gets the whole answer, with no key checked here, unlike the parts above.
        BuyBuildingCallback(data);
        if (data.ContainsKey("giftId"))
            SpecialOfferManager.OpenGiftCallback(data.GetInt("giftId"));

        NetworkRequests.GetUserStatusUpdate(onStart: false);
        NetworkRequests.GetGifts();
    }

    private static SpecialOfferManager.Gift ReturnGift(JsonObject data)
    {
        var gift = new SpecialOfferManager.Gift { ID = data.GetInt("giftID"), GiverName = data.GetString("fromUser") };
        Log.Info($"Paymentitem\nGetGiftsCallback: Gift-ID: {gift.ID}");
        return gift;
    }
}
