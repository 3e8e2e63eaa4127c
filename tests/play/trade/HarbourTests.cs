/*
 * Checks the trade with the ship at its pier and with the plane that comes during campaigns, and
 * that their times and orders stay true to the server's. Tests set up the farm with Arrange and
 * load it again so that the client learns of it. Time passes by playing, by a pause, or by
 * advancing the stepped clock. UntilThePlanesCampaign brings the game to a plane, and Trade plays
 * a whole delivery for either vehicle.
 */
using System.Text.RegularExpressions;
using VehicleState = Lindmoor.Client.CustomerVehicle.VehicleState;

namespace Lindmoor.Play.Tests;

public sealed class HarbourTests
{
    /// <summary>
    /// The most seconds that a vehicle may take to get out of sight, or from its arrival to its
    /// berth.
    /// </summary>
    private const float LongestTrip = 60;

    [Fact]
    public void TheShipPaysTheSplitShownSailsOffAndReachesItsBerthAgain() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 14, farm => farm.Stock.Set("wheat", 30));
            // The ship's order is known only once the farm has started, so its goods are added
            // afterwards, and the reload brings the new stock to the client.
            game.Arrange(farm => farm.Stock.Add(farm.Ship!.Goods));
            game.Reload();
            Trade(game, BuildingWholesaleCustomer.Instance, Scene.Find<Ship>()!, "ship");
        });

    [Fact]
    public void TheShipLeavesEmptyWhenSentAwayAndComesAtOnceForDiamonds() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 4, farm => farm.Stock.Set("wheat", 0));
            game.Tap(BuildingWholesaleCustomer.Instance);
            Assert.False(game.Button("OnClickDeliver").Enabled);
            game.Screenshot("ship-short");
            game.TapButton("OnClickDismiss");
            game.TapText("Yes");
            var ship = Scene.Find<Ship>()!;
            // Sent away without a delivery, the ship leaves with its goods hidden; after a paid
            // one, Trade expects them to be shown.
            Assert.Equal((VehicleState.Leave, false), (ship.State, ship.Node["Goods"].Active));

            game.TapButton("OnClickSkipCooldown");
            game.Screenshot("ship-skip");
            game.TapButton("OnClickSkipCooldown");
            game.ExpectText("wholesale_activeDesc");
            Assert.Equal(VehicleState.Idle, ship.State);
        });

    [Fact]
    public void WithoutAnAnswerAboutTheShipItsPierLeavesTheFarmPlayable() =>
        Scenario.Play(game =>
        {
            // Set before the start, so that even the first load gets no word of the ship.
            game.Line.Rewrite("user__refreshGamestate", answer => answer.AsObject().Remove("specialCustomer"));
            game.StartAt(level: 2);
            game.Tap(BuildingWholesaleCustomer.Instance);
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);

            game.Tap(BuildingPeriodicCustomer.Instance);
            game.Screenshot("plane-not-available");
            Assert.Contains(game.ShownTexts, text => text.StartsWith(Texts.Get("periodic_notAvailable")));
        });

    [Fact]
    public void BetweenCampaignsThePlaneWindowSaysWhenTheNextOneBegins() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 4);
            while (PeriodicCustomerManager.RequestedItems is not null || CampaignManager.NextCampaignTime is null)
            {
                // On to just after the campaign that runs, or a little into the pause while the plane stays on.
                var running = CampaignManager
                    .Campaigns.Select(campaign => campaign.TimeRemaining)
                    .DefaultIfEmpty(0)
                    .Max();
                // With 600 seconds left of a campaign this skips 660; with none running it goes on
                // in steps of 15 minutes.
                game.Pause(running > 0 ? TimeSpan.FromSeconds(running + 60) : TimeSpan.FromMinutes(15));
                game.WaitUntilLoaded();
            }

            game.Tap(BuildingPeriodicCustomer.Instance);
            game.Screenshot("plane-next-campaign");
            var said = $"{Texts.Get("periodic_notAvailable")}\n\n{Texts.Get("periodic_notAvailableTime")}\n";
            // What follows the two sentences must be a countdown and nothing else, such as
            // 01d:04h:30m:05s.
            Assert.Contains(game.ShownTexts, text =>
                text.StartsWith(said) && Regex.IsMatch(text[said.Length..], @"^\d{2}d:\d{2}h:\d{2}m:\d{2}s$")
            );
        });

    /// <summary>
    /// A plane sent away near the end of its campaign is told of for the next campaign. A farm loaded again between
    /// campaigns does not ask for the plane, and must not keep that order from before: the server tells of no plane then.
    /// </summary>
    [Fact]
    public void AFarmLoadedAgainBetweenCampaignsForgetsThePlaneToldOfBefore() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 14);
            var running = UntilThePlanesCampaign(game);
            // Stops 300 seconds before the campaign ends. The 360 seconds added further down then
            // lead to about a minute after its end.
            game.Pause(TimeSpan.FromSeconds(running - 300));
            // The plane has to be at its pier to be sent away, so it arrives now.
            game.Arrange(farm => farm.Plane = farm.Plane! with { Arrives = farm.Now, Leaves = farm.Now.AddHours(1) });
            game.Reload();
            PeriodicCustomerManager.DismissCustomerRequest();
            game.WaitForServer();
            Assert.NotNull(PeriodicCustomerManager.RequestedItems);

            game.Host.SteppedClock.Advance(TimeSpan.FromSeconds(360));
            game.Step();
            game.Reload();
            Assert.NotNull(CampaignManager.NextCampaignTime);
            Assert.Null(PeriodicCustomerManager.RequestedItems);
            game.Tap(BuildingPeriodicCustomer.Instance);
            Assert.Contains(game.ShownTexts, text => text.StartsWith(Texts.Get("periodic_notAvailable")));
        });

    /// <summary>A plane that still waits after its campaign has ended is there again when the farm is loaded again.</summary>
    [Fact]
    public void AFarmLoadedAgainAfterTheCampaignStillShowsThePlaneThatWaits() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 14);
            var running = UntilThePlanesCampaign(game);
            game.Arrange(farm =>
                farm.Plane = farm.Plane! with { Arrives = farm.Now, Leaves = farm.Now.AddSeconds(running + 3600) }
            );
            // The plane leaves 3600 seconds after the campaign's end and the clock goes 60 past
            // that end, so about 3540 seconds remain, less what the reload takes.
            game.Host.SteppedClock.Advance(TimeSpan.FromSeconds(running + 60));
            game.Reload();

            Assert.NotNull(CampaignManager.NextCampaignTime);
            Assert.NotNull(PeriodicCustomerManager.RequestedItems);
            Assert.InRange(PeriodicCustomerManager.EndTime, 3000, 3600);
        });

    /// <summary>A ship told of two days ahead, counted down frame by frame for two minutes, keeps to the server's time.</summary>
    [Fact]
    public void AShipFarAheadCountedDownFrameByFrameKeepsToTheServersTime() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6);
            game.Arrange(farm =>
                farm.Ship = farm.Ship! with { Arrives = farm.Now.AddDays(2), Leaves = farm.Now.AddDays(2).AddHours(1) }
            );
            game.Reload();
            // 3600 steps make two minutes, so each is 1/30 of a second. Two days are 172800
            // seconds, where a float moves in steps of 1/64: taking off 1/30 each time would round
            // to 2/64 and drift by about 7.5 seconds, far over the tolerance of 1.
            game.Step(3600);

            var farm = game.Farm;
            Assert.Equal(
                (farm.Ship!.Arrives - farm.Now).TotalSeconds,
                WholesaleCustomerManager.StartTime,
                tolerance: 1
            );
        });

    /// <summary>
    /// A farm loaded again just as the game goes to the background gets its farm while away; back a day later, the ship
    /// told of then has come and gone, and the one shown is the next that the server tells of.
    /// </summary>
    [Fact]
    public void AFarmLoadedAgainAsTheGameGoesAwayShowsTheNextShipOnItsReturn() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6);
            // Starts the load without waiting for it, so that the pause begins while it is still
            // under way.
            GameManager.Instance.Reload();
            game.Pause(TimeSpan.FromDays(1));
            game.WaitUntilLoaded();

            var farm = game.Farm;
            Assert.Equal(
                (farm.Ship!.Arrives - farm.Now).TotalSeconds,
                WholesaleCustomerManager.StartTime,
                tolerance: 2
            );
            Assert.Equal((farm.Ship.Leaves - farm.Now).TotalSeconds, WholesaleCustomerManager.EndTime, tolerance: 2);
        });

    [Fact]
    public void DuringItsCampaignThePlaneTradesLikeTheShip() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 14, farm => farm.Stock.Set("wheat", 30));
            UntilThePlanesCampaign(game);
            // The plane's goods can be added only now, since there is no order before its campaign
            // has come.
            game.Arrange(farm => farm.Stock.Add(farm.Plane!.Goods));
            game.Reload();
            Trade(game, BuildingPeriodicCustomer.Instance, PeriodicCustomerManager.Plane, "plane");
        });

    /// <summary>Plays on until a campaign brings the plane, and gives the seconds that the campaign still runs.</summary>
    private static double UntilThePlanesCampaign(Game game)
    {
        // Returns at once if a plane is already told of. Max throws on an empty list, so a
        // campaign must be running when the loop ends.
        while (PeriodicCustomerManager.RequestedItems is null)
        {
            game.Pause(TimeSpan.FromHours(2));
            game.WaitUntilLoaded();
        }
        return CampaignManager.Campaigns.Select(campaign => campaign.TimeRemaining).Max();
    }

    /// <summary>
    /// Expects the vehicle at its berth and its goods in stock, already known to the client. It
    /// sets the split between experience and money, delivers, checks the gain against the split
    /// shown, then follows the vehicle away and back.
    /// </summary>
    private static void Trade(Game game, Building pier, CustomerVehicle vehicle, string name)
    {
        var berth = vehicle.Node.Position;
        var (money, xp) = (GameManager.Player.Money, GameManager.Player.Experience);
        game.LookAt(berth);
        game.Screenshot($"{name}-berth");
        game.Tap(pier);
        var (split, slider) = (game.All<UIValueShift>()[0], game.All<Slider>()[0]);
        var track = WidgetProbe.ScreenRect(slider)!.Value;
        game.Press(track.Center);
        // Pulled far past the end of the track, the slider must stop at its limit: no experience
        // and the full value in money.
        game.MoveTo(track.Center with { X = Screen.Width - 1 });
        Assert.Equal((0, split.BaseValue), (split.ValueLeft, split.ValueRight));
        // A third of the way along gives some of both; a track from 300 with a width of 240 puts
        // the pointer at 380.
        game.MoveTo(track.Center with { X = track.X + track.Width / 3 });
        game.Release();
        game.Screenshot($"{name}-order");
        // Read before the delivery, as these are the amounts that the player was promised.
        var (shownXp, shownMoney) = (split.ValueLeft, split.ValueRight);
        game.TapButton("OnClickDeliver");

        Assert.True(shownXp > 0 && shownMoney > 0);
        Assert.Equal((money + shownMoney, xp + shownXp), (GameManager.Player.Money, GameManager.Player.Experience));
        game.Screenshot($"{name}-away");
        game.TapButton("OnClickClose");
        game.Wait(1.5f);
        game.Screenshot($"{name}-leaving");
        Assert.True(vehicle.Node["Goods"].Active);
        // Waits for the vehicle to be out of sight first, so that the Arrive and Idle seen
        // afterwards belong to its next call.
        game.WaitUntil(() => !vehicle.Node.Active, LongestTrip);

        game.WaitUntil(() => vehicle.State == VehicleState.Arrive, seconds: 1800);
        game.WaitUntil(() => vehicle.State == VehicleState.Idle, LongestTrip);
        Assert.True(Vector3.Distance(berth, vehicle.Node.Position) <= 0.3f);
        game.Screenshot($"{name}-back");
    }
}
