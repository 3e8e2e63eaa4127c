/*
 * Tests the event plan against itself and the catalogue as the rules are constructed, so that
 * actions and listings can rely on it later. Rules for all events come first, then those of single
 * kinds, with CheckFriendEvent for gift and decoration events. Last, the catalogue is walked the
 * other way, to find structures and goods whose event is not in the plan.
 */
namespace Lindmoor.Server;

partial class EventRules
{
    private static void Check(Plan plan, Catalogue catalogue)
    {
        // Requests find an event by its id and farms keep progress under it, so a second event
        // with the same id would never be found and would share the first one's points.
        DataFiles.Check(
            plan.Events.DistinctBy(seasonal => seasonal.Id).Count() == plan.Events.Count,
            File,
            "two events share an id"
        );
        DataFiles.Check(plan.Packages.Count >= 3, File, "fewer than three point packages");
        foreach (var seasonal in plan.Events)
        {
            DataFiles.Check(seasonal.Days is > 0 and < 365, File, $"{seasonal.Name} lasts no day or a year");
            // The result is dropped; the call matters only if the start cannot be worked out,
            // which then shows at loading.
            seasonal.StartIn(2026);
            catalogue.CheckGoods(seasonal.Tiers.SelectMany(tier => tier.Goods.Keys), File);
            catalogue.CheckStructures(seasonal.Tiers.Select(tier => tier.Structure).OfType<string>(), File);
            var tiered = seasonal.Kind is EventKind.Collect or EventKind.Cashback or EventKind.GuildContest;
            DataFiles.Check(!tiered || seasonal.Tiers.Count > 0, File, $"{seasonal.Name} has no tiers");
            // Each tier is paired with the next, so 10, 50, 50 fails at the equal pair, while a
            // single tier forms no pair and passes.
            DataFiles.Check(
                seasonal.Tiers.Zip(seasonal.Tiers.Skip(1)).All(pair => pair.First.Amount < pair.Second.Amount),
                File,
                $"the tiers of {seasonal.Name} do not rise"
            );
            if (seasonal.Kind == EventKind.Collect)
            {
                DataFiles.Check(seasonal.Good is not null, File, $"{seasonal.Name} collects no good");
                DataFiles.Check(
                    catalogue.Good(seasonal.Good).Event == seasonal.Id,
                    File,
                    $"{seasonal.Good} is not of {seasonal.Name}"
                );
                // The tiers rise, so the last is the highest, and the keepsake goes to those who
                // reach it.
                DataFiles.Check(
                    seasonal.Tiers[^1].Structure is { } keepsake && catalogue.Structure(keepsake).Event == seasonal.Id,
                    File,
                    $"{seasonal.Name} gives no keepsake of its own"
                );
            }
            if (seasonal.Kind == EventKind.Cashback)
                DataFiles.Check(
                    seasonal.Tiers[0].Amount == 0 && seasonal.Tiers.TrueForAll(tier => tier.Cashback >= 0),
                    File,
                    $"{seasonal.Name} does not return from the first diamond"
                );
        }
        foreach (var seasonal in plan.Events.Where(seasonal => seasonal.Kind is EventKind.Gift or EventKind.Decoration))
            CheckFriendEvent(seasonal, catalogue);
        // Zero means that a structure belongs to no event. One naming an event outside the plan
        // could never be offered.
        foreach (var kind in catalogue.Structures.Where(kind => kind.Event != 0))
            DataFiles.Check(
                plan.Events.Exists(seasonal => seasonal.Id == kind.Event),
                File,
                $"no event for {kind.Name}"
            );
        foreach (var good in catalogue.Goods.Where(good => good.Event != 0))
            DataFiles.Check(
                plan.Events.Exists(seasonal => seasonal.Id == good.Event),
                File,
                $"no event for {good.Name}"
            );
    }

    /// <summary>Its building is sold while it runs; a decoration event has a card for each free turn, and a price for more.</summary>
    private static void CheckFriendEvent(SeasonalEvent seasonal, Catalogue catalogue)
    {
        DataFiles.Check(seasonal.Structure is not null, File, $"{seasonal.Name} has no building");
        catalogue.CheckStructures([seasonal.Structure], File);
        DataFiles.Check(
            catalogue.Structure(seasonal.Structure!).Event == seasonal.Id,
            File,
            $"{seasonal.Structure} is not of {seasonal.Name}"
        );
        // A gift event needs only its building; taps, levels, cards and turn prices belong to
        // decoration events.
        if (seasonal.Kind != EventKind.Decoration)
            return;

        DataFiles.Check(
            seasonal.Tap is { Owner: >= 0, Visitor: >= 0, Hours: > 0 },
            File,
            $"{seasonal.Name} has no taps"
        );
        // Sorting and removing repeats must change nothing: 5, 10, 10 becomes 5, 10 and fails. A
        // first level of 0 would give a free turn without any points.
        DataFiles.Check(
            seasonal.Levels.Count > 0
                && seasonal.Levels[0] > 0
                && seasonal.Levels.SequenceEqual(seasonal.Levels.Order().Distinct()),
            File,
            $"the levels of {seasonal.Name} do not rise"
        );
        // Every level reached frees one turn, so each needs a card left to show.
        DataFiles.Check(
            seasonal.Cards.Count >= seasonal.Levels.Count,
            File,
            $"{seasonal.Name} has fewer cards than levels"
        );
        DataFiles.Check(seasonal.TurnPrices.Count > 0, File, $"a bought turn of {seasonal.Name} has no price");
        // Cards without a good, which pay diamonds, money or experience, are skipped here.
        catalogue.CheckGoods(seasonal.Cards.Select(card => card.Good).OfType<string>(), File);
    }
}
