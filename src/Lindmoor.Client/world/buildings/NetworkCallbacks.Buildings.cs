namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetFarmBuildingsCallback(IJsonResult response)
    {
        // The own farm's structures, answered while a friend's farm is shown, would stand in for his.
        if (GameManager.IsVisiting)
            return;

        List<BuildingManager.BuildingData> structures = [];
        List<UpgradeManager.Upgrade> upgrades = [];

        foreach (var structure in response.ToObject().Objects("structures"))
        {
            structures.Add(ReturnBuildingData(structure));
            if (structure.OptionalObject("upgrade") is { } offer)
                upgrades.Add(ReturnUpgrade(structure.GetLong("uniqueID"), offer));
        }

        // A structure moved while the list was on its way stands where the player put it, as it will on the server.
        foreach (var move in NetworkManager.Waiting("buildmode__moveObject"))
        {
            if (structures.Find(structure => structure.ID == move.ToLong("id")) is { } moved)
            {
                moved.Coords = new(move.ToInt("x"), move.ToInt("y"));
                moved.Rotation = move.ToInt("dir");
            }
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
}
