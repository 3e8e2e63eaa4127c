/*
 * Runs one scenario twice to check that the farm made on the first launch is the one that the next
 * start finds.
 */
namespace Lindmoor.Play.Tests;

public sealed class StartTests
{
    [Fact]
    public void AFirstStartMakesAFarmThatTheNextStartFindsAgain()
    {
        using var scenario = new Scenario();
        // Lives outside both runs so that the second can compare its player with the first's.
        var farmID = 0L;
        scenario.Run(game =>
        {
            game.Launch();
            game.Step(2);
            game.Screenshot("loading");
            Assert.True(game.IsLoading);

            game.WaitUntilLoaded();
            game.Wait(seconds: 3);
            game.Screenshot("first-start");
            game.ExpectText($"{game.Farm.Money}");
            farmID = GameManager.Player.ID;
        });

        scenario.Run(game =>
        {
            game.Start();
            Assert.Equal(farmID, GameManager.Player.ID);
            Assert.NotEqual(Device.Id, (string?)game.Line.SentAs("user__login").Single().Data["deviceID"]);
        });
    }
}
