namespace Lindmoor.Client.Tests;

public sealed class AmbientAnimalTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(13, 3)]
    public void AFifthOfTheWildTilesHaveAWildAnimalRoundedHalfToEven(int wildTiles, int animals) =>
        Assert.Equal(animals, AmbientAnimalManager.WildAnimalCount(wildTiles));

    /// <summary>From the middle of the lake, from its edge and from far outside it, where no try could succeed.</summary>
    [Theory]
    [InlineData(12, -11)]
    [InlineData(-10, -17)]
    [InlineData(60, 10)]
    public void AFishNeverSwimsOutOfTheLake(float x, float z)
    {
        for (var swim = 0; swim < 200; swim++)
        {
            var target = AmbientAnimalFish.Target(new(x, -1, z));
            Assert.True(AmbientAnimalFish.IsInWater(target), $"{target}");
            Assert.Equal(-0.7f, target.Y);
        }
    }

    [Fact]
    public void AWalkingFiguresStateIsOneOfAHundredFromZeroTo99()
    {
        var states = Enumerable.Range(0, 5000).Select(_ => AmbientAnimalPet.NextState()).ToHashSet();
        Assert.Equal(Enumerable.Range(0, 100), states.Order());
    }

    /// <summary>
    /// On land where every spot is taken the search gives up and keeps its last try (the mole its last draw, which it
    /// no longer asks about); a free spot ends it.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 100, 199)]
    [InlineData(3, 3, 3)]
    public void TheSearchesForAFreePlaceAreBounded(int freeFrom, int petTries, int moleTries)
    {
        var tile = new ExtensionManager.ExtensionData { StartPos = new(8, 4) };
        List<Vector3> tried = [];
        bool IsBlocked(Vector3 spot)
        {
            tried.Add(spot);
            return tried.Count < freeFrom;
        }

        var cell = WildlifeQuestManager.FreeCell([new(10, 0, 6)], IsBlocked);
        Assert.Equal((petTries, tried[^1]), (tried.Count, cell));
        Assert.True(tile.Touches(cell), $"{cell}");

        tried.Clear();
        var spot = AmbientAnimalMole.FreeSpot([tile], IsBlocked);
        Assert.Equal(moleTries, tried.Count);
        if (freeFrom == moleTries)
            Assert.Equal(tried[^1], spot);
        Assert.True(tile.Touches(spot), $"{spot}");
    }
}
