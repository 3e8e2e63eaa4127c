/*
 * Opens the windows listed in Exhibits.All and has a Tour look for faults in them. The first tests
 * make sure that each window has a row and walk the rows, shared out over several runs. The later
 * ones test the checks themselves, with a row left out, a popup botched on purpose and quoted text
 * that resembles a key. The walks happen in the process of a Scenario, so their faults are read
 * from the message of the exception that it raises here.
 */
using Lindmoor.Art;

namespace Lindmoor.Play.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// Must equal the number of InlineData values, which run from 0 to 7. Row 11, for example,
    /// falls to share 3. With a larger number some rows would be walked by no run.
    /// </summary>
    private const int Shares = 8;

    private static readonly Type[] AdvertWindows =
    [
        typeof(GUIVideoAds),
        typeof(TarmelVideoAdHandler),
        typeof(AdvertPlayer),
        typeof(AdvertLoadingPlate),
    ];

    [Fact]
    public void EveryWindowHasARow() => Assert.Empty(Tour.WindowsMissingFrom(Exhibits.All));

    /// <summary>Each row lays out a farm of its own, so the rows can be shared out over several runs.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void EveryWindowIsSoundOnEveryScreen(int share) =>
        Scenario.Play(game => new Tour(game).Walk(Exhibits.All.Where((_, row) => row % Shares == share)));

    /// <summary>
    /// The device keeps what a row did, such as the player's yes to adverts, from one farm to the next. Walked
    /// backwards, every advert row but the first follows one that has said yes.
    /// </summary>
    [Fact]
    public void TheAdvertRowsShowWhateverRowCameBefore() =>
        Scenario.Play(game =>
            new Tour(game).Walk(Exhibits.All.Where(row => AdvertWindows.Contains(row.Window)).Reverse())
        );

    /// <summary>
    /// Proves that EveryWindowHasARow can fail: without the rows of GUIInfo there must be exactly
    /// one report, and it must begin with that name.
    /// </summary>
    [Fact]
    public void AWindowWithoutARowIsReported() =>
        Assert.StartsWith(
            nameof(GUIInfo),
            Assert.Single(Tour.WindowsMissingFrom(Exhibits.All.Where(row => row.Window != typeof(GUIInfo))))
        );

    [Fact]
    public void EveryKindOfFaultInAWindowFailsTheScenario()
    {
        // The fault arises in the child process, which writes it to standard error. Scenario puts
        // that text into its own failure, and so the message can be searched here.
        var failure = Assert.ThrowsAny<Exception>(() =>
            Scenario.Play(game =>
            {
                game.StartAt(level: 3);
                new Tour(game).Walk([Exhibit.Of<Popup>(_ => OpenBotchedPopup())]);
            })
        );

        string[] faults =
        [
            "\"Far too long for its place\" in Popup overflows",
            "\"Hello %%NAME%%\" in Popup still shows a placeholder",
            "\"Okey\" in Popup shows a key",
            "\"wheat\" in Popup shows a key",
            "The sprite lokc is missing",
            "The resource Sounds/moo is missing",
            "1024x768: \"Aside\" in Popup leaves the screen",
            "\"Small print\" in Popup is too small to read",
            "A Button in Popup is too small to tap",
            "A Picture in Popup shows no picture",
        ];
        // One walk has to report them all, so a check that stopped at the first fault would fail
        // here.
        Assert.All(faults, fault => Assert.Contains(fault, failure.Message));
        // The label is placed so that only the narrower screen cuts it off. This shows that each
        // screen size is judged by itself.
        Assert.DoesNotContain("1280x720: \"Aside\"", failure.Message);
    }

    [Fact]
    public void WhatAPlayerWroteMayLookLikeAKeyWhereItIsQuotedButAKeyBesideItIsStillFound()
    {
        var failure = Assert.ThrowsAny<Exception>(() =>
            Scenario.Play(game =>
            {
                game.StartAt(level: 3);
                new Tour(game).Walk([
                    Exhibit.Of<Popup>(_ =>
                    {
                        // Here the only thing like a key is inside the quoted part, so this popup
                        // must not be reported. In the next one "wheat_field" stands outside the
                        // quotation and must be, even though the quoted name follows it.
                        PopupManager.NewPopup("", "Okay").Label.ShowQuoting("[i]", "gesa_cider: see you", "[/i]");
                        PopupManager.NewPopup("", "Okay").Label.ShowQuoting("wheat_field ", "gesa_cider");
                    }),
                ]);
            })
        );

        Assert.Contains("\"wheat_field gesa_cider\" in Popup shows a key", failure.Message);
        Assert.DoesNotContain("see you", failure.Message);
    }

    /// <summary>
    /// Each piece is wrong in its own way and earns a line in the list of the test above: 60 wide
    /// is too narrow for the long text, a font of 12 too small to read, a button of 30 too small to
    /// tap, and the last picture is given no sprite.
    /// </summary>
    private static void OpenBotchedPopup()
    {
        AudioManager.PlaySound("moo");
        PopupManager
            .NewPopup("Hello %%NAME%%", "Okay")
            .Frame.With(
                Theme.Body().Showing("Far too long for its place").Lines(1).Wide(60),
                Theme.Body("Okey"),
                Theme.Body().Showing("wheat"),
                Theme.Icon("lokc"),
                Theme.Body().Showing("Aside").At(560, 0),
                Theme.Body().Showing("Small print").FontSized(12),
                Theme.Round("plus").Sized(30),
                new Picture().Sized(60)
            );
    }
}
