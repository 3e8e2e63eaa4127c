using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Newspaper =>
        [
            Of<GUINewspaper>(game => OpenNewspaper(game), "front page"),
            Of<GUINewspaper>(game => OpenNewspaper(game, page: 2), "market and guilds"),
            Of<GUINewspaper>(game => OpenNewspaper(game, page: 3), "pony ranking"),
            Of<GUINewspaper>(
                game =>
                {
                    NewspaperManager.Instance!.News = [];
                    game.Tap(BuildingNewspaper.Instance!);
                    game.Wait(2);
                },
                "no news"
            ),
        ];

    /// <summary>Opens the newspaper by its stand, once the neighbours have ridden for a while, on the given page.</summary>
    private static void OpenNewspaper(Game game, int page = 1)
    {
        game.BefriendNeighbours(2);
        game.Wait(minutes: 90);
        game.Tap(BuildingNewspaper.Instance!);
        game.Wait(2);
        for (var turn = 1; turn < page; turn++)
        {
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUINewspaper>()));
            game.Wait(2);
        }
    }
}
