/*
 * Plays the story quest window against the test server. One scenario meets a quest's needs, claims
 * its reward and finds the next quest in its place; the other swaps the server's answer for an
 * empty list. Both set the farm up first, then act by taps and compare the shown texts with the
 * client's state.
 */
namespace Lindmoor.Play.Tests;

public sealed class StoryTests
{
    [Fact]
    public void MeetingAQuestsNeedsLetsThePlayerClaimItAndBeginsTheNext() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3, farm => farm.Build("bakery"));
            // With the two breads already counted, the field tapped below completes the quest: the
            // claim button is disabled before it, and each row is coloured [67B839] after it.
            game.Arrange(farm => farm.Story[0].Made["bread"] = 2);
            var button = game.All<GUIStoryQuestButton>().Single();
            game.Tap(button.Button);
            game.Screenshot("story-open");
            Assert.False(game.Button("OnClickGetReward").Enabled);
            game.TapButton("OnClickClose");

            game.TapPin(game.Building("field", index: 1));
            game.WaitForServer();
            game.ExpectText("1", button);
            game.Tap(button.Button);
            game.Screenshot("story-finished");
            Assert.All(game.All<GUIStoryQuestTask>(), row =>
                Assert.Contains("[67B839]", game.All<Label>(row).Single().Text)
            );

            // Read after the harvest, so that the difference of 40 comes from the claim alone.
            var money = GameManager.Player.Money;
            game.TapText("storyQuest_claim");
            game.Screenshot("story-claimed");
            Assert.Equal(money + 40, GameManager.Player.Money);
            Assert.Equal(2, game.All<GUIStoryQuestElement>()[0].ID);
            game.TapButton("OnClickClose");
            game.Sprite("rays", button);
            game.Tap(button.Button);
            game.ExpectText("storyQuest_questDesc_2");
        });

    [Fact]
    public void AnEmptyBookSaysSoAndLeavesTheFarmFree() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // The empty list must be in place before the tap that opens the book.
            game.Line.Answer("task__storyOverview", """{"storytasks":[]}""");
            game.Tap(game.All<GUIStoryQuestButton>().Single().Button);

            game.ExpectText("storyQuest_noQuest");
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
        });
}
