namespace Lindmoor.Play.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayBreaksNeitherANewFarmNorAFullOne(int seed)
    {
        using var run = new ChildProcess(
            "dotnet",
            typeof(Game).Assembly.Location,
            "monkey",
            "--seed",
            $"{seed}",
            "--frames",
            "5000"
        );
        run.ExpectSuccess();
    }

    /// <summary>Random play can only meet a guild member's farm, a member's role and a deer's reward if they are there.</summary>
    [Fact]
    public void AFullFarmBeginsWithNeighboursInItsGuildAndADeerAtItsLastMeal() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 2).Start();

            var members = game.Act("guild__initGuild")["members"]!.AsArray();
            Assert.True(members.Count > 1, $"The guild has {members.Count} members.");
            var deer = game.Farm.Quest!;
            Assert.Equal(("deer", true, 1), (deer.Kind, deer.IsRunning, deer.FeedingsLeft));
            Assert.True(deer.Hungry <= game.Farm.Now && deer.Leaves > game.Farm.Now);
        });
}
