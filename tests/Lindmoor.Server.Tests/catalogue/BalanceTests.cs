/*
 * Checks the catalogue and texts against rules that keep the game playable: nothing is asked for
 * before it can be had, production pays, levels unlock something, and a new farm is laid out
 * soundly. The tests read the data through the server of a new player, whose untouched farm also
 * supplies the ruins and the starting layout. They assert over whole collections, so new data is
 * covered without changing a test.
 */
namespace Lindmoor.Server.Tests;

/// <summary>Proves of the data files that the game can be played.</summary>
public sealed class BalanceTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own player.
    /// </summary>
    private readonly Player player = new();

    private Catalogue Catalogue => player.Server.Catalogue;

    [Fact]
    public void WhateverALevelAsksForCanBeHadAtThatLevel()
    {
        var lighthouse = Catalogue.Structure("lighthouse");
        Assert.All(Catalogue.Goods.Where(good => good.At is not null), good =>
        {
            // For a maker sold for money, LevelOfFirst takes the later of its own level and the
            // lowest level in its limits: level 3 with limits from 5 gives 5. Any other maker must
            // come from exactly one ruin on the new farm.
            Assert.InRange(LevelOfFirst(Catalogue.MakerOf(good)), 1, good.Level);
            Assert.All(good.Ingredients, lot => Assert.InRange(Catalogue.Good(lot.ItemID).Level, 1, good.Level));
            Assert.True(good.Only != TimeOfDay.Night || LevelOfFirst(lighthouse) <= good.Level);
        });

        // The shop names diamonds "coins", so a cost of 0 coins means that no diamonds are asked.
        var soldForMoney = player
            .Send("shop__getShopInventory")
            .List("data")
            .Where(entry => entry.Int("level") == 1 && entry.At("cost").Int("coins") == 0)
            .Select(entry => entry.Text("name"));
        // Tools are needed by structures, by upgrades and for new land; each must be among those
        // sold at level 1.
        var tools = Catalogue
            .Structures.SelectMany(kind => kind.Tools.Keys)
            .Concat(Catalogue.Upgrades.Values.SelectMany(levels => levels).SelectMany(level => level.Tools.Keys))
            .Append(Catalogue.NewFarm.Land.Tool);
        Assert.Empty(tools.Except(soldForMoney));
    }

    /// <summary>
    /// The gain must be strict: a good worth 5 that makes 2 fails if its ingredients are worth 10.
    /// </summary>
    [Fact]
    public void AProductionIsWorthMoreThanItConsumes() =>
        Assert.All(Catalogue.Goods.Where(good => good.At is not null), good =>
            Assert.True(good.Worth * good.Makes > Catalogue.WorthOf(good.Ingredients), good.Name)
        );

    [Fact]
    public void EveryLevelUnlocksSomethingAndTheFirstFiveAreQuick()
    {
        // Levels of goods and of obtainable structures count alike, so either is enough to fill a
        // level.
        var unlocking = Catalogue
            .Goods.Select(good => good.Level)
            .Concat(Catalogue.Structures.Where(kind => kind.CanBeHad).Select(kind => kind.Level));

        Assert.Empty(Enumerable.Range(1, 30).Except(unlocking));
        Assert.InRange(Catalogue.Good("wheat").Seconds, 1, 60);
        Assert.DoesNotContain(Catalogue.Goods, good => good.Level <= 5 && good.Seconds > 300);
        Assert.DoesNotContain(Catalogue.Structures, kind =>
            kind is { Class: StructureClass.Obstacle or StructureClass.Ruin, Level: <= 5, Seconds: > 300 }
        );
    }

    [Fact]
    public void EveryToolCanBeEarnedFromADecorationThatCostsNoDiamonds()
    {
        // Takes the drops of any structure on sale for no diamonds, whatever its class.
        var dropped = Catalogue
            .Structures.Where(kind => kind.IsForSale && kind.Diamonds == 0)
            .SelectMany(kind => kind.Drops.Keys);

        Assert.Empty(
            Catalogue.Goods.Where(good => good.Category == GoodCategory.Tool).Select(tool => tool.Name).Except(dropped)
        );
    }

    [Fact]
    public void NothingOnANewFarmOverlapsAndOnlyPinesAndRuinsStandOffItsLand()
    {
        var farm = player.Farm;

        // Two structures that overlap would share a cell, which would then appear twice.
        Assert.Distinct(farm.Structures.SelectMany(structure => structure.Cells));
        Assert.All(
            farm.Structures.Where(structure => structure.Type != 4 && structure.Kind.Class != StructureClass.Ruin),
            structure => Assert.True(farm.HasRoomFor(structure, structure.Place!), structure.Kind.Name)
        );
    }

    [Fact]
    public void NoTextIsGivenTwice()
    {
        var files = new DataFiles(Path.Combine(AppContext.BaseDirectory, "data"));

        // Keys are unique within one loaded file, so a count above 1 means that two files give the
        // same text.
        var twice = files
            .In("texts", "*.yaml")
            .SelectMany(file => files.Load<Dictionary<string, string>>(file).Keys)
            .CountBy(key => key)
            .Where(key => key.Value > 1);

        Assert.Empty(twice);
    }

    /// <summary>The level at which a farm first gets such a structure, for money or by renovating.</summary>
    private int LevelOfFirst(StructureKind kind) =>
        kind.IsForSale && kind.Diamonds == 0
            ? Math.Max(kind.Level, kind.Limits.Keys.Min())
            : player.Farm.All(StructureClass.Ruin).Single(ruin => ruin.Kind.Becomes == kind.Name).Kind.Level;
}
