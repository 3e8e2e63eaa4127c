/*
 * Covers servants, from renting one for a field until its time is up to assigning one that already
 * belongs to the farm. The tests act through the client's menus, set servants and their times on
 * the server's farm, and read the result from the ServantDisplay figures in the scene.
 */
namespace Lindmoor.Play.Tests;

public sealed class ServantTests
{
    [Fact]
    public void ARentedServantSpeedsUpItsFieldUntilItsTimeIsOver() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.All("field").First().Productions.Clear());
            var field = game.Building("field");
            game.OpenRingMenu(field);
            game.Screenshot("servant-none");
            game.TapButton("OnClickNoServant");
            game.Screenshot("servant-rent");
            game.TapButton("OnClickBuy02");

            var figure = Assert.Single(Scene.FindAll<ServantDisplay>());
            Assert.True(figure.Node.IsWithin(field.Node));
            game.Wait(3);
            // The prefix accepts 03:59:50 to 03:59:59, so the seconds spent so far need not be
            // exact.
            Assert.Contains(game.ShownTexts, text => text.StartsWith("03:59:5"));

            // The recipe is held and not tapped, which keeps its preview on the screen until
            // Release.
            game.Press(game.PixelOf(game.Recipe("wheat")));
            game.Wait(0.5f);
            game.Screenshot("servant-working");
            Assert.Contains(game.All<Label>(), label =>
                label.Text.StartsWith('[') && label.PlainText.EndsWith("00:24")
            );
            game.Release();

            // With 70 seconds to go, the figure must still stand after 69 and be gone within the 6
            // that follow.
            game.Arrange(farm => farm.Servants[0].Leaves = farm.In(70));
            game.Wait(69);
            Assert.True(figure.Exists());

            // Long before the next regular poll.
            game.WaitUntil(() => !figure.Exists(), seconds: 6);
            game.Wait(1);
            game.Button("OnClickNoServant");
        });

    [Fact]
    public void AnIdleServantWaitsByTheHouseUntilItIsAssigned() =>
        Scenario.Play(game =>
        {
            // The six have seconds in store but no structure and no time of leaving, which makes
            // them idle.
            game.StartAt(level: 5, farm => farm.Servants.AddRange(
                    Enumerable
                        .Range(1, 6)
                        .Select(kind => new Server.Servant
                        {
                            Id = farm.NextId(),
                            KindId = kind,
                            Seconds = 600,
                        })
                ));
            game.Wait(2);
            game.Screenshot("servants-idle");
            // This counts places and not figures: two on the same spot count once.
            Assert.Equal(5, Scene.FindAll<ServantDisplay>().DistinctBy(figure => figure.Node.Position).Count());

            var field = game.Building("field");
            game.OpenRingMenu(field);
            game.TapButton("OnClickAddServant");
            game.Screenshot("servant-assign");
            game.Button("OnClickBuyAndAssign02");
            game.TapButton("OnClickAssign01");

            Assert.Equal(3, field.Node.GetInChildren<ServantDisplay>()!.Data!.ConfigID);
            // 48 hours are whole days, 5 are less than one, and 29 are 24 + 5, which gives both
            // units.
            Assert.Equal(
                ["2-day stay", "5-hour shift", "1 d 5 h"],
                ((int[])[48, 5, 29]).Select(hours => GUIServantWindow.RentTimeText(hours * 3600))
            );
        });
}
