using Lindmoor.Server;
using static Lindmoor.Server.StructureClass;
using Tile = Lindmoor.Server.Tile;

namespace Lindmoor.Workbench;

/// <summary>Turns a new farm into one that has been played up to its level: <c>game.StartAt(30, SampleFarm.LayOut)</c>.</summary>
internal static partial class SampleFarm
{
    private const int LevelsPerRingOfLand = 3;
    private const int MoneyPerSquaredLevel = 45;
    private const int DiamondsPerLevel = 3;
    private const double StoreFilling = 0.55;
    private const int FirstAnimals = 2;
    private const int LevelsPerSkin = 4;

    public static void LayOut(Farm farm)
    {
        farm.TutorialStep = 0;
        farm.AddXp((farm.Catalogue.XpAtEndOf(farm.Level) - farm.Xp) / 3);
        farm.Money += MoneyPerSquaredLevel * farm.Level * farm.Level;
        farm.AddDiamonds(DiamondsPerLevel * farm.Level);

        BuyLand(farm);
        Build(farm);
        foreach (var structure in farm.Structures)
        {
            Upgrade(farm, structure);
            KeepAnimals(farm, structure);
        }

        FillStores(farm);
        SetToWork(farm);
        TakeOrders(farm);
        TellStory(farm);
        KeepPets(farm);
    }

    /// <summary>Even at the top level the farthest ring of land is left to the wild animals.</summary>
    private static void BuyLand(Farm farm)
    {
        var side = Math.Min(
            farm.Catalogue.NewFarm.OwnedTiles + farm.Level / LevelsPerRingOfLand,
            Tile.TilesPerSide - 1
        );
        farm.Tiles.UnionWith(Tile.All.Where(tile => Math.Max(tile.Column, tile.Row) < side).Select(tile => tile.Id));
    }

    private static void Build(Farm farm)
    {
        var land = Tile.All.Where(farm.Owns).SelectMany(tile => tile.Cells).ToHashSet();
        farm.Structures.RemoveAll(structure =>
            structure.Cells.All(land.Contains)
            && FarmPlan.Covers(structure.Place!)
            && (structure.Kind.Class != Ruin || structure.Kind.Level <= farm.Level)
        );

        foreach (var (kind, place) in FarmPlan.Plots(farm.Catalogue))
        {
            if (place.Cells(kind).All(land.Contains) && MayHaveAnother(farm, kind))
                farm.Build(kind.Name, place.X, place.Y);
        }

        foreach (var kind in farm.Catalogue.Structures.Where(kind => kind is { IsOutside: true, IsForSale: true }))
        {
            if (MayHaveAnother(farm, kind))
                farm.Build(kind.Name);
        }
    }

    /// <summary>
    /// The pony stables one level short of the top, with the tools for the last level in store, so that their ring menus
    /// offer the upgrade from the empty slot and the farm can pay for one.
    /// </summary>
    public static void LeaveThePonyStablesToUpgrade(Farm farm)
    {
        var levels = farm.Catalogue.Upgrades[Server.StructureClass.PonyStable];
        foreach (var stable in farm.All(Server.PonyRules.Stable))
            stable.Level = levels.Count - 1;
        farm.Stock.Add([.. farm.Catalogue.Lots(levels[^1].Tools)]);
    }

    private static bool MayHaveAnother(Farm farm, StructureKind kind) =>
        kind.Level <= farm.Level && (!kind.IsForSale || farm.All(kind.Name).Count() < kind.LimitAt(farm.Level));

    /// <summary>The longer the player has had it the further it has come; at the top level, the oldest have come all the way.</summary>
    private static void Upgrade(Farm farm, Structure structure)
    {
        if (!farm.Catalogue.Upgrades.TryGetValue(structure.Kind.Class, out var levels))
            return;

        var share = (double)(farm.Level - structure.Kind.Level) / farm.Catalogue.TopLevel;
        structure.Level = 1 + (int)Math.Ceiling(share * (levels.Count - 1));
    }

    private static void KeepAnimals(Farm farm, Structure stable)
    {
        if (farm.Catalogue.AnimalOf(stable.Kind) is not { } animal)
            return;

        var experience = farm.Level - stable.Kind.Level;
        var skins = animal.Skins.Take(experience / LevelsPerSkin).Select(skin => skin.Id).ToList();
        farm.Skins.UnionWith(skins);
        stable.Animals = Math.Min(AnimalKind.PerStable, FirstAnimals + experience);
        stable.Skins = [.. Enumerable.Range(-1, AnimalKind.PerStable).Select(skins.ElementAtOrDefault)];
    }

    private static void FillStores(Farm farm)
    {
        var goods = farm.Catalogue.Goods.Where(good => !good.IsInSilo || (good.IsProduce && farm.CanMake(good)));
        foreach (var store in goods.GroupBy(good => good.IsInSilo))
        {
            var unitsPerShare = StoreFilling * farm.Stock.Capacity(store.Key) / store.Sum(ShareOf);
            foreach (var good in store)
                farm.Stock.Set(good.Name, (int)Math.Ceiling(unitsPerShare * ShareOf(good)));
        }

        // Cheap goods pile up, and precious ones are few.
        static double ShareOf(Good good) => 1 / Math.Sqrt(good.Worth);
    }

    private static void TakeOrders(Farm farm)
    {
        var tradingPost = farm.Rulebook.All.OfType<TradingPostRules>().Single();
        for (var slot = 0; slot < farm.Orders.Count; slot++)
            farm.Orders[slot] = tradingPost.NewOrder(farm, wait: 0);
    }

    private static void TellStory(Farm farm)
    {
        var chapters = farm.Rulebook.All.OfType<StoryRules>().Single().Chapters;
        var told = chapters.Count(chapter => chapter.Level < farm.Level);
        for (var number = 1; number <= Math.Min(told, chapters.Count - 1); number++)
            farm.Story.Add(
                new()
                {
                    Id = farm.NextId(),
                    Number = number,
                    Finished = true,
                    Rewarded = true,
                }
            );
    }
}
