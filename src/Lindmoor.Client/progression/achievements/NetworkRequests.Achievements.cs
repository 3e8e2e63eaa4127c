namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetAchievements() => Send("user__getAchievements", NetworkCallbacks.GetAchievementsCallback);

    public static void EarnAchievement(int achievementID) =>
        Send("user__earnAchievement", NetworkCallbacks.EarnAchievementCallback, ("id", achievementID));
}
