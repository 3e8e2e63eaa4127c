using static Lindmoor.Server.StructureClass;

namespace Lindmoor.Server;

/// <summary>
/// Turns a new farm into one that a neighbour has played up to a level: more land, ruins renovated, the wild cleared
/// mostly, buildings, fields and stables where that neighbour likes them, and all of it at work. Every choice comes from
/// the chance given, so the same seed grows the same farm.
/// </summary>
internal sealed class Homestead(Farm farm, Random chance)
{
    private const int LevelsPerRingOfLand = 3;
    private const int OutsideBuiltPercent = 75;
    private const int ObstaclesKeptPercent = 15;
    private const int EmptyFieldPercent = 20;
    private const int FarmhouseGarden = 5;

    private readonly HashSet<(int X, int Y)> free = [];
    private int width;
    private int depth;

    public void Grow(int level)
    {
        farm.TutorialStep = 0;
        farm.Avatar = chance.Next(Farm.Avatars);
        farm.RiseTo(level);
        farm.AddXp(chance.Next(farm.Catalogue.XpAtEndOf(farm.Level) - farm.Xp));
        farm.Money += farm.Level * farm.Level * chance.Next(20, 90);
        farm.AddDiamonds(chance.Next(0, 4 * farm.Level));

        ClaimLand();
        Tidy();
        Build();
        foreach (var structure in farm.Structures)
        {
            Upgrade(structure);
            KeepAnimals(structure);
        }
        SetToWork();
        FillStores();
        Remember();
        farm.Rulebook.All.OfType<PetRules>().Single().KeepPets(farm, chance);
        KeepPonies();
    }

    private void ClaimLand()
    {
        var first = farm.Catalogue.NewFarm.OwnedTiles;
        var side = first + farm.Level / LevelsPerRingOfLand + chance.Next(-1, 2);
        var columns = Math.Clamp(side, first, Tile.TilesPerSide);
        var rows = Math.Clamp(side + chance.Next(-1, 2), first, Tile.TilesPerSide);
        farm.Tiles.UnionWith(Tile.All.Where(tile => tile.Column < columns && tile.Row < rows).Select(tile => tile.Id));
        (width, depth) = (columns * Tile.CellsPerSide, rows * Tile.CellsPerSide);
    }

    /// <summary>Most of the wild on the farm's land is gone, and the ruins that the level allows are buildings again.</summary>
    private void Tidy()
    {
        farm.Structures.RemoveAll(structure =>
            structure.Kind.Class == Obstacle
            && farm.OwnsLandUnder(structure)
            && chance.Next(100) >= ObstaclesKeptPercent
        );
        foreach (var ruin in farm.All(Ruin).Where(ruin => ruin.Kind.Level <= farm.Level).ToList())
            ruin.Become(farm.Catalogue.Structure(ruin.Kind.Becomes!));

        FindFreeLand();
    }

    /// <summary>Puts up one more structure in the garden by the farmhouse, or near it, when there is room.</summary>
    public void PutUp(StructureKind kind)
    {
        FindFreeLand();
        Put(kind, (FarmhouseGarden + chance.Next(4), FarmhouseGarden + chance.Next(4)));
    }

    private void FindFreeLand()
    {
        free.UnionWith(Tile.All.Where(farm.Owns).SelectMany(tile => tile.Cells));
        free.ExceptWith(farm.Structures.SelectMany(structure => structure.Cells));
    }

    private void Build()
    {
        var catalogue = farm.Catalogue;
        // What belongs to an event comes only while it runs.
        var kinds = catalogue
            .Structures.Where(kind => kind.IsForSale && kind.Event == 0 && kind.Level <= farm.Level)
            .ToList();

        // A neighbour's guild house comes with his guild.
        foreach (var kind in kinds.Where(kind => kind.IsOutside && kind.Class != StructureClass.Guild))
        {
            if (chance.Next(100) < OutsideBuiltPercent)
                farm.Build(kind.Name);
        }

        // Each neighbour keeps his stables, workshops, fields and orchard in places of his own choosing.
        foreach (var group in new[] { Stable, Workshop, Field, Tree })
        {
            var corner = Anywhere();
            foreach (var kind in kinds.Where(kind => kind.Class == group))
            {
                var wanted = group switch
                {
                    Field => (int)Math.Round(kind.LimitAt(farm.Level) * (0.55 + 0.45 * chance.NextDouble())),
                    Tree => chance.Next(kind.LimitAt(farm.Level) + 1),
                    _ => 1 + chance.Next(kind.LimitAt(farm.Level)),
                };
                for (var more = wanted - farm.All(kind.Name).Count(); more > 0; more--)
                    Put(kind, corner);
            }
        }

        // Decorations stand in a few gardens, the first of them by the farmhouse.
        (int X, int Y)[] gardens =
        [
            (FarmhouseGarden + chance.Next(4), FarmhouseGarden + chance.Next(4)),
            Anywhere(),
            Anywhere(),
        ];
        foreach (var kind in kinds.Where(kind => kind.Class == Decoration))
        {
            var wanted = (int)(kind.LimitAt(farm.Level) * chance.NextDouble() * 0.7);
            for (var more = wanted - farm.All(kind.Name).Count(); more > 0; more--)
                Put(kind, gardens[chance.Next(gardens.Length)]);
        }
    }

    /// <summary>A spot on the land, more often near the farmhouse than far from it, as a farm grows outwards.</summary>
    private (int X, int Y) Anywhere() => (Inwards(width), Inwards(depth));

    private int Inwards(int side) => (int)(side * Math.Pow(chance.NextDouble(), 1.5));

    /// <summary>Puts a structure on free land as near to the spot as it finds, or leaves it out when there is none.</summary>
    private void Put(StructureKind kind, (int X, int Y) near)
    {
        const int Tries = 80;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var reach = 2 + attempt / 3;
            var place = new Place(near.X + chance.Next(-reach, reach + 1), near.Y + chance.Next(-reach, reach + 1));
            var cells = place.Cells(kind).ToList();
            if (!cells.All(free.Contains))
                continue;

            farm.Build(kind.Name, place.X, place.Y);
            free.ExceptWith(cells);
            return;
        }
    }

    private void Upgrade(Structure structure)
    {
        if (!farm.Catalogue.Upgrades.TryGetValue(structure.Kind.Class, out var levels))
            return;

        var share = (double)(farm.Level - structure.Kind.Level) / farm.Catalogue.TopLevel;
        structure.Level = 1 + (int)Math.Round(share * chance.NextDouble() * (levels.Count - 1));
    }

    private void KeepAnimals(Structure stable)
    {
        if (farm.Catalogue.AnimalOf(stable.Kind) is null)
            return;

        var experience = farm.Level - stable.Kind.Level;
        stable.Animals = Math.Min(AnimalKind.PerStable, 1 + chance.Next(experience + 2));
    }

    /// <summary>Comes last, so that the rest of the farm is what it was before there were ponies.</summary>
    private void KeepPonies()
    {
        var kind = farm.Catalogue.Structure(PonyRules.Stable);
        if (kind.Level > farm.Level || chance.Next(100) >= 60)
            return;

        var before = farm.Structures.Count;
        Put(kind, Anywhere());
        if (farm.Structures.Count <= before)
            return;

        Upgrade(farm.Structures[^1]);
        PonyChores.Keep(farm, chance, farm.Structures[^1]);
    }

    private void SetToWork()
    {
        foreach (var structure in farm.Structures)
        {
            var goods = farm.Catalogue.GoodsOf(structure.Kind).Where(farm.CanMake).ToList();
            switch (structure.Kind.Class)
            {
                case Field when goods.Count > 0 && chance.Next(100) >= EmptyFieldPercent:
                    var crop = goods[chance.Next(goods.Count)];
                    var left = chance.NextDouble();
                    while (structure.HasFreeSlot)
                        Start(structure, crop, left);
                    break;
                case Workshop or Stable when goods.Count > 0:
                    for (var slot = chance.Next(structure.Slots + 1); slot > 0; slot--)
                        Start(structure, goods[chance.Next(goods.Count)], chance.NextDouble());
                    break;
                case Tree:
                    var seconds = farm.Catalogue.GoodsOf(structure.Kind).First().Seconds;
                    structure.Timer = TimerOf(seconds, chance.NextDouble());
                    break;
            }
        }
    }

    /// <summary>A third of what runs is ready, the rest has some share of its time left.</summary>
    private void Start(Structure structure, Good good, double left) =>
        farm.StartProduction(structure, good, good.Seconds).Timer = TimerOf(good.Seconds, left);

    private Countdown TimerOf(int seconds, double left)
    {
        var remaining = left < 1 / 3.0 ? 0 : Math.Round(seconds * left);
        return new(farm.In(remaining - seconds), farm.In(remaining));
    }

    private void FillStores()
    {
        foreach (var good in farm.Catalogue.Goods.Where(good => good.At is not null && farm.CanMake(good)))
        {
            if (chance.Next(100) < 40)
                farm.Stock.Set(good.Name, farm.Stock[good.Name] + chance.Next(1, 12));
        }
    }

    /// <summary>What the neighbour has done so far, as the highscore and the profile count it.</summary>
    private void Remember()
    {
        farm.Tallies[DeedKind.ServeCustomer] = farm.Level * chance.Next(4, 19) + chance.Next(farm.Level);
        farm.Tallies[DeedKind.FinishTask] = farm.Level * chance.Next(1, 8) + chance.Next(farm.Level);
        farm.Tallies[DeedKind.ReachLevel] = farm.Level - 1;
    }
}
