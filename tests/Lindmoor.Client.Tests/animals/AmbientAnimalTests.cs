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
}
