/*
 * Checks what a player meets when visiting a neighbour: library stars, the mole and the reward
 * cards. Library answers are read into static lists with one entry per star, which Dispose clears
 * for the next test. The mole's search asks a callback whether a spot is taken, so the test
 * decides how full the tile is.
 */
namespace Lindmoor.Client.Tests;

public sealed class VisitTests : IDisposable
{
    private static readonly ExtensionManager.ExtensionData Tile = new() { StartPos = new(8, 4) };

    public void Dispose() => LibraryManager.ItemLevels.ForEach(list => list.Clear());

    /// <summary>Each good counts on its own level and every level below.</summary>
    [Fact]
    public void TheVisitedLibrarysStarsAddUpFromTheTopLevelDown()
    {
        var levels = JsonLib.Decode(
            """[{"level":1,"itemAmount":5},{"level":2,"itemAmount":3},{"level":3,"itemAmount":1}]"""
        )!;

        NetworkCallbacks.ReadLibraryStars(levels.ToArray().Objects());

        // Level 1 holds 5 + 3 + 1 = 9, level 2 holds 3 + 1 = 4 and level 3 its own 1.
        Assert.Equal([9, 4, 1], LibraryManager.ItemLevels.Select(list => list.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMoleComesUpOnAGridLineOfItsTileAndGivesUpOnAFullOne(bool isFull)
    {
        var tries = 0;
        // The tile is either blocked throughout or only in its first two units along X, so a found
        // spot must lie beyond those.
        var spot = AmbientAnimalMole.FreeSpot([Tile], point =>
        {
            tries++;
            return isFull || point.X < Tile.StartPos.X + 2;
        });

        Assert.InRange(spot.X, Tile.StartPos.X, Tile.EndPos.X);
        Assert.InRange(spot.Z, Tile.StartPos.Y, Tile.EndPos.Y);
        // On a grid line at least one of the two coordinates is whole.
        Assert.True(spot.X == MathF.Round(spot.X) || spot.Z == MathF.Round(spot.Z));
        if (isFull)
            Assert.InRange(tries, 2, 1000);
        else
            Assert.True(spot.X >= Tile.StartPos.X + 2);
    }

    /// <summary>
    /// The first turn comes at exactly 8 hearts, and 40 earn no more than 32 do.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    [InlineData(20, 2)]
    [InlineData(32, 3)]
    [InlineData(40, 3)]
    public void EachHeartLevelReachedEarnsOneTurn(int hearts, int turns) =>
        Assert.Equal(turns, FriendRewardManager.LevelsReached(hearts));

    [Fact]
    public void RewardCardsNameTheirPrizeByKind()
    {
        var cards = JsonLib.Decode(
            """[{"id":1,"type":"coins","amount":5,"opened":1},{"id":2,"type":"points","amount":9},{"id":3,"type":"item","item":25,"amount":2,"opened":0}]"""
        )!;

        var rewards = NetworkCallbacks.GetFriendRewards(cards.ToArray());

        // Diamonds and experience get reserved item IDs, while an item keeps its own 25. The
        // second card does not say whether it is opened and counts as closed.
        Assert.Equal(
            [(FriendRewardManager.Reward.Diamonds, true), (FriendRewardManager.Reward.Experience, false), (25, false)],
            rewards.Select(reward => (reward.ItemID, reward.Opened))
        );
        Assert.Equal(
            ["Diamant", "Level", "Icon_25"],
            rewards.Select(r => FriendRewardManager.GetIconNameFromRewardID(r.ItemID))
        );
    }
}
