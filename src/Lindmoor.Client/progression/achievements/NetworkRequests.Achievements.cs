namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetAchievements() => Send("user__getAchievements", NetworkCallbacks.GetAchievementsCallback);

    /// <summary>
    /// The popup asks for the next level as soon as it is left, while the answer about the one before may still be on
    /// its way: only a request for the same level stands in for another.
    /// </summary>
    public static void EarnAchievement(int achievementID) =>
        Send(
            "user__earnAchievement",
            NetworkCallbacks.EarnAchievementCallback,
            NetworkManager.RequestCancelCheckTypes.Precise,
            ("id", achievementID)
        );
}
