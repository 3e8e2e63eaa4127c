/*
 * Reads the server's answers about obstacles and ruins and passes them to ObstacleManager, which
 * holds the prices and timers. A successful start adds an event, a finish removes it, and a failed
 * start leads to an offer to pay for what is missing. Starts paid with coins come back through the
 * same callbacks as normal ones. A start answer with any other "response" value changes nothing.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    // A skip leaves this much on the server's timer too.
    private const float SkippedObstacleSeconds = 3f;

    public static void GetObstaclePriceCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // Only obstacles have "coins" read and only ruins "newID", so each kind gets a fixed 0 for
        // the other value.
        ObstacleManager.SetTypeValues([
            .. answer.Objects("obstacles").Select(type => ReturnObstacleType(type, type.GetInt("coins"), newID: 0)),
            .. answer.Objects("ruins").Select(type => ReturnObstacleType(type, coins: 0, type.GetInt("newID"))),
        ]);
    }

    public static void DestroyObstacleCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        switch (answer.GetString("response"))
        {
            case "destroyObstacle":
                StartWork(answer, answer.GetLong("uniqueID"), answer.GetInt("end"));
                break;
            case "destroyFail":
                OfferToPayMissing(answer, "uniqueID", GUIProduceWithPremium.PremiumProductionType.Obstacle);
                break;
        }
    }

    public static void StartRuinRenovationCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        switch (answer.GetString("response"))
        {
            case "renovatingSuccess":
                var ruin = answer.GetObject("ruinData");
                // On success the id and time sit inside ruinData, under keys that differ from
                // those of an obstacle's answer.
                StartWork(answer, ruin.GetLong("unique_id"), ruin.GetInt("finishtime"));
                break;
            case "renovatingFail":
                OfferToPayMissing(answer, "uniqueID", GUIProduceWithPremium.PremiumProductionType.Ruin);
                break;
        }
    }

    public static void FinishObstacleCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        UpdateRepeatingData(answer);
        ObstacleManager.RemoveObstacleInDisplay(answer.GetLong("uniqueID"));
    }

    public static void FinishRuinRenovationCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        var change = answer.GetObject("ruinChange");
        var id = change.GetLong("uniqueID");
        BuildingManager.ChangeBuilding(id, change.GetInt("newStructureID"));
        // Events are matched by building id, so this one must go. After a paid skip it still has
        // time left and would otherwise go on counting for the renovated building.
        ObstacleManager.RemoveEvent(id);

        if (answer.OptionalObject("upgrade") is { } offer)
            UpgradeManager.SetValues(ReturnUpgrade(id, offer));

        UpdateRepeatingData(answer);
    }

    public static void GetInstantFinishCostForObstacleCallback(IJsonResult response) =>
        ObstacleManager.InitializeInstantFinishWindow(response.ToObject().GetInt("price"), isRuin: false);

    public static void GetInstantFinishCostForRuinCallback(IJsonResult response) =>
        ObstacleManager.InitializeInstantFinishWindow(response.ToObject().GetInt("price"), isRuin: true);

    public static void InstantFinishObstacleCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // A skipped obstacle is not removed yet: its event is replaced by one of 3 seconds, which
        // runs out and then waits for the finishing tap.
        ObstacleManager.SetEventValue(new(answer.GetLong("uniqueID")) { Duration = SkippedObstacleSeconds });
        UpdateRepeatingData(answer);
    }

    private static ObstacleManager.ObstacleType ReturnObstacleType(JsonObject type, int coins, int newID) =>
        new()
        {
            ID = type.GetInt("typeID"),
            MoneyCost = type.GetInt("money"),
            Items = ReturnItemList(type.GetArray("items")),
            CoinCost = coins,
            NewID = newID,
        };

    /// <summary>
    /// The number becomes Duration unchanged, so it must be the seconds left and not a point in
    /// time.
    /// </summary>
    private static void StartWork(JsonObject answer, long buildingID, int seconds)
    {
        ObstacleManager.AddEvent(new(buildingID) { Duration = seconds });
        AddItemChanges(answer);
        UpdateRepeatingData(answer);
    }
}
