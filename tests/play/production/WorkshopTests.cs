/*
 * Plays the making of goods in workshops through taps, menus and pins: starting, queueing,
 * aborting, collecting, warnings and the signs of work that a building shows. Each test runs
 * inside Scenario.Play and first sets up the farm, mostly through StartWithBakery, before it opens
 * a ring menu. A start waits in a request batch for a while, so the tests differ in whether they
 * call WaitForServer before the next tap. The bakery's level sets how many productions fit: one at
 * level 1, two at level 2.
 */
namespace Lindmoor.Play.Tests;

public sealed class WorkshopTests
{
    [Fact]
    public void ABakeryWakesForBreadGivesItBackOnAbortAndGainsASlotByItsUpgrade() =>
        Scenario.Play(game =>
        {
            var bakery = StartWithBakery(game);
            game.LookAt(bakery.Node.Position);
            Assert.True(Sleeps(bakery));

            game.OpenRingMenu(bakery);
            game.Tap(game.Recipe("bread"));
            Assert.False(Sleeps(bakery));
            Assert.All(bakery.ProductionParticles, smoke => Assert.True(smoke.Emitting));
            // Lets the start reach the server, so the abort concerns a production that is no
            // longer waiting in the batch.
            game.WaitForServer();

            game.TapButton("OnClickAbort");
            game.Screenshot("cancel-production");
            // The abort takes a second tap, on OnClickCancel. Only then must the stock be back at
            // the full 20 that StartWithBakery gave.
            game.TapButton("OnClickCancel");
            Assert.Equal(20, game.Stock("wheat"));
            Assert.All(bakery.ProductionParticles, smoke => Assert.False(smoke.Emitting));

            game.Tap(game.Recipe("bread"));
            // The first bread fills the only slot of a level 1 bakery, so this tap starts nothing
            // and brings up the offer of an upgrade.
            game.Tap(game.Recipe("bread"));
            game.ExpectText("popup_queue_BuildingUpgrade_desc");
            game.Screenshot("full-queue");
            game.TapButton("OnClickButtonAction");
            game.Screenshot("upgrade-workshop");
            game.Tap(game.Window<GUIUpgradeMenu>().ButtonUpgrade);
            game.Tap(game.Recipe("bread"));
            // One bread from before the upgrade and one from after it; the refused tap between
            // them adds none.
            Assert.Equal(2, ProductionManager.GetProductions(bakery).Count);

            // Both breads have to be finished by now, because the stock of 2 below needs the one
            // taken through slot 0 and the one taken through the pin.
            game.Wait(seconds: 65);
            // The press is held for the picture and has to be released before the next tap.
            game.Press(game.PixelOf(game.Recipe("carrot_cake")));
            game.Wait(0.3f);
            game.Screenshot("ring-workshop");
            game.Release();
            game.TapButton("OnClickCollect", game.Slot(0));
            game.CloseRingMenu();
            game.TapPin(bakery);
            Assert.Equal(2, game.Stock("bread"));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void TheLastWheatIsUsedOnlyAfterAWarningWhosePictureLeadsToAField() =>
        Scenario.Play(game =>
        {
            // One bread takes 3 wheat, so this stock covers exactly one and the start would use up
            // the last of it.
            var bakery = StartWithBakery(game, wheat: 3);
            game.OpenRingMenu(bakery);
            game.Tap(game.Recipe("bread"));
            game.Screenshot("last-item");
            game.Tap(game.All<GoodToMake>().Single());
            game.Wait(seconds: 1);
            Assert.IsType<BuildingField>(GameManager.SelectedBuilding);
            // Following the picture starts nothing: all 3 wheat are still there, and the same
            // warning can be met again below.
            Assert.Equal(3, game.Stock("wheat"));

            game.CloseRingMenu();
            game.OpenRingMenu(bakery);
            game.Tap(game.Recipe("bread"));
            game.TapButton("OnClickPremium");
            Assert.Equal(0, game.Stock("wheat"));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void TheLastWheatIsUsedWhileTheWheatBeforeItWaitsInTheBatch() =>
        Scenario.Play(game =>
        {
            // Two breads at 3 wheat each use up the 6, and level 2 has a slot for both. The second
            // tap therefore meets the warning about the last wheat, not the one about a full
            // queue.
            game.OpenRingMenu(StartWithBakery(game, wheat: 6, level: 2));
            game.Tap(game.Recipe("bread"));
            game.Tap(game.Recipe("bread"));
            // The case only counts if the first bread is still unsent when the warning is
            // accepted.
            Assert.True(NetworkRequests.RequestBatchInProgress);

            game.TapButton("OnClickPremium");

            game.ExpectBooksToAgree();
            Assert.Equal(2, ProductionManager.Productions.Count(production => production.IsConfirmed));
        });

    [Fact]
    public void AnAbortKeepsTheBooksRightWhileAnotherStartWaitsInTheBatch() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(StartWithBakery(game, level: 2));
            game.Tap(game.Recipe("bread"));
            game.WaitForServer();

            // The first bread is known to the server, while this one still waits in the batch when
            // slot 0 is aborted.
            game.Tap(game.Recipe("bread"));
            game.TapButton("OnClickAbort", game.Slot(0));
            game.TapButton("OnClickCancel");

            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AStartWaitingInTheBatchKeepsItsSlotThroughAnOlderAnswer() =>
        Scenario.Play(game =>
        {
            const string refresh = "user__refreshGamestate";
            var bakery = StartWithBakery(game);
            game.OpenRingMenu(bakery);
            // Counted before the new request, so that the wait below ends on this refresh and not
            // on one sent earlier.
            var refreshes = game.Line.SentAs(refresh).Count;
            game.Line.IsSlow = true;
            NetworkRequests.RefreshGameState();
            game.WaitUntil(() => game.Line.SentAs(refresh).Count > refreshes);

            // The refresh is already on its way, so its answer cannot know of this bread. The slow
            // line holds that answer back until the tap is done.
            game.Tap(game.Recipe("bread"));
            game.Line.IsSlow = false;
            game.WaitUntil(() => NetworkManager.IsIdle);
            // Shows that the older answer came in before the start was sent; the bread must have
            // outlived it on the client alone.
            Assert.True(NetworkRequests.RequestBatchInProgress);
            Assert.Single(ProductionManager.GetProductions(bakery));

            game.Tap(game.Recipe("carrot_cake"));
            game.ExpectText("popup_queue_BuildingUpgrade_desc");
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AnEventsRecipeIsOnTheRingOnlyWhileThePlayerCanTakePart() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(StartWithBakery(game));
            ProductionManager.Recipes.Add(
                new()
                {
                    ID = 900,
                    BuildingID = 24,
                    Item = new() { ItemID = 28, EventID = 3 },
                }
            );
            // Its ID matches the EventID of the recipe's item, which ties the recipe to this
            // contest.
            var contest = new EventManager.CollectEvent
            {
                ID = 3,
                Type = "guildcontest",
                TimeRemaining = 60,
            };
            // The ring is rebuilt before it is read, so each check sees the state just set.
            bool IsOffered()
            {
                ProductionManager.RefreshRingMenu();
                return game.Window<GUIRingMenu>().RingMenuRecipes.Any(button => button.RecipeID == 900);
            }

            Assert.False(IsOffered());
            EventManager.Events.Add(contest);
            // A listed contest is not enough: the recipe appears only once there are a guild and a
            // current guild contest too, and goes when the remaining time is 0.
            Assert.False(IsOffered());
            (GuildManager.MyGuild, GuildManager.CurrentGuildContest) = (new(), new());
            Assert.True(IsOffered());
            contest.TimeRemaining = 0;
            Assert.False(IsOffered());
        });

    [Theory]
    [InlineData("oil_press")]
    [InlineData("charcoal_pile")]
    [InlineData("ore_mine")]
    [InlineData("smelter")]
    public void MachineryRunsOnlyWhileSomethingIsMade(string name) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 20, farm =>
            {
                farm.Tiles.UnionWith(Server.Tile.All.Select(tile => tile.Id));
                farm.StartProduction(
                    farm.Build(name),
                    farm.Catalogue.Goods.First(good => good.At == name),
                    seconds: 40
                );
            });
            var workshop = game.Building(name);
            // Either sign will do: the animator's flag on a BuildingMachine, or a part with a red
            // glow above 0. For another kind of building the cast gives null and only the glow
            // decides.
            bool Works() =>
                (workshop as BuildingMachine)?.animator.GetBool(BuildingMachine.InProduction) == true
                || workshop.Node.GetAllInChildren<MeshView>().Exists(part => part.Glow.R > 0);

            // The production lasts 40 seconds: 20 is in the middle of it, and 20 + 22 = 42 is just
            // past its end.
            game.Wait(seconds: 20);
            Assert.True(Works());
            game.Wait(seconds: 22);
            Assert.False(Works());
        });

    /// <summary>
    /// Clears what the farm's structures were making before the bakery is built, so that later
    /// counts of productions hold only what the test starts. The building is looked up after
    /// StartAt, once the farm that holds it is in play.
    /// </summary>
    internal static BuildingProduction StartWithBakery(Game game, int wheat = 20, int level = 1, int diamonds = 15)
    {
        game.StartAt(level: 10, farm =>
        {
            farm.Structures.ForEach(structure => structure.Productions.Clear());
            farm.Build("bakery").Level = level;
            farm.Stock.Set("wheat", wheat);
            farm.Diamonds = diamonds;
        });
        return (BuildingProduction)game.Building("bakery");
    }

    /// <summary>
    /// A sleeping building has a pin without a button somewhere within its node; a pin with a
    /// button does not count.
    /// </summary>
    private static bool Sleeps(Building building) =>
        ObjectInfoDisplayManager.ObjectInfoDisplays.Any(pin =>
            pin.TransformObject!.IsWithin(building.Node) && pin.InfoDisplayButton is null
        );
}
