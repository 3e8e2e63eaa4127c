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

    /// <summary>
    /// While the first player is away for minutes, the second one watches his farm in the last minutes of the plane's
    /// campaign: his game asks after the plane as it polls, and after the campaign nothing tells it of the plane again.
    /// It must have counted the plane's time from answers given at the time that his frames showed.
    /// </summary>
    [Fact]
    public void TheSecondPlayerLivesThroughTheFirstOnesPauseInStepWithTheServer() =>
        Scenario.Play(game =>
        {
            var monkey = new Monkey(game, 11, withSecondPlayer: true);
            monkey.Start();
            using var second = monkey.Second!;
            while (PeriodicCustomerManager.RequestedItems is null)
            {
                game.Pause(TimeSpan.FromHours(2));
                game.WaitUntilLoaded();
            }
            game.Pause(TimeSpan.FromSeconds(CampaignLeft() - 250));
            game.WaitUntilLoaded();
            game.ArrangeOther(second.Id, farm =>
                farm.Plane = farm.Plane! with { Arrives = farm.Now, Leaves = farm.Now.AddHours(2) }
            );

            game.Pause(TimeSpan.FromSeconds(CampaignLeft() - 10));
            game.Wait(seconds: 20);
            second.Check();
        });

    private static double CampaignLeft() =>
        CampaignManager.Campaigns.Where(campaign => campaign.WithCustomer).Max(campaign => campaign.TimeRemaining);
}
