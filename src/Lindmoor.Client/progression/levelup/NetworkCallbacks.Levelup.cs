/*
 * Takes the experience out of a server answer and passes it on to GameManager, the shop and
 * LevelupManager. ReadExperience is the way in: it updates the player first and then celebrates,
 * either through UnlockItems or directly with an empty list.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The experience of any answer, and the celebration when it brings a level or unlocks something.</summary>
    public static void ReadExperience(JsonObject data)
    {
        if (!data.ContainsKey("points"))
            return;

        // Compared before SetExperience hands the new level on: a player at 7 who is sent 8 has
        // levelled up, whereas afterwards 8 would be compared with 8.
        var levelledUp = data.GetInt("level") > GameManager.Player.Level;
        SetExperience(data);
        // Unlocks are celebrated even when the level has not risen.
        if (data.ContainsKey("unlocks"))
            UnlockItems(data);
        else if (levelledUp)
            CelebrateLevel(data, []);
    }

    public static void SetExperience(JsonObject data)
    {
        var buildingID = data.GetLong("uniqueID");
        if (!data.ContainsKey("level"))
        {
            GameManager.SetExperience(data.GetInt("points"), buildingID);
            return;
        }

        GameManager.SetExperience(
            data.GetDouble("points"),
            data.GetInt("level"),
            data.GetDouble("currentLevel"),
            data.GetDouble("nextLevel"),
            buildingID
        );
    }

    public static void UnlockItems(JsonObject data)
    {
        var unlocks = data.GetObject("unlocks");
        // This order is also the order in which the window reveals its cards.
        List<LevelupManager.LevelupInfo> infos =
        [
            .. Read("items", LevelupManager.UnlockType.Item),
            .. Read("buildings", LevelupManager.UnlockType.Building),
            .. Read("animals", LevelupManager.UnlockType.Animal),
        ];
        // Only buildings and animals are reported to the shop as new; items appear in the window
        // alone.
        var inShop = infos.Where(info => info.Type != LevelupManager.UnlockType.Item);
        ShopManager.SetNewItemsInfo([.. inShop.Select(info => new ShopManager.NewItemsInfo { ID = info.ID })]);
        CelebrateLevel(data, infos);

        IEnumerable<LevelupManager.LevelupInfo> Read(string key, LevelupManager.UnlockType type) =>
            unlocks
                .ObjectsOrEmpty(key)
                .Select(entry => new LevelupManager.LevelupInfo(entry.GetString("name"), entry.GetInt("id"), type));
    }

    /// <summary>
    /// The answer's "levelUpCoins" are the diamonds, and "levelUpMoney" is the money.
    /// </summary>
    private static void CelebrateLevel(JsonObject data, List<LevelupManager.LevelupInfo> unlocks) =>
        LevelupManager.Initialize(
            unlocks,
            ReturnItemList(data.ArrayOrEmpty("levelUpItems")),
            data.GetInt("levelUpMoney"),
            data.GetInt("levelUpCoins")
        );
}
