using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    // The friend rewards come first: the visits at the end leave the player on a friend's farm.
    private static IEnumerable<Exhibit> Visits =>
        [
            Of<GUIFriendRewards>(game => TurnCards(game, hearts: 20, cards: 1)),
            // The one free turn taken, the next card is offered for diamonds.
            Of<GUIBuyFriendReward>(game => TurnCards(game, hearts: 8, cards: 2)),
            Opened<GUIFinishAllVisits>(),
            Filled<GUIFinishAllVisitsReward>(window =>
                window.Initialize(240, 36, [Item("wheat").ReturnCopy(2), Item("carrot").ReturnCopy(1)])
            ),
            Filled<GUIFinishAllVisitsReward>(window => window.Initialize(0, 12, null), "without money or goods"),
            Of<GUIVisitFriendStart>(game => Visit(game)),
            Of<GUIVisitFriendHUD>(game => LookAround(Visit(game), game)),
            Of<GUIVisitFriendBar>(game => LookAround(Visit(game), game)),
            Of<GUIVisitFriendStart>(game => Visit(game, WidestPlayerName), "a friend of the widest name"),
            Of<GUIVisitFriendBar>(
                game => LookAround(Visit(game, WidestPlayerName), game),
                "a friend of the widest name"
            ),
            Of<GUIEventGiftOverview>(game => TapPresent(Visit(game), game)),
            Filled<GUIEventGiftReward>(window => window.Initialize(3)),
            Filled<GUIEventGiftOverview>(window => window.Initialize(), "after the present"),
            Of<GUIVisitFriendCompleted>(game =>
            {
                var name = LookAround(Visit(game), game);
                GameManager.GetGUIElement<GUIVisitFriendCompleted>().Initialize(name);
                game.Wait(1);
            }),
        ];

    /// <summary>Opens the friend rewards with so many hearts, and turns the first cards.</summary>
    private static void TurnCards(Game game, int hearts, int cards)
    {
        Change(game, farm => farm.Hearts = hearts);
        game.Tap(game.Window<GUIPlayerData>().FriendRewardButtonWidget);
        game.Wait(1);
        foreach (var card in game.Window<GUIFriendRewards>().CardElements.Take(cards))
        {
            game.Tap(card.ButtonCard);
            game.Wait(2);
        }
    }

    /// <summary>Goes to a friend's farm as the friends window would, and gives his name.</summary>
    private static string Visit(Game game, string? name = null)
    {
        var friend = game.BefriendNeighbours(1)[0];
        if (name is not null)
            Rename(game, friend, name);
        NetworkRequests.GetRelationListSilent();
        game.WaitForServer();
        GameManager.VisitFriendFarmRequest(friend, null);
        game.WaitUntilLoaded();
        game.Wait(1);
        return RelationsManager.PlayersFriend!.Single(player => player.ID == friend).Name;
    }

    private static Building PresentBuilding =>
        BuildingManager.Buildings.Single(building =>
            building.Node.Get<FriendFarmPresentBuilding>() is not null && building.Data.Type == StructureTypes.Farmhouse
        );

    private static void TapPresent(string friend, Game game)
    {
        LookAround(friend, game);
        game.TapPin(PresentBuilding);
        game.Wait(1);
    }

    /// <summary>Lets the greeting go, so that the farm shows.</summary>
    private static string LookAround(string friend, Game game)
    {
        game.TapText("popup_visitFriendStart_btn");
        game.Wait(1);
        return friend;
    }
}
