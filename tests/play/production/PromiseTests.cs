namespace Lindmoor.Play.Tests;

/// <summary>The client previews and credits by its own arithmetic, which the server must match to the unit.</summary>
public sealed class PromiseTests
{
    private const int CampaignHours = 4;
    private const int Campaigns = 6;

    [Fact]
    public void EveryRecipeTakesAndBringsWhatTheClientPromisesInEveryCampaign() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 30, farm => farm.Servants.Add(
                    new()
                    {
                        Id = farm.NextId(),
                        KindId = 3,
                        StructureId = farm.All("field").First().Id,
                        Leaves = farm.Now.AddDays(7),
                    }
                ));

            var boosted = new HashSet<int>();
            for (var round = 0; round < Campaigns; round++)
            {
                NetworkRequests.GetUserStatusUpdate(onStart: false);
                game.WaitForServer();
                boosted.UnionWith(CampaignManager.Campaigns.Single().ItemModifiers.Select(item => item.ItemID));
                game.Arrange(ExpectPromisesKept);
                game.Pause(TimeSpan.FromHours(CampaignHours));
                game.WaitUntilLoaded();
            }
            Assert.Contains(game.Server.Catalogue.Good("carrot").Id, boosted);
        });

    /// <summary>A campaign begins on the server before the client hears of it with its next status.</summary>
    [Fact]
    public void AHarvestTakenJustBeforeTheClientHearsOfARicherYieldEndsAtTheServersAmount() =>
        Scenario.Play(game =>
        {
            StartWithCarrotsInEveryField(game);

            // The game begins as a campaign does; the rich harvest is the fifth.
            game.Pause(TimeSpan.FromHours(4 * CampaignHours) - TimeSpan.FromSeconds(20));
            game.WaitUntilLoaded();
            Assert.Empty(CampaignManager.Campaigns);
            game.Wait(seconds: 25);
            game.TapPin(game.Building("field"));
            game.Wait(seconds: 5);
            Assert.Empty(CampaignManager.Campaigns);

            game.Wait(seconds: 60);
            Assert.NotEmpty(CampaignManager.Campaigns);
            game.ExpectBooksToAgree();
        });

    /// <summary>The answer that told of a campaign came late, so the client counts it down past the server's end.</summary>
    [Fact]
    public void AHarvestTakenAfterARicherYieldEndedOnTheServerEndsAtTheServersAmount() =>
        Scenario.Play(game =>
        {
            StartWithCarrotsInEveryField(game);

            // The rich harvest, the fifth campaign, is about to end.
            game.Pause(TimeSpan.FromHours(4 * CampaignHours + 3) - TimeSpan.FromSeconds(20));
            game.WaitUntilLoaded();
            CampaignManager.Campaigns.Single().TimeRemaining += 120;
            game.Wait(seconds: 25);
            game.TapPin(game.Building("field"));

            game.Wait(seconds: 60);
            game.ExpectBooksToAgree();
            Assert.Empty(CampaignManager.Campaigns);
        });

    /// <summary>Every field grows carrots that are ripe ten seconds in.</summary>
    private static void StartWithCarrotsInEveryField(Game game)
    {
        game.StartAt(level: 5);
        game.Arrange(farm =>
        {
            foreach (var field in farm.All("field"))
            {
                field.Productions.Clear();
                farm.StartProduction(field, farm.Catalogue.Good("carrot"), seconds: 10);
            }
        });
    }

    private static void ExpectPromisesKept(Farm farm)
    {
        foreach (var recipe in ProductionManager.Recipes)
        {
            var good = farm.Catalogue.Good(recipe.Item.ItemID);
            var boost = farm.BoostFor(good);
            Assert.Equal(
                (Server.Boost.Apply(boost.Amount, good.Makes), Server.Boost.Apply(boost.Xp, good.Xp)),
                ProductionBonuses.YieldOf(recipe.Item)
            );

            // One field has the servant and the others have none; the arithmetic does not ask what a field can make.
            foreach (var field in farm.All("field"))
                Assert.Equal(farm.SecondsFor(good, field), ProductionBonuses.Preview(recipe, field.Id).Seconds.Value);
        }
    }
}
