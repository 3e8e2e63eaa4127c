/*
 * Plays the tavern: customers walk in, sit, order, eat and leave, dishes are cooked and paid for,
 * and a waitress makes her rounds. The guests live on the server's farm, where tests change them
 * through Arrange; the client knows them as TavernManager.Customers and shows them as figures. It
 * hears of a change only with an answer from the server, so tests that add guests open the menu
 * with a poll. Orders then gives the customers' buttons to tap or drag.
 */
namespace Lindmoor.Play.Tests;

public sealed class TavernTests
{
    private const int TavernLevel = 10;
    /// <summary>
    /// An upper limit in seconds for the way to a chair or out of the door; WaitUntil goes on as
    /// soon as its condition holds.
    /// </summary>
    private const float LongestWalk = 30;

    /// <summary>
    /// Searches the scene on each use, so a condition built on it sees figures come and go.
    /// </summary>
    private static List<TavernCharacter> Figures => Scene.FindAll<TavernCharacter>();

    [Fact]
    public void ACustomerWalksInIsServedPaysEatsAndWalksOut() =>
        Scenario.Play(game =>
        {
            // The ingredients are in stock from the start, so the order can be cooked without an
            // offer for missing goods.
            game.StartAt(TavernLevel, farm => Stock(farm));
            game.Tap(BuildingLot.For(StructureTypes.Tavern)!);
            game.Screenshot("tavern-buy");
            game.TapButton("Buy");
            game.Wait(4);

            var tavern = OpenMenu(game);
            var figure = Assert.Single(Figures);
            // Checked before any waiting, as the customer must be seen walking in and not simply
            // appear on a chair.
            Assert.Equal(TavernCharacter.WalkIn, figure.CurrentState);
            game.WaitUntil(() => figure.CurrentState == "Sit", LongestWalk);
            game.Screenshot("tavern-menu");
            game.Drag(Orders(game)[0], to: Screen.Size / 2);
            game.Screenshot("tavern-cooking");
            game.CloseRingMenu();

            // Both are noted before the dish is handed over, because that changes the player's
            // money. The guest pays the price and a twentieth as tip, so a price of 100 brings
            // 105.
            var (money, price) = (GameManager.Player.Money, TavernManager.Customers[0].Money);
            game.Wait((float)TavernManager.Productions![0].Duration + 2);
            game.TapPin(tavern);
            game.Wait(1);
            game.Screenshot("tavern-paid");
            Assert.Equal(money + price + price / 20, GameManager.Player.Money);
            Assert.Equal("Eat", figure.CurrentState);
            game.ExpectText("+7%");

            // The client learns from a status answer that the guest is leaving, so the limit
            // allows a whole poll interval on top of the 30 seconds.
            game.WaitUntil(
                () => figure.CurrentState == "Leave",
                seconds: 30 + ClientSettings.Current.StatusPollSeconds
            );
            game.WaitUntil(() => !figure.Exists(), LongestWalk);
            Assert.False(game.Shows("+7%"));
            // 0.125 is 12.5 percent and must read 13, so halves are rounded up and not to the even
            // 12.
            Assert.Equal(["+15%", "+13%"], [GUITavernTipNote.TipText(0.15f), GUITavernTipNote.TipText(0.125f)]);
        });

    [Fact]
    public void DiamondsFetchACustomerBuyAPlaceAndCookWhatIsMissing() =>
        Scenario.Play(game =>
        {
            game.StartAt(TavernLevel, farm => farm.Build("tavern"));
            OpenMenu(game);
            // The second button belongs to a customer who is still to come and can be fetched at
            // once for diamonds.
            game.Tap(Orders(game)[1]);
            game.Screenshot("tavern-skip");
            game.TapButton("OnClickSkip");
            game.TapButton("OnClickAddSlot");
            game.Screenshot("tavern-add-place");
            game.TapButton("OnClickBuy");
            game.Wait(2);
            Assert.Equal(3, Figures.Count);

            // The figure is kept in a variable because Customers[0] is somebody else once this
            // customer has been dismissed.
            var dismissed = TavernManager.Customers[0].Character!;
            // The tap within the order only asks; the second tap on a button of the same name
            // confirms.
            game.TapButton("OnClickDismiss", within: Orders(game)[0]);
            game.Screenshot("tavern-dismiss");
            game.TapButton("OnClickDismiss");
            game.WaitUntil(() => !dismissed.Exists(), LongestWalk);

            // The test has stocked no ingredients, so the order leads to the offer for missing
            // goods, which is accepted before the dish is finished for diamonds as well.
            game.Tap(Orders(game)[0]);
            game.TapButton("OnClickProduce");
            game.TapButton("OnClickFinishInstant");
            game.TapButton("OnClickFinish");
            game.TapButton("OnClickCollect");
            Assert.True(TavernManager.Customers[0].Served);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AGuestWhoHasLeftSinceTheLastPollCanStillBeTappedAndSentAway() =>
        Scenario.Play(game =>
        {
            game.StartAt(TavernLevel, farm => farm.Build("tavern"));
            OpenMenu(game);
            var gone = TavernManager.Customers[0];
            // Changes the server's farm alone. The client still lists the guest, so the taps below
            // concern somebody who is served and gone for the server.
            game.Arrange(farm => (farm.Guests[0].IsServed, farm.Guests[0].Leaves) = (true, farm.Now));

            game.Tap(Orders(game)[0]);
            game.TapButton("OnClickDismiss", within: Orders(game)[0]);
            game.TapButton("OnClickDismiss");

            Assert.DoesNotContain(gone, TavernManager.Customers);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void ADishTakesWhatWasJustCollectedAndABusyStoveLeadsToTheUpgrade() =>
        Scenario.Play(game =>
        {
            game.StartAt(TavernLevel, farm =>
            {
                farm.Build("tavern");
                // One egg is in stock and another lies ready in the coop. The first dish can start
                // without an offer only if the collected egg counts at once.
                farm.Stock.Set("butter", 2);
                farm.Stock.Set("egg", 1);
                farm.StartProduction(farm.All("chicken_coop").Single(), farm.Catalogue.Good("egg"), seconds: 0);
            });
            game.Arrange(farm =>
            {
                // Without the guests that came with the tavern, both orders are sure to be the
                // omelettes that Crowd adds.
                farm.Guests.Clear();
                Crowd(farm, guests: 2);
            });
            OpenMenu(game, poll: true);

            // What a tap on the coop's pin leaves in the batch, without the walk from there.
            var egg = ProductionManager.GetProductions(game.Building("chicken_coop")).Single();
            NetworkRequests.CollectAnimal(egg.BuildingID, egg.ID);
            game.Tap(Orders(game)[0]);
            Assert.Single(TavernManager.Productions!);

            // The stove has room for one dish, so this order leads to the upgrade instead. The
            // order itself is not remembered and has to be tapped again afterwards.
            game.Tap(Orders(game)[1]);
            game.TapButton("OnClickButtonAction");
            game.Tap(game.Window<GUIUpgradeMenu>().ButtonUpgrade);
            game.Tap(Orders(game)[1]);
            game.TapButton("OnClickProduce");
            Assert.Equal(2, TavernManager.Productions!.Count);
        });

    [Fact]
    public void EveryChairCanBeReachedAndIsFreeAgainAfterAReload() =>
        Scenario.Play(game =>
        {
            game.StartAt(TavernLevel, farm => farm.Build("tavern"));
            game.Wait(4);
            game.Arrange(farm => Crowd(farm, guests: 8));
            var tavern = OpenMenu(game, poll: true);
            game.Screenshot("tavern-full-menu");
            game.CloseRingMenu();
            game.WaitUntil(() => Figures.Count(figure => figure.CurrentState == "Sit") == 8, LongestWalk);
            // Hidden meshes are counted too, so a part that a reload doubles or loses shows up
            // even if it is not visible.
            var parts = tavern.Node.GetAllInChildren<MeshView>(includeHidden: true).Count;

            game.Reload();
            game.Reload();
            // Only 4 seconds are allowed here in place of LongestWalk: guests who had a seat must
            // be back on one soon after the reload.
            game.WaitUntil(() => Figures.Count(figure => figure.CurrentState == "Sit") == 8, seconds: 4);
            Assert.Equal(parts, tavern.Node.GetAllInChildren<MeshView>(includeHidden: true).Count);

            // The ninth finds no chair, and must go all the same.
            game.Arrange(farm => Crowd(farm, guests: 9));
            OpenMenu(game, poll: true);
            Assert.Equal(9, Figures.Count);
            // Both answers that carry customers are emptied. If one were left as it is, it would
            // bring the guests back while the test waits for them to go.
            game.Line.Rewrite("tavern__getOverview", answer => answer["tavernCustomers"]!.AsArray().Clear());
            game.Line.Rewrite("user__statusUpdate", answer => answer["tavernCustomers"]!.AsArray().Clear());
            NetworkRequests.GetTavernOverview();
            game.WaitUntil(() => Figures.Count == 0, LongestWalk);
            Assert.Empty(Orders(game));
            // A path still marked as occupied, or a chair left hidden, would cost later customers
            // a place.
            Assert.All(BuildingTavern.Paths, path => Assert.True(!path.Occupied && path.Chair.Active));
        });

    [Fact]
    public void TheWaitressGoesRoundTheOccupiedTables() =>
        Scenario.Play(game =>
        {
            game.StartAt(TavernLevel, farm => farm.Build("tavern"));
            game.Arrange(farm => Crowd(farm, guests: 3));
            OpenMenu(game, poll: true);
            game.TapButton("OnClickNoServant");
            game.Screenshot("waitress-rent");
            game.TapButton("OnClickBuy01");
            game.CloseRingMenu();
            game.LookAt(BuildingTavern.MiddleWaypointWaitress.Position);

            var waitress = Scene.Find<ServantWaitressDisplay>()!.Node;
            // The tasks are awaited in this order, and the last one leaves the waitress wiping,
            // which the check of her place below relies on.
            foreach (var task in (string[])["TakeOrder", "Breathe", "Wipe"])
                game.WaitUntil(() => waitress.Require<Animator>().IsIn(task), seconds: 300);
            game.Wait(1);
            game.Screenshot("waitress");

            // Index() pairs each waypoint with its number. The nearest one gives both: the number
            // tells whether the table is occupied, the place whether she really stands at it.
            var (table, place) = BuildingTavern
                .TableWaypointsWaitress.Index()
                .MinBy(table => waitress.DistanceTo(table.Item));
            Assert.True(TavernManager.IsTableOccupied(table) && waitress.DistanceTo(place) < 0.1f);
        });

    [Fact]
    public void ADishWithAHugeIdCanBeFinishedAtOnce() =>
        Scenario.Play(game =>
        {
            // 1L << 40 is 1,099,511,627,776, far beyond the 2,147,483,647 that an int can hold, so
            // an id narrowed on its way would no longer match.
            const long Id = 1L << 40;
            game.Line.Rewrite("user__statusUpdate", answer =>
                answer["all"] = System.Text.Json.Nodes.JsonNode.Parse(
                    $$"""[{"productionID": {{Id}}, "itemID": 100, "time": 90}]"""
                )
            );
            // The server knows nothing of the dish written into the status, so the question for
            // its price is answered here. With two dollar signs, single braces stay JSON and only
            // double ones insert the id.
            game.Line.Answer(
                "tavern__getInstantCost",
                $$"""{"productionID": {{Id}}, "cost": 1, "completeInstantCost": 1}"""
            );
            game.StartAt(TavernLevel, farm => farm.Build("tavern"));
            OpenMenu(game);
            game.TapButton("OnClickFinishInstant");
            Assert.True(game.IsOpen<GUIFinishImmediately>());
        });

    [Fact]
    public void APriceThatNoLongerCoversTheStoveIsNamedAgainBeforeItIsPaid() =>
        Scenario.Play(game =>
        {
            game.StartAt(TavernLevel, farm =>
            {
                // The second level lets two dishes cook at once, and the stock covers both, so no
                // other window comes between.
                farm.Build("tavern").Level = 2;
                farm.Stock.Set("egg", 4);
                farm.Stock.Set("butter", 2);
                Crowd(farm, guests: 2);
                farm.Diamonds = 100;
            });
            OpenMenu(game);
            game.Tap(Orders(game)[0]);
            // The first dish is settled before the line turns slow, so the price asked next covers
            // exactly this one.
            game.WaitForServer();

            game.Line.IsSlow = true;
            game.TapButton("OnClickFinishInstant");
            // The last order is taken because the first is already cooking. Its dish starts while
            // the price is held up, so the quote leaves it out.
            game.Tap(Orders(game)[^1]);
            game.Line.IsSlow = false;
            game.Wait(1);
            Assert.Equal(2, TavernManager.Productions!.Count);
            var quoted = int.Parse(game.Button("OnClickFinishAll").Price.Text);
            game.TapButton("OnClickFinishAll");
            game.Wait(1);

            // The first tap may only renew the price; the payment goes out with the second, at the
            // sum named by then.
            Assert.Empty(game.Line.SentAs("tavern__allInstantDishes"));
            var named = int.Parse(game.Button("OnClickFinishAll").Price.Text);
            Assert.True(named > quoted, $"{named} diamonds for two dishes, {quoted} for one");
            game.TapButton("OnClickFinishAll");
            game.Wait(1);
            Assert.Equal(100 - named, GameManager.Player.Coins);
            // A dish is finished when no time remains, so zero and anything below both count.
            Assert.All(TavernManager.Productions, dish => Assert.True(dish.Duration <= 0));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void TheSiteSaysSoWhenTheLevelIsTooLow() =>
        Scenario.Play(game =>
        {
            game.StartAt(TavernLevel - 1);
            game.Tap(BuildingLot.For(StructureTypes.Tavern)!);
            game.Screenshot("tavern-level-too-low");
            // The comma belongs to the search: without it, a text that names level 100 would pass
            // for level 10.
            Assert.Contains(game.ShownTexts, text => text.Contains($"level {TavernLevel},"));
        });

    private static void Stock(Farm farm)
    {
        foreach (var good in (string[])["egg", "butter", "potato", "cream"])
            farm.Stock.Set(good, 3);
    }

    /// <summary>
    /// Fills the tavern up to the given number of guests. Those still to arrive are dropped first,
    /// since they would count without being there: with one present, one expected and 8 wanted, one
    /// goes and 7 are added. Guests beyond the number are kept, as the loop only adds. Each
    /// newcomer wants an omelette and stays for an hour, long enough for the tests.
    /// </summary>
    private static void Crowd(Farm farm, int guests)
    {
        farm.Guests.RemoveAll(guest => guest.Arrives > farm.Now);
        while (farm.Guests.Count < guests)
            farm.Guests.Add(
                new()
                {
                    Id = farm.NextId(),
                    ItemID = farm.Catalogue.Good("omelette").Id,
                    Leaves = farm.In(3600),
                }
            );
    }

    /// <param name="poll">Whether to ask the server first, which has news that the client would hear only in a while.</param>
    private static Building OpenMenu(Game game, bool poll = false)
    {
        // Asked before the tap, so that the answer can arrive during the wait below and the orders
        // are up to date when the caller looks.
        if (poll)
            NetworkRequests.GetTavernOverview();
        var tavern = game.Building("tavern");
        game.Tap(tavern);
        game.Wait(1.5f);
        return tavern;
    }

    /// <summary>
    /// Recipes without a customer use the same button type and are left out. The list is a
    /// snapshot, so it has to be fetched again after customers come or go.
    /// </summary>
    private static List<GUIRingMenuRecipe> Orders(Game game) =>
        game.All<GUIRingMenuRecipe>().FindAll(button => button.CustomerData is not null);
}
