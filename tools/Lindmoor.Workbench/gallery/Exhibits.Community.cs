/*
 * Lists the exhibits of friends, invitations, player search and highscores, all of which need
 * other players. The rows share a ladder of helpers: OpenRelations leads to OpenSearch,
 * OpenSuggestions, OfferFriendship and SendFriendRequest, while AwaitInvitations leads to
 * AcceptFriendship and OpenFriend. Each of these starts from the plain view of the farm, so a row
 * that has windows open calls LeaveWindows before it starts another. The valley of neighbours
 * lives on the server and outlasts a row, which is why names given to players need care.
 */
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
            Of<GUIRelations>(game => OpenWidestFriend(game), "a friend of the widest name"),
            Of<GUIFriendInfo>(game => OpenFriend(game, "OnClickShowInfo")),
            Of<GUIFriendInfo>(game => OpenWidestFriend(game, "OnClickShowInfo"), "a friend of the widest name"),
            Of<GUICancelFriendship>(game => OpenFriend(game, "OnClickShowInfo", "OnClickCancelFriendship")),
            Of<GUIAddFriendSlot>(game => OpenFriend(game, "OnClickAddSlot")),
            Of<GUISearchMenu>(game => OpenSearch(game)),
            Of<GUISearchMenu>(
                game =>
                {
                    OpenSearch(game);
                    // Two letters are few enough for the search to answer with the state that this
                    // row shows. Single also requires that the window has just one text input.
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
                    // The request leaves its windows open, and the relations button is tapped from
                    // the plain view.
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
                    // Jumps from where the list opens to the player's own place; the wait before
                    // it lets the list arrive, and the one after it lets the jump finish.
                    game.TapButton("OnClickJump");
                    game.Wait(2);
                },
                "own place"
            ),
            Of<GUIProfileHighscore>(
                game =>
                {
                    game.Server.FoundValley();
                    UnderWidestName(game, () =>
                    {
                        Tap(game, "OnClickSettings", "OnClickHighscore");
                        game.Wait(1);
                        game.TapButton("OnClickJump");
                        game.Wait(2);
                    });
                },
                "own place under the widest name"
            ),
            Of<GUIProfileHighscore>(
                game =>
                {
                    game.Server.FoundValley();
                    Tap(game, "OnClickSettings", "OnClickHighscore");
                    game.Wait(1);
                    // The search is started directly, without typing, for a name of the greatest
                    // length, to show how the window copes with it.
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
        // The pause comes before the first check, so at least ten hours pass even if an invitation
        // is there already. The loop goes on in steps of ten hours until the server counts one.
        // Edit serves only to read here.
        do
        {
            game.Pause(NeighboursInvite);
            game.WaitUntilLoaded();
        } while (game.Server.Edit(farm => game.Server.Valley.Ties.InvitationsTo(farm.Id).Count, Device.Id) == 0);
    }

    /// <summary>As long as a player may name himself, all of the widest letter.</summary>
    private static readonly string WidestPlayerName = new('W', GUISearchMenu.LongestName);

    /// <summary>
    /// An overload of its own, because a method with an optional second parameter could not be
    /// passed to Of as an Action&lt;Game&gt;.
    /// </summary>
    private static void AcceptFriendship(Game game) => AcceptFriendship(game, null);

    /// <summary>
    /// Shows what the player sees under the widest name there is. The stored farm has its own name back once the
    /// window is open, since the next row's farm keeps the name of this one and the widest would be in every row after.
    /// </summary>
    private static void UnderWidestName(Game game, Action show)
    {
        // Requests still under way are let through first, so that none of them meets the farm
        // halfway through the change of name.
        game.WaitForServer();
        var (id, name) = game.Server.Edit(farm => (farm.Id, farm.Name), Device.Id);
        Rename(game, id, WidestPlayerName);
        // The client learns the new name only by loading the farm again. There is no reload after
        // the name is put back, so the open window keeps showing the widest one.
        game.Reload();
        game.Wait(3);
        show();
        // Whatever the window asked for must be answered under the widest name before the old one
        // returns. A neighbour whom Rename moved aside is not given his name back.
        game.WaitForServer();
        game.ArrangeOther(id, farm => farm.Name = name);
    }

    /// <summary>
    /// Gives a player a name, which a neighbour of an earlier row may still hold, since the valley outlives a row.
    /// </summary>
    private static void Rename(Game game, long player, string name)
    {
        // The name is freed before it is given, so that two farms never hold it at once: a holder
        // with id 42 becomes Farmer42. A player who has the name already is not moved aside.
        if (game.Server.Valley.Find(name) is { } holder && holder.Id != player)
            game.ArrangeOther(holder.Id, farm => farm.Name = $"Farmer{farm.Id}");
        game.ArrangeOther(player, farm => farm.Name = name);
    }

    /// <summary>Accepts the first invitation, and the new friend takes the given name, if any.</summary>
    private static void AcceptFriendship(Game game, string? name)
    {
        AwaitInvitations(game);
        OpenRelations(game, "relations_tabInbox");
        game.TapButton("OnClickAcceptFriendship");
        game.Wait(1);
        // Without a name the method ends here, with the window that follows the acceptance still
        // open for its exhibit.
        if (name is null)
            return;
        // Entries with ID 0 are passed over, and Single demands that just one friend is left, so
        // this works only for a player who has made his first friend.
        Rename(game, RelationsManager.PlayersFriend!.Single(friend => friend.ID != 0).ID, name);
        // The client still holds the friend's old name, so the list is fetched again and awaited
        // before any window shows it.
        NetworkRequests.GetRelationListSilent();
        game.WaitForServer();
    }

    /// <summary>Makes a friend, and taps through to him on the friends tab.</summary>
    private static void OpenFriend(Game game, params string[] handlers) => OpenFriend(game, null, handlers);

    private static void OpenWidestFriend(Game game, params string[] handlers) =>
        OpenFriend(game, WidestPlayerName, handlers);

    /// <summary>
    /// Calls reach this overload only when the third argument is an array; two handler names in a
    /// row go to the params overload instead. The handlers are tapped in order, so each must be on
    /// a window that is open after the one before it: "OnClickCancelFriendship" needs
    /// "OnClickShowInfo" first.
    /// </summary>
    private static void OpenFriend(Game game, string? name, string[] handlers)
    {
        AcceptFriendship(game, name);
        // Accepting leaves windows open, and the friends tab is reached from the plain view.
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
        // The valley must exist before the search opens, since the suggestions are players who
        // live in it.
        game.Server.FoundValley();
        OpenSearch(game);
        game.TapButton("OnClickFriendSuggestions");
        game.Wait(1);
    }

    private static void OfferFriendship(Game game)
    {
        OpenSuggestions(game);
        // Takes the first suggestion, whoever that is, and throws if the list is empty.
        game.Tap(game.All<GUISearchMenuItem>()[0]);
    }

    private static void SendFriendRequest(Game game)
    {
        OfferFriendship(game);
        game.TapButton("OnClickSend");
        game.Wait(1);
    }

    /// <summary>
    /// The wait between the two taps gives the window time to open before its tab is looked for by
    /// its text key.
    /// </summary>
    private static void OpenRelations(Game game, string tab)
    {
        game.TapButton("OnClickRelations");
        game.Wait(1);
        game.TapText(tab);
        game.Wait(1);
    }

    private static void OpenSearch(Game game)
    {
        // The search button is reached by way of the friends tab, so that tab is chosen first.
        OpenRelations(game, "relations_tabFriends");
        game.TapButton("OnClickSearchFriend");
        game.Wait(1);
    }
}
