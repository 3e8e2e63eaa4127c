/*
 * Lists the exhibits of the shop, of building and decorating, of growing things, the lighthouse
 * and a ruin. Shop tabs are reached by OpenShop, and an item's info mostly by AskAbout, which
 * clears the showpieces, opens the item's tab and presses its tile. TapGrowing and TapAtLighthouse
 * work on buildings that stand on the farm, the first after starting a timer on one. Changes to
 * the farm reload the game, so they come before the window is opened.
 */
using static Lindmoor.Client.ShopManager;
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> World =>
        [
            .. from tab in (ShopTab[])
                [ShopTab.Fields, ShopTab.Buildings, ShopTab.Animals, ShopTab.Decoration, ShopTab.Tools]
            select Of<GUIShop>(game => OpenShop(game, tab), tab.ToString()),
            Of<GUIBuild>(game => SelectForBuilding(game, "bench")),
            Of<GUIDeleteBuilding>(game =>
            {
                SelectForBuilding(game, "bench");
                game.TapButton("OnClickDestroy");
            }),
            Of<GUIDecoration>(game => TapGrowing(game, "flowerpot001")),
            Of<GUITreeMenu>(game => TapGrowing(game, "cherry_tree")),
            Of<GUINightTimeOverview>(game => game.Tap(game.Building("lighthouse")), "by day"),
            Of<GUINightTimeOverview>(game => TapAtLighthouse(game, "StartNight"), "by night"),
            Of<GUINightTimeOverview>(game => TapAtLighthouse(game, "StartNight", "EndNight"), "resting"),
            Of<GUIShopInfo>(game => AskAbout(game, "bakery"), "workshop"),
            Of<GUIShopInfo>(
                game =>
                {
                    TakeAwayShowpieces(game);
                    // Leaf runs ShowInfo over all the entries that can be bought in the shop, and
                    // the last of them stays on show.
                    Leaf(game, ShopEntries.FindAll(entry => entry.PurchaseableInShop), ShowInfo);
                },
                "supplies"
            ),
            Of<GUIShopInfo>(game => AskAbout(game, "cowshed"), "stable"),
            Of<GUIShopInfo>(
                game =>
                {
                    // Comes before AskAbout because Change reloads the game, which must not happen
                    // once the info window is up.
                    Change(game, EmptyGoatPen);
                    AskAbout(game, "goat");
                },
                "animal"
            ),
            Of<GUIShopInfo>(game => AskAbout(game, "apple_tree"), "tree"),
            Of<GUIShopInfo>(game => AskAbout(game, "tool_cart"), "decoration"),
            Of<GUIShopInfo>(
                game =>
                {
                    TakeAwayShowpieces(game);
                    OpenShop(game, Entry("bench").Category);
                    // The bench is not among the things TakeAwayShowpieces removes, so its info is
                    // asked for by the entry instead of by pressing a tile.
                    ShopManager.ShowInfo(Entry("bench"));
                    game.WaitForServer();
                },
                "decoration without drops"
            ),
            Of<GUIRenovateRuin>(game =>
            {
                Change(game, farm => farm.Build("mine_ruin"));
                game.Tap(game.Building("mine_ruin"));
            }),
        ];

    private static void OpenShop(Game game, ShopTab tab)
    {
        ShopManager.Initialize(tab);
        game.Wait(1);
    }

    /// <summary>Asks about one of the things that were taken away, so that the shop offers them.</summary>
    private static void AskAbout(Game game, string name)
    {
        TakeAwayShowpieces(game);
        OpenShop(game, Entry(name).Category);
        // Single throws when the shop shows no tile of this name or more than one, so the tab
        // opened before must be the entry's own Category.
        game.Tap(game.All<GUIShopElement>().Single(tile => tile.Data.Name == name).ButtonBuy);
    }

    /// <summary>Takes a building of each kind away, so that the shop offers them again.</summary>
    private static void TakeAwayShowpieces(Game game) =>
        Change(game, farm =>
            farm.Structures.RemoveAll(structure =>
                structure.Kind.Name is "bakery" or "cowshed" or "apple_tree" or "tool_cart"
            )
        );

    private static void SelectForBuilding(Game game, string name)
    {
        game.TapButton("OnClickBuild");
        game.Tap(game.Building(name));
    }

    private static void TapGrowing(Game game, string name)
    {
        // Only the first structure of this name gets the timer, and First throws when the farm has
        // none.
        Change(game, farm => farm.All(name).First().Timer = farm.StartTimer(400));
        game.Tap(game.Building(name));
        game.Wait(1);
    }

    /// <summary>Taps each button in the lighthouse's window in turn, and opens the window again after each.</summary>
    private static void TapAtLighthouse(Game game, params string[] handlers)
    {
        game.Tap(game.Building("lighthouse"));
        // With StartNight and EndNight the window is opened three times: once above, and once
        // after each button. The last tap leaves it open in the state to be shown.
        foreach (var handler in handlers)
        {
            game.TapButton(handler);
            game.Wait(6);
            game.Tap(game.Building("lighthouse"));
        }
    }
}
