/*
 * Puts the advert screen into the scene as a clickable structure, together with the player, the
 * managers and the dialogs behind it. The player is handed to the advert network, and the network
 * to VideoAdsManager.
 */
namespace Lindmoor.Client;

/// <summary>The advert screen by the road, with its adverts and rewards, and the server's switches for such things.</summary>
internal sealed class AdvertsFeature : Feature
{
    private static readonly Vector3 ScreenClickBox = new(1.3f, 1.5f, 0.5f);

    public override void AddToGame(GameScene game)
    {
        var tv = StructureTemplate.Make(
            Model.Of(AdvertScreen.Describe).Build("AdvertScreen"),
            new BuildingVideoAdsTV(),
            ScreenClickBox
        );
        tv.Position = FarmMap.AdvertScreen;
        game.Object(tv);

        // Both overlays start hidden. They share a layer, so the loading plate, added second, lies
        // over the player.
        var player = game.Overlay(new AdvertPlayer().Hidden(), Layer.Errors);
        var loading = game.Overlay(
            Theme.Plate(Theme.Heading("videoads_loading")).Anchored(Anchor.Center).Hidden(),
            Layer.Errors
        );
        // The network is held statically, so each scene must replace it, or it would keep the
        // player of the scene before.
        VideoAdsManager.Network = game.Manager(new LocalAdvertNetwork { Player = player });
        game.Manager(
            new VideoAdsManager { TestMode = ClientSettings.Current.VideoAdsTestMode, LoadingOverlay = loading }
        );
        game.Manager(new RemoteSettingsManager());

        game.Dialog(new GUIVideoAds());
        game.Dialog(new GUIVideoAdsSettings());
        game.Dialog(new GUIVideoAdsConfirmPlayback());
        game.Dialog(new TarmelVideoAdHandler());
    }
}
