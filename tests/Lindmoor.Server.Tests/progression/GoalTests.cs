/*
 * Checks the goals a player is given: the tutorial, the neighbours' tasks, the story quests and
 * the achievements. Each test builds its own Player, brings the farm to the wanted state with Edit
 * or a purchase, and then claims through requests that must pay once and be refused or warned
 * otherwise. Others walk the catalogue and rulebook instead, to prove that no goal asks for more
 * than a farm can reach.
 */
namespace Lindmoor.Server.Tests;

public sealed class GoalTests
{
    [Fact]
    public void TheTutorialCountsUpThenStaysOverAndEndsAtLevelThreeAnyway()
    {
        var player = new Player();
        // The query is lazy, so the twelve requests are sent while the assertion below reads the
        // answers. Nine of them count from 2 to 10 and the rest stay at 0, which means over.
        var answers = Enumerable.Range(0, 12).Select(_ => player.Send("user__incTutorial").Int("tutorial"));

        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 0, 0, 0], answers);
        Assert.Equal(0, new Player(level: 3).Send("user__getProfile").Int("tutorial"));
    }

    [Fact]
    public void TheLessonCannotBeCancelledOrFinishedEarlyAndPaysOnce()
    {
        var player = new Player(level: 2);
        var lesson = new { taskID = player.Farm.Tasks.Single().Id };
        player.IsRefused("task__skipTask", lesson);
        player.IsRefused("task__finishTask", lesson);

        // The bench is what the lesson asks for: the same finishTask request is refused before it
        // is placed and accepted after.
        player.BuyAndPlace("bench");
        var next = player.Send("task__finishTask", lesson).List("tasks").Single();

        Assert.True(next.Int("start") > 0);
        Assert.Equal((2, 20), (player.Farm.Level, player.Farm.Xp));
        player.IsRefused("task__finishTask", lesson);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(30)]
    public void TasksAskOnlyForWhatTheFarmCanDoAndComeFromDifferentNeighbours(int level)
    {
        var player = new Player(level);
        var catalogue = player.Server.Catalogue;
        // Each round checks one task and then skips it, so a new one is drawn. Going round the
        // slots by remainder renews them in turn, and sixty rounds sample many draws.
        for (var round = 0; round < 60; round++)
        {
            var farm = player.Farm;
            var task = farm.Tasks[round % farm.Tasks.Count];
            Assert.Distinct(farm.Tasks.Select(any => any.Giver));
            // A season's things come and go, and a task can outlast its event.
            if (task.Kind is TaskKind.Harvest or TaskKind.Produce)
                Assert.True(catalogue.Good(task.Subject) is { Event: 0 } good && farm.CanMake(good));
            // The count must be strictly below the limit so that one more can still be built. With
            // a limit of 2, one standing passes and two fail.
            if (task.Kind == TaskKind.Build)
                Assert.True(
                    catalogue.Structure(task.Subject) is { Event: 0 } kind
                        && farm.Structures.Count(structure => structure.Type == task.Subject) < kind.LimitAt(level)
                );

            player.Wait(300);
            player.Send("task__skipTask", new { taskID = task.Id });
        }
    }

    [Fact]
    public void EveryQuestCanBeMetAtItsLevelAndHasItsWords()
    {
        var server = new Player().Server;
        var catalogue = server.Catalogue;
        Assert.All(server.Rulebook.All.OfType<StoryRules>().Single().Chapters, (chapter, index) =>
        {
            Assert.All(chapter.Goods.Keys.Select(catalogue.Good), good =>
                Assert.True(good.IsProduce && good.Level <= chapter.Level)
            );
            Assert.All(chapter.Structures, need => Assert.True(need.Value <= MostOf(need.Key, chapter.Level)));
            // Animals are bounded by their homes: the most stables allowed at the chapter's level,
            // times the places in each.
            Assert.All(chapter.Animals, need =>
                Assert.True(
                    need.Value
                        <= AnimalKind.PerStable
                            * MostOf(catalogue.Animals.Single(animal => animal.Name == need.Key).Stable, chapter.Level)
                )
            );
            // The index starts at 0 but the text keys start at 1, so the first chapter needs the
            // texts ending in 1.
            Assert.True(
                server.Texts.ContainsKey($"storyQuest_questHead_{index + 1}")
                    && server.Texts.ContainsKey($"storyQuest_questDesc_{index + 1}")
            );
        });

        // A structure for sale is bounded by its limit at that level. Any other counts as one if
        // it can be had and its level is reached, and otherwise as none.
        int MostOf(string name, int level) =>
            catalogue.Structure(name) switch
            {
                { IsForSale: true } kind => kind.LimitAt(level),
                var renovated => renovated.CanBeHad && renovated.Level <= level ? 1 : 0,
            };
    }

    [Fact]
    public void AQuestIsPaidOnceAndOnlyWhenFinishedAndTheNextWaitsForItsLevel()
    {
        var player = new Player(level: 2);
        var claim = new { id = player.Farm.Story.Single().Id };
        player.IsRefused("task__storyClaimReward", claim);

        // The goods are entered as already made, and the bakery is then bought to complete the
        // quest.
        player.Edit(farm => (farm.Story[0].Made["bread"], farm.Story[0].Made["corn"]) = (2, 8));
        player.BuyAndPlace("bakery");
        var answer = player.Send("task__storyClaimReward", claim);

        Assert.Equal(1, answer.Int("storyQuestID"));
        // The next quest is not handed out at level 2. Rising to 3 adds it beside the paid one,
        // which stays in the list and makes two.
        Assert.False(answer.ContainsKey("newStorytask"));
        player.IsRefused("task__storyClaimReward", claim);
        player.Edit(farm => farm.RiseTo(3));
        Assert.Equal(2, player.Farm.Story.Count);
    }

    [Fact]
    public void NoAchievementAsksForMoreLandOrAnimalsThanThereAre()
    {
        var player = new Player();
        var catalogue = player.Server.Catalogue;
        var levels = player.Send("user__getAchievements").List("achievements");
        int Highest(DeedKind kind) =>
            levels.Where(level => (string?)level["type"] == $"{kind}").Max(level => level.Int("threshold"));

        var stables = catalogue.Animals.Sum(animal => catalogue.Structure(animal.Stable).LimitAt(catalogue.TopLevel));
        var animals = player.Farm.Structures.Sum(structure => structure.Animals);
        // Animals already on the farm are taken off, since the threshold has to be reachable by
        // buying alone.
        Assert.InRange(Highest(DeedKind.BuyAnimal), 1, stables * AnimalKind.PerStable - animals);
        Assert.InRange(Highest(DeedKind.BuyLand), 1, Tile.All.Count() - player.Farm.Tiles.Count);
    }

    [Fact]
    public void AnAchievementIsPaidOnceAndOnlyWhenReached()
    {
        var player = new Player();
        player.Edit(farm => farm.Tallies[DeedKind.Harvest] = 50);

        // Fifty harvests do not reach achievement 12 but do reach 11. The first attempt is warned,
        // the second pays, and the repeat is warned again.
        int[] attempts = [12, 11, 11];
        Assert.Equal(
            [true, false, true],
            attempts.Select(id => player.Send("user__earnAchievement", new { id }).ContainsKey("warning"))
        );
        Assert.Equal(16, player.Farm.Diamonds);
    }
}
