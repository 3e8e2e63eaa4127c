/*
 * Sends the refund enquiry and the sale itself; in both, "uniqueID" is the stable's building ID,
 * not an animal's.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetSellAnimalInfo(long buildingID) =>
        SendAndHoldTaps("shop__sellAnimalInfo", NetworkCallbacks.GetSellAnimalInfoCallback, ("uniqueID", buildingID));

    public static void SellAnimal(long buildingID) =>
        SendAndHoldTaps("shop__sellAnimal", NetworkCallbacks.SellAnimalCallback, ("uniqueID", buildingID));
}
