namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetSellAnimalInfo(long buildingID) =>
        Send("shop__sellAnimalInfo", NetworkCallbacks.GetSellAnimalInfoCallback, ("uniqueID", buildingID));

    public static void SellAnimal(long buildingID) =>
        Send("shop__sellAnimal", NetworkCallbacks.SellAnimalCallback, ("uniqueID", buildingID));
}
