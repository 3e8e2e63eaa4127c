/*
 * Checks when the consent module asks about tracking kits, what its windows show and which answers
 * it keeps. The switches list decides which kits are asked about; the test and the module share
 * it, so changing an entry after registration changes what the module does next. Registered must
 * come first, since the windows find the module through the registry.
 */
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Play.Tests;

public sealed class ConsentModuleTests
{
    [Fact]
    public void TheWindowAsksOnceAndAgainOnlyForANewKitAndKeepsTheNecessaryOnesOn() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // One entry per kit, indexed by the SDKIdentifier's number and all off, so the first
            // check below has nothing to ask about and opens no window.
            var switches = new List<bool>(new bool[200]);
            var module = Registered(switches);
            var changed = new List<SDKIdentifier>();
            module.SDKConsentChangedAction += changed.Add;

            module.CheckAndroidConsent();
            game.Step();
            Assert.Empty(game.All<SDKAndroidDefaultPopup>());

            switches[(int)SDKIdentifier.VideoAds] = switches[(int)SDKIdentifier.EngineAnalytics] = true;
            module.CheckAndroidConsent();
            game.Step();
            var popup = Assert.Single(game.All<SDKAndroidDefaultPopup>());
            game.Screenshot("consent-start");
            game.TapButton("OnAndroidConfigureButtonClicked");
            // Tapped twice to go through both states of the toggle. Afterwards a visible row may
            // be on only if its kit is necessary.
            game.TapButton("OnAndroidToggleAllButtonClicked");
            game.TapButton("OnAndroidToggleAllButtonClicked");
            game.Screenshot("consent-kits");
            Assert.All(popup.Toggles.Where(row => row.Visible), row =>
                Assert.Equal(SDKConsentManagementModule.IsNecessary(row.SdkIdentifier), row.Toggle.Value)
            );
            game.TapButton("OnAndroidOKButtonConfigureClicked");
            game.Step();

            // The identifiers are sorted by number before comparing, so the order in which the
            // changes were reported does not matter.
            Assert.Equal([SDKIdentifier.VideoAds, SDKIdentifier.EngineAnalytics], changed.Order());
            Assert.False(module.HasUserAllowedToTrack(SDKIdentifier.VideoAds));
            // This kit's switch is still off, so the window did not ask about it, and it counts as
            // allowed.
            Assert.True(module.HasUserAllowedToTrack(SDKIdentifier.GoogleAdmob));
            Assert.False(module.AndroidPopupNeedsToBeDisplayed());

            // Taking a kit away asks for nothing new; switching on one that has not been answered
            // yet does.
            switches[(int)SDKIdentifier.VideoAds] = false;
            Assert.False(module.AndroidPopupNeedsToBeDisplayed());
            switches[(int)SDKIdentifier.GoogleAdmob] = true;
            Assert.True(module.AndroidPopupNeedsToBeDisplayed());

            // An answer set directly raises no event, so the count stays at the two from the
            // window.
            module.SetUserHasAllowedToTrack(SDKIdentifier.EngineAnalytics, true);
            Assert.Equal(2, changed.Count);
        });

    [Fact]
    public void TheMarkedKitsShowInRedAndTheShortNoticeEndsWithItsButton() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var switches = new List<bool>(new bool[200]);
            switches[(int)SDKIdentifier.VideoAds] = switches[(int)SDKIdentifier.Attribution] = true;
            var module = Registered(switches);

            // Two kits are switched on but only one is marked, so the other row shows that the red
            // is not given to all.
            module.ShowAndroidPopupWithHighlight([SDKIdentifier.VideoAds]);
            game.Step();
            var popup = Assert.Single(game.All<SDKAndroidDefaultPopup>());
            var rows = popup.Toggles.Where(row => row.Visible).ToDictionary(row => row.SdkIdentifier);
            Assert.Equal(new Color(1, 0, 0, 1), rows[SDKIdentifier.VideoAds].Label.Color);
            Assert.NotEqual(new Color(1, 0, 0, 1), rows[SDKIdentifier.Attribution].Label.Color);
            // Removes the first window before the short notice is opened and tapped.
            popup.Node.Destroy();

            var closed = 0;
            module.OniOSWindowClosed += () => closed++;
            module.ShowIOSDefaultPopup();
            game.Step();
            var notice = Assert.Single(game.All<SDKIOSDefaultPopup>());
            game.TapButton("OniOSInfoButtonClicked", notice);
            Assert.EndsWith("/mprivacy", Assert.Single(game.Platform.OpenedUrls).AbsoluteUri);
            game.TapButton("OnIOSOKButtonClicked", notice);
            // The notice is gone, and its closing reported, only once the game has moved on a
            // step.
            game.Step();
            Assert.Equal(1, closed);
            Assert.False(notice.Exists());
        });

    /// <summary>The module as its windows find it: in the registry, in place of one that an earlier game left there.</summary>
    private static SDKConsentManagementModule Registered(List<bool> switches)
    {
        // Unregistering comes first, so that the windows cannot reach a module holding another
        // game's switches. The second Add attaches the module to the new node and returns it, and
        // RegisterModule passes it on to the caller.
        ModuleManager.UnregisterModule<SDKConsentManagementModule>();
        return ModuleManager.RegisterModule(
            Scene
                .Add(new Node("Consent"))
                .Add(new SDKConsentManagementModule { AppName = "valley", KitSwitches = switches })
        );
    }
}
