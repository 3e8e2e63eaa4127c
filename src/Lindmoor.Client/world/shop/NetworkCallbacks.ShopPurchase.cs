/*
 * Applies the server's answer to a purchase. BuyBuildingCallback switches on "response", has a
 * helper build the pony, animal or structure, and hands it to its manager. An upgrade offer and
 * the repeating data in the same answer are handled after that.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private const float RepeatPurchaseSeconds = 1f;

    /// <summary>Also reads the answer to opening a gift that holds a structure.</summary>
    public static void BuyBuildingCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // Only placing a structure can turn this false, and then UpdateRepeatingData is skipped
        // while an upgrade offer is still taken over.
        var delivered = true;

        switch (answer.GetString("response"))
        {
            // The guarded cases must stand before the plain ones of the same name. A pony answer
            // with any warning ends here, with nothing added or updated.
            case "buyPony" when answer.ContainsKey("warning"):
                return;
            case "buyPony":
                ProductionManager.AddPony(ReturnBoughtPony(answer));
                break;
            case "buyAnimal" when HasWarning(answer, "removed wrong barn entry"):
                // Adds no animal; the same shop id is sent again after a second, and that answer
                // comes back to this callback. The rest of this answer is still processed below.
                GameManager.Instance.Run(RepeatPurchase(answer.GetString("id")));
                break;
            case "buyAnimal":
                ProductionManager.AddAnimal(ReturnBoughtAnimal(answer));
                break;
            case "buyBuilding" or "payBonusStructure" or "structureGift":
                delivered = BuildingManager.PlaceBuildingFromShop(ReturnBoughtStructure(answer));
                break;
            case "buyToolbox":
                AddItemChanges(answer);
                break;
        }

        if (answer.OptionalObject("upgrade") is { } offer)
            UpgradeManager.SetValues(ReturnUpgrade(answer.GetLong("uniqueID"), offer));
        if (delivered)
            UpdateRepeatingData(answer);
    }

    private static ProductionManager.Animal ReturnBoughtAnimal(JsonObject answer) =>
        new()
        {
            ID = answer.GetLong("animalID"),
            BuildingID = answer.GetLong("uniqueID"),
            Skins = SkinManager.ParseSkinData(answer.GetString("skinInfo")),
            Amount = 1,
        };

    /// <summary>
    /// The key here is "uniqueId", while animal and structure answers spell it "uniqueID", so the
    /// two can't be swapped.
    /// </summary>
    private static ProductionManager.Pony ReturnBoughtPony(JsonObject answer) =>
        new()
        {
            BuildingID = answer.GetLong("uniqueId"),
            ID = answer.GetLong("uniquePonyId"),
            SlotID = answer.GetInt("slot"),
            PonyID = answer.GetInt("ponyID"),
            Skin = answer.GetInt("skinInfo"),
            Name = answer.GetString("name", ""),
            Energy = answer.GetInt("energy", 0),
        };

    private static BuildingManager.BuildingData ReturnBoughtStructure(JsonObject answer) =>
        new()
        {
            ID = answer.GetLong("uniqueID"),
            Type = answer.GetInt("typeID"),
            Size = new(answer.GetInt("sizeX"), answer.GetInt("sizeY")),
            Level = 1,
            Name = answer.GetString("name", ""),
            isOutside = answer.GetBool("isOutside"),
        };

    /// <summary>
    /// As an iterator it does nothing when called; Run has to step it through the wait before the
    /// request goes out.
    /// </summary>
    private static IEnumerable<Wait> RepeatPurchase(string shopID)
    {
        yield return Wait.Seconds(RepeatPurchaseSeconds);
        NetworkRequests.BuyBuilding(shopID);
    }
}
