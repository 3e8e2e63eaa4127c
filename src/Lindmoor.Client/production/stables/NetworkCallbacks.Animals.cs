/*
 * Handles the answers to the two sale requests: the refund goes on to GUIDeleteBuilding, and a
 * completed sale removes one animal before UpdateRepeatingData gets the same answer.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetSellAnimalInfoCallback(IJsonResult response) =>
        ProductionManager.InitializeSellAnimalCallback(response.ToObject().GetInt("refundMoney"));

    public static void SellAnimalCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        ProductionManager.RemoveAnimal(answer.GetLong("uniqueID"));
        UpdateRepeatingData(answer);
    }
}
