using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    // The visits come last: they leave the player on a friend's farm.
    private static IEnumerable<Exhibit> Market =>
        [
            Of<GUIMarketplaceOverview>(game => OpenStand(game)),
            Of<GUIMarketplaceProductSelection>(game => TapSlot(game, 0)),
            Of<GUIMarketplaceProductInsert>(game => PickFirstGood(game, 0)),
            Of<GUIMarketplaceProductInsert>(game => PickFirstGood(game, 0, wish: true), "wish"),
            Of<GUIMarketplaceOverview>(game => PutUp(game), "with goods"),
            Of<GUIMarketplaceProductRemove>(game =>
            {
                PutUp(game);
                game.Tap(Stand(game).marketplaceSlotElements[0]);
                game.Wait(1);
            }),
            Of<GUIMarketplaceUpgradeSlot>(game =>
            {
                OpenStand(game);
                game.TapButton("OnClickUpgradeSlot", Stand(game).marketplaceSlotElements[0]);
                game.Wait(1);
            }),
            Of<GUIMarketplaceBuySlot>(game => TapSlot(game, 2)),
            Of<GUIMarketplaceOverview>(
                game =>
                {
                    // Among the widest names that the valley gives its neighbours.
                    string[] names = ["Wiebke_Meadow", "Smilla_Birkhof", "Ysolde_Meadow", WidestPlayerName];
                    // A neighbour further on may carry one of them already, and a name is one farm's alone.
                    foreach (var (friend, name) in game.BefriendNeighbours(names.Length).Zip(names))
                        if (game.Server.Valley.Find(name) is null)
                            game.Server.Edit((int)friend, farm => farm.Name = name);
                    OpenStand(game);
                    game.TapButton("OnClickTabWishMarket");
                    game.Wait(2);
                },
                "wishes"
            ),
            Of<GUIMarketplaceFriendWishes>(game =>
            {
                WishAtFriend(game, game.BefriendNeighbours(1)[0]);
                OpenStand(game);
                game.TapButton("OnClickTabWishMarket");
                game.Wait(2);
                game.Tap(game.All<GUIMarketplaceFriendSlot>().First());
                game.Wait(1);
            }),
            Of<GUIMarketplaceFriendFarmOverview>(game => VisitStand(game)),
            Of<GUIMarketplaceFriendWishes>(
                game =>
                {
                    VisitStand(game);
                    game.TapButton("OnClickOpenFriendsWishes");
                    game.Wait(1);
                },
                "on a visit"
            ),
        ];

    /// <summary>Gives the friend a wish of his own, whatever his stand holds by chance.</summary>
    private static void WishAtFriend(Game game, long friend) => game.Server.Edit((int)friend, owner =>
        {
            var market = owner.Rulebook.All.OfType<Server.MarketRules>().Single();
            var stand = market.StandOf(owner, owner.All(Server.StructureClass.Market).Single());
            stand.Wishes[0].Goods = new Server.MarketGoods(owner.Catalogue.Good("wheat").Id, 4, 40, owner.Now);
            return stand;
        });

    private static GUIMarketplaceOverview Stand(Game game) => game.Window<GUIMarketplaceOverview>();

    private static void OpenStand(Game game)
    {
        game.Tap(BuildingManager.Buildings.OfType<BuildingMarketplace>().First());
        game.Wait(1);
    }

    private static void TapSlot(Game game, int slot, bool wish = false)
    {
        OpenStand(game);
        if (wish)
            game.TapButton("OnClickTabWishMarket");
        game.Tap((wish ? Stand(game).friendWishSlotElements : Stand(game).marketplaceSlotElements)[slot]);
        game.Wait(1);
    }

    private static void PickFirstGood(Game game, int slot, bool wish = false)
    {
        TapSlot(game, slot, wish);
        game.Tap(game.All<GUIStorageMenuItem>().First(cell => cell.Data is not null));
        game.Wait(1);
    }

    /// <summary>Puts the first good in store up for sale in the first slot, as the player would.</summary>
    private static void PutUp(Game game)
    {
        PickFirstGood(game, 0);
        game.TapButton("OnClickInsert");
        game.Wait(2);
    }

    /// <summary>On a friend's farm only the pins take taps, and every stand shows one.</summary>
    private static void VisitStand(Game game)
    {
        LookAround(Visit(game), game);
        game.Wait(2);
        game.TapPin(BuildingManager.Buildings.OfType<BuildingMarketplace>().First());
        game.Wait(1);
    }
}
