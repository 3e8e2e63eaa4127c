namespace Lindmoor.Server;

partial class EventRules
{
    private static void Check(Plan plan, Catalogue catalogue)
    {
        DataFiles.Check(
            plan.Events.DistinctBy(seasonal => seasonal.Id).Count() == plan.Events.Count,
            File,
            "two events share an id"
        );
        DataFiles.Check(plan.Packages.Count >= 3, File, "fewer than three point packages");
        foreach (var seasonal in plan.Events)
        {
            DataFiles.Check(seasonal.Days is > 0 and < 365, File, $"{seasonal.Name} lasts no day or a year");
            seasonal.StartIn(2026);
            catalogue.CheckGoods(seasonal.Tiers.SelectMany(tier => tier.Goods.Keys), File);
            catalogue.CheckStructures(seasonal.Tiers.Select(tier => tier.Structure).OfType<string>(), File);
            var tiered = seasonal.Kind is EventKind.Collect or EventKind.Cashback or EventKind.GuildContest;
            DataFiles.Check(!tiered || seasonal.Tiers.Count > 0, File, $"{seasonal.Name} has no tiers");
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
            }
            if (seasonal.Kind == EventKind.Cashback)
                DataFiles.Check(
                    seasonal.Tiers[0].Amount == 0 && seasonal.Tiers.TrueForAll(tier => tier.Cashback >= 0),
                    File,
                    $"{seasonal.Name} does not return from the first diamond"
                );
        }
        foreach (var good in catalogue.Goods.Where(good => good.Event != 0))
            DataFiles.Check(
                plan.Events.Exists(seasonal => seasonal.Id == good.Event),
                File,
                $"no event for {good.Name}"
            );
    }
}
