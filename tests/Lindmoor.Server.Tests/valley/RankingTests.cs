/*
 * Tests the ranking lists and the search for players. One part reads whole rankings page by page
 * and checks order and page size, another looks up a player's own page, and the last searches by
 * parts of names and asks for suggestions. The valley and the newcomers of earlier tests share one
 * ranking, so the checks use ranges and relations between rows, not fixed places.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class RankingTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    [Theory]
    [InlineData("score", "points")]
    [InlineData("quests", "quests")]
    [InlineData("tasks", "tasks")]
    public void EachRankingIsInOrderOverPagesOfTen(string type, string key)
    {
        var player = valley.Newcomer();
        var first = player.Send("highscore__getHighscore", new { type, page = 0 });
        var pages = first.Int("pages");
        Assert.True(pages >= 6);

        var rows = Enumerable
            .Range(0, pages)
            .SelectMany(page => player.Send("highscore__getHighscore", new { type, page }).List("ranking"))
            .ToList();
        // Ranks run on over the page breaks without gaps or shared places, even where two rows
        // have the same value.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Int("rank")));
        Assert.Equal(rows.Select(row => row.Int(key)).OrderDescending(), rows.Select(row => row.Int(key)));
        // Holds only if each page but the last is full and the last is not empty: 6 pages mean 51
        // to 60 rows.
        Assert.InRange(rows.Count, (pages - 1) * 10 + 1, pages * 10);
        // Pages count from 0, so the number of pages is itself one past the last valid page.
        player.IsRefused("highscore__getHighscore", new { type, page = pages });
        player.IsRefused("highscore__getHighscore", new { type, page = -1 });
        player.IsRefused("highscore__getHighscore", new { type = "Score", page = 0 });
    }

    [Fact]
    public void FindingAPlayerOpensHisPageAndNoInvitationGoesToWhomItCannotReach()
    {
        // Both players have the same level so that they rank close together, as the friend must
        // appear on the player's own page.
        var player = valley.Newcomer(level: 30);
        var friend = valley.Newcomer(level: 30);
        player.Edit(farm => valley.Valley.Ties.Befriend(farm.Id, friend.Id, farm.Now));
        var name = player.Farm.Name;

        var page = player.Send("highscore__findPlayer", new { type = "score", name });
        var own = Row(page, name);
        // Turns a rank counted from 1 into a page counted from 0: rank 10 gives page 0 and rank 11
        // gives page 1.
        Assert.Equal(page.Int("curPage"), (own.Int("rank") - 1) / 10);
        // "blocked" is 1 where no invitation can go, here for the player himself and for someone
        // who is already a friend.
        Assert.Equal(1, own.Int("blocked"));
        Assert.Equal(1, Row(page, friend.Farm.Name).Int("blocked"));
        Assert.Contains(page.List("ranking"), row => row.Int("blocked") == 0);

        // Unlike the search for friends, this lookup minds upper and lower case; a name not found
        // gives the first page instead of a refusal.
        var missed = player.Send("highscore__findPlayer", new { type = "score", name = name.ToLowerInvariant() });
        Assert.Equal(0, missed.Int("curPage"));
    }

    [Fact]
    public void TheSearchFindsPartsOfNamesAndSuggestionsAreStrangers()
    {
        var player = valley.Newcomer(level: 12);
        var neighbour = valley.Stranger();
        // Three letters from inside the name, so that a match at the beginning alone is not
        // enough: "Marta" gives "art".
        var part = neighbour.Name[1..4].ToLowerInvariant();

        var found = player.Send("relations__searchPlayer", new { @string = part }).List("list");
        Assert.Contains(found, row => row.Int("id") == neighbour.Id);
        Assert.All(found, row => Assert.Contains(part, row.Text("name"), StringComparison.OrdinalIgnoreCase));
        // Two letters find nothing although they are part of the same name, so three are the least
        // that is searched for.
        Assert.Empty(player.Send("relations__searchPlayer", new { @string = part[..2] }).List("list"));
        Assert.DoesNotContain(
            player.Send("relations__searchPlayer", new { @string = player.Farm.Name }).List("list"),
            row => row.Int("id") == player.Id
        );

        // The open invitation must take this neighbour out of the suggestions.
        player.Send("relations__requestFriend", new { userID = neighbour.Name });
        var suggested = player.Send("relations__getRandomSuggestions").List("list");
        Assert.InRange(suggested.Count, 1, 8);
        Assert.All(suggested, row => Assert.NotEqual(neighbour.Id, row.Int("id")));
        Assert.All(suggested, row => Assert.NotEqual(valley.Valley.Grump, row.Int("id")));
        Assert.All(suggested, row => Assert.InRange(row.Int("level"), 2, 30));
    }

    private static JsonNode Row(JsonNode page, string name) =>
        page.List("ranking").Single(row => row.Text("name") == name);
}
