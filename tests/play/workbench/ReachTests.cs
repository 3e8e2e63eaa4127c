namespace Lindmoor.Play.Tests;

public sealed class ReachTests
{
    [Fact]
    public void GapsListWhatWasNeverReachedAndTellApartWhatPlayLeavesOutOnPurpose()
    {
        var reach = new Reach
        {
            Windows = { ["AdvertPlayer home"] = 1, ["GUIInfo visiting"] = 2 },
            ButtonsSeen = { ["GUIInfo.OnClickClose home"] = 3, ["Popup.ClosePopup+QuitApplication home"] = 1 },
            ButtonsTapped = { ["GUIInfo.OnClickClose home"] = 1 },
            ButtonsKnown =
            {
                ["GUIInfo.OnClickClose home"] = 1,
                ["GUIInfo.OnClickClose visiting"] = 1,
                ["GUIInfo.OnClickMore home"] = 1,
                ["GUIProfileStats.OnClickDeleteAccount home"] = 1,
                ["GUIError.OnClickClose guild"] = 1,
            },
            ThingsSeen = { ["BuildingTavern home"] = 4, ["AmbientAnimalMole visiting"] = 2 },
            ThingsTapped = { ["AmbientAnimalMole visiting"] = 1, ["AmbientAnimalDog home"] = 1 },
            Refused = { ["guild__abortTarget: warning \"expired\" home"] = 2 },
        };

        var gaps = reach.Gaps().ToList();

        Assert.Contains("never tapped on the farm: BuildingTavern home", gaps);
        Assert.Contains($"never seen: {nameof(GUIRelations)}", gaps);
        // A kind never seen is named as well as one seen and not tapped, and so is a button that its window holds
        // but that was never shown.
        Assert.Contains($"never seen on the farm: {nameof(AmbientAnimalRacoon)}", gaps);
        Assert.Contains("never shown: GUIInfo.OnClickMore home", gaps);
        // Each place has its own: a button shown at home and never to a visitor is a visitor's gap.
        Assert.Contains("never shown: GUIInfo.OnClickClose visiting", gaps);
        Assert.DoesNotContain("never shown: GUIInfo.OnClickClose home", gaps);
        // A button that its place never offers is no gap, though a run learned it before the place's list named it.
        Assert.DoesNotContain("never shown: GUIError.OnClickClose guild", gaps);
        Assert.DoesNotContain(gaps, gap => gap.Contains("AmbientAnimalMole") || gap.Contains("QuitApplication"));
        Assert.DoesNotContain(gaps, gap => gap.Contains(nameof(AmbientAnimalDog)) || gap.Contains("DeleteAccount"));
        Assert.DoesNotContain(gaps, gap => Reach.Untappable.Keys.Any(gap.Contains));
        Assert.DoesNotContain($"never seen: {nameof(AdvertPlayer)}", gaps);
        Assert.DoesNotContain($"never seen: {nameof(GUIInfo)}", gaps);
        Assert.All(Reach.OutOfPlay.Keys, window => Assert.DoesNotContain($"never seen: {window}", gaps));
        var leftOut = reach.LeftOut().ToList();
        Assert.Equal(Reach.OutOfPlay.Count, leftOut.Count(line => line.StartsWith("out of play: ")));
        Assert.Contains(leftOut, line => line.StartsWith("never tapped on purpose: Popup.ClosePopup+QuitApplication"));
        Assert.Contains(leftOut, line => line.StartsWith($"out of play: {nameof(SDKAndroidDefaultPopup)} ("));
        Assert.Contains(leftOut, line => line.StartsWith($"never offered to a visitor: {nameof(GUIActionBar)} ("));
        Assert.Contains("said no in its own words: guild__abortTarget: warning \"expired\" home (2 times)", leftOut);
    }

    /// <summary>
    /// Random play watches every frame of a move: the loading screen on the way to a friend's farm is counted, once,
    /// though it has gone by the move's end. Behind it nothing is learned, so the friends window that the visit closed
    /// is none of a visitor's, and of the windows that a visitor meets, the buttons that the own farm alone offers are
    /// not his either.
    /// </summary>
    [Fact]
    public void AVisitIsWatchedFrameByFrameAndAVisitorLearnsOnlyWhatHisWindowsOfferHim() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            var friend = game.BefriendNeighbours(1)[0];
            var reach = new Reach();
            game.Stepped += _ => reach.Watch();

            game.TapButton("OnClickRelations");
            game.Wait(1);
            game.TapText("relations_tabFriends");
            game.Wait(1);
            game.TapButton("OnClickVisitFriend", game.All<GUIRelationsElement>().Single(row => row.Data?.ID == friend));
            game.WaitUntilLoaded();
            game.Wait(1);
            reach.LookAround();

            Assert.Contains(reach.Windows.Keys, window => window.StartsWith($"{nameof(GUILoading)} "));
            Assert.All(reach.Windows.Values, times => Assert.Equal(1, times));
            var known = reach.ButtonsKnown.Keys.ToList();
            Assert.Contains($"{nameof(GUIVisitFriendBar)}.OnClickHome visiting", known);
            Assert.Contains($"{nameof(GUIActionBar)}.OnClickShop home", known);
            Assert.Contains($"{nameof(GUIPlayerData)}.OnClickPayment home", known);
            Assert.DoesNotContain($"{nameof(GUIPlayerData)}.OnClickPayment visiting", known);
            Assert.DoesNotContain(known, button =>
                button.EndsWith(" visiting")
                && (button.StartsWith(nameof(GUIActionBar)) || button.StartsWith(nameof(GUIRelations)))
            );
        });

    /// <summary>
    /// The guild's window is a place of its own, and the frames in which it opens over the farm or closes from it show
    /// the windows of both: its buttons are learned in the guild alone, and the farm's that it covers at home alone. A
    /// window on its way out is learned nowhere.
    /// </summary>
    [Fact]
    public void TheGuildsWindowAndTheFarmUnderItLearnTheirButtonsEachInItsOwnPlace() =>
        Scenario.Play(game =>
        {
            GuildContestTests.StartInAGuild(game);
            if (game.IsOpen<GUIGuild>())
                game.TapButton("OnClickClose", game.Window<GUIGuild>());
            game.Wait(1);
            var reach = new Reach();
            game.Stepped += _ => reach.Watch();
            game.Wait(1);

            GuildContestTests.OpenContests(game);
            Assert.True(game.IsOpen<GUIGuild>());
            game.TapButton("OnClickClose", game.Window<GUIGuild>());
            game.Wait(1);

            // Opened and closed again at once, as for a search that jumps on, the window shows at home on its way out.
            GuildManager.InitializeGuildWindow();
            game.Window<GUIGuild>().OnClickClose();
            game.Wait(1);

            var known = reach.ButtonsKnown.Keys.ToList();
            Assert.Contains($"{nameof(GUIGuild)}.OnClickTabContest guild", known);
            Assert.Contains($"{nameof(GUIActionBar)}.OnClickShop home", known);
            Assert.DoesNotContain(known, button => button.StartsWith(nameof(GUIGuild)) && button.EndsWith(" home"));
            Assert.DoesNotContain(known, button =>
                button.EndsWith(" guild")
                && (button.StartsWith(nameof(GUIActionBar)) || button.StartsWith(nameof(GUIPlayerData)))
            );
        });

    /// <summary>
    /// The level-up window is a dialog made without a close button, which it holds hidden, and the dimmed shield behind
    /// it calls nothing: neither is a button of the window, so neither is learned, and a tap beside the window, or a
    /// look at a screen that shows the shield, counts for no button of that name.
    /// </summary>
    [Fact]
    public void ADialogsHiddenCloseButtonAndAShieldThatCallsNothingAreNoButtonsOfItsWindow() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.AddXp(farm.Catalogue.XpAtEndOf(5) - farm.Xp - 1));
            var reach = new Reach();
            game.Stepped += _ => reach.Watch();
            game.TapPin(game.Building("field"));
            game.WaitUntil(game.IsOpen<GUILevelupMenu>);
            game.Wait(seconds: 1);

            var window = game.Window<GUILevelupMenu>();
            var shield = ((Lindmoor.Art.Dialog)window.Content).Blocker;
            reach.Saw([shield, window.ButtonOkay]);
            reach.Tapped(shield);

            var (okay, hidden) = ($"{nameof(GUILevelupMenu)}.Close home", $"{nameof(GUILevelupMenu)}.Button home");
            Assert.Contains(okay, reach.ButtonsKnown.Keys);
            Assert.Contains(okay, reach.ButtonsSeen.Keys);
            Assert.DoesNotContain(hidden, reach.ButtonsKnown.Keys.Concat(reach.ButtonsSeen.Keys));
            Assert.Empty(reach.ButtonsTapped);
        });

    /// <summary>
    /// A soak is judged by the reach of all its runs together: it passes only once every window has been seen and
    /// every button that a place's windows hold has been shown there, in one run or another.
    /// </summary>
    [Fact]
    public void TheReachOfSeveralFilesTogetherFailsWhileAWindowOrAButtonWasNeverMet()
    {
        var folder = Directory.CreateTempSubdirectory("lindmoor-reach-").FullName;
        var windows = Reach.AllWindows.Where(window => !Reach.OutOfPlay.ContainsKey(window)).ToList();
        var half = windows.Count / 2;
        var (close, more) = ("GUIInfo.OnClickClose home", "GUIInfo.OnClickMore home");
        var first = Write("first", windows.Take(half), seen: [close], tapped: [close], known: [close, more]);
        var second = Write("second", windows.Skip(half), seen: [more], tapped: [], known: [more]);

        Assert.Equal(1, ReachCommand.Judge([first]));
        var both = Reach.Read([first, second]).Gaps().ToList();
        Assert.DoesNotContain(both, Reach.IsUnmet);
        Assert.Equal(0, ReachCommand.Judge([first, second]));

        // Seen, yet never tapped, is no button unmet; one that a window holds and no run showed is.
        Assert.Contains($"never tapped: {more}", both);
        var third = Write("third", [], seen: [], tapped: [], known: ["GUIShop.OnClickTools home"]);
        Assert.Equal(1, ReachCommand.Judge([first, second, third]));
        Directory.Delete(folder, recursive: true);

        string Write(string name, IEnumerable<string> windowsSeen, string[] seen, string[] tapped, string[] known)
        {
            var path = Path.Combine(folder, $"{name}.json");
            new Reach
            {
                Windows = new(windowsSeen.ToDictionary(window => $"{window} home", _ => 1)),
                ButtonsSeen = new(seen.ToDictionary(button => button, _ => 1)),
                ButtonsTapped = new(tapped.ToDictionary(button => button, _ => 1)),
                ButtonsKnown = new(known.ToDictionary(button => button, _ => 1)),
            }.AddTo(path);
            return path;
        }
    }

    [Theory]
    [InlineData("""{"response":"guild__abortTarget","warning":"expired"}""", "warning \"expired\"")]
    [InlineData("""{"response":"library__donate","missing":{"wheat":2}}""", "missing {\"wheat\":2}")]
    [InlineData("""{"response":"user__rate","success":false}""", "success false")]
    [InlineData("""{"response":"pets__feed","result":false}""", "result false")]
    [InlineData("""{"response":"purchaseFail"}""", "response \"purchaseFail\"")]
    [InlineData("""{"response":"guild__donateMoney","success":true,"result":1}""", null)]
    [InlineData("""{"response":"error","reason":"no such guild"}""", null)]
    public void AnAnswerThatSaysNoInTheGamesOwnWordsIsToldFromOneThatGrants(string answer, string? refusal) =>
        Assert.Equal(refusal, Line.RefusalIn(Line.Pack(answer)));

    [Fact]
    public void RunsAddTheirWorldTapsToOneFile()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("lindmoor-reach-").FullName, "reach.json");
        new Reach { ThingsTapped = { ["BuildingGuild home"] = 2 } }.AddTo(path);

        var total = new Reach
        {
            ThingsTapped = { ["BuildingGuild home"] = 1, ["AmbientAnimalPet visiting"] = 1 },
            Refused = { ["pets__feed: result false home"] = 1 },
        }.AddTo(path);

        Assert.Equal(3, total.ThingsTapped["BuildingGuild home"]);
        Assert.Equal(1, total.ThingsTapped["AmbientAnimalPet visiting"]);
        Assert.Equal(1, total.Refused["pets__feed: result false home"]);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
