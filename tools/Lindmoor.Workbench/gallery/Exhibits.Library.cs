/*
 * Lists the library windows for the gallery, with the steps that bring a running game to them. The
 * rows start from OpenLibrary, which taps the building, and go on by pressing buttons and waiting
 * for the result. Rows that need donations have them written to the farm before that tap, so that
 * the library opens on the new counts.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Library =>
        [
            Of<GUILibrary>(game => OpenLibrary(game)),
            Of<GUILibrary>(
                game =>
                {
                    OpenLibrary(game, donated: true);
                    game.TapButton("OnClickTabBook");
                    game.Wait(1);
                },
                "book"
            ),
            Of<GUILibrary>(
                game =>
                {
                    OpenLibrary(game);
                    game.TapButton("OnClickTabPlus");
                    game.Wait(1);
                },
                "plus"
            ),
            Of<GUILibraryDonate>(game =>
            {
                OpenLibrary(game, donated: true);
                game.TapButton("OnClickTabBook");
                game.Wait(1);
                game.TapButton("OnClickDonate", GUILibraryBook.Instance!.libraryBookSlotElements[1]);
                game.Wait(1);
            }),
            Of<GUILibraryInfo>(game =>
            {
                OpenLibrary(game);
                game.TapButton("OnClickInfo", GUILibraryMain.Instance!);
                game.Wait(1);
            }),
        ];

    /// <param name="donated">Gives the first page's first good all its stars and the second one of them.</param>
    private static void OpenLibrary(Game game, bool donated = false)
    {
        if (donated)
            Change(game, farm =>
            {
                var page = farm.Rulebook.All.OfType<Server.LibraryRules>().Single().Terms.Pages[0];
                // A page with fewer than two goods would throw here.
                var (first, second) = (page.Goods.First(), page.Goods.Skip(1).First());
                // The last threshold gives the first good all its stars. Three above the lowest
                // leaves the second good at one star, as long as its next threshold is more than
                // three higher: with 10, 20 and 30 the counts become 30 and 13.
                farm.Library.Donated[farm.Catalogue.Good(first.Key).Id] = first.Value[^1];
                farm.Library.Donated[farm.Catalogue.Good(second.Key).Id] = second.Value[0] + 3;
            });
        game.Tap(BuildingManager.Buildings.OfType<BuildingLibrary>().First());
        game.Wait(2);
    }
}
