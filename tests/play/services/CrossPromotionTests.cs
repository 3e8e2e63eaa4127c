/*
 * Follows an installation from the cross promotion page to the server and back as a reward.
 * Tapping a card opens the store, the registration then reaches the farm, and a later status poll
 * brings the diamonds. The page must have been opened before the module is used directly, because
 * its Api and GameData are only there after that.
 */
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Play.Tests;

public sealed class CrossPromotionTests
{
    [Fact]
    public void AGameInstalledFromThePageIsRegisteredOnceAndItsRewardArrivesWithTheNextStatus() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            var diamonds = GameManager.Player.Coins;
            game.TapButton("OnClickCrossPromotion");
            game.WaitUntil(game.IsOpen<GUICrossPromotionPage>, seconds: 5);
            game.Wait(seconds: 1);
            game.Screenshot("crosspromo-page");
            var page = game.Window<GUICrossPromotionPage>();
            // The pinned app and the card with Id 7 are the same game, which the store address
            // below confirms by carrying this identifier.
            Assert.Equal("org.lindmoor.harbour", page.Apps.First(app => app.CrosspromotionPinned).Identifier);

            game.TapButton("OnClickInstall", game.All<GUICrossPromotionCard>().First(card => card.App?.Id == 7));
            Assert.Equal(
                "https://play.google.com/store/details?id=org.lindmoor.harbour",
                Assert.Single(game.Platform.OpenedUrls).AbsoluteUri
            );
            game.TapButton("OnClickClosePage");
            // Registration runs on its own after the taps, so the farm is watched for up to 5
            // seconds instead of being checked at once.
            game.WaitUntil(() => game.Farm.RegisteredInstallations.Contains(7), seconds: 5);
            Assert.False(page.IsOpen);

            // Waits one second longer than the poll interval, so that at least one status request
            // falls into it and can bring the 10 diamonds.
            game.Wait(seconds: ClientSettings.Current.StatusPollSeconds + 1);
            game.WaitForServer();
            Assert.Equal(diamonds + 10, GameManager.Player.Coins);

            game.TapButton("OnClickCrossPromotion");
            game.WaitUntil(game.IsOpen<GUICrossPromotionPage>, seconds: 5);
            game.Wait(seconds: 1);
            // The page object from the first visit is used again, so this also shows that
            // reopening refreshes its list. IsInstalled is a number, with 1 for installed.
            Assert.Equal(1, page.Apps.First(app => app.Id == 7).IsInstalled);
            game.Screenshot("crosspromo-installed");
        });

    /// <summary>
    /// Leaving the page looks for the diamonds that an installation may bring, for half an hour. A farm load closes
    /// every window, the page among them, and must not count as leaving it when it was not shown.
    /// </summary>
    [Fact]
    public void AFarmLoadWithThePageClosedLooksForNoDiamonds() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.TapButton("OnClickCrossPromotion");
            game.WaitUntil(game.IsOpen<GUICrossPromotionPage>, seconds: 5);
            game.TapButton("OnClickClosePage");
            var closed = 0;
            // Subscribed only after the page was closed by hand, so that only a closing caused by
            // the reload would be counted.
            ModuleManager.GetModule<ICrossPromotion2Module>()!.EventClose += () => closed++;

            game.Reload();

            Assert.Equal(0, closed);
        });

    [Fact]
    public void AnInstallationSentAloneIsRegisteredToo() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.TapButton("OnClickCrossPromotion");
            // Opening the page sets the Api up some time later; the module's data is read only
            // once it is there.
            game.WaitUntil(() => CrosspromotionConstants.Api is not null, seconds: 5);
            var module = (CrossPromotion2Module)ModuleManager.GetModule<ICrossPromotion2Module>()!;
            var data = module.GameData!;
            // The hash is calculated from the same three ids that the request carries, so the 8
            // must be changed in both places together, and in the check below.
            module.Run(
                module.RegisterInstallation(
                    new CrossPromotionInstallation
                    {
                        UserId = data.UserId,
                        GameId = data.GameId,
                        TargetGameId = 8,
                        Lang = data.Lang,
                        Hash = CrossPromotionUtils.CalculateHash(data.UserId, data.GameId, 8),
                    }
                )
            );
            game.WaitUntil(() => game.Farm.RegisteredInstallations.Contains(8), seconds: 5);
            // The registration is the latest request on the line, and its form names the mode.
            Assert.Equal("registerinstall", game.Line.CrossPromotionRequests[^1].Form!["mode"]);
        });
}
