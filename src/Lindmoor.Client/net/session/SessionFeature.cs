/*
 * Registers the session's parts at two lifetimes: the request managers go into the content scene,
 * which stays across reloads, while the overlays and dialogs are made anew for each game scene.
 */
namespace Lindmoor.Client;

internal sealed class SessionFeature : Feature
{
    // The queue outlives reloads, so that nothing the player did before one is lost.
    public override void AddContent(ContentScene content)
    {
        content.Manager(new NetworkRequests());
        content.Manager(new NetworkManager());
    }

    public override void AddToGame(GameScene game)
    {
        // GameManager restarts this screen as soon as it loads a level, so it has to be assigned
        // before then.
        game.GameManager.LoadingScreen = game.Overlay(new GUILoading(), Layer.Loading);
        game.Overlay(new GUIInternetConnection(), Layer.Loading);
        // The manager's own instance is shown, since SendAndHoldTaps calls Begin on that one.
        game.Overlay(game.GameManager.TapHold, Layer.Loading);
        game.Overlay(new UIDebug(), Layer.Hud);

        game.Dialog(new GUIChangeName());
        game.Dialog(new GUIChangePassword());
        game.Alert(new GUIChangeAccount());
        game.Dialog(new GUIMigrateAccount());
        game.Dialog(new GUIDeleteAccountIOS());
        game.Dialog(new GUIDeleteAccountIOSResponse());
        game.Dialog(new GUIPortalDeleteAccount());
        game.Dialog(new GUIDeveloperStart());
    }
}
