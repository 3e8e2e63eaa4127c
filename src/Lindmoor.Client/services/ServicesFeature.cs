namespace Lindmoor.Client;

/// <summary>
/// What stands in for a phone's services: the advert screen by the road with its adverts and rewards, the server's
/// switches for such things, the notifications while the game waits in the background, the game service with its
/// button, the rating prompt, and the attribution record.
/// </summary>
internal sealed class ServicesFeature : Feature
{
    private static readonly Vector3 ScreenClickBox = new(1.3f, 1.5f, 0.5f);

    // Made once the data folder is known, before the first notifications manager takes back what an earlier run left.
    private static readonly Lazy<ILocalNotifications> notifications = new(Choose);

    /// <summary>Off, the notifications are only recorded, as where the desktop has no service for them.</summary>
    public static bool UsesDesktopNotifications { get; set; } = true;

    /// <summary>
    /// The desktop's service where there is one. Without it, what an earlier run handed over is still taken back, so
    /// that nothing comes during play; what that showed stays on screen, as nothing reaches the desktop to close it.
    /// </summary>
    private static ILocalNotifications Choose()
    {
        if (
            UsesDesktopNotifications
            && FreedesktopNotifications.OfThisSession(Device.DataFolder, Time.Source) is { } desktop
        )
            return desktop;
        NotificationKeeper.TakeBack(NotificationKeeper.PlanIn(Device.DataFolder));
        return new RecordedNotifications();
    }

    public override void AddTemplates()
    {
        SDKConsentManagementModule.Windows[SDKConsentManagementModule.AndroidPopupResource] = () =>
            new SDKAndroidDefaultPopup();
        SDKConsentManagementModule.Windows[SDKConsentManagementModule.IOSPopupResource] = () =>
            new SDKIOSDefaultPopup();
    }

    public override void AddContent(ContentScene content)
    {
        GameManager.GameServices = content.Manager(new LocalGameServices());
        MobileAppTrackingManager.Sdk = new LocalAttributionRecord(Path.Combine(Device.DataFolder, "attribution.jsonl"));
        content.Manager(new MobileAppTrackingManager());

        CrossPromotion2Module.WebViews = () => new WidgetWebView();
        AdvertisementManager.Pictures = content.Manager(new Util.Cache.TextureCache());
        AdvertisementManager.Pictures.LoadCache("Promotions");
        AdvertisementManager.Pictures.CleanUpCache();
    }

    public override void AddToGame(GameScene game)
    {
        var tv = StructureTemplate.Make(
            Model.Of(AdvertScreen.Describe).Build("AdvertScreen"),
            new BuildingVideoAdsTV(),
            ScreenClickBox
        );
        tv.Position = FarmMap.AdvertScreen;
        game.Object(tv);

        var player = game.Overlay(new AdvertPlayer().Hidden(), Layer.Errors);
        var loading = game.Overlay(new AdvertLoadingPlate().Anchored(Anchor.Center).Hidden(), Layer.Errors);
        VideoAdsManager.Network = game.Manager(new LocalAdvertNetwork { Player = player });
        game.Manager(
            new VideoAdsManager { TestMode = ClientSettings.Current.VideoAdsTestMode, LoadingOverlay = loading }
        );
        game.Manager(new RemoteSettingsManager());
        NotificationsManager.Service = notifications.Value;
        game.Manager(new NotificationsManager());
        game.Manager(new AdvertisementManager());

        game.Dialog(new GUIVideoAds());
        game.Dialog(new GUIVideoAdsSettings());
        game.Dialog(new GUIVideoAdsConfirmPlayback());
        game.Dialog(new TarmelVideoAdHandler());

        game.Bar(new GUIGameServicesButton(), startActive: true);
        game.Dialog(new GUIGameServicesAchievements());
        game.Dialog(new GUIRating());
        game.Dialog(new GUIFullscreenPopupAds());
        game.Dialog(new GUICrossPromotionPage());
    }
}
