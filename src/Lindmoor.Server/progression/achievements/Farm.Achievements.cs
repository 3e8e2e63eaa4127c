namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>How much of each kind of deed the player has done, ever.</summary>
    public Dictionary<DeedKind, int> Tallies { get; init; } = [];

    /// <summary>The ids of the achievement levels whose reward has been paid.</summary>
    public SortedSet<int> CollectedAchievements { get; init; } = [];

    /// <summary>The levels that this action has reached.</summary>
    internal List<AchievementLevel> NewAchievements { get; } = [];

    public int Tally(DeedKind kind) => Tallies.GetValueOrDefault(kind);
}
