/*
 * Checks the ponies of a ready-made valley, first where they are stabled and then that they earn
 * points while time passes. The weekly ranking is read twice, six hours apart, without any request
 * to the neighbours in between.
 */
using System.Globalization;

namespace Lindmoor.Server.Tests;

public sealed class NeighbourPonyTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    [Fact]
    public void NeighboursKeepPoniesThatRideOnWhileNobodyLooksAndRankByTheirRides()
    {
        var riders = valley.Neighbours.Where(farm => farm.Ponies.Count > 0).ToList();
        Assert.NotEmpty(riders);
        Assert.All(riders.SelectMany(farm => farm.Ponies, (farm, pony) => (farm, pony)), held =>
        {
            var stable = held.farm.Structures.Single(one => one.Id == held.pony.Stable);
            Assert.Equal("pony_stable", stable.Kind.Name);
            // A stable has one slot more than its level, so level 1 allows slots 1 and 2.
            Assert.InRange(held.pony.Slot, 1, 1 + stable.Level);
        });

        var player = valley.Newcomer();
        player.Wait(3600);
        var first = Ranking(player);
        player.Wait(6 * 3600);
        var later = Ranking(player);

        Assert.NotEmpty(first);
        Assert.Equal(Enumerable.Range(1, later.Count), later.Select(row => row.Rank));
        Assert.Equal(later.Select(row => row.Points).OrderDescending(), later.Select(row => row.Points));
        Assert.True(later.Sum(row => row.Points) > first.Sum(row => row.Points));
    }

    private static List<(int Rank, int Points)> Ranking(Player player)
    {
        var now = player.Farm.Now.UtcDateTime;
        // The year is the ISO one too, since around New Year a week can belong to another calendar
        // year.
        var week = new { year = ISOWeek.GetYear(now), week = ISOWeek.GetWeekOfYear(now) };
        return
        [
            .. player
                .Send("ponies__getLeaderBoard", week)
                .List("ponyRanking")
                .Select(row => (row.Int("rank"), row.Int("points"))),
        ];
    }
}
