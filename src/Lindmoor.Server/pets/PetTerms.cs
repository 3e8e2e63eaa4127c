/*
 * Holds the settings for visiting animals as plain data, with no logic of its own. Cat and dog
 * share one shape and have one entry each, unicorns are a list of gatherers, and the deer has its
 * own terms. Each property but Looks must be set when its object is built, yet nothing here checks
 * ranges or empty lists. The setters are init-only, but the lists and dictionaries themselves can
 * still be changed in place.
 */
namespace Lindmoor.Server;

/// <summary>The numbers of pets.yaml.</summary>
internal sealed class PetTerms
{
    public required int FirstQuestSeconds { get; init; }
    public required int QuestGapSeconds { get; init; }
    public required Dictionary<string, int> Chances { get; init; }
    public required int RenameCost { get; init; }
    public required float LodgeMultiplier { get; init; }
    public required Earner Cat { get; init; }
    public required Earner Dog { get; init; }
    /// <summary>
    /// WildlifeQuest names its unicorn by GathererId, a number and not a position in this list.
    /// </summary>
    public required List<Gatherer> Unicorns { get; init; }
    public required DeerTerms Deer { get; init; }
    public required List<string> NeighbourPetNames { get; init; }
    public required Dictionary<string, int> NeighbourKeeps { get; init; }

    /// <summary>A cat or a dog, which sleeps when its money is ready.</summary>
    internal sealed class Earner
    {
        public required int Interval { get; init; }
        public required int Money { get; init; }
        public required int KeepPrice { get; init; }
        public required int RewardMoney { get; init; }

        /// <summary>The coats it may come in, numbered from 1.</summary>
        public int Looks { get; init; } = 1;
    }

    /// <summary>A pig or a raccoon, which finds goods.</summary>
    internal sealed class Gatherer
    {
        public required int Id { get; init; }
        public required int Look { get; init; }
        public required int Interval { get; init; }
        public required int Inventory { get; init; }
        public required int KeepPrice { get; init; }
        public required int RewardXp { get; init; }
        public required List<string> Goods { get; init; }
    }

    /// <summary>
    /// Fixed terms only; the progress of a visit is kept in WildlifeQuest, in FeedingsLeft, Hungry
    /// and Leaves.
    /// </summary>
    internal sealed class DeerTerms
    {
        public required int Feedings { get; init; }
        public required int HungerSeconds { get; init; }
        public required int WindowSeconds { get; init; }
        public required int Points { get; init; }
        public required Dictionary<string, int> Food { get; init; }
    }
}
