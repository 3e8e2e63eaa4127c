/*
 * Covers the column of offer buttons and the gift boxes on the farm. Offers, events, campaigns and
 * the calendar share one button type, told apart by which of its data properties is set, and the
 * column is rebuilt when answers change it. Tests therefore wait until IsRebuilding is false
 * before they look at it, several of them through AwaitColumn. Bought or received things arrive as
 * boxes in SpecialOfferManager.ActualGifts and are unpacked by a tap.
 */
namespace Lindmoor.Play.Tests;

public sealed class OfferTests
{
    [Fact]
    public void ABoughtOfferArrivesAsABoxThatATapUnpacks() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Wait(seconds: 3);
            // Keeps the buttons that stand for offers, since events and campaigns leave Data null.
            // The first is the welcome offer and the second the timed one.
            var offers = game.All<GUISpecialOfferButton>().FindAll(button => button.Data is not null);
            game.Tap(offers[1]);
            game.Screenshot("offer-timed");
            var countdown = game.ShownTexts;
            game.Wait(seconds: 1);
            // A second later some shown text must differ, which is the countdown moving.
            Assert.NotEqual(countdown, game.ShownTexts);
            game.TapButton("Close");

            var (planks, money) = (game.Stock("plank"), GameManager.Player.Money);
            game.Tap(offers[0]);
            game.Screenshot("offer-welcome");
            game.TapButton("OnClickBuy");
            game.Wait(seconds: 3);
            game.Screenshot("gift");
            var box = Assert.Single(SpecialOfferManager.ActualGifts);
            // The box has to land near the middle of the screen, within a quarter of its height:
            // 200 pixels on a screen 800 high.
            Assert.True(Vector2.Distance(Game.PixelOf(box.Node.Position), Screen.Size / 2) < Screen.Height / 4f);
            game.Tap(box);

            // Stock and money are compared as one pair, so both parts of the offer must arrive: 4
            // planks and 350 money.
            Assert.Equal((planks + 4, money + 350), (game.Stock("plank"), GameManager.Player.Money));
            Assert.False(box.Exists());
            Assert.DoesNotContain(game.All<GUISpecialOfferButton>(), button => button.Data?.Name == "welcome");
        });

    // The game begins in the lucky pig's round, for which a farm below its level is offered the toolbox.
    [Fact]
    public void ANewLevelBringsTheOfferThatItsRoundHoldsForIt() =>
        Scenario.Play(game =>
        {
            // One experience point short of the level, so the toolbox is still offered until the
            // field is tapped.
            game.StartAt(level: 8, farm => farm.AddXp(farm.Catalogue.XpAtEndOf(8) - farm.Xp - 1));
            game.Wait(seconds: 3);
            Assert.NotNull(OfferButton(game, "toolbox"));

            game.TapPin(game.Building("field"));
            game.WaitUntil(game.IsOpen<GUILevelupMenu>);
            game.TapText("popup_levelup_btn");
            AwaitColumn(game);

            Assert.Null(OfferButton(game, "toolbox"));
            Assert.NotNull(OfferButton(game, "luckyPig"));
        });

    [Fact]
    public void AnOfferThatGaveWayWhileItsWindowWasOpenIsRefusedInWordsAndLeavesTheBar() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            game.Wait(seconds: 3);
            game.Tap(OfferButton(game, "toolbox")!);

            // The level comes in an answer that is still on its way.
            game.Arrange(farm => farm.AddXp(farm.Catalogue.XpAtEndOf(8) - farm.Xp));
            // Set after the experience is added, so the balance is exactly 50 whatever the level
            // brought, and a refused purchase must leave it there.
            game.Arrange(farm => farm.Diamonds = 50);
            game.TapButton("OnClickBuy", game.Window<GUISpecialOffer>());
            game.ExpectText("popup_specialOffer_over");
            game.TapText("Okay");
            AwaitColumn(game);

            Assert.Equal(50, game.Farm.Diamonds);
            Assert.Empty(SpecialOfferManager.ActualGifts);
            Assert.Null(OfferButton(game, "toolbox"));
            Assert.NotNull(OfferButton(game, "luckyPig"));
        });

    /// <summary>
    /// Null when no such offer is shown; two buttons with the same name would throw.
    /// </summary>
    private static GUISpecialOfferButton? OfferButton(Game game, string name) =>
        game.All<GUISpecialOfferButton>().SingleOrDefault(button => button.Data?.Name == name);

    /// <summary>Until the answers have come and the column of buttons has been built again from them.</summary>
    private static void AwaitColumn(Game game)
    {
        // The second gives the answers time to arrive and start a rebuild; without it the check
        // below could pass on the old column.
        game.Wait(seconds: 1);
        game.WaitUntil(() => !GameManager.Instance.GUIElementPlayerData.IsRebuilding);
        game.Step(2);
    }

    [Fact]
    public void AnEventThatBeginsInItsAnnouncementsPlaceCountsDownOnTheSameButton() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Wait(seconds: 3);
            // Requires exactly one announcement on this farm, whose id and name the two staged
            // events below take over.
            var announced = Assert.Single(EventManager.Events.OfType<EventManager.EventAnnouncement>());
            var button = game.All<GUISpecialOfferButton>().Single(button => button.EventData == announced);

            // The announcement's last seconds: its button counts them down and then shows no time.
            EventManager.GetEventCallback(
                new EventManager.EventAnnouncement
                {
                    ID = announced.ID,
                    Name = announced.Name,
                    Type = "cashback",
                    TimeRemaining = 2,
                }
            );
            game.WaitUntil(() => !GameManager.Instance.GUIElementPlayerData.IsRebuilding);
            // Longer than the two seconds given above, so the countdown has run out and the button
            // has no label left.
            game.Wait(seconds: 3);
            Assert.Empty(game.All<Label>(button));

            // Same id but another class: the announcement gives way to the running event, with
            // seven days, or 604800 seconds, to count down.
            EventManager.GetEventCallback(
                new EventManager.CollectEvent
                {
                    ID = announced.ID,
                    Name = announced.Name,
                    Type = "cashback",
                    TimeRemaining = TimeSpan.FromDays(7).TotalSeconds,
                }
            );
            game.WaitUntil(() => !GameManager.Instance.GUIElementPlayerData.IsRebuilding);
            game.Step(2);
            // Found by id because its event is now a different object; Same then demands the very
            // button from before, not a new one in its place.
            Assert.Same(button, game.All<GUISpecialOfferButton>().Single(shown => shown.EventData?.ID == announced.ID));
            Assert.Contains(game.All<Label>(button), label => label.PlainText != "");
        });

    [Fact]
    public void TheColumnStandsInOneOrderFromRebuildToRebuildAndHasNoContestForAPlayerWithoutAGuild() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 12);
            Assert.Null(GuildManager.MyGuild);
            // The contest must be listed among the events, or its absence from the column below
            // would prove nothing.
            Assert.Contains(EventManager.Events, listed =>
                listed is EventManager.CollectEvent { IsGuildContest: true }
            );
            // Rebuilds twice, so an order that came out right once by chance is less likely to
            // pass.
            foreach (var rebuild in Enumerable.Range(0, 2))
            {
                GameManager.UpdateSpecialOffersDisplay();
                game.WaitUntil(() => !GameManager.Instance.GUIElementPlayerData.IsRebuilding);
                game.Step();
                var column = game.All<GUISpecialOfferButton>();
                Assert.Contains(column, button => button.EventData is not null);
                Assert.Contains(column, button => button.CampaignData is not null || button.CalendarData is not null);
                Assert.DoesNotContain(column, button =>
                    button.EventData is EventManager.CollectEvent { IsGuildContest: true }
                );

                // Offers, events, campaigns, then the calendar.
                var places = column.Select(PlaceInColumn).ToList();
                // The places must already be in ascending order, with repeats allowed: 0, 1, 1, 3
                // passes and 0, 2, 1 fails.
                Assert.Equal(places.Order(), places);
            }
        });

    /// <summary>
    /// Turns a button into its rank by the first data property that is set. A button with none of
    /// the first three counts as the calendar.
    /// </summary>
    private static int PlaceInColumn(GUISpecialOfferButton button) =>
        button.Data is not null ? 0
        : button.EventData is not null ? 1
        : button.CampaignData is not null ? 2
        : 3;

    [Fact]
    public void GiftsBringStructuresServantsAndSkins() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm =>
            {
                // Two separate gifts make two boxes; the first holds both a servant and a skin,
                // which are announced one after the other, skin first.
                farm.Receive(new() { Servant = 1, Skin = 10 });
                farm.Receive(new() { Structure = farm.Catalogue.Structure("scarecrow").Type });
            });
            game.Tap(SpecialOfferManager.ActualGifts[0]);
            game.ExpectText("newSkin");
            game.TapText("Okay");
            game.ExpectText("newServant");
            game.TapText("Okay");

            // Index 0 again: the unpacked box has left the list, so the structure's box is now
            // first.
            game.Tap(SpecialOfferManager.ActualGifts[0]);
            game.WaitForServer();
            // A place that is not null means the scarecrow was set on the farm and not merely
            // stored.
            Assert.NotNull(game.Farm.All("scarecrow").Single().Place);
            Assert.Empty(SpecialOfferManager.ActualGifts);
        });

    [Fact]
    public void TheRowHoldsTwentyBoxesThatCanAllBeTappedAndTheRestMoveUp() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm =>
            {
                for (var i = 0; i < 21; i++)
                    farm.Receive(new() { Money = 10 });
            });
            game.Wait(seconds: 3);
            // A copy, because unpacking changes the list during the loop. It holds 20 of the 21
            // gifts; the last has to wait for room.
            var boxes = SpecialOfferManager.ActualGifts.ToList();
            Assert.Equal(20, boxes.Count);

            // Taps from the last box to the first.
            foreach (var box in Enumerable.Reverse(boxes))
            {
                // Twelve boxes, 19 down to 8, are gone when this picture is taken.
                if (box == boxes[7])
                    game.Screenshot("gift-row");
                game.Tap(box);
                game.Wait(seconds: 2);
                Assert.False(box.Exists());
            }
            // With the twenty gone, the twenty-first gift is left and stands at the start of the
            // row.
            Assert.Equal(Art.FarmMap.GiftRow, Assert.Single(SpecialOfferManager.ActualGifts).Node.Position);
        });

    [Fact]
    public void ACampaignListsItsChangesAndShortensWhatItNames() =>
        Scenario.Play(game =>
        {
            // The campaigns take turns through the day, which begins with the baking.
            game.Host.SteppedClock.Advance(TimeSpan.FromDays(1) - game.Host.SteppedClock.GetUtcNow().TimeOfDay);
            // The clock was moved to the next midnight before the farm starts, so its first load
            // already falls in the baking campaign. From 15:00 that is nine hours on.
            game.StartAt(level: 8, farm => farm.Build("bakery"));
            game.Wait(seconds: 3);
            game.Tap(game.All<GUISpecialOfferButton>().Single(button => button.CampaignData is not null));
            game.Screenshot("campaign");
            game.ExpectText("-25%");

            game.TapText("carrot_cake");
            game.Wait(seconds: 2);
            // The recipe still carries its full 600 seconds; the campaign's cut appears in the
            // displayed time.
            var cake = game.Window<GUIRingMenu>().RingMenuRecipes.Single(recipe => recipe.Data?.Duration == 600);
            game.Press(game.PixelOf(cake));
            game.Wait(seconds: 0.5f);
            // A quarter off 600 seconds leaves 450, which is seven and a half minutes.
            Assert.Contains(game.ShownTexts, text => text.Contains("00:07:30"));
        });
}
