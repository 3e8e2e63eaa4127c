/*
 * Keeps the tallies of deeds and the achievement levels built on them. The constructor flattens
 * the data file into one list of levels, which everything else searches. OnDeed raises a tally and
 * notes the levels it has just reached in the farm's NewAchievements, from which AddToSharedBlock
 * tells the client. The prize is paid only when the player asks through Earn, and the farm's
 * CollectedAchievements keeps it from being paid twice.
 */
namespace Lindmoor.Server;

/// <summary>Tallies every deed, tells when a tally reaches a level of an achievement, and pays each level once.</summary>
internal sealed class AchievementRules : Rules
{
    private const string File = "achievements.yaml";
    /// <summary>
    /// Spaces the level ids: level 2 of achievement 3 is 3 * 10 + 2 = 32. Ids stay distinct for up
    /// to ten goals each; an eleventh of achievement 3 would get 41, the first level of achievement
    /// 4. Farms store these ids, so changing the number would detach what they have collected.
    /// </summary>
    private const int IdsPerAchievement = 10;

    private readonly List<AchievementLevel> levels;

    public IReadOnlyList<AchievementLevel> Levels => levels;

    public AchievementRules(DataFiles files)
    {
        var list = files.Load<AchievementList>(File);
        // Prizes are shared by all achievements and picked by the goal's position, so the list
        // must be as long as the longest list of goals.
        DataFiles.Check(
            list.Achievements.TrueForAll(achievement => achievement.Goals.Count <= list.Prizes.Count),
            File,
            "a level has no prize"
        );
        levels =
        [
            .. from achievement in list.Achievements
            from goal in achievement.Goals.Index()
            let level = goal.Index + 1
            select new AchievementLevel(
                achievement.Id * IdsPerAchievement + level,
                achievement.Name,
                level,
                achievement.Counts,
                goal.Item,
                list.Prizes[goal.Index]
            ),
        ];
    }

    [Action("user__getAchievements")]
    public Answer GetAchievements(Farm farm) =>
        new() { ["achievements"] = levels.Select(level => Describe(farm, level)) };

    [Action("user__earnAchievement")]
    public Answer Earn(Farm farm, EarnRequest request)
    {
        var level = levels.Find(level => level.Id == request.Id) ?? throw new Refusal("no such achievement");
        // The order matters: Add runs only for a level that is reached, so asking too early does
        // not mark it as collected. Add returns false for an id already there, which refuses a
        // second payment.
        if (!level.IsReachedBy(farm) || !farm.CollectedAchievements.Add(level.Id))
            throw Refusal.Warning("nothing to collect");

        level.Prize.GiveTo(farm);
        return new Answer { ["achievement"] = Describe(farm, level) };
    }

    /// <summary>
    /// Counts levels whose goal is met, whether or not their prize has been collected.
    /// </summary>
    public int CountReached(Farm farm) => levels.Count(level => level.IsReachedBy(farm));

    public override void OnDeed(Farm farm, Deed deed)
    {
        var before = farm.Tally(deed.Kind);
        // Added as long and capped, so that a huge tally stays at the largest int instead of
        // wrapping to a negative one.
        farm.Tallies[deed.Kind] = (int)Math.Min(int.MaxValue, (long)before + deed.Amount);
        // Picks the levels crossed by this deed alone. With goals 8, 10 and 12, a tally going from
        // 8 to 13 adds the last two; the first was reached before. The tally must be stored by
        // now, since IsReachedBy reads it.
        farm.NewAchievements.AddRange(
            levels.Where(level => level.Counts == deed.Kind && before < level.Goal && level.IsReachedBy(farm))
        );
    }

    public override void AddToFarm(Farm farm, Answer answer) => answer.Include(GetAchievements(farm));

    // Even an empty list would light the farmhouse's pin.
    public override void AddToSharedBlock(Farm farm, Answer answer)
    {
        // An answer that already lists achievements keeps its list; the new levels only fill the
        // key when it is unset.
        if (farm.NewAchievements.Count > 0)
            answer["achievements"] ??= farm.NewAchievements.Select(level => Describe(farm, level));
    }

    /// <summary>
    /// Levels that count the same kind of deed show the same amount, as the tally is kept per kind
    /// and not per achievement.
    /// </summary>
    private static object Describe(Farm farm, AchievementLevel level) =>
        new
        {
            id = level.Id,
            name = level.Name,
            level = level.Level,
            type = level.Counts.ToString(),
            amount = farm.Tally(level.Counts),
            threshold = level.Goal,
            money = level.Prize.Money,
            coins = level.Prize.Diamonds,
            points = level.Prize.Xp,
            earned = level.IsReachedBy(farm),
            delivered = farm.CollectedAchievements.Contains(level.Id) ? 1 : 0,
            googleHash = "",
            steam = "",
        };

    internal sealed record EarnRequest(int Id);

    private sealed class AchievementList
    {
        public required List<Prize> Prizes { get; init; }
        public required List<Achievement> Achievements { get; init; }
    }

    private sealed class Achievement
    {
        public required int Id { get; init; }
        public required string Name { get; init; }
        public required DeedKind Counts { get; init; }
        /// <summary>
        /// The position gives the level: the first goal is level 1 and earns the first prize.
        /// </summary>
        public required List<int> Goals { get; init; }
    }
}
