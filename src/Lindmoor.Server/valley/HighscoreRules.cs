/*
 * Answers two client requests with one page of a ranking: one asks for a page by number, the other
 * for the page on which a name stands. Both sort the valley's standings afresh through Rank and
 * hand the list to Page, which cuts out the rows and numbers them. Nothing is kept between
 * requests, so a player can move to another page from one request to the next.
 */
namespace Lindmoor.Server;

/// <summary>The rankings of all players by experience, served orders or finished tasks, a page at a time.</summary>
internal sealed class HighscoreRules(Valley valley) : Rules
{
    private const int PageSize = 10;

    [Action("highscore__getHighscore")]
    public Answer GetPage(Farm farm, PageRequest request)
    {
        var ranking = Rank(request.Type);
        Refusal.Unless(request.Page < Pages(ranking), "no such page");
        return Page(farm, ranking, request.Page);
    }

    /// <summary>The page that holds the player of exactly that name, or the first page if there is none.</summary>
    [Action("highscore__findPlayer")]
    public Answer FindPlayer(Farm farm, FindRequest request)
    {
        var ranking = Rank(request.Type);
        // The name must match in full, case included; with no match the index is -1, which the
        // next line raises to 0. Index 23 gives page 2, as pages count from 0.
        var index = ranking.FindIndex(player => player.Name == request.Name);
        return Page(farm, ranking, Math.Max(0, index) / PageSize);
    }

    private List<Standing> Rank(string type)
    {
        Func<Standing, int> by = type switch
        {
            "score" => player => player.Score,
            "quests" => player => player.Quests,
            "tasks" => player => player.Tasks,
            _ => throw new Refusal("no such ranking"),
        };
        // Equal counts fall back to score and then to id, so that tied players keep the same order
        // on every request and none shows up on two pages.
        return
        [
            .. valley
                .Standings()
                .OrderByDescending(by)
                .ThenByDescending(player => player.Score)
                .ThenBy(player => player.Id),
        ];
    }

    /// <summary>
    /// Rounds up, so 21 players make 3 pages; an empty ranking still has one, which lets page 0 be
    /// asked for.
    /// </summary>
    private static int Pages(List<Standing> ranking) => Math.Max(1, (ranking.Count + PageSize - 1) / PageSize);

    private Answer Page(Farm farm, List<Standing> ranking, int page)
    {
        var unaskable = valley.Ties.Unaskable(farm.Id);
        // Wider than a block: it also marks the player himself, his friends and anyone with an
        // open invitation either way.
        bool IsBlocked(Standing player) =>
            player.Id == farm.Id || unaskable.Contains(player.Id) || player.TakesNoRequests;

        return new Answer
        {
            ["ranking"] = ranking
                .Skip(page * PageSize)
                .Take(PageSize)
                .Select(
                    (player, index) =>
                        new
                        {
                            name = player.Name,
                            rank = page * PageSize + index + 1,
                            level = player.Level,
                            points = player.Score,
                            quests = player.Quests,
                            tasks = player.Tasks,
                            blocked = IsBlocked(player) ? 1 : 0,
                        }
                ),
            ["pages"] = Pages(ranking),
            ["curPage"] = page,
        };
    }

    internal sealed record PageRequest(string Type, int Page);

    internal sealed record FindRequest(string Type, string Name);
}
