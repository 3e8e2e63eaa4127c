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
                    game.Pause(NeighboursInvite);
                    game.WaitUntilLoaded();
                    OpenRelations(game, "relations_tabInbox");
                },
                "received"
            ),
            Of<GUIFriendRequestAccepted>(game =>
            {
                OpenRelations(game, "relations_tabInbox");
                game.TapButton("OnClickAcceptFriendship");
                game.Wait(1);
            }),
            Of<GUIRelations>(game => OpenRelations(game, "relations_tabFriends")),
            Of<GUIFriendInfo>(game =>
            {
                OpenRelations(game, "relations_tabFriends");
                game.TapButton("OnClickShowInfo");
                game.Wait(1);
            }),
            Of<GUICancelFriendship>(game =>
            {
                OpenRelations(game, "relations_tabFriends");
                game.TapButton("OnClickShowInfo");
                game.Wait(1);
                game.TapButton("OnClickCancelFriendship");
            }),
            Of<GUIAddFriendSlot>(game =>
            {
                OpenRelations(game, "relations_tabFriends");
                game.TapButton("OnClickAddSlot");
            }),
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
            Of<GUISearchMenu>(
                game =>
                {
                    OpenSearch(game);
                    game.TapButton("OnClickFriendSuggestions");
                    game.Wait(1);
                },
                "suggestions"
            ),
            Of<GUIFriendRequest>(game =>
            {
                OpenSearch(game);
                game.TapButton("OnClickFriendSuggestions");
                game.Wait(1);
                game.Tap(game.All<GUISearchMenuItem>()[0]);
            }),
            Of<GUIFriendRequestSent>(game =>
            {
                OpenSearch(game);
                game.TapButton("OnClickFriendSuggestions");
                game.Wait(1);
                game.Tap(game.All<GUISearchMenuItem>()[0]);
                game.TapButton("OnClickSend");
                game.Wait(1);
            }),
            Of<GUIRelations>(game => OpenRelations(game, "relations_tabOutbox"), "sent"),
            Of<GUIRelations>(game => OpenRelations(game, "relations_tabIgnores"), "blocked"),
            Of<GUIProfileHighscore>(game => Tap(game, "OnClickSettings", "OnClickHighscore")),
            Of<GUIProfileHighscore>(
                game =>
                {
                    Tap(game, "OnClickSettings", "OnClickHighscore");
                    game.Wait(1);
                    game.TapButton("OnClickJump");
                    game.Wait(2);
                },
                "own place"
            ),
        ];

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
