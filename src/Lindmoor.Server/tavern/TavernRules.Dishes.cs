/*
 * Takes a dish in the tavern from order to payment. Both ways of starting one go through StartDish
 * and differ only in the payment they hand to it. Finishing early replaces the dish's timer but
 * leaves the dish on the stove, and Cash then serves the guests whose timers have ended. The
 * dishes belong to the farm's guests, so nothing is kept here between requests.
 */
namespace Lindmoor.Server;

partial class TavernRules
{
    [Action("tavern__produceDish")]
    public Answer Cook(Farm farm, GuestRequest request) =>
        StartDish(farm, request, dish =>
            farm.TakeIngredientsOrOffer(dish, new Answer("productionFail") { ["customerID"] = request.CustomerID })
        );

    [Action("tavern__produceDishForCoins")]
    public Answer CookForDiamonds(Farm farm, GuestRequest request) =>
        StartDish(farm, request, dish => farm.PayTheRestInDiamonds(Price.Of(dish.Ingredients)));

    [Action("tavern__getInstantCost")]
    public Answer GetFinishPrice(Farm farm, ProductionRequest request) =>
        new()
        {
            ["productionID"] = request.ProductionID,
            ["cost"] = FinishPrice(farm, WaitingFor(farm, request.UniqueID, request.ProductionID)),
            ["completeInstantCost"] = Cooking(farm).Sum(guest => FinishPrice(farm, guest)),
        };

    [Action("tavern__instantDish")]
    public Answer Finish(Farm farm, ProductionRequest request) =>
        FinishDishes(farm, [WaitingFor(farm, request.UniqueID, request.ProductionID)]);

    [Action("tavern__allInstantDishes")]
    public Answer FinishAll(Farm farm, StructureRequest request)
    {
        // Called for its check alone: the dishes are looked up by farm, and the tavern's id does
        // not narrow them.
        TavernOf(farm, request.UniqueID);
        return FinishDishes(farm, Cooking(farm));
    }

    [Action("tavern__cash")]
    public Answer Cash(Farm farm, CollectRequest request)
    {
        var tavern = TavernOf(farm, request.UniqueID);
        // Without a production id the whole stove is meant. A named dish that is not due yet is
        // filtered out rather than refused, and the answer is then the plain overview.
        var chosen = request.ProductionID is { } id ? [WaitingFor(farm, tavern.Id, id)] : Cooking(farm);
        var ready = chosen.FindAll(guest => farm.IsDue(guest.Dish!.Timer.Ends));
        foreach (var guest in ready)
            Serve(farm, tavern, guest);
        // Comes after the loop, so dishes cashed together are all tipped at the old percentage.
        // With a TipRise of 2, three dishes then add 6, up to HighestTip.
        ChangeTip(farm, ready.Count * terms.TipRise);
        return Overview(farm);
    }

    /// <summary>The guests with a dish on the stove, in the order in which those were started.</summary>
    private static List<Guest> Cooking(Farm farm) =>
        [.. farm.Guests.Where(guest => guest.Dish is not null).OrderBy(guest => guest.Dish!.Id)];

    private static Guest WaitingFor(Farm farm, int tavernId, int dishId)
    {
        TavernOf(farm, tavernId);
        return farm.Guests.Find(guest => guest.Dish?.Id == dishId) ?? throw new Refusal("no such dish");
    }

    private static int FinishPrice(Farm farm, Guest guest) => farm.PriceOfSkipping(guest.Dish!.Timer);

    private static object DescribeDish(Farm farm, Guest guest) =>
        new
        {
            productionID = guest.Dish!.Id,
            customer_id = guest.Id,
            itemID = guest.ItemID,
            recipeID = guest.ItemID,
            time = farm.SecondsUntil(guest.Dish.Timer.Ends),
            started = farm.SecondsSince(guest.Dish.Timer.Started),
        };

    /// <summary>
    /// Every check stands before payFor, so a refused order costs nothing. payFor returns no result
    /// and can stop the order only by throwing; once it returns, the dish is started.
    /// </summary>
    private Answer StartDish(Farm farm, GuestRequest request, Action<Good> payFor)
    {
        // The ring menu lets the player tap a guest who is still eating, or has gone since the last poll.
        if (HasJustLeft(farm, request) || GuestOf(farm, request) is not { IsServed: false } guest)
            return new Answer("served");

        var tavern = TavernOf(farm, request.UniqueID);
        var dish = farm.Catalogue.Good(guest.ItemID);
        Refusal.Unless(farm.IsDue(guest.Arrives) && guest.Dish is null, "not waiting");
        Refusal.Unless(Cooking(farm).Count < tavern.Slots, "no free slot");
        Refusal.Unless(farm.IsTimeFor(dish), "wrong time of day");
        farm.RequireLevel(dish.Level);
        payFor(dish);

        Seat(farm, guest);
        guest.Dish = farm.NewProduction(dish, farm.SecondsFor(dish, tavern));
        // Patience counts from the end of the cooking: a dish done at 12:10 with 300 seconds of
        // patience gives 12:15. Settle passes over guests with a dish, so this time does not
        // remove him while the dish is uncashed.
        guest.Leaves = guest.Dish.Timer.Ends.AddSeconds(terms.PatienceSeconds);
        return new Answer("produce").Include(Overview(farm));
    }

    private Answer FinishDishes(Farm farm, List<Guest> guests)
    {
        foreach (var guest in guests)
            guest.Dish!.Timer = farm.Skip(guest.Dish.Timer);
        return Overview(farm);
    }

    private void Serve(Farm farm, Structure tavern, Guest guest)
    {
        var dish = farm.Catalogue.Good(guest.ItemID);
        // Frees the slot on the stove at once, while the guest keeps his place until he has eaten.
        guest.Dish = null;
        guest.IsServed = true;
        guest.Leaves = farm.In(terms.EatingSeconds);

        // In single precision, as the client has promised it in its preview.
        var tip = (int)MathF.Floor((float)(farm.TipPercent / 100.0) * guest.Money);
        // The tip is rounded down: 15 percent of 33 is 4.95, so the farm earns 33 + 4 = 37.
        farm.Earn(guest.Money + tip);
        farm.AddXp(Boost.Apply(farm.BoostFor(dish, tavern).Xp, dish.Xp));
        farm.Did(DeedKind.ServeDish, dish.Id);
    }
}
