/*
 * Plays visiting cats, deer and pigs, kept pets and the farm's ambient animals through a running
 * client and its server, and checks what both sides hold. A test hands Scenario.Play a script that
 * sets up a farm in StartAt, then taps, types and waits as a player would. The client's figures,
 * windows and Player values are compared with the server's state in game.Farm. When a script edits
 * the farm midway through Arrange, it has the client read again with a NetworkRequests call, or
 * alters an answer on its way, before it looks at the result. The private helpers at the end set
 * up a visitor, find figures and make taps at awkward moments or places.
 */
using Lindmoor.Server;
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Play.Tests;

public sealed class WildlifeTests
{
    /// <summary>
    /// Diamonds taken for keeping a cat. The client holds diamonds in Player.Coins, apart from the
    /// farm's coins in Player.Money.
    /// </summary>
    private const int KeepCat = 15;
    /// <summary>
    /// Coins from waking the cat once; at the 2 coins a minute the info window states, that is 60
    /// minutes' earnings.
    /// </summary>
    private const int CatMoney = 120;
    /// <summary>
    /// Looks count from one: WearsCoat reads coats.Looks[look - 1], so this look is the coat at
    /// index 2.
    /// </summary>
    private const int BlackCat = 3;

    /// <summary>
    /// One figure, held in cat, is followed from its naming to its renaming, so sleep, waking and
    /// the new name must show on the figure already placed and not on a replacement.
    /// </summary>
    [Fact]
    public void AStrayCatIsKeptNamedWokenForItsMoneyAndRenamed() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm => Visiting(farm, "cat", look: BlackCat));
            var stray = WaitForVisitor<AmbientAnimalCat>(game);
            Assert.True(WearsCoat(stray, Art.Cat.Coats, BlackCat));
            var button = GUIWildlifeQuestButton.Instance!;
            Assert.True(button.Visible);
            Assert.NotNull(stray.FinishedDisplay);
            game.Screenshot("cat-visits");

            game.TapWalker(stray);
            game.TapButton("OnClickKeepAnimal");
            // Nothing has been typed yet, so accepting must open the window that asks for a name.
            // Its "Okay" leads back to the naming window, which is still there to type into.
            game.TapButton("OnClickAccept");
            Assert.True(game.IsOpen<GUIWildlifeQuestEnterName>());
            game.Screenshot("cat-needs-a-name");
            game.TapText("Okay");

            // Read just before the name is accepted, because the price is taken with the naming
            // and not with the earlier tap on keep.
            var diamonds = GameManager.Player.Coins;
            // The space and the exclamation mark are there to be dropped: the checks below expect
            // "Tibbles" from "Tib bles!".
            game.Type(game.Window<GUIWildlifeQuestPetName>().InputName, "Tib bles!");
            game.TapButton("OnClickAccept");
            game.WaitForServer();
            Assert.Equal(diamonds - KeepCat, GameManager.Player.Coins);
            Assert.False(stray.Exists());
            Assert.False(button.Visible);
            // The stray's own figure is gone by now; the kept cat is a second figure, which must
            // take over the name and the black coat.
            var cat = Assert.Single(PlacedPets(), pet => pet.PetType == WildlifeQuestType.Cat);
            Assert.Equal("Tibbles", cat.PetName);
            Assert.Equal("Tibbles", cat.DisplayPetName!.InfoDisplayLabel!.Text);
            Assert.True(WearsCoat(cat, Art.Cat.Coats, BlackCat));
            Assert.Equal(BlackCat, game.Farm.Pets.Single().Look);
            game.Screenshot("cat-kept");

            // A pet whose Ready time has come is asleep. Only the server's farm changes here, so
            // the status update must carry it to the client before IsAsleep can be checked.
            game.Arrange(farm => farm.Pets.Single().Ready = farm.Now);
            NetworkRequests.GetUserStatusUpdate(false);
            game.WaitForServer();
            Assert.True(cat.IsAsleep);
            Assert.NotNull(cat.DisplaySleep);
            game.Screenshot("cat-asleep");

            var money = game.Farm.Money;
            game.TapWalker(cat);
            game.WaitForServer();
            // The server's farm and the client's player are checked apart, since either one could
            // miss the payment.
            Assert.Equal(money + CatMoney, game.Farm.Money);
            Assert.Equal(money + CatMoney, GameManager.Player.Money);
            Assert.False(cat.IsAsleep);
            Assert.Null(cat.DisplaySleep);

            // The same tap that woke the sleeping cat opens its info window now that it is awake.
            game.TapWalker(cat);
            Assert.True(game.IsOpen<GUIWildlifeQuestPetInfo>());
            game.ExpectText("It is awake, and you have no other cats.");
            game.ExpectText("It earns 2 coins a minute.");
            game.Screenshot("cat-info");
            game.TapButton("OnClickRename");
            var naming = game.Window<GUIWildlifeQuestPetName>();
            // Accept stays disabled while the name is the one the cat already has, both on opening
            // and after "Tibbles" is typed again; "Moss" enables it. Typing replaces the field's
            // text, or the name would end up as a mixture.
            Assert.False(naming.ButtonAccept.Enabled);
            game.Type(naming.InputName, "Tibbles");
            Assert.False(naming.ButtonAccept.Enabled);
            game.Type(naming.InputName, "Moss");
            game.TapButton("OnClickAccept");
            game.WaitForServer();
            Assert.Equal("Moss", cat.DisplayPetName!.InfoDisplayLabel!.Text);
            Assert.Equal("Moss", game.Farm.Pets.Single().Name);
        });

    /// <summary>
    /// The naming window finishes whichever visitor is current, so a window still closing after the
    /// visitor has changed could finish the wrong animal. The test brings the deer in during that
    /// short time and then presses Escape.
    /// </summary>
    [Fact]
    public void ANamingWindowThatIsStillClosingActsNoMoreOnceTheNextVisitorIsADeer() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm => Visiting(farm, "cat"));
            game.TapWalker(WaitForVisitor<AmbientAnimalCat>(game));
            game.TapButton("OnClickKeepAnimal");
            var naming = game.Window<GUIWildlifeQuestPetName>();
            game.Type(naming.InputName, "Tibbles");
            // Read again while it is named, the cat is still the one the window names.
            NetworkRequests.GetWildlifeQuest();
            game.WaitForServer();
            // The visitor drawn after the cat is a deer.
            game.Line.Rewrite("wildlife__finishCatQuest", answer =>
            {
                // The server's farm and the answer are changed together, so that both sides take
                // the next visitor for a deer. The Due time of the quest that followed the cat is
                // kept.
                game.Arrange(farm => farm.Quest = new Server.WildlifeQuest { Kind = "deer", Due = farm.Quest!.Due });
                answer["wildlife"]!["type"] = "deer";
            });

            // The slow line holds the answer back until the tap is done; switching it off again
            // lets the answer arrive while the window is still on screen.
            game.Line.IsSlow = true;
            QuickTap(game, naming.ButtonAccept);
            game.Line.IsSlow = false;
            game.WaitUntil(() => ActualWildlifeQuest is { Type: WildlifeQuestType.Deer }, seconds: 0.1f);
            // Guards the test itself: if the window had already gone, the key presses below would
            // prove nothing.
            Assert.True(naming.Node.ActiveInScene, "the naming window is gone before the answer came");

            // Two quick presses of Escape: the first asks whether to quit, the second clears the screen.
            game.Host.Input.KeyPressed(Key.Escape);
            game.Host.Input.KeyPressed(Key.Escape);
            game.Step(2);
            game.WaitForServer();
            // One finish for the cat and none for the deer shows that neither the repeated reading
            // nor the Escape presses made the closing window send again.
            Assert.Single(game.Line.SentAs("wildlife__finishCatQuest"));
            Assert.Empty(game.Line.SentAs("wildlife__finishDeerQuest"));
            game.WaitUntil(() => !naming.Node.ActiveInScene, seconds: 1);
            Assert.Equal("Tibbles", Assert.Single(game.Farm.Pets).Name);
        });

    [Fact]
    public void ADeerWhoseNamingIsClosedStaysWithoutANameAndIsFinishedOnce() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm =>
            {
                // A deer that is taken in and has no feedings left waits just for its name, so the
                // naming window opens without a tap. The times set below keep it from leaving
                // during the test.
                Visiting(farm, "deer");
                (farm.Quest!.IsRunning, farm.Quest.FeedingsLeft) = (true, 0);
                (farm.Quest.Hungry, farm.Quest.Leaves) = (farm.In(60), farm.In(3600));
            });
            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestPetName>());
            var naming = game.Window<GUIWildlifeQuestPetName>();
            naming.Close();
            // The second call comes while the first is still taking effect, and must not send a
            // second finish.
            naming.Close();
            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestReward>());
            // Assert.Single fails on none as well as on two, and hands back the one request for
            // the check of its data.
            var finish = Assert.Single(game.Line.SentAs("wildlife__finishDeerQuest"));
            Assert.Equal("", (string)finish.Data["name"]!);
            Assert.Equal("", Assert.Single(game.Farm.Pets, pet => pet.Kind == "deer").Name);
        });

    [Fact]
    public void ADeerFedInEveryWindowStaysNamedAndADeerThatMissesOneIsGone() =>
        Scenario.Play(game =>
        {
            // Food for two feedings; diamonds make up for the third.
            game.StartAt(level: 10, farm =>
            {
                Visiting(farm, "deer");
                // A feeding takes 6 wheat and 4 corn, so 12 and 8 last for two and leave nothing
                // for the third.
                farm.Stock.Set("wheat", 12);
                farm.Stock.Set("corn", 8);
            });
            var deer = WaitForVisitor<AmbientAnimalWildlifeDeer>(game);
            game.TapWalker(deer);
            game.TapButton("OnClickStart");
            game.WaitForServer();
            // Taken in, it has not eaten yet: it rests before its first meal.
            game.TapWalker(deer);
            Assert.True(game.IsOpen<GUIWildlifeQuestNotHungry>());
            game.ExpectText("wildlifeQuestNotHungry_desc");
            game.Screenshot("deer-taken-in");
            game.TapText("Okay");

            // The deer needs three meals. The pause brings it to its next hunger, and the feeding
            // window then opens by itself, without a tap on the deer.
            for (var feeding = 0; feeding < 3; feeding++)
            {
                game.Pause(TimeSpan.FromMinutes(15));
                game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestFeed>());
                if (feeding == 2)
                    game.ExpectText("Feed the deer. It needs 1 more meal before it trusts you.");
                game.TapButton("OnClickFeed");
                game.WaitForServer();
                if (feeding == 2)
                {
                    // By the third meal the stock is down to 0 wheat and 0 corn, so feeding leads
                    // to the window that pays with diamonds. The balance is read before that
                    // purchase, and the test asks just that it falls, not by how much.
                    var diamonds = GameManager.Player.Coins;
                    game.WaitUntil(() => game.IsOpen<GUIProduceWithPremium>());
                    game.TapButton("OnClickProduce");
                    game.WaitForServer();
                    Assert.True(GameManager.Player.Coins < diamonds);
                }
                else if (feeding == 0)
                {
                    // Gives the deer a moment to start eating before its state is read. The first
                    // feeding stands for the others here.
                    game.Wait(1);
                    Assert.Equal(AmbientAnimalWildlifeDeer.DeerAnimationState.Eat, deer.State);
                    Assert.NotNull(deer.TimeDisplay);
                    Assert.True(GUIWildlifeQuestButton.Instance!.LabelTime.Visible);
                    game.Screenshot("deer-eats");
                }
            }

            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestPetName>());
            game.Type(game.Window<GUIWildlifeQuestPetName>().InputName, "Fern");
            game.TapButton("OnClickAccept");
            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestReward>());
            game.Screenshot("deer-reward");
            game.TapText("Okay");
            game.WaitForServer();
            // The visiting deer's figure is replaced by a tame one of another type, which lives
            // outside the owned land.
            Assert.False(deer.Exists());
            var tame = Assert.Single(PlacedPets().OfType<AmbientAnimalDeer>());
            Assert.Equal("Fern", tame.PetName);
            Assert.False(ExtensionManager.IsInOwnArea(tame.Node.Position));

            // The second half begins with a fresh deer on the same farm; this one is taken in but
            // misses its meal.
            game.Arrange(farm => Visiting(farm, "deer"));
            NetworkRequests.GetWildlifeQuest();
            var next = WaitForVisitor<AmbientAnimalWildlifeDeer>(game);
            game.TapWalker(next);
            game.TapButton("OnClickStart");
            game.WaitForServer();
            game.TapWalker(next);
            // This window is left open on purpose, so that the deer goes while a window about it
            // is showing.
            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestNotHungry>());
            // The deer leaves 2 seconds from now. The client reads that time once and must then
            // act on it by itself during the 3 seconds of waiting, as the script sends nothing
            // more before the message is due.
            game.Arrange(farm => farm.Quest!.Leaves = farm.In(2));
            NetworkRequests.GetWildlifeQuest();
            game.WaitForServer();
            game.Wait(3);
            game.ExpectText("popup_wildlifeDeerDeath");
            game.Screenshot("deer-gone");
            Assert.False(game.IsOpen<GUIWildlifeQuestNotHungry>());
            Assert.False(next.Exists());
            // The timer above the deer must go with the figure, and so must the open window and
            // the quest button.
            Assert.Null(next.TimeDisplay);
            Assert.False(GUIWildlifeQuestButton.Instance!.Visible);
            game.WaitForServer();
            // The lost deer leaves a quest that is not running but has a start time.
            Assert.True(ActualWildlifeQuest is { IsRunning: false, StartTime: > 0 });
        });

    /// <summary>
    /// The feeding window is still on its way out when a quick player has left the naming, and the next visitor
    /// arrives: the window must go all the same, and the farm come back.
    /// </summary>
    [Fact]
    public void ADeerFedItsLastMealAndLeftUnnamedAtOnceLeavesNoFeedingWindowBehind() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm =>
            {
                // The deer is already taken in, hungry at this moment and one meal from the end,
                // so the feeding window opens straight away. The stock set below covers exactly
                // that one meal.
                farm.Quest = new Server.WildlifeQuest
                {
                    Kind = "deer",
                    Due = farm.Now,
                    IsRunning = true,
                    FeedingsLeft = 1,
                    Hungry = farm.Now,
                    Leaves = farm.In(3600),
                };
                farm.Stock.Set("wheat", 6);
                farm.Stock.Set("corn", 4);
            });
            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestFeed>());
            game.ExpectText("Feed the deer. It needs 1 more meal before it trusts you.");
            // An ordinary tap could wait until the feeding window has gone; QuickTap steps a
            // single frame, so the naming opens while that window is still leaving.
            QuickTap(game, game.Button("OnClickFeed"));
            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestPetName>());
            game.Host.Input.KeyPressed(Key.Escape);
            game.WaitUntil(() => game.IsOpen<GUIWildlifeQuestReward>());
            game.WaitForServer();
            game.TapText("Okay");
            // Leaves time for closing windows to finish, so that what is still visible afterwards
            // has really stayed behind.
            game.Wait(1);

            Assert.Equal("", game.Farm.Pets.Single(pet => pet.Kind == "deer").Name);
            Assert.True(ActualWildlifeQuest is { IsRunning: false, StartTime: > 0 });
            Assert.False(GameManager.GetGUIElement<GUIWildlifeQuestFeed>().Visible);
            // A hidden window is not enough: the game must also have returned to the state in
            // which the farm is shown.
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
            game.Screenshot("deer-last-meal-home");
        });

    /// <summary>
    /// A deer sent away leaves the farm at once: while the line still carries the farewell, the player cannot ask it to
    /// stay, which the server would refuse, as it has gone.
    /// </summary>
    [Fact]
    public void ADeerSentAwayOnASlowLineCannotBeAskedToStay() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm => Visiting(farm, "deer"));
            var deer = WaitForVisitor<AmbientAnimalWildlifeDeer>(game);
            game.LookAt(deer.Node.Position);
            // The tap goes to the pin above the deer, not to its body, and opens the same start
            // window.
            game.Tap(deer.FinishedDisplay!.InfoDisplayButton!);
            Assert.True(game.IsOpen<GUIWildlifeQuestStart>());

            // The farewell is sent while the line is slow, so the request to start is made before
            // the server has answered.
            game.Line.IsSlow = true;
            game.TapButton("OnClickAbandon");
            game.Wait(1);
            // Called directly, because the window that offers it has closed. The client has to
            // hold the request back itself: the check below finds that none was sent.
            WildlifeQuestManager.StartWildlifeQuestRequest();
            game.Line.IsSlow = false;
            game.WaitForServer();

            Assert.Single(game.Line.SentAs("wildlife__abortDeerQuest"));
            Assert.Empty(game.Line.SentAs("wildlife__startDeerQuest"));
        });

    [Fact]
    public void APlayerReachesTheAnimalsByTheirPinsAndAmongTheDecorationsTheyWalkThrough() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm =>
            {
                SampleFarm.LayOut(farm);
                Visiting(farm, "deer");
                // A Ready time of now puts the whole sample farm's pets to sleep; the status
                // update further down tells the client.
                foreach (var pet in farm.Pets)
                    pet.Ready = farm.Now;
            });
            var deer = WaitForVisitor<AmbientAnimalWildlifeDeer>(game);
            NetworkRequests.GetUserStatusUpdate(false);
            game.WaitForServer();

            // The pins float above the figures, where a tap used to fall through to whatever stood behind.
            game.LookAt(deer.Node.Position);
            game.Screenshot("pins-deer");
            game.Tap(deer.FinishedDisplay!.InfoDisplayButton!);
            Assert.True(game.IsOpen<GUIWildlifeQuestStart>());
            game.TapButton("OnClickStart");
            game.WaitForServer();
            // The pin with the timer takes the place of the first pin once the deer is taken in,
            // and may appear a little after the answer.
            game.WaitUntil(() => deer.TimeDisplay is not null);
            game.LookAt(deer.Node.Position);
            game.Tap(deer.TimeDisplay!.InfoDisplayButton!);
            Assert.True(game.IsOpen<GUIWildlifeQuestNotHungry>());
            game.TapButton("Close");
            game.Wait(1);

            var dog = Assert.Single(PlacedPets().OfType<AmbientAnimalDog>());
            Assert.True(dog.IsAsleep);
            game.LookAt(dog.Node.Position);
            var money = game.Farm.Money;
            // Tapping the sleep pin wakes the dog and collects its money just as tapping the
            // figure would.
            game.Tap(dog.DisplaySleep!.InfoDisplayButton!);
            game.WaitForServer();
            Assert.False(dog.IsAsleep);
            Assert.True(game.Farm.Money > money);

            // A sleeping cat in a flower bed is drawn in front of the bed, though it stands inside the bed's click box.
            var cat = Assert.Single(PlacedPets().OfType<AmbientAnimalCat>());
            Assert.True(cat.IsAsleep);
            // CoveredPixel also moves the cat and the camera, so the pixel is valid just for the
            // view it leaves behind and is tapped at once.
            var pixel = CoveredPixel(game, cat);
            // Read again because the dog's money has been added since; the old value would let the
            // last check pass without the cat.
            money = game.Farm.Money;
            game.TapAt(pixel);
            game.WaitForServer();
            Assert.False(cat.IsAsleep);
            Assert.True(game.Farm.Money > money);
        });

    /// <summary>
    /// Puts the figure on a decoration's cell where the ray to its middle meets the decoration's click box first, and
    /// gives that pixel.
    /// </summary>
    private static Vector2 CoveredPixel(Game game, AmbientAnimal figure)
    {
        // The click box's middle is the point aimed at, and it moves with the figure as
        // decorations are tried in turn.
        var box = figure.Node.Require<BoxCollider>();
        foreach (var decoration in BuildingManager.Buildings.OfType<BuildingDecoration>())
        {
            var data = decoration.Data;
            // The decoration's corner plus half its size, rotation included, gives its middle on
            // the ground; the second map coordinate becomes the world's Z.
            var cell = new Vector3(
                data.Coords.X + data.SizeWithRotation.X / 2,
                0,
                data.Coords.Y + data.SizeWithRotation.Y / 2
            );
            if (!ExtensionManager.IsInOwnArea(cell))
                continue;

            // The target is moved along with the figure, or the figure would set off for its old
            // one and leave the cell before the tap.
            figure.Node.Position = figure.TargetPosition = cell;
            game.LookAt(cell);
            // Depends on the camera, so it has to follow LookAt.
            var pixel = Game.PixelOf(box.WorldCenter);
            // The pixel serves when no widget lies over it and the first building hit by the ray
            // is this decoration. A taller neighbour in front would make it a different case, so
            // the search then goes on.
            if (
                WidgetProbe.HitAt(pixel) is null
                && Rays.Cast(Camera.Main!.ScreenRay(pixel), out var hit, Layers.Building)
                && hit.Node == decoration.Node
            )
                return pixel;
        }
        // Failing here is better than tapping an uncovered figure, which would pass without
        // testing anything.
        throw new InvalidOperationException("No decoration on the owned land covers the figure.");
    }

    [Fact]
    public void APigFromAGiftBoxIsKeptWalksAndTurnsOnTheOwnedLandAndBringsWhatItFoundWhenItSleeps() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm => farm.Receive(new Gift { Pig = true }));
            // The gift reaches the client some time after the start, so the list is watched before
            // its first entry is used.
            game.WaitUntil(() => SpecialOfferManager.ActualGifts.Count == 1);
            game.Tap(SpecialOfferManager.ActualGifts[0]);
            game.WaitForServer();
            game.ExpectText("newPig");
            game.Screenshot("pig-in-a-gift-box");
            game.TapText("Okay");
            // It may stand behind a building at first; its pin shows above it all the same.
            game.TapPin(WaitForVisitor<AmbientAnimalWildlifePig>(game));
            game.Wait(1);
            game.TapButton("OnClickKeepAnimal");
            game.Type(game.Window<GUIWildlifeQuestPetName>().InputName, "Truffles");
            game.TapButton("OnClickAccept");
            game.WaitForServer();
            var pig = Assert.Single(PlacedPets().OfType<AmbientAnimalPig>());

            // The roaming is measured against this place and direction, sampled once a second for
            // 40 seconds.
            var (start, facing) = (pig.Node.Position, pig.Node.Forward);
            var (farthest, turned) = (0f, 0f);
            for (var second = 0; second < 40; second++)
            {
                game.Wait(1);
                var at = pig.Node.Position;
                // Comes before the other checks so that a bad position is named as such: MathF.Max
                // passes NaN on, and the pig would later seem merely not to have walked far
                // enough.
                Assert.False(float.IsNaN(at.X) || float.IsNaN(at.Z), "the pig stands nowhere");
                Assert.True(ExtensionManager.IsInOwnArea(at), $"the pig left the farm at {at}");
                // The greatest distance is kept, not the last one, since a pig that has wandered
                // back to its start would otherwise look as if it had never moved.
                farthest = MathF.Max(farthest, Vector3.Distance(start, at));
                turned = MathF.Max(turned, Vector3.Distance(facing, pig.Node.Forward));
            }
            Assert.True(farthest > 1, $"the pig got no farther than {farthest}");
            // This is the distance between two directions of length one: 0 for the same direction,
            // 2 for the opposite one. More than 0.5 means a turn of over about 29 degrees.
            Assert.True(turned > 0.5f, "the pig never turned");
            game.Screenshot("pig-roams");

            // Asleep behind a building, it could not be tapped; it falls asleep where it can be seen.
            game.LookAt(pig.Node.Position);
            game.WaitUntil(() => Game.FreePixelOf(pig.Node) is not null);
            // Its next find was due three hours ago, so by the time the server has answered it
            // carries something and sleeps.
            game.Arrange(farm => farm.Pets.Single().NextFind = farm.In(-3 * 3600));
            NetworkRequests.GetUserStatusUpdate(false);
            game.WaitForServer();
            Assert.True(pig.IsAsleep);
            // Counted before the tap, which empties the list. Without the check that something was
            // found, the empty list afterwards would prove nothing.
            var found = game.Farm.Pets.Single().Carries.Count;
            game.TapWalker(pig);
            game.WaitForServer();
            Assert.True(found > 0);
            Assert.Empty(game.Farm.Pets.Single().Carries);
            Assert.False(pig.IsAsleep);
        });

    [Fact]
    public void ANewFarmHasBirdsLeapingFishAndWildAnimalsThatLeaveTheLandThatIsBought() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3, farm => farm.Money = 1000);
            // The manager's own list, read again after the purchase to count the birds; fish and
            // wild below are copies made now and do not follow it.
            var spawned = AmbientAnimalManager.instance!.instantiatedAnimals;
            Assert.Equal(10, spawned.Count(node => node.Get<AmbientAnimalBird>() is not null));
            var fish = spawned.Select(node => node.Get<AmbientAnimalFish>()).OfType<AmbientAnimalFish>().ToList();
            Assert.Equal(4, fish.Count);
            var wild = spawned
                .Where(node => node.Get<AmbientAnimalRacoon>() is not null || node.Get<AmbientAnimalDeer>() is not null)
                .ToList();
            var wildTiles = ExtensionManager.Extensions.Count(tile => !tile.Data.Owned);
            // The expected number comes from the tiles not yet owned, by the game's own rule, so
            // it holds for whatever land the farm starts with.
            Assert.Equal(AmbientAnimalManager.WildAnimalCount(wildTiles), wild.Count);

            var leapt = false;
            for (var second = 0; second < 30; second++)
            {
                game.Wait(1);
                // Gathered over 30 samples, as a leap by any one fish at any of those moments is
                // enough.
                leapt |= fish.Any(one => one.Node.Get<Animator>()!.IsIn("Leap"));
                Assert.All(wild, animal => Assert.False(ExtensionManager.IsInOwnArea(animal.Position)));
                // Height is set to zero because a leaping fish is above the surface; what counts
                // is that water lies beneath it.
                Assert.All(fish, one => Assert.True(AmbientAnimalFish.IsInWater(one.Node.Position with { Y = 0 })));
            }
            Assert.True(leapt, "no fish leapt");

            var next = game.Tile(12, 0);
            var stray = wild[0];
            // Placed on the tile about to be bought, so that the purchase itself has to remove it.
            // The birds are counted afterwards to show that they stay.
            stray.Position = next.Node.Position;
            game.Tap(next);
            game.TapButton("OnClickExtend");
            game.WaitForServer();
            Assert.False(stray.Exists());
            Assert.Equal(10, spawned.Count(node => node.Get<AmbientAnimalBird>() is not null));

            // One left on bought land with no wild land beside it leaves at its next step.
            var stranded = spawned
                .Select(node => node.Get<AmbientAnimalRacoon>())
                .OfType<AmbientAnimalRacoon>()
                .First();
            // The middle of an owned tile at ground level. Using it as both place and target, with
            // the timer at zero, makes the animal choose its next step at once, from land where it
            // may not be.
            var home = ExtensionManager.Extensions.First(tile => tile.Data.Owned).Node.Position with { Y = 0 };
            (stranded.Node.Position, stranded.TargetPosition, stranded.Timer) = (home, home, 0);
            game.Wait(1);
            Assert.False(stranded.Node.Exists());
        });

    [Fact]
    public void OnceAllTheLandIsBoughtATameDeerRoamsWhereTheForestsFirstRowGivesWay() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 30, farm =>
            {
                farm.Tiles.UnionWith(Server.Tile.All.Select(tile => tile.Id));
                farm.Pets.Add(
                    new Server.Pet
                    {
                        Id = farm.NextId(),
                        Kind = "deer",
                        Name = "Bramble",
                    }
                );
            });
            // Looks under all the scene's roots, and Single insists that the row is found under
            // exactly one of them.
            var row = Scene.Roots.Select(root => root.Find(Art.FarmMap.EastForestRow)).Single(found => found != null)!;
            game.WaitUntil(() => PlacedPets().OfType<AmbientAnimalDeer>().Any());
            var deer = PlacedPets().OfType<AmbientAnimalDeer>().Single();
            Assert.False(row.Active);
            // The check runs before the wait, so the first of the 20 samples is taken at once. The
            // deer may stray up to 1 beyond either end of its walk's X range.
            for (var second = 0; second < 20; second++, game.Wait(1))
                Assert.InRange(deer.Node.Position.X, Art.FarmMap.DeerWalk.Min.X - 1, Art.FarmMap.DeerWalk.Max.X + 1);
            game.LookAt(deer.Node.Position);
            game.Screenshot("deer-beyond-the-land");
        });

    [Fact]
    public void TheForestsFirstRowGivesWayAsTheLastTileIsBought() =>
        Scenario.Play(game =>
        {
            var last = Server.Tile.All[^1].Id;
            game.StartAt(level: 30, farm =>
            {
                // All tiles but one are owned, so a single purchase completes the land. The money
                // and diamonds are plentiful so that the price cannot stop it.
                farm.Tiles.UnionWith(Server.Tile.All.Select(tile => tile.Id).Where(tile => tile != last));
                (farm.Money, farm.Diamonds) = (10_000_000, 10_000);
            });
            var row = Scene.Roots.Select(root => root.Find(Art.FarmMap.EastForestRow)).Single(found => found != null)!;
            // The row must stand before the purchase, or its absence afterwards would show
            // nothing.
            Assert.True(row.Active);

            var tile = ExtensionManager.Extensions.Single(tile => !tile.Data.Owned);
            game.Tap(tile);
            game.TapButton("OnClickExtend");
            game.WaitForServer();
            // Buying may first ask for diamonds to make up for something missing; the purchase is
            // confirmed if so, and goes on directly if not.
            if (game.IsOpen<GUIProduceWithPremium>())
                game.TapButton("OnClickProduce");
            game.WaitForServer();
            Assert.True(tile.Data.Owned);
            Assert.False(row.Active);
        });

    /// <summary>
    /// Replaces whatever quest the farm has with one that is due now, so the visitor comes without
    /// a wait. IsRunning is left unset: the animal is visiting and not yet taken in.
    /// </summary>
    private static void Visiting(Farm farm, string kind, int gatherer = 0, int look = 1) =>
        farm.Quest = new Server.WildlifeQuest
        {
            Kind = kind,
            Due = farm.Now,
            GathererId = gatherer,
            Look = look,
        };

    /// <summary>Whether the figure's fur, all of it, wears the coat of that look.</summary>
    private static bool WearsCoat(AmbientAnimal figure, Art.Coats coats, int look)
    {
        // Meshes whose material is none of the coats, in any look, are left out as not being fur.
        // The count is checked because TrueForAll is true for an empty list, so a figure without
        // fur would pass.
        var fur = figure.Node.GetAllInChildren<MeshView>().FindAll(view => coats.Looks.Contains(view.Material));
        return fur.Count > 0 && fur.TrueForAll(view => view.Material == coats.Looks[look - 1]);
    }

    private static T WaitForVisitor<T>(Game game)
        where T : AmbientAnimal
    {
        game.WaitUntil(() => Figures.OfType<T>().Any(figure => figure.Exists()));
        // Gives the new figure a second to settle before a test taps it. The figures are then
        // searched afresh, and First throws if the visitor has gone meanwhile.
        game.Wait(1);
        return Figures.OfType<T>().First(figure => figure.Exists());
    }

    /// <summary>A tap that lifts at once and waits for nothing, as a hurried player's does.</summary>
    private static void QuickTap(Game game, Widget widget)
    {
        // Press and release use the same pixel, found once, so the two count as a tap and not a
        // drag. Both are handled in the single step that follows.
        var pixel = game.PixelOf(widget);
        game.Press(pixel);
        game.Host.Input.MouseButtonChanged(MouseButton.Left, down: false, pixel);
        game.Step();
    }

    /// <summary>
    /// A stray cat and a kept one share the type AmbientAnimalCat, so the type cannot tell them
    /// apart; having a PetID marks the kept ones. The list is a snapshot, to be asked for again
    /// after a change.
    /// </summary>
    private static List<AmbientAnimalPet> PlacedPets() =>
        [.. Figures.OfType<AmbientAnimalPet>().Where(figure => figure.Exists() && figure.PetID is not null)];
}
