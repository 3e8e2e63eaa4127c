/*
 * Sends the requests for game state, each pairing a server command with the callback that reads
 * its answer. The methods return nothing: results reach the managers once the callback runs, and
 * some callbacks drop the answer during a visit.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void InitializeGame() => Send("user__initGame", NetworkCallbacks.InitializeGameCallback);

    public static void GetConfig() => Send("user__getItemConf", NetworkCallbacks.GetConfigCallback);

    public static void InitializeFarm() => Send("user__initializeFarm", NetworkCallbacks.InitializeFarmCallback);

    public static void RefreshGameState() => Send("user__refreshGamestate", NetworkCallbacks.RefreshGameStateCallback);

    public static void GetFarmOverview() => Send("user__initOverview", NetworkCallbacks.GetFarmOverviewCallback);

    public static void GetUserProfile() => Send("user__getProfile", NetworkCallbacks.GetUserProfileCallback);

    public static void GetUserStatusUpdate(bool onStart) =>
        Send("user__statusUpdate", NetworkCallbacks.GetUserStatusUpdateCallback, ("onStart", onStart));
}
