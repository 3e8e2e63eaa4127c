/*
 * Loads the guild settings from guilds.yaml and answers the small calculations that rest on them.
 * Load reads the file into this object and its nested classes, then checks the values against each
 * other and against the catalogue of goods, structures and servants. GuildRules loads one instance
 * in its constructor and reads prices, limits, rates and thresholds from it. LevelAt, Span and
 * PrizeFor index into the lists by position, so they rely on the order and the minimum lengths
 * that Load checks.
 */
namespace Lindmoor.Server;

/// <summary>What guilds.yaml says of founding, the treasury, kudos, the storage room, contests and the valley's guilds.</summary>
internal sealed class GuildTerms
{
    /// <summary>
    /// A founder pays one of the two amounts, in the currency he picks, not both.
    /// </summary>
    public required Purse Founding { get; init; }
    public required Lengths Names { get; init; }
    public required int SloganLength { get; init; }
    public required MemberTerms Members { get; init; }
    public required SlotTerms MemberSlots { get; init; }
    public required List<int> Levels { get; init; }
    public required KudosTerms Kudos { get; init; }
    public required List<TargetTerms> Targets { get; init; }
    public required List<RewardTerms> Rewards { get; init; }
    public required StorageTerms Storage { get; init; }
    public required ContestTerms Contests { get; init; }
    public required List<AchievementTerms> Achievements { get; init; }
    public required ValleyGuildTerms Valley { get; init; }

    public static GuildTerms Load(DataFiles files, Catalogue catalogue)
    {
        const string file = "guilds.yaml";
        var terms = files.Load<GuildTerms>(file);
        DataFiles.Check(terms.Levels is [0, ..], file, "the first level does not begin at 0");
        // Sorting and dropping duplicates must leave the list as it was, so the starts rise
        // strictly: 0, 100, 300 passes, while 0, 100, 100 fails. Without this, LevelAt could skip
        // a level.
        DataFiles.Check(terms.Levels.SequenceEqual(terms.Levels.Order().Distinct()), file, "the levels do not rise");
        DataFiles.Check(terms.Targets.Count > 0, file, "there is no donation target");
        DataFiles.Check(terms.Contests.Buffs.Count > 0, file, "there is no contest buff");
        // PrizeFor falls back on the last prize, which an empty list does not have.
        DataFiles.Check(terms.Contests.Prizes.Count > 0, file, "a contest has no prize");
        // The goods are one list for each tier, so both counts must agree.
        DataFiles.Check(terms.Contests.Goods.Count == terms.Contests.Tiers, file, "not every tier has its goods");
        DataFiles.Check(
            terms.Contests.Goods.All(goods =>
                goods.Count > 0 && goods.All(id => catalogue.Goods.Any(good => good.Id == id))
            ),
            file,
            "a contest names a good that does not exist"
        );
        // Slots are numbered open ones first, then PerCurrency slots for money, then those for
        // diamonds. With 2 open and 3 per currency, slots 0 and 1 are open, 2 to 4 cost money and
        // 5 to 7 diamonds, so 8 slots pass and 9 fail.
        DataFiles.Check(
            terms.Storage.Open <= terms.Storage.Slots
                && terms.Storage.Slots <= terms.Storage.Open + 2 * terms.Storage.PerCurrency,
            file,
            "the storage room's slots do not add up"
        );
        DataFiles.Check(
            terms.Rewards.All(reward => reward.Amount > 0 && Pays(reward, catalogue)),
            file,
            "a kudos reward pays what does not exist"
        );
        DataFiles.Check(terms.Valley.Names.Count > 20, file, "the valley needs more guild names");
        return terms;
    }

    /// <summary>
    /// What Config means depends on the type: a good's id, a tool's id raised by
    /// PackWare.FirstTypeID, a structure's type or a servant's figure. Money and coins need none,
    /// and an unknown type fails the check in Load.
    /// </summary>
    private static bool Pays(RewardTerms reward, Catalogue catalogue) =>
        reward.Type switch
        {
            "money" or "coins" => true,
            "item" => catalogue.Goods.Any(good => good.Id == reward.Config),
            "tools" => catalogue.Goods.Any(good =>
                good.Id == reward.Config - PackWare.FirstTypeID && good.Category == GoodCategory.Tool
            ),
            "structure" => catalogue.Structures.Any(kind => kind.Type == reward.Config),
            "npc" => reward.Config == ServantKind.LuckyPigFigure
                || catalogue.Servants.Any(servant => servant.Figure == reward.Config),
            _ => false,
        };

    /// <summary>The level that so much guild experience reaches.</summary>
    public int LevelAt(double points) => Levels.Count(start => start <= points);

    /// <summary>Where a level begins and where the next one does; the last level has no end but its own start.</summary>
    public (double Base, double Target) Span(int level) =>
        (Levels[level - 1], level < Levels.Count ? Levels[level] : Levels[^1]);

    internal sealed class Purse
    {
        public required int Money { get; init; }
        public required int Diamonds { get; init; }
    }

    internal sealed class Lengths
    {
        public required int Shortest { get; init; }
        public required int Longest { get; init; }
    }

    internal sealed class MemberTerms
    {
        public required int First { get; init; }
    }

    internal sealed class SlotTerms
    {
        public required SlotPrice Money { get; init; }
        public required SlotPrice Diamonds { get; init; }
    }

    internal sealed class SlotPrice
    {
        public required int Count { get; init; }
        public required int Price { get; init; }
        public required int Rise { get; init; }

        /// <summary>
        /// The price of the next slot after so many bought, or 0 once all are sold. With Count 3,
        /// Price 100 and Rise 50 the slots cost 100, 150 and 200, and After(3) gives 0.
        /// </summary>
        public int After(int bought) => bought < Count ? Price + Rise * bought : 0;
    }

    internal sealed class KudosTerms
    {
        public required int Money { get; init; }
        public required int Diamonds { get; init; }
        /// <summary>
        /// Multiplied by a good's worth to give the kudos of one unit; rounding down comes only
        /// after multiplying by the number of units.
        /// </summary>
        public required float Goods { get; init; }
        public required float Experience { get; init; }
    }

    internal sealed class TargetTerms
    {
        /// <summary>
        /// A guild's running target is looked up again by this id, so changing an id in the file
        /// cuts off the targets already running under it.
        /// </summary>
        public required int Id { get; init; }
        /// <summary>
        /// Compared with "money" and "coins" when a gift is credited; only a gift in the same
        /// currency fills the target.
        /// </summary>
        public required string Currency { get; init; }
        public required int Amount { get; init; }
        public required int Hours { get; init; }
        public required string Buff { get; init; }
        public required double Factor { get; init; }
        public required int BuffHours { get; init; }
    }

    internal sealed class RewardTerms
    {
        public required int Id { get; init; }
        public required int Kudos { get; init; }
        public required string Type { get; init; }
        /// <summary>
        /// Stays 0 when the file leaves it out, as it may for money and coins.
        /// </summary>
        public int Config { get; init; }
        public required int Amount { get; init; }
    }

    internal sealed class StorageTerms
    {
        public required int Slots { get; init; }
        public required int Open { get; init; }
        public required int PerCurrency { get; init; }
        public required Purse Unlock { get; init; }
        public required int Capacity { get; init; }
        public required UpgradeTerms Upgrade { get; init; }
    }

    internal sealed class UpgradeTerms
    {
        public required int Adds { get; init; }
        public required int Most { get; init; }
        public required int Money { get; init; }
        public required int Rise { get; init; }
    }

    internal sealed class ContestTerms
    {
        public required int Hours { get; init; }
        public required int Tiers { get; init; }
        public required List<List<int>> Goods { get; init; }
        public required List<Prize> Prizes { get; init; }
        public required List<BuffTerms> Buffs { get; init; }

        /// <summary>
        /// Ranks count from 1, and those beyond the list share the last prize: with 3 prizes, rank
        /// 5 takes the third. Rank 0 would index before the list and throw.
        /// </summary>
        public Prize PrizeFor(int rank) => Prizes[Math.Min(rank, Prizes.Count) - 1];
    }

    internal sealed class Prize
    {
        public required int GuildXp { get; init; }
        public required int Kudos { get; init; }
    }

    internal sealed class BuffTerms
    {
        public required int Id { get; init; }
        public required string Currency { get; init; }
        public required int Price { get; init; }
        public required float Experience { get; init; }
        public required float Kudos { get; init; }
    }

    internal sealed class AchievementTerms
    {
        public required int Id { get; init; }
        /// <summary>
        /// The key under which a guild keeps its tally and its finished stages, so renaming it
        /// starts that achievement over.
        /// </summary>
        public required string Type { get; init; }
        public required string Name { get; init; }
        /// <summary>
        /// One threshold for each stage, in rising order, because Tally stops at the first one not
        /// reached. With 10, 50 and 200, a count of 60 finishes two stages.
        /// </summary>
        public required List<int> Targets { get; init; }
        /// <summary>
        /// Paid for each finished stage, not once for the whole achievement.
        /// </summary>
        public required int Points { get; init; }
        public required int MemberPoints { get; init; }
        public int ContestBuff { get; init; }
    }

    internal sealed class ValleyGuildTerms
    {
        public required int Guildless { get; init; }
        public required int Full { get; init; }
        public required HabitTerms Habits { get; init; }
        /// <summary>
        /// Load checks their number alone: 20 fail and 21 pass.
        /// </summary>
        public required List<string> Names { get; init; }
        public required List<string> Slogans { get; init; }
        public required List<string> Shouts { get; init; }
    }

    internal sealed class HabitTerms
    {
        public required double Shout { get; init; }
        public required double Donate { get; init; }
        public required double Deliver { get; init; }
        public required double Answer { get; init; }
        public required double Apply { get; init; }
    }
}
