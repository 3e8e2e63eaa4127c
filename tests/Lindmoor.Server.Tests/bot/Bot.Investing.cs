namespace Lindmoor.Server.Tests;

partial class Bot
{
    private const int TreesOfAKind = 3;

    /// <summary>Goes down its list of wishes, and saves up for the first that it cannot afford.</summary>
    private void Invest() => _ = Investments().All(isPaidFor => isPaidFor);

    private IEnumerable<bool> Investments()
    {
        // It plays alone, and so has no use for a guild house. It keeps no ponies either, and builds their stable
        // only for its fodder, once the story is told.
        var unlocked = catalogue
            .Structures.Where(kind =>
                kind.Level <= Farm.Level
                && kind is { IsForSale: true, Diamonds: 0, Event: 0 }
                && kind.Class != StructureClass.Guild
                && (kind.Class != StructureClass.PonyStable || HasEndedTheStory)
            )
            .OrderBy(kind => kind.Money)
            .ToList();
        int Count(StructureKind kind) => Farm.All(kind.Name).Count();
        bool IsBelowLimit(StructureKind kind) => Count(kind) < kind.LimitAt(Farm.Level);

        foreach (var kind in unlocked.Where(kind => kind.Class == StructureClass.Field && IsBelowLimit(kind)))
            yield return Buy(kind);
        foreach (
            var stable in Farm.All(StructureClass.Stable)
                .Where(stable => stable.Animals < AnimalKind.PerStable)
                .ToList()
        )
            yield return BuyAnimal(catalogue.AnimalOf(stable.Kind)!);
        foreach (
            var ruin in Farm.All(StructureClass.Ruin)
                .Where(ruin => ruin.Timer is null && ruin.Kind.Level <= Farm.Level)
                .ToList()
        )
            yield return Renovate(ruin);
        // What the story and the tasks ask for, and room in the stores, come before a new kind of building: a full
        // silo refuses the harvests that a quest counts, and so would hold the story up while it saves.
        foreach (var kind in unlocked.Where(kind => IsBuiltForAQuest(kind) && IsBelowLimit(kind)))
            yield return Buy(kind);
        if (
            OpenTasks.Any(task => task is { Kind: TaskKind.Clear } && task.Done < task.Goal)
            && IdleObstacle is { } asked
        )
            yield return Clear(asked);
        foreach (var store in Farm.Structures.FindAll(IsCramped))
            yield return Upgrade(store);
        foreach (
            var kind in unlocked.Where(kind =>
                Count(kind) == 0
                && kind.Refill == 0
                && (kind.Class != StructureClass.Decoration || kind.Drops.Count > 1)
            )
        )
            yield return Buy(kind);
        foreach (var kind in unlocked.Where(kind => kind.Class == StructureClass.Tree && Count(kind) < TreesOfAKind))
            yield return Buy(kind);
        if (IdleObstacle is { } idle)
            yield return Clear(idle);
        foreach (var maker in Farm.Structures.Where(IsWorthASlot).OrderBy(maker => maker.Level).Take(1).ToList())
            yield return Upgrade(maker);
        foreach (
            var kind in unlocked.Where(kind =>
                kind.Class is StructureClass.Stable or StructureClass.Workshop && IsBelowLimit(kind)
            )
        )
            yield return Buy(kind);
    }

    private bool IsCramped(Structure store) =>
        catalogue.UpgradeOf(store.Kind, store.Level + 1) is { Capacity: not null }
        && (
            store.Kind.Class == StructureClass.Silo
                ? store.Level <= Farm.Level / 3
                : Farm.Stock.Room(inSilo: false) < 10
        );

    private bool IsWorthASlot(Structure maker) =>
        catalogue.UpgradeOf(maker.Kind, maker.Level + 1) is { Capacity: null } && maker.Level < 2 + Farm.Level / 8;

    private bool Buy(StructureKind kind)
    {
        if (!kind.IsOutside && !Farm.FreePlaces(kind).Any())
            return MakeRoomOnItsLand();
        if (Farm.Money < kind.PriceWith(Farm.All(kind.Name).Count()).Money)
            return false;

        if (kind.IsOutside)
            player.Buy(kind.Name);
        else
            player.BuyAndPlace(kind.Name);
        seen = null;
        return true;
    }

    /// <summary>
    /// Clears its own land before it buys more, for new land comes with obstacles of its own and so may leave no room
    /// for a large building however much of it is bought.
    /// </summary>
    private bool MakeRoomOnItsLand()
    {
        if (!ObstaclesOnItsLand().Any())
            return BuyLand(nearest: tile => Math.Max(tile.X, tile.Y));

        return IdleObstacle is { } obstacle && Clear(obstacle);
    }

    private IEnumerable<Structure> ObstaclesOnItsLand() =>
        Farm.All(StructureClass.Obstacle).Where(obstacle => Farm.HasRoomFor(obstacle, obstacle.Place!));

    /// <summary>The first obstacle of its land that it has not set about clearing yet.</summary>
    private Structure? IdleObstacle => ObstaclesOnItsLand().FirstOrDefault(obstacle => obstacle.Timer is null);

    private bool Clear(Structure obstacle) => Work("obstacles__destroyObstacle", obstacle);

    private bool Renovate(Structure ruin)
    {
        var goal = Tile.Under(ruin.Place!);
        return Farm.Owns(goal)
            ? Work("obstacles__renovate", ruin)
            : BuyLand(nearest: tile => Math.Abs(tile.X - goal.X) + Math.Abs(tile.Y - goal.Y));
    }

    private bool BuyLand(Func<Tile, int> nearest)
    {
        var price = player.Send("extension__getExtensionPrice").At("next");
        var tile = Tile.All.Where(tile => !Farm.Owns(tile) && Farm.Reaches(tile)).MinBy(nearest)!;
        List<Lot> tools = [.. price.List("items").Select(lot => new Lot(lot.Int("itemID"), lot.Int("amount")))];
        return Pay(price.Int("money"), tools, "extension__buyExtension", new { extensionID = tile.Id });
    }

    private bool BuyAnimal(AnimalKind animal) =>
        Pay(animal.Money, [], "shop__buyShopItem", new { id = $"a_{animal.Id}" });

    private bool Work(string action, Structure site) =>
        Pay(site.Kind.Money, catalogue.Lots(site.Kind.Tools), action, new { uniqueID = site.Id });

    private bool Upgrade(Structure structure)
    {
        var next = catalogue.UpgradeOf(structure.Kind, structure.Level + 1)!;
        return Pay(next.Money, catalogue.Lots(next.Tools), "buildmode__upgrade", new { id = structure.Id });
    }

    /// <summary>Buys the tools that are lacking and then acts, if the money is there.</summary>
    private bool Pay(int money, List<Lot> tools, string action, object data)
    {
        while (Farm.Money >= money && Farm.Stock.Lacks(tools) is [var lacking, ..])
        {
            if (!BuyPack(catalogue.Good(lacking.ItemID)))
                return false;
        }

        if (Farm.Money < money)
            return false;

        Do(action, data);
        return true;
    }

    private bool BuyPack(Good good)
    {
        var fullest = catalogue.Goods.Where(other => !other.IsInSilo).MaxBy(tool => Farm.Stock[tool.Id])!;
        if (!good.IsInSilo && Farm.Stock.Room(inSilo: false) < 2)
            Do("user__trashItem", new { itemID = fullest.Id, amount = Farm.Stock[fullest.Id] / 2 });

        var before = Farm.Stock[good.Id];
        player.Try("shop__buyShopItem", new { id = $"{good.Id}" });
        seen = null;
        return Farm.Stock[good.Id] > before;
    }
}
