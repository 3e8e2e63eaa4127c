/*
 * Turns the server's JSON replies about the profile into typed values and hands them to
 * StatsManager, which stores them and refreshes the page.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetUserStatsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // A fresh Stats is built for each reply, so numbers from two replies never mix. The
        // decoration count arrives under the shorter key decoAmount.
        StatsManager.InitializeCallback(
            new StatsManager.Stats
            {
                StructureAmount = data.GetInt("structureAmount"),
                QuestAmount = data.GetInt("questAmount"),
                TaskAmount = data.GetInt("taskAmount"),
                AchievementAmount = data.GetInt("achievementAmount"),
                AnimalAmount = data.GetInt("animalAmount"),
                ExtensionAmount = data.GetInt("extensionAmount"),
                DecorationAmount = data.GetInt("decoAmount"),
                FriendAmount = data.GetInt("friendAmount"),
            }
        );
    }

    /// <summary>
    /// Only 1 means blocked; any other number counts as not blocked.
    /// </summary>
    public static void BlockMessagesCallback(IJsonResult response) =>
        StatsManager.ChangeBlockMessagesCallback(response.ToObject().GetInt("msg_block") == 1);

    public static void BlockFriendListCallback(IJsonResult response) =>
        StatsManager.ChangeBlockFriendRequestsCallback(response.ToObject().GetInt("fl_block") == 1);
}
