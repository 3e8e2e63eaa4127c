namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>A farm whose answer has no list has no achievements, not those of the farm before.</summary>
    public static void GetAchievementsCallback(IJsonResult response) =>
        AchievementManager.InitializeCallback([
            .. response.ToObject().ObjectsOrEmpty("achievements").Select(ReturnAchievement),
        ]);

    /// <summary>
    /// Queues the levels that an action has just reached. On a friend's farm the farmhouse is his, and its pin would lie
    /// over his present pin: the own farm's load reads the queue again at home, and lights the own farmhouse's pin.
    /// </summary>
    public static void ReadEarnedAchievements(JsonObject data)
    {
        if (!data.ContainsKey("achievements") || GameManager.IsVisiting)
            return;

        AchievementManager.EarnedAchievements.AddRange(data.Objects("achievements").Select(ReturnAchievement));
        BuildingMain.Instance.IfExists()?.SetFinishedDisplay(true);
    }

    public static void EarnAchievementCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("warning"))
        {
            Log.Info($"An error occurred when tried to earn achievement:\n{data.GetString("warning")}");
            return;
        }

        UpdateRepeatingData(data, pointsOnly: false);
        if (data.OptionalObject("achievement") is not { } earned)
            return;

        AudioManager.PlaySound("achievement");
        var achievement = new AchievementManager.Achievement
        {
            ID = earned.GetInt("id"),
            Name = earned.GetString("name"),
            Level = earned.GetInt("level"),
            EXPReward = earned.GetInt("points"),
            MoneyReward = earned.GetInt("money"),
            DiamondReward = earned.GetInt("coins"),
        };
        GameManager.GetGUIElement<GUIAchievementPopup>().Initialize(achievement);
    }

    public static AchievementManager.Achievement ReturnAchievement(JsonObject data) =>
        new()
        {
            Name = data.GetString("name"),
            Level = data.GetInt("level"),
            Type = data.GetString("type"),
            ID = data.GetInt("id"),
            GoalAmount = data.GetInt("threshold"),
            CurrentAmount = data.GetInt("amount", fallback: data.GetInt("threshold")),
            DiamondReward = data.GetInt("coins"),
            MoneyReward = data.GetInt("money"),
            EXPReward = data.GetInt("points"),
            Unlocked = data.GetBool("earned"),
            Delivered = data.GetInt("delivered") != 0,
            GoogleID = data.GetString("googleHash"),
            SteamID = data.GetString("steam"),
        };
}
