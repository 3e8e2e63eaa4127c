/*
 * Turns the server's upgrade offers and answers into client state. Both ways of paying end in
 * UpgradeBuildingCallback, which goes by the "response" field: a success updates offer, building
 * and goods, a refusal leads to the offer to pay for what is missing, and other values are
 * ignored.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static UpgradeManager.Upgrade ReturnUpgrade(long buildingID, JsonObject offer) =>
        new()
        {
            BuildingID = buildingID,
            Money = offer.GetInt("money"),
            Coins = offer.GetInt("coins"),
            Items = ReturnItemList(offer.GetArray("items")),
            NewCapacity = offer.OptionalInt("newCapacity"),
        };

    public static void UpgradeBuildingCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        switch (answer.GetString("response"))
        {
            case "upgradeBuilding":
                ReadUpgrade(answer);
                break;
            case "upgradeFail":
                OfferToPayMissing(answer, "uniqueID", GUIProduceWithPremium.PremiumProductionType.Upgrade);
                break;
        }
    }

    private static void ReadUpgrade(JsonObject answer)
    {
        var buildingID = answer.GetLong("uniqueID");
        // An answer without "upgrade" means there is no further level, so the old offer has to go
        // or the building would still count as upgradable.
        if (answer.OptionalObject("upgrade") is { } next)
            UpgradeManager.SetValues(ReturnUpgrade(buildingID, next));
        else
            UpgradeManager.RemoveUpgrade(buildingID);

        // Comes after the offers are updated, so that menus refreshed by it find the next offer
        // and not the one just used.
        UpgradeManager.UpgradeBuildingCallback(
            buildingID,
            answer.GetInt("upgradeLevel"),
            answer.OptionalInt("capacity")
        );
        AddItemChanges(answer);
        UpdateRepeatingData(answer);
    }
}
