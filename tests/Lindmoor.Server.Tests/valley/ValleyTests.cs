/*
 * Checks the neighbours' farms that a server founds: their names, their layouts, the rules they
 * keep and how they catch up with time. The tests that only inspect farms read one FoundedValley,
 * which xUnit makes once for the class, so they must leave it unchanged. The test that moves the
 * clock founds a valley with a Player of its own, and the one about seeds starts separate servers.
 * IsBuilt and SearchableName hold the conditions that several checks share.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using static Lindmoor.Server.StructureClass;

namespace Lindmoor.Server.Tests;

public sealed partial class ValleyTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    // A player may already go by the name a neighbour would choose; the neighbour's other forms still fit the search.
    [Theory]
    [InlineData("Ida", "", "Ida")]
    [InlineData("Ida", "Ida", "Ida_Marshby")]
    [InlineData("gretje_weaver", "gretje_weaver", "Gretje_Marshby")]
    [InlineData("GretjeWeaver", "GretjeWeaver", "GretjeWeaver_Marshby")]
    [InlineData("Gretje_Marshby", "Gretje_Marshby", "Gretje2")]
    [InlineData("gretje_weaver", "gretje_weaver Gretje_Marshby Gretje2", "Gretje3")]
    public void ANeighbourWhoseNameIsTakenFindsAnotherThatFits(string candidate, string taken, string expected)
    {
        // A name may have 20 characters at most, which decides the form chosen.
        // GretjeWeaver_Marshby has exactly 20 and is taken, while gretje_weaver_Marshby would have
        // 21, so that candidate falls back to Gretje_Marshby. When that is gone too, numbers
        // follow the first name, from 2 upwards.
        var name = Valley.FreeName(candidate, "Gretje", "Marshby", taken.Split(' ').Contains);

        Assert.Equal(expected, name);
        Assert.Matches(SearchableName(), name);
    }

    [Fact]
    public void TheNeighboursHaveNamesThatTheSearchTakesAndFarmsThatDiffer()
    {
        var neighbours = valley.Neighbours;

        Assert.True(neighbours.Count >= 60);
        Assert.All(neighbours, neighbour => Assert.Matches(SearchableName(), neighbour.Name));
        // Names are compared in upper case, so two that differ only in case count as a clash.
        Assert.Equal(
            neighbours.Count,
            neighbours.Select(neighbour => neighbour.Name.ToUpperInvariant()).Distinct().Count()
        );
        Assert.All(neighbours, neighbour => Assert.InRange(neighbour.Avatar, 0, Farm.Avatars - 1));
        Assert.True(neighbours.Select(neighbour => neighbour.Level).Distinct().Count() >= 12);
        Assert.True(neighbours.Select(neighbour => neighbour.Avatar).Distinct().Count() >= 6);

        // No two farms are laid out alike, even at one level.
        var layouts = neighbours.Select(neighbour =>
            string.Join(
                ' ',
                neighbour.Structures.Where(IsBuilt).Select(structure => $"{structure.Type}@{structure.Place}")
            )
        );
        Assert.Equal(neighbours.Count, layouts.Distinct().Count());
    }

    [Fact]
    public void ANeighboursFarmKeepsTheRulesOfAnyFarm()
    {
        foreach (var farm in valley.Neighbours)
        {
            var taken = new HashSet<(int, int)>();
            foreach (var structure in farm.Structures.Where(structure => structure.Place != Place.Outside))
            {
                // Add returns false for a cell that an earlier structure holds. Obstacles and
                // ruins take part here, though the land check below leaves them out.
                Assert.All(structure.Cells, cell =>
                    Assert.True(taken.Add(cell), $"{farm.Name}: {cell} is built twice")
                );
                if (IsBuilt(structure))
                    Assert.True(farm.OwnsLandUnder(structure), $"{farm.Name}: {structure.Kind.Name} is off the land");
            }

            foreach (
                var kind in farm.Structures.Select(structure => structure.Kind).Distinct().Where(kind => kind.IsForSale)
            )
            {
                // Kinds that are not for sale are left out, since the level and the limit are
                // rules of the shop.
                Assert.True(kind.Level <= farm.Level, $"{farm.Name} at {farm.Level} has {kind.Name}");
                Assert.InRange(farm.All(kind.Name).Count(), 0, kind.LimitAt(farm.Level));
            }

            foreach (var structure in farm.Structures)
            {
                Assert.InRange(structure.Productions.Count, 0, structure.Slots);
                Assert.All(structure.Productions, production =>
                    Assert.True(farm.CanMake(farm.Catalogue.Good(production.ItemID)))
                );
            }

            Assert.Contains(farm.All(Stable), stable => stable.Animals > 0);
            Assert.Contains(farm.Structures, structure => structure.Productions.Count > 0);
            // OwnedTiles is the side of a square, so it is multiplied by itself to count a new
            // farm's tiles. Only farms from level 6 on must own more than that.
            Assert.True(
                farm.Tiles.Count > farm.Catalogue.NewFarm.OwnedTiles * farm.Catalogue.NewFarm.OwnedTiles
                    || farm.Level < 6
            );
        }
    }

    [Fact]
    public void ANeighbourTakesInWhatIsReadyAndStartsItAgainWhileNobodyLooks()
    {
        var player = new Player();
        player.Server.FoundValley();
        var valley = player.Server.Valley;
        // ToList makes the inspection happen now; a lazy query would run after the wait and show
        // the later state.
        var before = valley.Neighbours.Select(player.Server.Inspect).ToList();

        player.Wait(TimeSpan.FromDays(3).TotalSeconds);
        var now = player.Clock.GetUtcNow();
        var after = player.Edit(_ => valley.Neighbours.Select(id => valley.Open(id)!).ToList());

        foreach (var (old, farm) in before.Zip(after))
        {
            var timers = farm
                .Structures.SelectMany(structure => structure.Productions)
                .Select(production => production.Timer);
            // A production may have lain finished for up to four hours when the farm is opened,
            // but not for the three days that went by.
            Assert.All(timers, timer => Assert.InRange(timer.Ends, now.AddHours(-4), now.AddDays(1)));
            Assert.True(farm.Xp > old.Xp || !old.Structures.Any(structure => structure.Productions.Count > 0));
        }
        // The clock has not moved since the first opening, so a second one has no further time to
        // catch up on.
        Assert.Equal(
            after.Select(farm => farm.Xp),
            player.Edit(_ => valley.Neighbours.Select(id => valley.Open(id)!.Xp).ToList())
        );
    }

    [Fact]
    public void TheSameSeedMakesTheSameValleyAndAStoredOneIsKept()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string[] NamesAfterFounding(string? directory, int seed)
            {
                // The server is disposed when the function returns, before the next call opens the
                // same folder.
                using var server = new GameServer(directory, valley.First.Clock, new Random(seed));
                server.FoundValley();
                return
                [
                    .. server.Valley.Neighbours.Select(id => $"{server.Inspect(id).Name} {server.Inspect(id).Level}"),
                ];
            }

            // The folder is founded with seed 1, so opening it with seed 2 must still give the
            // first names. The last check shows that seed 2 would otherwise give different ones,
            // without which the third would prove nothing.
            var stored = NamesAfterFounding(folder, seed: 1);
            Assert.Equal(stored, NamesAfterFounding(directory: null, seed: 1));
            Assert.Equal(stored, NamesAfterFounding(folder, seed: 2));
            Assert.NotEqual(stored, NamesAfterFounding(directory: null, seed: 2));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What a player has made there, rather than the wild that a new farm comes with.</summary>
    private static bool IsBuilt(Structure structure) =>
        structure.Place != Place.Outside && structure.Kind.Class is not (Obstacle or Ruin or Easteregg);

    /// <summary>
    /// One letter and 2 to 19 further characters make 3 to 20 in all.
    /// </summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]{2,19}$")]
    private static partial Regex SearchableName();
}
