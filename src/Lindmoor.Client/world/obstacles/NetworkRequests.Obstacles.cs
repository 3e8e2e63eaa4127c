/*
 * Sends the requests for obstacles and ruins, each paired with the callback in NetworkCallbacks
 * that reads its answer. Starting and skipping go through SendAndHoldTaps; fetching prices and
 * finishing go through plain Send. Except for the price list, every request names the building by
 * its id under the key "uniqueID".
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetObstaclePrice() => Send("user__obstacleConfig", NetworkCallbacks.GetObstaclePriceCallback);

    public static void DestroyObstacle(long id) =>
        SendAndHoldTaps("obstacles__destroyObstacle", NetworkCallbacks.DestroyObstacleCallback, ("uniqueID", id));

    /// <summary>
    /// Shares its callback with DestroyObstacle, so both answers start the timer in the same way.
    /// </summary>
    public static void DestroyObstacleForCoins(long id) =>
        SendAndHoldTaps(
            "obstacles__destroyObstacleForCoins",
            NetworkCallbacks.DestroyObstacleCallback,
            ("uniqueID", id)
        );

    public static void FinishObstacle(long id) =>
        Send("obstacles__finishObstacle", NetworkCallbacks.FinishObstacleCallback, ("uniqueID", id));

    public static void GetInstantFinishCostForObstacle(long id) =>
        Send("obstacles__getCooldownPrice", NetworkCallbacks.GetInstantFinishCostForObstacleCallback, ("uniqueID", id));

    public static void InstantFinishObstacle(long id) =>
        SendAndHoldTaps("obstacles__skipCooldown", NetworkCallbacks.InstantFinishObstacleCallback, ("uniqueID", id));

    public static void StartRuinRenovation(long id) =>
        SendAndHoldTaps("obstacles__renovate", NetworkCallbacks.StartRuinRenovationCallback, ("uniqueID", id));

    public static void StartRuinRenovationForCoins(long id) =>
        SendAndHoldTaps("obstacles__renovateForCoins", NetworkCallbacks.StartRuinRenovationCallback, ("uniqueID", id));

    public static void FinishRuinRenovation(long id) =>
        Send("obstacles__finishRenovation", NetworkCallbacks.FinishRuinRenovationCallback, ("uniqueID", id));

    public static void GetInstantFinishCostForRuin(long id) =>
        Send("obstacles__renovationSkipPrice", NetworkCallbacks.GetInstantFinishCostForRuinCallback, ("uniqueID", id));

    /// <summary>
    /// Uses the callback of FinishRuinRenovation, so a paid skip changes the ruin into its new
    /// building at once, without a last tap; an obstacle's skip only shortens its timer.
    /// </summary>
    public static void InstantFinishRuin(long id) =>
        SendAndHoldTaps("obstacles__renovationSkip", NetworkCallbacks.FinishRuinRenovationCallback, ("uniqueID", id));
}
