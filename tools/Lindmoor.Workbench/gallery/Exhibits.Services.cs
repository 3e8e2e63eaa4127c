using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Services =>
        [
            Of<GUIVideoAds>(game => game.Tap(BuildingVideoAdsTV.Instance!)),
            Of<TarmelVideoAdHandler>(game =>
            {
                game.Tap(BuildingVideoAdsTV.Instance!);
                game.TapButton("OnClickPlayVideo");
            }),
            Of<GUIVideoAds>(
                game =>
                {
                    Change(game, farm => farm.VideoShards = 17);
                    game.Tap(BuildingVideoAdsTV.Instance!);
                    game.TapButton("OnClickPlayVideo");
                    game.TapButton("OnClickActivate");
                    game.Wait(AdvertPlayer.AdvertSeconds + 2);
                },
                "after an advert"
            ),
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
            Of<GUICrossPromotionPage>(game =>
            {
                game.TapButton("OnClickCrossPromotion");
                game.WaitUntil(game.IsOpen<GUICrossPromotionPage>, seconds: 5);
                game.Wait(1);
            }),
        ];
}
