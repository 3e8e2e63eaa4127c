/*
 * Compares a farm with the figures that its journal noted when the action began, and puts what
 * differs into the answer. AddTo does this once the action's deeds have been heard, since hearing
 * them can still change money, experience or stock. It only reports: whatever it names has already
 * been paid or taken.
 */
namespace Lindmoor.Server;

/// <summary>The keys that any answer may carry: what the action did to stock, money, diamonds and level.</summary>
internal static class SharedBlock
{
    /// <summary>Adds what has changed. A key that the action has set itself stands.</summary>
    public static void AddTo(Answer answer, Farm farm)
    {
        var journal = farm.Journal;
        // An item that gained 5 and lost 5 keeps its entry, so it is still reported, with an
        // amount of 0.
        if (journal.ItemChanges.Count > 0)
            answer["itemChanges"] ??= ItemChanges(farm);
        // Only the net effect counts: earning 50 and paying 50 adds no key. What is sent is the
        // new total, not the difference.
        if (farm.Money != journal.MoneyBefore)
            answer["money"] ??= farm.Money;
        if (farm.Diamonds != journal.DiamondsBefore)
            answer["coins"] ??= farm.Diamonds;
        if (farm.Xp != journal.XpBefore)
            answer.Include(Experience(farm));
        if (farm.Level > journal.LevelBefore)
            answer.Include(LevelUp(farm, journal.LevelBefore));

        foreach (var rules in farm.Rulebook.All)
            rules.AddToSharedBlock(farm, answer);
    }

    public static Answer Purse(Farm farm) => new() { ["money"] = farm.Money, ["coins"] = farm.Diamonds };

    /// <summary>
    /// Experience is never reset on a level-up, so all three figures count from the farm's
    /// beginning; AddXp raises the level once points reach nextLevel.
    /// </summary>
    public static Answer Experience(Farm farm) =>
        new()
        {
            ["points"] = farm.Xp,
            ["level"] = farm.Level,
            ["currentLevel"] = farm.Catalogue.Level(farm.Level).Xp,
            ["nextLevel"] = farm.Catalogue.XpAtEndOf(farm.Level),
        };

    /// <summary>Some readers take the differences and some the totals, so each change has both.</summary>
    public static object ItemChanges(Farm farm) =>
        farm.Journal.ItemChanges.Select(change => new
        {
            itemID = change.Key,
            amount = change.Value,
            totalAmount = farm.Stock[change.Key],
        });

    /// <summary>
    /// AddXp has already credited these rewards. Its goods bypass the journal, so they are missing
    /// from itemChanges and appear here instead.
    /// </summary>
    private static Answer LevelUp(Farm farm, int from)
    {
        var catalogue = farm.Catalogue;
        // Leaves out the old level and includes the new one: a rise from 3 to 5 covers 4 and 5.
        bool IsNew(int level) => level > from && level <= farm.Level;

        var levels = catalogue.Levels.Where(level => IsNew(level.Number)).ToList();
        return new Answer
        {
            ["unlocks"] = new
            {
                items = catalogue
                    .Goods.Where(good => IsNew(good.Level) && good.Event == 0)
                    .Select(good => Unlock(good.Id, good.Name)),
                buildings = catalogue
                    .Structures.Where(kind => kind.CanBeHad && IsNew(kind.Level))
                    .Select(kind => Unlock(kind.Type, kind.Name)),
                animals = catalogue
                    .Animals.Where(animal => IsNew(catalogue.StableOf(animal).Level))
                    .Select(animal => Unlock(animal.Id, animal.Name)),
            },
            ["levelUpItems"] = Lot.Sum(levels.SelectMany(catalogue.RewardOf)),
            ["levelUpMoney"] = levels.Sum(level => level.Money),
            ["levelUpCoins"] = levels.Sum(level => level.Diamonds),
        };
    }

    private static object Unlock(int id, string name) => new { id, name };
}
