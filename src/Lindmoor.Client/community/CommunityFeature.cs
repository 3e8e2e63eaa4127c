/*
 * Registers the community part of the game with the scene: its manager, the windows tied to a game
 * state, and the friend dialogs. The Relations and Search states set here are the ones that
 * GameManager's menu methods open.
 */
namespace Lindmoor.Client;

/// <summary>The other players: friends and invitations, the player search, the ranking.</summary>
internal sealed class CommunityFeature : Feature
{
    public override void AddToGame(GameScene game)
    {
        game.Manager(new RelationsManager());

        game.State(GameManager.GameState.Relations, StateWindow.OverBottomPanel(game.Bar(new GUIRelations())));
        var search = game.Window(new GUISearchMenu());
        // The search window is opened and closed by its state, so entering or leaving Search
        // drives it.
        game.State(
            GameManager.GameState.Search,
            new StateWindow
            {
                Opening = search.Open,
                Closing = _ => search.Close(),
                Backdrop = true,
                KeepsActionBar = true,
            }
        );
        game.Dialog(new GUIFriendInfo());
        game.Dialog(new GUIFriendRequest());
        game.Dialog(new GUIFriendRequestSent());
        game.Dialog(new GUIFriendRequestAccepted());
        game.Dialog(new GUIAddFriendSlot());
        game.Dialog(new GUICancelFriendship());
    }
}
