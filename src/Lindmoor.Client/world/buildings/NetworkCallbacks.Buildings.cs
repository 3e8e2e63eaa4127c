namespace Lindmoor.Client;

internal static partial class NetworkCallbacks
{
    public static void GetFarmBuildingsCallback(IJsonResult response)
    {
        List<BuildingManager.BuildingData> structures = [];
        List<UpgradeManager.Upgrade> upgrades = [];

        foreach (var structure in response.ToObject().GetArray("structures").Objects())
        {
            structures.Add(ReturnBuildingData(structure));
            if (!structure.ContainsKey("upgrade"))
                continue;

            var offer = structure.GetObject("upgrade");
            var upgrade = ReturnFirstUpgrade(structure.GetLong("uniqueID"), offer);
            upgrade.NewCapacity = offer.ContainsKey("newCapacity") ? offer.GetInt("newCapacity") : null;
            upgrades.Add(upgrade);
        }

        BuildingManager.InitializeBuildings(structures);
        UpgradeManager.SetValues(upgrades);
    }

    public static BuildingManager.BuildingData ReturnBuildingData(JsonObject data) =>
        new()
        {
            ID = data.GetLong("uniqueID"),
            Coords = new(data.GetInt("x"), data.GetInt("y")),
            Size = new(data.GetInt("sizeX"), data.GetInt("sizeY")),
            Rotation = data.GetInt("rotation"),
            Name = data.GetString("name"),
            Level = data.GetInt("level"),
            Type = data.GetInt("type_id"),
            isOutside = data.GetBool("outside"),
        };

    private static UpgradeManager.Upgrade ReturnFirstUpgrade(long buildingID, JsonObject offer) =>
        new()
        {
            BuildingID = buildingID,
            Money = offer.GetInt("money"),
            Coins = offer.GetInt("coins"),
            Items = ReturnItemList(offer.GetArray("items")),
        };
}
