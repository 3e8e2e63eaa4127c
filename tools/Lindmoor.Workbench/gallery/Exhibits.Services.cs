using Lindmoor.Client.Util.Modules;
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Services =>
        [
            Of<GUIVideoAds>(game => game.Tap(BuildingVideoAdsTV.Instance!)),
            Of<TarmelVideoAdHandler>(game =>
            {
                // The device keeps the player's yes, and a row before may have given it.
                Preferences.SetString(TarmelVideoAdHandler.AdsActivatedKey, "false");
                game.Tap(BuildingVideoAdsTV.Instance!);
                game.TapButton("OnClickPlayVideo");
            }),
            Of<GUIVideoAds>(
                game =>
                {
                    Change(game, farm => farm.VideoShards = 17);
                    AskForAnAdvert(game);
                    game.Wait(AdvertPlayer.AdvertSeconds + 2);
                },
                "after an advert"
            ),
            Of<AdvertPlayer>(game =>
            {
                AskForAnAdvert(game);
                game.Wait(1);
            }),
            Of<AdvertLoadingPlate>(game =>
            {
                VideoAdsManager.Network = new SlowAdvertNetwork(VideoAdsManager.Network);
                AskForAnAdvert(game);
            }),
            Filled<GUIVideoAdsSettings>(window => window.Open()),
            Filled<GUIVideoAdsConfirmPlayback>(window => window.Open()),
            Of<GUIGameServicesButton>(_ => { }),
            Filled<GUIGameServicesAchievements>(window => window.Open()),
            Filled<GUIRating>(window => window.Open()),
            Of<GUIFullscreenPopupAds>(game =>
            {
                game.ShowsPromotions = true;
                NetworkRequests.InitializeGame();
                NetworkRequests.GetUserStatusUpdate(onStart: false);
                game.WaitUntil(game.IsOpen<GUIFullscreenPopupAds>, seconds: 5);
                game.ShowsPromotions = false;
            }),
            Of<SDKAndroidDefaultPopup>(game => Consent(game, module => module.ShowAndroidPopup())),
            Of<SDKAndroidDefaultPopup>(
                game => Consent(game, module => module.ShowAndroidPopupWithHighlight([SDKIdentifier.VideoAds])),
                "configuration"
            ),
            Of<SDKIOSDefaultPopup>(game => Consent(game, module => module.ShowIOSDefaultPopup())),
            Of<TarmelPrivacyAdHandler>(game =>
            {
                // The switch has words only while the advert dialog still reads the first network's table, as it
                // does until the advert window has readied it.
                if (TarmelVideoAdHandler.instance is { } adverts)
                    adverts.UsesSecondTable = false;
                Canvas.Main.Add(new TarmelPrivacyAdHandler().Anchored(Anchor.Center));
                game.Step();
            }),
            Of<GUICrossPromotionPage>(game =>
            {
                game.TapButton("OnClickCrossPromotion");
                game.WaitUntil(game.IsOpen<GUICrossPromotionPage>, seconds: 5);
                game.Wait(1);
            }),
        ];

    /// <summary>Asks the advert screen for an advert, and says yes to adverts if the game asks, as it does only once.</summary>
    private static void AskForAnAdvert(Game game)
    {
        game.Tap(BuildingVideoAdsTV.Instance!);
        game.TapButton("OnClickPlayVideo");
        if (game.IsOpen<TarmelVideoAdHandler>())
            game.TapButton("OnClickActivate");
    }

    /// <summary>Asks for consent to the kits that the game has, as a new player is asked.</summary>
    private static void Consent(Game game, Action<SDKConsentManagementModule> show)
    {
        var kits = new List<bool>(new bool[200]);
        foreach (
            var kit in (SDKIdentifier[])
                [SDKIdentifier.EngineAnalytics, SDKIdentifier.VideoAds, SDKIdentifier.Attribution]
        )
            kits[(int)kit] = true;
        ModuleManager.UnregisterModule<SDKConsentManagementModule>();
        show(
            ModuleManager.RegisterModule(
                Scene
                    .Add(new Node("Consent"))
                    .Add(new SDKConsentManagementModule { AppName = "Lindmoor", KitSwitches = kits })
            )
        );
        game.Step();
    }

    /// <summary>
    /// The game's advert network on a slow line: an advert asked for stays on its way, so that the plate saying so stays
    /// up. The next farm loaded has the network as it was.
    /// </summary>
    private sealed class SlowAdvertNetwork(IRewardedVideoNetwork network) : IRewardedVideoNetwork
    {
        public List<string> OnTheirWay { get; } = [];

        public void SetMetaData(string category, string key, string value) => network.SetMetaData(category, key, value);

        public void Initialize(string gameId, bool testMode, IRewardedVideoListener listener) =>
            network.Initialize(gameId, testMode, listener);

        public void Load(string placement) => OnTheirWay.Add(placement);

        public void Show(string placement) => network.Show(placement);

        public void GetPrivacyUrl(Action<string> onSuccess, Action<string> onFailure) =>
            network.GetPrivacyUrl(onSuccess, onFailure);
    }
}
