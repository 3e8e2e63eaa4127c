/*
 * Checks what a client receives while it loads and during its first steps on a new farm. One test
 * compares grouped answers with the single ones they bundle, one plays the opening moves in order,
 * and one gains several levels with a single action. The later moves depend on the level and money
 * that the earlier ones brought.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class LoadingTests
{
    private readonly Player player = new();

    [Theory]
    [InlineData(
        "user__initGame",
        "user__getItemConf production__getRecipes user__decorationConfig user__obstacleConfig skins__getSkinModConfig"
    )]
    [InlineData("user__initializeFarm", "user__getProfile extension__getExtensionConf user__initFarm")]
    [InlineData(
        "user__refreshGamestate",
        "user__initOverview user__getSilo user__getOptions skins__getAvailableSkinMods"
    )]
    public void AGroupedAnswerHoldsTheSingleOnesAndNoNull(string grouped, string singles)
    {
        var whole = player.Send(grouped);

        // Flattens the single answers into their keys and values. A key that the grouped answer
        // lacks reads as null there and fails the comparison, and the message names it.
        foreach (var (key, value) in singles.Split(' ').SelectMany(single => player.Send(single)))
            Assert.True(JsonNode.DeepEquals(value, whole[key]), key);
        // Searching the written text also finds nulls deep inside. ToJsonString puts no space
        // after the colon, so the pattern matches.
        Assert.DoesNotContain(":null", whole.ToJsonString());
    }

    [Fact]
    public void TheFirstStepsOfANewFarmReachLevelTwoAndPayForTheRest()
    {
        var field = player.Farm.All("field").First();
        Assert.Equal(4, player.Send("production__collect", new { uniqueID = field.Id }).Int("points"));

        // The flowerpot brings the points still missing for level 2, which unlocks the bakery and
        // the bench bought below.
        var flowerpot = player.BuyAndPlace("flowerpot001");
        var levelUp = player.Send("decoration__work", new { uniqueID = flowerpot });
        Assert.Equal(2, levelUp.Int("level"));
        Assert.Equal(
            ["bakery", "bench"],
            levelUp.At("unlocks").List("buildings").Select(unlock => unlock.Text("name"))
        );

        var bakery = player.BuyAndPlace("bakery");
        Assert.Equal(
            "produce",
            player.Send("production__produce", new { uniqueID = bakery, recipeID = 25 }).Text("response")
        );
        player.BuyAndPlace("bench");
        Assert.Equal(2, player.Send("buildmode__upgrade", new { id = bakery }).Int("upgradeLevel"));
        Assert.Equal(2, player.Farm.Level);
    }

    [Fact]
    public void SeveralLevelsAtOnceAreAnnouncedOnceWithAllTheirRewards()
    {
        // Trashing 60 of the 61 wheat earns enough points to pass level 2 and reach level 3 in one
        // action.
        player.Edit(farm => farm.Stock.Set("wheat", 61));
        var before = player.Farm;
        // Skips level 1, so levels[0] is level 2 and levels[1] is level 3. The rewards of both are
        // added up below.
        var levels = player.Server.Catalogue.Levels.Skip(1).Take(2).ToList();

        var answer = player.Send("user__trashItem", new { itemID = 1, amount = 60 });

        Assert.Equal((3, levels[1].Xp), (answer.Int("level"), answer.Int("currentLevel")));
        Assert.Equal(levels.Sum(level => level.Money), answer.Int("levelUpMoney"));
        Assert.Equal(before.Money + answer.Int("levelUpMoney"), answer.Int("money"));
        Assert.Equal(before.Diamonds + answer.Int("levelUpCoins"), answer.Int("coins"));
        Assert.Superset(
            new HashSet<string> { "bread", "carrot" },
            answer.At("unlocks").List("items").Select(item => item.Text("name")).ToHashSet()
        );
        Assert.Contains(answer.List("levelUpItems"), item => item.Int("itemID") == 3);
        Assert.Equal(4, player.Farm.Stock["carrot"]);
        // The reward goods stand in levelUpItems only; the one item change is the trashed wheat.
        Assert.Equal(-60, Assert.Single(answer.List("itemChanges")).Int("amount"));
        Assert.False(player.Send("user__statusUpdate").ContainsKey("unlocks"));
    }
}
