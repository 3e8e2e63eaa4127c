/*
 * Stages the newspaper and its preview for the gallery. OpenNewspaper gives the player pony
 * points, taps the stand and leafs to the page asked for. Rows about a won contest call
 * LetWidestGuildWin before it, so that the result is on the farm when the paper opens.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private const int RiddenPoints = 140;
    private const int WinningPoints = 12_480;

    private static IEnumerable<Exhibit> Newspaper =>
        [
            Of<GUINewspaper>(game => OpenNewspaper(game), "front page"),
            Of<GUINewspaper>(game => OpenNewspaper(game, page: 2), "market and guilds"),
            Of<GUINewspaper>(game => OpenNewspaper(game, page: 3), "pony ranking"),
            Of<GUINewspaper>(
                game =>
                {
                    LetWidestGuildWin(game);
                    OpenNewspaper(game);
                },
                "a contest won by a guild of the widest name, told in the column"
            ),
            Of<GUINewspaper>(
                game =>
                {
                    LetWidestGuildWin(game);
                    OpenNewspaper(game, page: 2);
                },
                "market and guilds, a contest won by a guild of the widest name"
            ),
            Of<GUINewspaper>(
                game =>
                {
                    // The client's own list is emptied right before the tap, and OpenNewspaper is
                    // left out, as this row needs neither points nor a later page.
                    NewspaperManager.Instance!.News = [];
                    game.Tap(BuildingNewspaper.Instance!);
                    game.Wait(2);
                },
                "no news"
            ),
        ];

    private static IEnumerable<Exhibit> NewspaperPreview =>
        [
            Of<GUINewspaperPreview>(game => ShowPreview(game, layout: 1), "one picture"),
            Of<GUINewspaperPreview>(game => ShowPreview(game, layout: 2), "two pictures"),
        ];

    private static void ShowPreview(Game game, int layout)
    {
        GUINewspaperPreview.Show(layout);
        game.Wait(2);
    }

    /// <summary>
    /// The guild of the widest name comes first in the highest contest of the present round, which the newspaper tells
    /// as the week's contest.
    /// </summary>
    private static void LetWidestGuildWin(Game game)
    {
        NameWidestGuild(game);
        game.Arrange(farm =>
        {
            var rules = farm.Rulebook.All.OfType<Server.GuildRules>().Single();
            // Single throws unless exactly one guild bears the name, so NameWidestGuild has to run
            // first.
            var guild = rules.Hall.Ranking().Single(guild => guild.Name == WidestGuildName);
            var (book, round) = (rules.Contests, rules.Contests.RoundAt(farm.Now));
            // A guild already in this round's contest keeps its entry and tier. Either way the
            // lookup below finds an entry to change.
            if (book.EntryOf(guild.Id, round) is null)
                book.Enter(guild, round, rules.Terms.Contests.Tiers);
            book.Update(book.EntryOf(guild.Id, round)! with { Points = WinningPoints, Rank = 1 });
        });
    }

    /// <summary>Opens the newspaper by its stand, once the player has ridden this week, on the given page.</summary>
    private static void OpenNewspaper(Game game, int page = 1)
    {
        // Sets the present week's points instead of adding to them, so a repeated call leaves the
        // same total.
        Change(game, farm => farm.PonyPoints[Server.PonyRules.WeekOf(farm.Now)] = RiddenPoints);
        game.Tap(BuildingNewspaper.Instance!);
        game.Wait(2);
        // The loop counts page turns from page 1: page 3 takes two taps, page 1 none. The wait
        // lets one turn finish before the arrow is looked up again.
        for (var turn = 1; turn < page; turn++)
        {
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUINewspaper>()));
            game.Wait(2);
        }
    }
}
