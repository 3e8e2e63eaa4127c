/*
 * Runs the places of a farm's tavern, each held by one guest who is there or still on his way.
 * Settle fills the first places and replaces guests whose time is up, while the actions buy
 * places, send guests away and hurry arrivals. A new guest takes over the list position of the one
 * before and remembers his id, by which a late request about the old one is recognised. Guests and
 * tip live in the farm; only the terms are held here.
 */
namespace Lindmoor.Server;

/// <summary>The tavern's guests: they arrive, order, are served or give up, and are replaced.</summary>
internal sealed partial class TavernRules(DataFiles files) : Rules
{
    private readonly TavernTerms terms = files.Load<TavernTerms>("tavern.yaml");

    [Action("tavern__getOverview")]
    public Answer GetOverview(Farm farm, StructureRequest request)
    {
        TavernOf(farm, request.UniqueID);
        return Overview(farm);
    }

    [Action("tavern__increaseCustomerMax")]
    public Answer BuyPlace(Farm farm, StructureRequest request)
    {
        TavernOf(farm, request.UniqueID);
        // The price depends on the number of guests, so it is looked up and paid before the new
        // one is added.
        farm.PayDiamonds(NextPlacePrice(farm) ?? throw new Refusal("no more places"));
        farm.Guests.Add(NewGuest(farm, farm.Now));
        return Overview(farm);
    }

    [Action("tavern__dismissCustomer")]
    public Answer Dismiss(Farm farm, GuestRequest request)
    {
        // Has to come before GuestOf, which would refuse the id of a guest already replaced. The
        // client gets the present guests instead.
        if (HasJustLeft(farm, request))
            return Overview(farm);

        var guest = GuestOf(farm, request);
        Refusal.Unless(farm.IsDue(guest.Arrives) && guest.Dish is null, "not waiting");
        // A guest who has eaten makes room for the next after ArrivalSeconds. One sent away
        // unserved is followed after ArrivalSecondsAfterDismissal, and Replace lowers the tip for
        // him.
        Replace(farm, guest, farm.In(guest.IsServed ? terms.ArrivalSeconds : terms.ArrivalSecondsAfterDismissal));
        return Overview(farm);
    }

    [Action("tavern__getSkipCustomerWaitTimeCost")]
    public Answer GetSkipPrice(Farm farm, GuestRequest request) =>
        new() { ["customerSkipPrice"] = farm.PriceOfSkipping(GuestOf(farm, request).Arrives) };

    [Action("tavern__skipCustomerWaitTime")]
    public Answer SkipArrival(Farm farm, GuestRequest request)
    {
        var guest = GuestOf(farm, request);
        farm.PayDiamonds(farm.PriceOfSkipping(guest.Arrives));
        Seat(farm, guest);
        return new Answer("skipped");
    }

    /// <summary>
    /// Farms.Load calls this whenever a farm is read, so a second run at the same moment must find
    /// nothing left to do.
    /// </summary>
    public override void Settle(Farm farm)
    {
        if (!HasTavern(farm))
            return;

        farm.TipPercent = Math.Max(farm.TipPercent, terms.LowestTip);
        // The count grows with each turn and so spaces the arrivals: three places at 60 seconds
        // each get guests after 0, 60 and 120 seconds.
        while (farm.Guests.Count < terms.FirstPlaces)
            farm.Guests.Add(NewGuest(farm, farm.In(farm.Guests.Count * terms.ArrivalSeconds)));

        // However long the player was away, each place loses one guest only.
        foreach (var guest in farm.Guests.FindAll(guest => guest.Dish is null && guest.Leaves <= farm.Now))
            Replace(farm, guest, farm.In(farm.SecondsUntil(guest.Leaves.AddSeconds(terms.ArrivalSeconds))));
    }

    // A guest who has eaten makes the client ask nothing, so it hears of his leaving from here.
    public override void AddToStatus(Farm farm, Answer answer)
    {
        if (HasTavern(farm))
            answer.Include(Overview(farm));
    }

    private static bool HasTavern(Farm farm) => farm.All(StructureClass.Tavern).Any();

    private static Structure TavernOf(Farm farm, int id) => farm.Structure(id, StructureClass.Tavern);

    private static Guest GuestOf(Farm farm, GuestRequest request)
    {
        TavernOf(farm, request.UniqueID);
        return farm.Guests.Find(guest => guest.Id == request.CustomerID) ?? throw new Refusal("no such guest");
    }

    /// <summary>
    /// Only the direct predecessor in each place is known; an id from two guests back is not found.
    /// </summary>
    private static bool HasJustLeft(Farm farm, GuestRequest request)
    {
        TavernOf(farm, request.UniqueID);
        return farm.Guests.Exists(guest => guest.PredecessorId == request.CustomerID);
    }

    /// <summary>
    /// Moves the arrival forward but not the leaving time, so a guest fetched 60 seconds early by
    /// SkipArrival has those 60 seconds more to wait.
    /// </summary>
    private static void Seat(Farm farm, Guest guest)
    {
        if (guest.Arrives > farm.Now)
            guest.Arrives = farm.Now;
    }

    /// <summary>
    /// The index is the number of places bought so far: with 3 first places and 4 guests it is 1,
    /// the second price. The cast to int? makes the result null, not 0, past the end of the list,
    /// which BuyPlace needs to tell that no place is left.
    /// </summary>
    private int? NextPlacePrice(Farm farm) =>
        terms.PlacePrices.Cast<int?>().ElementAtOrDefault(farm.Guests.Count - terms.FirstPlaces);

    private void Replace(Farm farm, Guest guest, DateTimeOffset nextArrives)
    {
        if (!guest.IsServed)
            ChangeTip(farm, -terms.TipFall);
        // The old guest is still in the list while NewGuest picks a dish, so his order counts
        // among those already asked for.
        farm.Guests[farm.Guests.IndexOf(guest)] = NewGuest(farm, nextArrives, after: guest);
    }

    /// <summary>
    /// Stays within the two limits: one point above LowestTip, a fall of 5 costs only 1.
    /// </summary>
    private void ChangeTip(Farm farm, int change) =>
        farm.TipPercent = Math.Clamp(farm.TipPercent + change, terms.LowestTip, terms.HighestTip);

    /// <summary>
    /// Money is set here with the boost of this moment and cannot change later, so he pays what the
    /// client was first shown.
    /// </summary>
    private Guest NewGuest(Farm farm, DateTimeOffset arrives, Guest? after = null)
    {
        var dish = Demand.Pick(
            farm,
            good => good.Category == GoodCategory.Dish,
            farm.Guests.Select(guest => guest.ItemID)
        );
        return new Guest
        {
            Id = farm.NextId(),
            PredecessorId = after?.Id,
            ItemID = dish.Id,
            Money = Boost.Apply(farm.BoostFor(dish).Worth, dish.Worth),
            Arrives = arrives,
            Leaves = arrives.AddSeconds(terms.PatienceSeconds),
        };
    }

    /// <summary>
    /// Times go out as seconds from now and the tip as a fraction, 15 percent as 0.15. A price of 0
    /// stands for no more places to buy.
    /// </summary>
    private Answer Overview(Farm farm) =>
        new()
        {
            ["all"] = Cooking(farm).Select(guest => DescribeDish(farm, guest)),
            ["tavernCustomers"] = farm.Guests.Select(guest => new
            {
                customerID = guest.Id,
                item = guest.ItemID,
                recipe = guest.ItemID,
                money = guest.Money,
                served = guest.IsServed ? 1 : 0,
                spawnTime = farm.SecondsUntil(guest.Arrives),
                leaveTime = farm.SecondsUntil(guest.Leaves),
            }),
            ["currentBonusPercent"] = farm.TipPercent / 100.0,
            ["moreCustomersPrice"] = NextPlacePrice(farm) ?? 0,
        };

    internal sealed record GuestRequest(int UniqueID, int CustomerID);
}
