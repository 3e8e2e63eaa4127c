namespace Lindmoor.Play.Tests;

public sealed class SecondPlayerTests
{
    [Fact]
    public void TwoGamesPlayAtRandomOnOneServerAndBothPass()
    {
        using var run = new ChildProcess(
            "dotnet",
            typeof(Game).Assembly.Location,
            "monkey",
            "--seed",
            "5",
            "--frames",
            "1500",
            "--second-player"
        );
        run.ExpectSuccess();
        Assert.Contains(run.Lines, line => line.StartsWith("The second player, seed ", StringComparison.Ordinal));
    }

    /// <summary>
    /// He must be there to meet on the first player's friends list, in his guild where his seed puts him there, also
    /// beside a new farm, and his game is checked too, whatever his farm.
    /// </summary>
    [Theory]
    [InlineData(11, true)] // A full farm beside a full one, in its guild.
    [InlineData(7, false)] // A full farm in no guild beside a new one.
    public void TheSecondPlayerIsAFriendWhoseGameIsCheckedToo(int seed, bool sharesGuild) =>
        Scenario.Play(game =>
        {
            var monkey = new Monkey(game, seed, withSecondPlayer: true);
            monkey.Start();
            using var second = monkey.Second!;

            var friends = game.Act("relations__getCombinedList")["friends"]!.AsArray();
            Assert.Contains(friends, friend => friend!["userID"]!.GetValue<long>() == second.Id);
            var members = game.Act("guild__initGuild")["members"]?.AsArray() ?? [];
            Assert.Equal(sharesGuild, members.Any(member => member!["userID"]!.GetValue<long>() == second.Id));

            // Wheat that his client is not told of.
            game.ArrangeOther(second.Id, farm =>
            {
                farm.Stock.Set("wheat", farm.Stock["wheat"] + 7);
                return farm.Stock["wheat"];
            });
            var failure = Assert.Throws<PlayException>(second.Check);
            Assert.StartsWith("In the second player's game: Client and server disagree", failure.Message);
        });
}
