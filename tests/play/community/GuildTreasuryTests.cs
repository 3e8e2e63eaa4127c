/*
 * Plays the guild treasury through its window against a game server: choosing a donation target,
 * giving it up, filling it and starting its buff. Each test runs inside Scenario.Play and taps
 * handlers by name, then checks both what the window shows and what GuildManager.MyGuild holds.
 * The two abort tests get their running target from TreasuryWithATarget, while the long test sets
 * up a farm of its own. A request has to be answered before its result is read, hence
 * WaitForServer after the taps; the abort tests hold or intercept that answer to create overlaps.
 */
namespace Lindmoor.Play.Tests;

public sealed class GuildTreasuryTests
{
    /// <summary>
    /// One long chain in which every stage needs the one before: the donation needs a running
    /// target, the buff needs a reached one, and the shortened recipes need the running buff.
    /// </summary>
    [Fact]
    public void TheWheelSnapsToAFasterProductionTargetWhichDonationsFillAndItsBuffShortensRecipes() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 16, farm =>
            {
                farm.Build("guild");
                farm.Money = 300_000;
                farm.Diamonds = 500;
                // Emptied so that the later Single() calls find just the wheat and the egg that
                // the test itself starts.
                farm.Structures.ForEach(structure => structure.Productions.Clear());
                farm.Stock.Set("wheat", 6);
                // One animal, because the feeding below drops the recipe on coop.Figures.Single().
                farm.All("chicken_coop").First().Animals = 1;
            });
            game.FoundGuild("Quick Hands");
            GuildManager.InitializeGuildWindow();
            game.Wait(1);
            game.TapButton("StartGuild");
            game.WaitForServer();
            game.Wait(1);
            game.Screenshot("guild-treasury");

            var treasury = GUIGuildTreasury.Instance!;
            var wheel = treasury.ListDonationTargetElements;
            // The first entry is selected before any drag, so the start below sets the target of
            // wheel[0].
            Assert.Equal(wheel[0], treasury.SelectedDonationTarget);

            // A target set by mistake is given up again with the popup's "yes".
            game.TapButton("OnClickStartDonationTarget", treasury);
            game.WaitForServer();
            Assert.Equal(wheel[0].CurrentTarget.ID, GuildManager.MyGuild!.GuildCashTargetID);
            game.TapButton("OnClickAbortDonationTargetEvent", treasury);
            game.TapText("btn_yes");
            game.WaitForServer();
            game.Wait(1);
            game.WaitForServer();
            Assert.Equal(0, GuildManager.MyGuild!.GuildCashTargetID);
            // Read afresh after the abort, since the entry found here is compared with the
            // selected one later.
            wheel = treasury.ListDonationTargetElements;
            var faster = wheel.First(entry =>
                entry.CurrentTarget is { BuffType: "productiontime", TargetType: "coins" }
            );
            // The wheel rests on entry 0, so the entry's index is also the number of rows to drag:
            // index 3 takes three row heights.
            var rows = wheel.ToList().IndexOf(faster);
            var middle = game.PixelOf(treasury.Wheel);
            game.Drag(middle, middle + new Vector2(0, rows * GUIGuildDonationTargetElement.RowHeight));
            game.Wait(1);
            Assert.Equal(faster, treasury.SelectedDonationTarget);
            // Being selected is not enough: the entry must also have come to rest within 0.02 of
            // the centre, which proves the snap.
            Assert.True(faster.DistanceTo(treasury.DonationTargetScrollViewCenterHelper) < 0.02f);
            game.ExpectText(Texts.With("guildDonations_bonusTime", faster.CurrentTarget.BuffAmountInPercent), treasury);
            game.Screenshot("guild-treasury-wheel");

            game.TapButton("OnClickStartDonationTarget", treasury);
            game.WaitForServer();
            game.Wait(1);
            // The whole target is donated at once, so a single donation takes the treasury from 0
            // to reached.
            var amount = faster.CurrentTarget.TargetAmount;
            game.ExpectText($"0 / {Texts.Number(amount)}", treasury);

            game.TapButton("OnClickDonate", treasury);
            var donate = game.Window<GUIGuildDonate>();
            game.Type(game.All<TextInput>(donate)[1], Texts.Plain(amount));
            // The kudos shown follow the typed amount before anything is sent: amount times
            // PremiumToKudosValue.
            game.ExpectText(Texts.Number(amount * GuildManager.PremiumToKudosValue), donate);
            game.Screenshot("guild-donate");
            game.TapButton("OnClickDonate", donate);
            game.WaitForServer();
            // Searched under all scene roots and not just in the donate window, and before the
            // popup is dismissed.
            Assert.Contains(Scene.Roots.SelectMany(root => root.GetAllInChildren<UIObjectInfoDisplay>()), icon =>
                icon.InfoDisplaySprite?.Key == AtlasManager.GuildKudosSymbolName
            );
            game.Screenshot("guild-kudos-flying");
            game.TapText("Okay");
            game.WaitForServer();
            game.Wait(1);
            // The 500 diamonds of the setup are read back as Coins, and the donation takes them
            // one for one: an amount of 100 would leave 400.
            Assert.Equal(500 - amount, GameManager.Player.Coins);
            game.ExpectText($"{Texts.Number(amount)} / {Texts.Number(amount)}", treasury);
            game.Screenshot("guild-treasury-reached");

            game.TapButton("OnClickStartGuildBonus", treasury);
            game.WaitForServer();
            game.Wait(2);
            game.WaitForServer();
            Assert.True(GuildManager.MyGuild!.HasRunningBuff("productiontime"));
            game.Screenshot("guild-treasury-buff");
            // GuildBuffEnd is a number of seconds left that counts down. After three seconds of
            // waiting it must have dropped by about 3, with half a second of tolerance either way.
            var shown = GuildManager.MyGuild.GuildBuffEnd;
            game.Wait(3);
            Assert.InRange(shown - GuildManager.MyGuild.GuildBuffEnd, 2.5, 3.5);

            // Wheat grows in 30 seconds; a fifth less with the buff, on the server too.
            game.TapButton("OnClickClose", GUIGuild.Instance);
            game.Wait(1);
            var field = (BuildingField)game.Building("field");
            game.OpenRingMenu(field);
            // The button stays down from here until Release, so the recipe is carried from the
            // ring menu to the field.
            game.Press(game.PixelOf(game.Recipe("wheat")));
            game.Wait(0.3f);
            // 30 seconds less a fifth, which is 6, leaves 24.
            game.ExpectText("00:00:24", game.Slot(0));
            game.MoveTo(Game.PixelOf(field.fields[1].FieldTrans.Position));
            game.Release();
            game.Wait(3);
            game.WaitForServer();
            var planted = game.Farm.Structures.SelectMany(structure => structure.Productions).Single();
            // The span from start to end is compared, not the time left, so the seconds waited
            // since planting do not matter.
            Assert.Equal(TimeSpan.FromSeconds(24), planted.Timer.Ends - planted.Timer.Started);

            // A chicken's meal of two minutes lasts a fifth less too.
            game.CloseRingMenu();
            var coop = (BuildingStable)game.Building("chicken_coop");
            game.LookAt(coop.Node.Position);
            game.OpenRingMenu(coop);
            game.Drag(game.Recipe("egg"), onto: coop.Figures.Single());
            game.Wait(1);
            game.Screenshot("guild-buff-feeding");
            game.CloseRingMenu();
            game.WaitForServer();
            var fed = game.Farm.All("chicken_coop").First().Productions.Single();
            // 120 seconds less a fifth, which is 24, leaves 96.
            Assert.Equal(TimeSpan.FromSeconds(96), fed.Timer.Ends - fed.Timer.Started);
        });

    /// <summary>While an abort is on its way, the abort button asks nothing the server would have to refuse.</summary>
    [Fact]
    public void AnAbortOnItsWayIsNotAskedForASecondTime() =>
        Scenario.Play(game =>
        {
            var treasury = TreasuryWithATarget(game, "Second Thoughts");

            // Holds back the answer, so the second tap falls while the first abort is still open.
            game.Line.IsSlow = true;
            game.TapButton("OnClickAbortDonationTargetEvent", treasury);
            game.TapText("btn_yes");
            game.Wait(1);
            game.TapButton("OnClickAbortDonationTargetEvent", treasury);
            // No popup means that the question itself is withheld, not just the request after it.
            Assert.Empty(game.All<Popup>());
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(1);
            game.WaitForServer();

            Assert.Single(game.Line.SentAs("guild__abortDonationTarget"));
            Assert.Equal(0, GuildManager.MyGuild!.GuildCashTargetID);
            // A new target can be started afterwards, so the guard does not outlast the abort it
            // was set for.
            game.TapButton("OnClickStartDonationTarget", treasury);
            game.WaitForServer();
            Assert.NotEqual(0, GuildManager.MyGuild!.GuildCashTargetID);
        });

    /// <summary>
    /// The target's end overtakes the question to give it up, or another of the guild's leaders gives it up first: the
    /// server tells so without refusing, and the treasury stops offering the abort of a target that is gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbortThatFindsTheTargetGoneLeavesNoTargetToGiveUp(bool givenUpFirst) =>
        Scenario.Play(game =>
        {
            var treasury = TreasuryWithATarget(game, "Too Late");
            // GuildCashTargetEnd holds the seconds left, not a point in time.
            var left = TimeSpan.FromSeconds(GuildManager.MyGuild!.GuildCashTargetEnd);
            if (!givenUpFirst)
                game.Host.SteppedClock.Advance(left - TimeSpan.FromSeconds(1));
            // Set before the tap so that it catches the abort on its way. Without a prior give-up
            // the clock stands one second before the end and moves on two: with 3600 seconds left,
            // 3599 and then 3601, so the abort arrives one second late. Other requests pass
            // unchanged.
            game.Line.Intercept = (request, ask) =>
            {
                if (request.Action != "guild__abortDonationTarget")
                    return ask();
                // The same give-up reaches the guild first as another leader's would.
                if (givenUpFirst)
                    ask();
                else
                    game.Host.SteppedClock.Advance(TimeSpan.FromSeconds(2));
                // In the case of a prior give-up this is the second ask. Its answer, for a target
                // already gone, is the one the game receives; the first is dropped.
                return ask();
            };

            game.TapButton("OnClickAbortDonationTargetEvent", treasury);
            game.TapText("btn_yes");
            game.WaitForServer();
            game.Wait(1);
            game.WaitForServer();

            // Counts what the game sent, so the additional ask made inside the intercept does not
            // show up here.
            Assert.Single(game.Line.SentAs("guild__abortDonationTarget"));
            Assert.Equal((0, 0d), (GuildManager.MyGuild!.GuildCashTargetID, GuildManager.MyGuild.GuildCashTargetEnd));
            Assert.Empty(WidgetProbe.WithHandler("OnClickAbortDonationTargetEvent", treasury));
        });

    /// <summary>
    /// Founds a guild, opens its window and starts the target that the wheel has selected at first.
    /// On return the server has answered, so MyGuild already holds the running target.
    /// </summary>
    private static GUIGuildTreasury TreasuryWithATarget(Game game, string guild)
    {
        game.StartAt(level: 16, farm =>
        {
            farm.Build("guild");
            farm.Money = 300_000;
        });
        game.FoundGuild(guild);
        GuildManager.InitializeGuildWindow();
        game.Wait(1);
        game.TapButton("StartGuild");
        game.WaitForServer();
        game.Wait(1);
        var treasury = GUIGuildTreasury.Instance!;
        game.TapButton("OnClickStartDonationTarget", treasury);
        game.WaitForServer();
        return treasury;
    }
}
