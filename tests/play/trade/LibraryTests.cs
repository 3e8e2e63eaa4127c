/*
 * Plays the library through its windows and holds what they show against the farm on the server.
 * StartWithLibrary builds a farm with the library on it, and the counts in farm.Library.Donated
 * then decide the stars, the plinths and the tiers that can be collected. What a test arranges
 * inside StartAt is there from the start, while a later Arrange is followed by a status update or
 * a Reload so that the client follows. Taking a reward closes the window and leaves a gift box on
 * the farm, so a test opens the library again before its next step there.
 */
namespace Lindmoor.Play.Tests;

public sealed class LibraryTests
{
    /// <summary>
    /// Wheat is left out because the first test sets its count by itself. These fifteen and wheat
    /// make the sixteen stars at which WoodStars1 takes the place of Sphere1, so a name more or
    /// less moves that moment and breaks the checks on both sides of the donation.
    /// </summary>
    private static readonly string[] StarredGoods =
    [
        "corn",
        "carrot",
        "egg",
        "milk",
        "bread",
        "chicken_feed",
        "cow_feed",
        "corn_muffin",
        "cream",
        "butter",
        "sugar_beet",
        "pig_feed",
        "truffle",
        "potato",
        "carrot_cake",
    ];

    [Fact]
    public void DonationsFillStarsAndTheTierPaysAGiftBoxThenAnExtraPageIsBoughtAndTheSixteenthStarTurnsTheSphereToWood() =>
        Scenario.Play(game =>
        {
            // The catalogue is read inside the arranging callback, so the IDs are carried out
            // through these captured variables. They need a first value because the compiler does
            // not count an assignment in a lambda.
            int wheat = 0,
                plank = 0;
            StartWithLibrary(game, level: 8, farm =>
            {
                (farm.Money, farm.Diamonds) = (500, 100);
                // One of the thirty is donated, which leaves the 29 checked after the insertion.
                farm.Stock.Set("wheat", 30);

                // Fifteen goods of the free pages with a star, and wheat one unit short of its first.
                wheat = farm.Catalogue.Good("wheat").Id;
                plank = farm.Catalogue.Good("plank").Id;
                farm.Library.Donated[wheat] = 19;
                foreach (var name in StarredGoods)
                    farm.Library.Donated[farm.Catalogue.Good(name).Id] = 100;
            });
            var library = (BuildingLibrary)game.Building("library");
            Assert.True(library.Node["Sphere1"].Active);
            Assert.True(library.InterfacePositionInfoDisplay.Exists());

            game.Tap(library);
            var window = game.Window<GUILibrary>();
            game.Screenshot("library-main");
            game.TapButton("OnClickTabBook", window);
            game.Wait(1);
            var book = GUILibraryBook.Instance!;
            // The text 19 / 20 checked next also shows that the first slot is the wheat's, as no
            // other good was given a count of 19.
            var slot = book.libraryBookSlotElements[0];
            game.ExpectText("19 / 20", slot);
            Assert.Single(WidgetProbe.WithSprite(AtlasManager.ItemIcon(plank), book.rewardList[1]));
            game.Screenshot("library-book");

            game.TapButton("OnClickDonate", slot);
            var donate = game.Window<GUILibraryDonate>();
            game.Screenshot("library-donate");
            // The amount is left as the window offers it, which is one unit: wheat goes from 19 to
            // 20 donated and the stock from 30 to 29.
            game.TapButton("OnClickInsert", donate);
            game.Wait(2);
            // The slot counts towards the next star and not in total. Twenty units donated
            // complete the first star, and the slot starts again at 0 of 40.
            game.ExpectText("0 / 40", slot);
            Assert.Equal(29, ProductionManager.GetItem(wheat)!.Amount);
            Assert.True(library.Node["WoodStars1"].Active);
            Assert.False(library.Node["Sphere1"].Active);

            // The boxes are counted before the reward is taken, so the check is on one box more
            // and does not depend on how many stood there already.
            var gifts = Scene.FindAll<BuildingGift>().Count;
            game.TapButton("OnClickPickUp", book.rewardList[0]);
            game.Wait(3);
            Assert.Equal(gifts + 1, Scene.FindAll<BuildingGift>().Count);

            // The windows make way for the gift box.
            Assert.False(game.IsOpen<GUILibrary>());
            game.Tap(library);
            // The window found at the start is used again after it was closed and reopened, so the
            // test relies on the library showing the same window object each time.
            game.TapButton("OnClickTabPlus", window);
            game.Wait(1);
            var plus = GUILibraryPlus.Instance!;
            // A page that is not bought offers no donate button, so the number of those buttons
            // tells below whether the purchase went through.
            Assert.Empty(WidgetProbe.WithHandler("OnClickDonate", plus));

            // Short of diamonds, the page is asked for and the server's answer leaves it unbought, without an error.
            game.Arrange(farm => farm.Diamonds = 20);
            // Arrange changes the farm that the server holds. The status is asked for and awaited
            // so that the player's own count is up to date before the next tap.
            NetworkRequests.GetUserStatusUpdate(onStart: false);
            game.WaitForServer();
            game.TapButton("OnClickBuy", plus);
            game.TapText("Yes");
            game.Wait(2);
            // One request sent proves that the purchase got as far as the server. Without this
            // check, a tap that did nothing would pass the next two lines as well.
            Assert.Single(game.Line.SentAs("library__buyNewPage"));
            Assert.False(game.IsOpen<GUIError>());
            Assert.Empty(WidgetProbe.WithHandler("OnClickDonate", plus));
            game.Arrange(farm => farm.Diamonds = 100);
            NetworkRequests.GetUserStatusUpdate(onStart: false);
            game.WaitForServer();

            game.TapButton("OnClickBuy", plus);
            game.TapText("Yes");
            game.Wait(2);
            // Player.Coins is the client's count of what the farm calls Diamonds. The page costs
            // 30, so 70 of the 100 are left, and the refused attempt before has cost nothing.
            Assert.Equal(100 - 30, GameManager.Player.Coins);
            Assert.Equal(GUILibraryPages.SlotsPerPage, WidgetProbe.WithHandler("OnClickDonate", plus).Count());
            game.Screenshot("library-plus");

            game.TapButton("OnClickClose", window);
            game.Wait(1);
            Assert.False(game.IsOpen<GUILibrary>());
        });

    /// <summary>
    /// The line is lost just after a donation's answer, before the book that it asks for again comes. The farm loaded
    /// anew leaves the book of before behind, and the window shows the count that the server holds.
    /// </summary>
    [Fact]
    public void ABookLostAfterADonationIsNotKeptOverTheReloadedFarm() =>
        Scenario.Play(game =>
        {
            var wheat = 0;
            StartWithLibrary(game, level: 8, farm =>
            {
                farm.Stock.Set("wheat", 30);
                wheat = farm.Catalogue.Good("wheat").Id;
                farm.Library.Donated[wheat] = 19;
            });
            var library = (BuildingLibrary)game.Building("library");
            game.Tap(library);
            game.TapButton("OnClickTabBook", game.Window<GUILibrary>());
            game.Wait(1);
            var slot = GUILibraryBook.Instance!.libraryBookSlotElements[0];
            game.TapButton("OnClickDonate", slot);

            // The flag is set before the request is passed on, yet the donation still arrives, as
            // the count of 20 on the server shows below. It is what the client asks for afterwards
            // that meets the dead line and brings up the error window.
            game.Line.Intercept = (request, ask) =>
            {
                game.Line.IsDown = request.Action == "library__addItemPoints";
                return ask();
            };
            game.TapButton("OnClickInsert", game.Window<GUILibraryDonate>());
            game.WaitUntil(game.IsOpen<GUIError>, seconds: 30);
            (game.Line.IsDown, game.Line.Intercept) = (false, null);
            // The line is up again and the interception gone before this tap, because confirming
            // the error loads the farm anew and that needs the server.
            game.TapButton("OnClickConfirm", game.Window<GUIError>());
            game.WaitUntilLoaded();
            game.WaitForServer();
            // The server has counted the donation, 19 and 1, although the client never got the
            // book that followed it.
            Assert.Equal(20, game.Farm.Library.Donated[wheat]);
            game.ExpectFarmPartsToAgree();

            game.Tap(library);
            game.TapButton("OnClickTabBook", game.Window<GUILibrary>());
            game.Wait(1);
            // Twenty donated units read as 0 of 40. A book kept from before the donation would
            // still say 19 / 20 here.
            game.ExpectText("0 / 40", GUILibraryBook.Instance!.libraryBookSlotElements[0]);
        });

    [Fact]
    public void EachPlinthShowsTheStarsOfItsCountOnOneFarmGoldForAllGoodsSilverForThreeQuartersAndBronzeForHalf() =>
        Scenario.Play(game =>
        {
            StartWithLibrary(game, level: 30);

            // Every good of the book has a star, three in four two stars and one in two all three.
            var goods = LibraryManager.LibraryItemsConfig!;
            game.WaitForServer();
            game.Arrange(farm =>
            {
                // Index pairs each good with its position from zero, and Amount holds the totals
                // for the first, second and third star. Positions 0 to 31 get the third total, 32
                // to 47 the second and the rest the first. The bounds 32 and 48 are a half and
                // three quarters of 64 goods, so they have to move with the size of the book.
                foreach (var (index, good) in goods.Index())
                    farm.Library.Donated[good.ItemID] = good.Amount[
                        index < 32 ? 2
                        : index < 48 ? 1
                        : 0
                    ];
            });
            // The counts were changed on the server after the start, so the farm is loaded again
            // for the plinths to be drawn from them.
            game.Reload();
            game.Wait(3);

            var library = (BuildingLibrary)game.Building("library");
            CameraController.CenterOnPoint(library.Node.Position.XZ(), 0, CameraController.ZoomMin);
            game.Wait(1);
            game.Screenshot("library-stars");
            // The plinths stand for one, two and three stars. All goods have the first star, which
            // gives gold; three quarters have the second, silver; half have the third, bronze.
            Assert.True(library.Node["GoldStars1"].Active);
            Assert.True(library.Node["SilverStars2"].Active);
            Assert.True(library.Node["BronzeStars3"].Active);
            // A plinth shows one picture at a time, so the ones for lower counts must be gone and
            // not merely covered.
            Assert.False(library.Node["Sphere1"].Active || library.Node["WoodStars2"].Active);
        });

    [Fact]
    public void TheExtraPagesPayDiamondsAToolPackASkinAndAHelperEachShownInItsRowAndEachComingAsAGiftBox() =>
        Scenario.Play(game =>
        {
            int shovel = 0;
            StartWithLibrary(game, level: 30, farm =>
            {
                shovel = farm.Catalogue.Good("shovel").Id;
            });
            var config = LibraryManager.LibraryItemsConfig!;
            game.WaitForServer();

            // The first three extra pages bought: the first and third with their last tier open, the second its middle.
            game.Arrange(farm =>
            {
                // Each pair is a page ID and the number of tiers already taken: (4, 2) gives
                // Collected the tiers 1 and 2 and leaves the third, (5, 1) leaves the second and
                // third. The donated totals reach the last star for each good, so Collected alone
                // decides which row is open.
                foreach (var (pageId, taken) in new[] { (4, 2), (5, 1), (6, 2) })
                {
                    farm.Library.Bought.Add(pageId);
                    farm.Library.Collected[pageId] = [.. Enumerable.Range(1, taken)];
                    foreach (var good in config.Where(good => good.PageID == pageId))
                        farm.Library.Donated[good.ItemID] = good.Amount[2];
                }
            });
            game.Reload();
            game.Wait(3);
            var library = (BuildingLibrary)game.Building("library");

            // Opens the extra tab on its page, checks the open row's picture and takes its reward as a gift box.
            void PickUp(int page, int tier, string icon)
            {
                // The library is tapped on each call because taking the reward closes its window,
                // as the last check here demands.
                game.Tap(library);
                var window = game.Window<GUILibrary>();
                game.TapButton("OnClickTabPlus", window);
                game.Wait(1);
                var plus = GUILibraryPlus.Instance!;
                // The number typed counts the extra pages from one, so 1 stands for page ID 4, and
                // Enter turns to it. The tier is an index from zero into the reward rows, so 2 is
                // the third.
                game.Type(game.All<TextInput>(game.All<UINumberInput>(plus).Single()).Single(), $"{page}");
                game.PressKey(Key.Enter);
                game.Wait(1);
                var row = plus.rewardList[tier];
                Assert.Single(WidgetProbe.WithSprite(icon, row));
                game.Screenshot("library-reward-" + icon);
                var gifts = Scene.FindAll<BuildingGift>().Count;
                game.TapButton("OnClickPickUp", row);
                game.Wait(3);
                Assert.Equal(gifts + 1, Scene.FindAll<BuildingGift>().Count);
                Assert.False(game.IsOpen<GUILibrary>());
            }

            // The order of these four calls is the order in which the boxes are opened below. On
            // the second page the middle tier has to be taken before the last one is open.
            PickUp(1, 2, AtlasManager.DiamondSymbolName);
            PickUp(2, 1, AtlasManager.ToolboxSymbolName + (1000 + shovel));
            PickUp(2, 2, AtlasManager.AnimalIcon(405));
            PickUp(3, 2, AtlasManager.CustomerIcon(2));

            // The boxes, opened in the order they came, bring what their rows showed.
            var (diamonds, shovels) = (GameManager.Player.Coins, ProductionManager.GetItem(shovel)?.Amount ?? 0);
            // An opened box leaves the list and the next moves to the front, so index 0 serves for
            // all four. The empty list at the end shows that there was no fifth.
            game.Tap(SpecialOfferManager.ActualGifts[0]);
            game.WaitForServer();
            Assert.Equal(diamonds + 20, GameManager.Player.Coins);
            game.Tap(SpecialOfferManager.ActualGifts[0]);
            game.WaitForServer();
            Assert.Equal(shovels + 6, ProductionManager.GetItem(shovel)!.Amount);
            // A skin and a helper are announced in a window, which is closed with Okay before the
            // next box can be tapped. Diamonds and tools are booked without one.
            game.Tap(SpecialOfferManager.ActualGifts[0]);
            game.ExpectText("newSkin");
            game.TapText("Okay");
            Assert.Contains(10, game.Farm.Skins);
            game.Tap(SpecialOfferManager.ActualGifts[0]);
            game.ExpectText("newServant");
            game.TapText("Okay");
            Assert.Empty(SpecialOfferManager.ActualGifts);
        });

    /// <summary>Starts on a farm with all its land and a library, arranged further as the test asks.</summary>
    private static void StartWithLibrary(Game game, int level, Action<Server.Farm>? arrange = null) =>
        game.StartAt(level, farm =>
        {
            // Land and library are in place before the test's own arrangement runs, so that can
            // build on them and has the last word.
            farm.Tiles.UnionWith(Server.Tile.All.Select(tile => tile.Id));
            farm.Build("library");
            arrange?.Invoke(farm);
        });
}
