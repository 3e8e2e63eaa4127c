using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    /// <summary>Long enough for a neighbour or two to invite the player.</summary>
    private static readonly TimeSpan NeighboursInvite = TimeSpan.FromHours(10);

    private static IEnumerable<Exhibit> Community =>
        [
            Of<GUIRelations>(
                game =>
                {
                    game.Server.FoundValley();
                    OpenRelations(game, "relations_tabOutbox");
                },
                "none sent"
            ),
            Of<GUIRelations>(
                game =>
                {
                    AwaitInvitations(game);
                    OpenRelations(game, "relations_tabInbox");
                },
                "received"
            ),
            Of<GUIFriendRequestAccepted>(AcceptFriendship),
            Of<GUIRelations>(game => OpenFriend(game)),
            Of<GUIFriendInfo>(game => OpenFriend(game, "OnClickShowInfo")),
            Of<GUICancelFriendship>(game => OpenFriend(game, "OnClickShowInfo", "OnClickCancelFriendship")),
            Of<GUIAddFriendSlot>(game => OpenFriend(game, "OnClickAddSlot")),
            Of<GUISearchMenu>(game => OpenSearch(game)),
            Of<GUISearchMenu>(
                game =>
                {
                    OpenSearch(game);
                    game.Type(game.All<TextInput>(game.Window<GUISearchMenu>()).Single(), "Li");
                    game.TapButton("SearchPlayer");
                },
                "too short"
            ),
            Of<GUISearchMenu>(OpenSuggestions, "suggestions"),
            Of<GUIFriendRequest>(OfferFriendship),
            Of<GUIFriendRequestSent>(SendFriendRequest),
            Of<GUIRelations>(
                game =>
                {
                    SendFriendRequest(game);
                    LeaveWindows(game);
                    OpenRelations(game, "relations_tabOutbox");
                },
                "sent"
            ),
            Of<GUIRelations>(game => OpenRelations(game, "relations_tabIgnores"), "blocked"),
            Of<GUIProfileHighscore>(game =>
            {
                game.Server.FoundValley();
                Tap(game, "OnClickSettings", "OnClickHighscore");
            }),
            Of<GUIProfileHighscore>(
                game =>
                {
                    game.Server.FoundValley();
                    Tap(game, "OnClickSettings", "OnClickHighscore");
                    game.Wait(1);
                    game.TapButton("OnClickJump");
                    game.Wait(2);
                },
                "own place"
            ),
            Of<GUIProfileHighscore>(
                game =>
                {
                    game.Server.FoundValley();
                    Tap(game, "OnClickSettings", "OnClickHighscore");
                    game.Wait(1);
                    HighscoreManager.Initialize(new string('W', GUISearchMenu.LongestName));
                    game.Wait(2);
                },
                "a long name looked for"
            ),
        ];

    /// <summary>Waits until neighbours of the valley have invited the player.</summary>
    private static void AwaitInvitations(Game game)
    {
        game.Server.FoundValley();
        do
        {
            game.Pause(NeighboursInvite);
            game.WaitUntilLoaded();
        } while (game.Server.Edit(farm => game.Server.Valley.Ties.InvitationsTo(farm.Id).Count, Device.Id) == 0);
    }

    private static void AcceptFriendship(Game game)
    {
        AwaitInvitations(game);
        OpenRelations(game, "relations_tabInbox");
        game.TapButton("OnClickAcceptFriendship");
        game.Wait(1);
    }

    /// <summary>Makes a friend, and taps through to him on the friends tab.</summary>
    private static void OpenFriend(Game game, params string[] handlers)
    {
        AcceptFriendship(game);
        LeaveWindows(game);
        OpenRelations(game, "relations_tabFriends");
        foreach (var handler in handlers)
        {
            game.TapButton(handler);
            game.Wait(1);
        }
    }

    private static void OpenSuggestions(Game game)
    {
        game.Server.FoundValley();
        OpenSearch(game);
        game.TapButton("OnClickFriendSuggestions");
        game.Wait(1);
    }

    private static void OfferFriendship(Game game)
    {
        OpenSuggestions(game);
        game.Tap(game.All<GUISearchMenuItem>()[0]);
    }

    private static void SendFriendRequest(Game game)
    {
        OfferFriendship(game);
        game.TapButton("OnClickSend");
        game.Wait(1);
    }

    private static void OpenRelations(Game game, string tab)
    {
        game.TapButton("OnClickRelations");
        game.Wait(1);
        game.TapText(tab);
        game.Wait(1);
    }

    private static void OpenSearch(Game game)
    {
        OpenRelations(game, "relations_tabFriends");
        game.TapButton("OnClickSearchFriend");
        game.Wait(1);
    }
}
