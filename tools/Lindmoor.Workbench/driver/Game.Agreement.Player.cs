namespace Lindmoor.Workbench;

partial class Game
{
    // The tavern's timers tick on either side between the two reads, and the client's in whole seconds.
    private const int TimerSlackSeconds = 3;

    /// <summary>
    /// Fails unless the client holds what the server stores of the player himself: his level, his hearts, his options,
    /// the daily bonus, the tavern's guests, the story and the achievements. Sound and music are the device's own and
    /// never reach the server. The tasks of a story quest and the progress of each achievement are counted on the
    /// server with every deed, and the client reads them when the story's book or the profile's page opens: the check
    /// compares them after asking as those windows do. The hearts are held to what the status told: a neighbour who
    /// visits back leaves them whenever a request of either player comes, and the client hears of it with the next status.
    /// </summary>
    public void ExpectPlayerToAgree()
    {
        WaitForServer();
        var id = Farm.Id;
        var hearts = 0;
        WhenAnswered(
            () =>
            {
                NetworkRequests.GetUserStatusUpdate(false);
                WaitForServer();
            },
            action =>
            {
                if (action == "user__statusUpdate")
                    hearts = Server.Inspect(id, farm => farm.Hearts);
            }
        );
        ExpectToAgree(ShownPlayer(), Server.Inspect(id, farm => StoredPlayer(farm, hearts)));

        NetworkRequests.GetStoryQuestOverview();
        NetworkRequests.GetAchievements();
        WaitForServer();
        ExpectToAgree(
            new() { [StoryTasks] = ShownStoryTasks(), [AchievementSteps] = ShownAchievementSteps() },
            Server.Inspect(Farm.Id, farm => new Dictionary<string, List<string>>
            {
                [StoryTasks] = StoredStoryTasks(farm),
                [AchievementSteps] = StoredAchievementSteps(farm),
            })
        );
    }

    private const string StoryTasks = "story quests' tasks";
    private const string AchievementSteps = "achievements' steps";

    private static Dictionary<string, List<string>> ShownPlayer()
    {
        var player = GameManager.Player;
        return new()
        {
            ["level and hearts"] = [$"level {player.Level}", $"{FriendRewardManager.HeartAmount} hearts"],
            ["options"] = OptionLines(
                new(
                    GameManager.Settings.AllowAutomaticChangeOfField,
                    GameManager.Settings.AllowInstantFinishAll,
                    GameManager.Settings.ShowActiveQuests,
                    VideoAdsManager.PersonalizedAds,
                    GameManager.Settings.ShowWinterskin,
                    GameManager.Settings.AllowCameraRotation
                )
            ),
            ["daily bonus"] = ShownDailyBonus(),
            ["guests"] = [.. TavernManager.Customers.Select(ShownGuest)],
            ["story quests"] =
            [
                .. StoryQuestManager.ActualStoryQuests.Select(quest =>
                    QuestLine(quest.ID, quest.QuestID, quest.Finished, quest.Rewarded)
                ),
            ],
            ["achievements to collect"] =
            [
                .. AchievementManager
                    .EarnedAchievements.Where(achievement => achievement.CanBeCollected)
                    .Select(achievement => $"achievement {achievement.ID}"),
            ],
        };
    }

    private static Dictionary<string, List<string>> StoredPlayer(Farm farm, int heartsTold)
    {
        var achievements = farm.Rulebook.All.OfType<Lindmoor.Server.AchievementRules>().Single();
        return new()
        {
            ["level and hearts"] = [$"level {farm.Level}", $"{heartsTold} hearts"],
            ["options"] = OptionLines(farm.Options),
            ["daily bonus"] = StoredDailyBonus(farm),
            ["guests"] = StoredGuests(farm),
            ["story quests"] =
            [
                .. Enumerable
                    .Reverse(farm.Story)
                    .Select(quest => QuestLine(quest.Id, quest.Number, quest.Finished, quest.Rewarded)),
            ],
            ["achievements to collect"] =
            [
                .. achievements
                    .Levels.Where(level => level.IsReachedBy(farm) && !farm.CollectedAchievements.Contains(level.Id))
                    .Select(level => $"achievement {level.Id}"),
            ],
        };
    }

    private static List<string> OptionLines(Lindmoor.Server.GameOptions options) =>
        [
            $"fields change by themselves: {options.ChangeField}",
            $"all may be finished at once: {options.InstantFinishAll}",
            $"active quests shown: {options.ShowActiveStoryQuests}",
            $"adverts personalised: {options.PersonalizedAds}",
            $"winter shown: {options.ShowWinter}",
            $"camera turns: {options.AllowCameraRotation}",
        ];

    private static string QuestLine(long id, int number, bool finished, bool rewarded) =>
        $"quest {id} number {number}{(finished ? ", finished" : "")}{(rewarded ? ", rewarded" : "")}";

    /// <summary>
    /// The daily bonus while its window is open: the days until diamonds, and the reels that the server has drawn for
    /// today until it is taken. Closed, the window shows nothing, and what it last loaded may be of another day.
    /// </summary>
    private static List<string> ShownDailyBonus()
    {
        if (GameManager.GetGUIElement<GUIDailyLoginBonus>() is not { IsOpen: true } window)
            return [];
        if (window.IsRewarded)
            return [$"{DailyLoginBonusManager.DayNumber} days till diamonds", "taken today"];

        return
        [
            $"{DailyLoginBonusManager.DayNumber} days till diamonds",
            .. DailyLoginBonusManager.Prizes.Select(prize =>
                PrizeLine(prize.RewardID, prize.Amount, prize.IsFinalReward)
            ),
            .. DailyLoginBonusManager
                .Multipliers.Where(multiplier => multiplier.IsFinalReward)
                .Select(multiplier => $"factor {multiplier.Value}"),
        ];
    }

    /// <summary>Once taken, the day is counted into the row, and the window goes on showing the days it was opened with.</summary>
    private static List<string> StoredDailyBonus(Farm farm)
    {
        if (GameManager.GetGUIElement<GUIDailyLoginBonus>() is not { IsOpen: true })
            return [];
        if (!Lindmoor.Server.LoginBonusRules.IsDue(farm))
            return
            [
                $"{6 - (farm.LoginBonusStreak - 1) % 7} days till diamonds",
                farm.LoginBonusClaimedOn == farm.LoginBonusDay ? "taken today" : "not to be had",
            ];

        var draw = farm.LoginBonusDraw is { } kept && kept.Day == farm.LoginBonusDay ? kept : null;
        return
        [
            $"{Lindmoor.Server.LoginBonusRules.DaysTillDiamonds(farm)} days till diamonds",
            .. (draw?.Prizes ?? []).Select(
                (prize, index) =>
                    PrizeLine(
                        prize.Type switch
                        {
                            "coin" => -1,
                            "item" => farm.Catalogue.Good(prize.Good!).Id,
                            _ => 0,
                        },
                        prize.Amount,
                        index == draw!.Chosen
                    )
            ),
            .. draw is null ? [] : new[] { $"factor {NetworkCallbacks.ShownFactor(draw.Factor.ToString())}" },
        ];
    }

    private static string PrizeLine(int reward, int amount, bool isDrawn) =>
        $"prize {amount} of {reward}{(isDrawn ? ", drawn" : "")}";

    private static string GuestLine(int id, int item, int money, bool served, double arrives, double leaves) =>
        $"guest {id} wants {item} for {money}{(served ? ", served" : "")}, "
        + $"{(arrives > 0 ? $"arrives in {arrives:0}" : "here")}, leaves in {Math.Max(0, leaves):0}";

    private static string ShownGuest(TavernManager.TavernCustomer guest) =>
        GuestLine(guest.CustomerID, guest.ItemID, guest.Money, guest.Served, guest.SpawnTime, guest.LeaveTime);

    /// <summary>
    /// The guests as the server stores them, with the client's timers where the two lie within a tick or two. A guest
    /// whose time has run out is replaced on the server when the client next asks, or, once he has eaten, when the
    /// client polls the farm's state: until then the client rightly shows him, and the server names him as the one
    /// before the new guest.
    /// </summary>
    private static List<string> StoredGuests(Farm farm)
    {
        if (!farm.Structures.Any(structure => structure.Type == TavernManager.TavernTypeID))
            return [];

        var shown = TavernManager.Customers;
        return
        [
            .. farm.Guests.Select(guest =>
            {
                if (
                    shown.Find(customer => customer.CustomerID == guest.PredecessorId) is { } before
                    && before.LeaveTime < TimerSlackSeconds
                    && !shown.Exists(customer => customer.CustomerID == guest.Id)
                )
                    return ShownGuest(before);

                var known = shown.Find(customer => customer.CustomerID == guest.Id);
                double arrives = farm.SecondsUntil(guest.Arrives);
                double leaves = farm.SecondsUntil(guest.Leaves);
                if (known is not null && Math.Abs(Math.Max(0, known.SpawnTime) - arrives) <= TimerSlackSeconds)
                    arrives = known.SpawnTime;
                if (known is not null && Math.Abs(Math.Max(0, known.LeaveTime) - leaves) <= TimerSlackSeconds)
                    leaves = known.LeaveTime;
                return GuestLine(guest.Id, guest.ItemID, guest.Money, guest.IsServed, arrives, leaves);
            }),
        ];
    }

    private static List<string> ShownStoryTasks() =>
        [
            .. StoryQuestManager.ActualStoryQuests.SelectMany(quest =>
                quest.Elements.Select(task =>
                    TaskOfQuestLine(quest.QuestID, task.ID, task.AmountHave, task.AmountNeeded)
                )
            ),
        ];

    /// <summary>A finished quest's tasks are all met, even where the player has sold or used up what they asked for.</summary>
    private static List<string> StoredStoryTasks(Farm farm)
    {
        var chapters = farm.Rulebook.All.OfType<Lindmoor.Server.StoryRules>().Single().Chapters;
        return
        [
            .. Enumerable
                .Reverse(farm.Story)
                .SelectMany(quest =>
                    chapters[quest.Number - 1]
                        .Needs(farm, quest)
                        .Where(need => need.Need > 0)
                        .Select(need =>
                            TaskOfQuestLine(quest.Number, need.Id, quest.Finished ? need.Need : need.Have, need.Need)
                        )
                ),
        ];
    }

    private static string TaskOfQuestLine(int quest, int thing, int have, int need) =>
        $"quest {quest} asks for {need} of {thing}, has {have}";

    private static List<string> ShownAchievementSteps() =>
        [
            .. AchievementManager.Achievements.Select(step =>
                StepLine(
                    step.ID,
                    step.Name,
                    step.Level,
                    step.CurrentAmount,
                    step.GoalAmount,
                    step.Unlocked,
                    step.Delivered
                )
            ),
        ];

    private static List<string> StoredAchievementSteps(Farm farm) =>
        [
            .. farm
                .Rulebook.All.OfType<Lindmoor.Server.AchievementRules>()
                .Single()
                .Levels.Select(step =>
                    StepLine(
                        step.Id,
                        step.Name,
                        step.Level,
                        farm.Tally(step.Counts),
                        step.Goal,
                        step.IsReachedBy(farm),
                        farm.CollectedAchievements.Contains(step.Id)
                    )
                ),
        ];

    private static string StepLine(
        int id,
        string name,
        int level,
        int amount,
        int goal,
        bool reached,
        bool collected
    ) =>
        $"achievement {id} {name} step {level} at {amount} of {goal}"
        + $"{(reached ? ", reached" : "")}{(collected ? ", collected" : "")}";
}
