using System.Globalization;

namespace Lindmoor.Server;

/// <summary>
/// The ponies in their stables, and the riders at the ride board: a rested pony carries a rider, who pays money and
/// ranking points once the ride is over and is followed by another after a wait. Rides tire the ponies; fodder rests them.
/// </summary>
internal sealed class PonyRules(DataFiles files, Catalogue catalogue, Valley valley) : Rules
{
    public const string Stable = "pony_stable";

    /// <summary>Told for a speed-up that comes after the clock ended the ride or the meal; nothing is charged.</summary>
    public const string RideOver = "ride over";

    public const string MealOver = "meal over";

    private const int SkipSecondsPerDiamond = 600;

    public PonyTerms Terms { get; } = files.Load<PonyTerms>(PonyTerms.File);

    private readonly RideTally neighbourRides = new();

    [Action("ponies__getPonyFarmOverview")]
    public Answer GetPonies(Farm farm) => new() { ["ponyList"] = farm.Ponies.Select(pony => Describe(farm, pony)) };

    [Action("ponies__getPonyOverview")]
    public Answer GetStable(Farm farm, StableRequest request)
    {
        var stable = StableOf(farm, request.UniqueId);
        return new()
        {
            ["ponyList"] = farm.Ponies.Where(pony => pony.Stable == stable.Id).Select(pony => Describe(farm, pony)),
        };
    }

    [Action("ponies__getBoardConfig")]
    public Answer GetBoard(Farm farm) =>
        new()
        {
            ["ponyBoardSlots"] = farm.RideCustomers.Count,
            ["nextSlotUpgrade"] = NextSlotPrice(farm) ?? 0,
            ["currentPonyPoints"] = farm.PonyPoints.GetValueOrDefault(WeekOf(farm.Now)),
        };

    /// <summary>The board's slots come along: the first stable opens them while the game runs.</summary>
    [Action("ponies__getPonyCustomers")]
    public Answer GetCustomers(Farm farm) =>
        new Answer { ["customerList"] = farm.RideCustomers.Select(customer => Describe(farm, customer)) }.Include(
            GetBoard(farm)
        );

    [Action("ponies__startFeeding")]
    public Answer Feed(Farm farm, FeedRequest request)
    {
        var (pony, fodder) = Hungry(farm, request);
        farm.TakeIngredientsOrOffer(
            fodder,
            new Answer("feedFail")
            {
                ["recipeID"] = fodder.Id,
                ["slot"] = pony.Slot,
                ["uniqueId"] = pony.Stable,
            }
        );
        return StartFeeding(farm, pony, fodder);
    }

    [Action("ponies__startFeedingForCoins")]
    public Answer FeedForDiamonds(Farm farm, FeedRequest request)
    {
        var (pony, fodder) = Hungry(farm, request);
        farm.PayTheRestInDiamonds(Price.Of(fodder.Ingredients));
        return StartFeeding(farm, pony, fodder);
    }

    [Action("ponies__getAccelerateCost")]
    public Answer GetFeedingSkipPrice(Farm farm, SlotRequest request) =>
        new() { ["coinsCost"] = farm.PriceOfSkipping(Eating(farm, request).Feeding!) };

    [Action("ponies__accelerateFeeding")]
    public Answer SkipFeeding(Farm farm, SlotRequest request)
    {
        var pony = Eating(farm, request);
        farm.PayDiamonds(farm.PriceOfSkipping(pony.Feeding!));
        FinishFeeding(farm, pony);
        return GetPonies(farm);
    }

    /// <summary>Gives the fodder back, all of it, however long the pony has eaten.</summary>
    [Action("ponies__stopFeeding")]
    public Answer StopFeeding(Farm farm, SlotRequest request)
    {
        var pony = Eating(farm, request);
        farm.Stock.Add(catalogue.Good(pony.Recipe).Ingredients);
        (pony.Recipe, pony.Feeding) = (0, null);
        return GetPonies(farm);
    }

    [Action("ponies__sellPonyInfo")]
    public Answer GetRefund(Farm farm, SaleRequest request)
    {
        var pony = PonyIn(farm, request.UniqueId, request.SlotId);
        return new() { ["refundMoney"] = Refund(pony), ["slot"] = pony.Slot };
    }

    [Action("ponies__sellPony")]
    public Answer Sell(Farm farm, SaleRequest request)
    {
        var pony = PonyIn(farm, request.UniqueId, request.SlotId);
        Refusal.Unless(!IsRiding(farm, pony), "out on a ride");
        farm.AddMoney(Refund(pony));
        farm.Ponies.Remove(pony);
        return new() { ["uniqueId"] = pony.Stable, ["slot"] = pony.Slot };
    }

    [Action("ponies__buyBoardSlot")]
    public Answer BuySlot(Farm farm)
    {
        farm.PayDiamonds(NextSlotPrice(farm) ?? throw new Refusal("no more slots"));
        farm.RideCustomers.Add(NewCustomer(farm, farm.RideCustomers.Count + 1, wait: 0));
        return GetBoard(farm);
    }

    [Action("ponies__dismissCustomer")]
    public Answer Dismiss(Farm farm, CustomerRequest request)
    {
        var customer = farm.RideCustomers.Find(customer => customer.Id == request.CustomerId)
            ?? throw new Refusal("no such rider");
        Refusal.Unless(IsWaiting(farm, customer), "not waiting");
        Replace(farm, customer, Terms.ArrivalSecondsAfterDismissal);
        return GetCustomers(farm);
    }

    [Action("ponies__getSkipCustomerCooldownPrice")]
    public Answer GetArrivalSkipPrice(Farm farm, BoardRequest request)
    {
        var customer = NotRiding(farm, request);
        return new() { ["slot"] = customer.Slot, ["skipCustomerPrice"] = SkipPrice(farm, customer) };
    }

    [Action("ponies__skipCustomerCooldown")]
    public Answer SkipArrival(Farm farm, BoardRequest request)
    {
        var customer = NotRiding(farm, request);
        farm.PayDiamonds(SkipPrice(farm, customer));
        if (customer.Arrives > farm.Now)
            customer.Arrives = farm.Now;
        return new() { ["customer"] = Describe(farm, customer) };
    }

    [Action("ponies__startRide")]
    public Answer StartRide(Farm farm, RideRequest request)
    {
        var customer = CustomerAt(farm, request.Slot);
        Refusal.Unless(IsWaiting(farm, customer), "no rider waiting");
        var pony = farm.Ponies.Find(pony => pony.Id == request.PonyId) ?? throw new Refusal("no such pony");
        Refusal.Unless(pony.Kind >= customer.Ride.Level, "the ride is too hard for this pony");
        Refusal.Unless(!pony.IsTired && !pony.IsEating && !IsRiding(farm, pony), "the pony is not ready");

        pony.Energy -= customer.Ride.Energy;
        pony.Rider = customer.Id;
        pony.Returns = customer.Returns = farm.In(customer.Ride.Seconds);
        customer.Accepted = true;
        return new() { ["pony"] = Describe(farm, pony), ["customer"] = Describe(farm, customer) };
    }

    [Action("ponies__getShortenRideTimeCost")]
    public Answer GetRideSkipPrice(Farm farm, BoardRequest request) =>
        new() { ["shortenRidePrice"] = farm.PriceOfSkipping(Riding(farm, request).Returns) };

    [Action("ponies__shortenRideTime")]
    public Answer SkipRide(Farm farm, BoardRequest request)
    {
        var customer = Riding(farm, request);
        farm.PayDiamonds(farm.PriceOfSkipping(customer.Returns));
        customer.Returns = farm.Now;
        var pony = farm.Ponies.Find(pony => pony.Rider == customer.Id);
        if (pony is not null)
            ComeHome(pony, farm);

        // The client reads the diamonds only alongside the money.
        var answer = SharedBlock.Purse(farm);
        answer["customer"] = Describe(farm, customer);
        if (pony is not null)
            answer["pony"] = Describe(farm, pony);
        return answer;
    }

    /// <summary>Pays for every ride that is over and sends the next riders on their way.</summary>
    [Action("ponies__collectCash")]
    public Answer Collect(Farm farm)
    {
        var week = WeekOf(farm.Now);
        foreach (var customer in farm.RideCustomers.Where(customer => IsOver(farm, customer)).ToList())
        {
            if (farm.Ponies.Find(pony => pony.Rider == customer.Id) is { } pony)
                ComeHome(pony, farm);
            farm.Earn(customer.Ride.Money);
            farm.PonyPoints[week] = farm.PonyPoints.GetValueOrDefault(week) + customer.Ride.Points;
            Replace(farm, customer, Terms.ArrivalSeconds);
        }

        return new Answer { ["currentPonyPoints"] = farm.PonyPoints.GetValueOrDefault(week) }.Include(
            GetCustomers(farm)
        );
    }

    /// <summary>The week's best riders of the valley; the player too, wherever he stands, once he has ridden.</summary>
    [Action("ponies__getLeaderBoard")]
    public Answer GetRanking(Farm farm, WeekRequest request)
    {
        Refusal.Unless(request.Week is >= 1 and <= 53 && request.Year is >= 2000 and <= 9999, "no such week");
        return new()
        {
            ["ponyRanking"] = Ranking(farm, Week(request.Year, request.Week))
                .Where(row => row.Rank <= Terms.RankingLength || row.Id == farm.Id)
                .Select(row => new
                {
                    rank = row.Rank,
                    name = row.Name,
                    points = row.Points,
                }),
        };
    }

    /// <summary>Everyone who has ridden in the week, best first and numbered from 1; ties go to the older farm.</summary>
    public List<RankedRider> Ranking(Farm farm, string week)
    {
        var riders = valley.RidePoints(week).ToDictionary(rider => rider.Id);

        // What is stored may lag behind: the neighbours ride on unseen, and this player's last rides are not yet saved.
        if (week == WeekOf(farm.Now))
        {
            foreach (var rider in neighbourRides.Of(week, farm.Now, CatchUpNeighbours))
            {
                var stored = riders.GetValueOrDefault(rider.Id).Points;
                riders[rider.Id] = rider with { Points = Math.Max(stored, rider.Points) };
            }
        }
        riders[farm.Id] = (farm.Id, farm.Name, farm.PonyPoints.GetValueOrDefault(week));

        return
        [
            .. riders
                .Values.Where(rider => rider.Points > 0)
                .OrderByDescending(rider => rider.Points)
                .ThenBy(rider => rider.Id)
                .Select((rider, index) => new RankedRider(index + 1, rider.Id, rider.Name, rider.Points)),
        ];

        List<(int Id, string Name, int Points)> CatchUpNeighbours() =>
            [
                .. valley
                    .NeighboursWithPonies()
                    .Select(valley.Open)
                    .OfType<Farm>()
                    .Select(other => (other.Id, other.Name, other.PonyPoints.GetValueOrDefault(week))),
            ];
    }

    /// <summary>
    /// The player buys a pony in the shop; it moves into the first free slot. The answer tells the name it was given
    /// and its energy, so that the stable shows them at once.
    /// </summary>
    public Answer Buy(Farm farm, PonyTerms.PonyKind kind)
    {
        farm.RequireLevel(kind.Level);
        var (stable, slot) = farm.All(Stable)
            .SelectMany(stable => Enumerable.Range(1, Terms.SlotsOf(stable)), (stable, slot) => (stable, slot))
            .FirstOrDefault(place => PonyAt(farm, place.stable.Id, place.slot) is null);
        Refusal.Unless(stable is not null, "no stable has room");
        farm.PayMoney(kind.Money);

        var pony = new Pony
        {
            Id = farm.NextId(),
            Kind = kind.Id,
            Stable = stable.Id,
            Slot = slot,
            Name = Terms.Names[farm.Random.Next(Terms.Names.Count)],
            Energy = kind.Energy,
        };
        farm.Ponies.Add(pony);
        return new Answer("buyPony")
        {
            ["uniqueId"] = stable.Id,
            ["uniquePonyId"] = pony.Id,
            ["slot"] = pony.Slot,
            ["ponyID"] = kind.Id,
            ["skinInfo"] = pony.Skin,
            ["name"] = pony.Name,
            ["energy"] = pony.Energy,
        };
    }

    public int Places(Farm farm) => farm.All(Stable).Sum(Terms.SlotsOf);

    public static string WeekOf(DateTimeOffset moment)
    {
        var (year, week) = CalendarWeek.Of(moment);
        return Week(year, week);
    }

    /// <summary>Ends feedings and rides that are over, and keeps a rider at every open slot of the board.</summary>
    public override void Settle(Farm farm)
    {
        foreach (var pony in farm.Ponies)
        {
            if (pony.Feeding is { } feeding && feeding.Ends <= farm.Now)
                FinishFeeding(farm, pony);
            if (pony.Rider != 0 && pony.Returns <= farm.Now)
                pony.Rider = 0;
        }

        // Riders come once there is a stable to ride from.
        while (farm.RideCustomers.Count < Terms.FirstSlots && farm.All(Stable).Any())
            farm.RideCustomers.Add(NewCustomer(farm, farm.RideCustomers.Count + 1, wait: 0));
    }

    public override void AddToConfiguration(Farm farm, Answer answer) =>
        answer.Include(GetBoard(farm)).Include(GetPonies(farm));

    public override void AddToFarm(Farm farm, Answer answer) => answer.Include(GetPonies(farm));

    public override void AddToGameState(Farm farm, Answer answer) =>
        answer.Include(GetCustomers(farm)).Include(GetPonies(farm));

    private static string Week(int year, int week) => string.Create(CultureInfo.InvariantCulture, $"{year}-{week}");

    private Structure StableOf(Farm farm, int id) => farm.Structure(id, StructureClass.PonyStable);

    private static Pony? PonyAt(Farm farm, int stable, int slot) =>
        farm.Ponies.Find(pony => pony.Stable == stable && pony.Slot == slot);

    private Pony PonyIn(Farm farm, int stable, int slot) =>
        PonyAt(farm, StableOf(farm, stable).Id, slot) ?? throw new Refusal("no pony in that slot");

    private static bool IsRiding(Farm farm, Pony pony) => pony.Rider != 0 && pony.Returns > farm.Now;

    private (Pony, Good) Hungry(Farm farm, FeedRequest request)
    {
        var pony = PonyIn(farm, request.UniqueId, request.Slot);
        var fodder = catalogue.Goods.FirstOrDefault(good =>
            good.Id == request.Recipe && good.Category == GoodCategory.Fodder
        ) ?? throw new Refusal("not fodder");
        farm.RequireLevel(fodder.Level);
        Refusal.Unless(!pony.IsEating && !IsRiding(farm, pony), "the pony is busy");
        Refusal.Unless(pony.Energy < Terms.Kind(pony.Kind).Energy, "the pony is not hungry");
        return (pony, fodder);
    }

    /// <summary>
    /// A meal that the clock has ended is put away before any action reads the pony, so it looks like none at all; the
    /// stable counts down a second past the end, and behind a slow line longer still.
    /// </summary>
    private Pony Eating(Farm farm, SlotRequest request)
    {
        var pony = PonyIn(farm, request.UniqueId, request.Slot);
        if (!pony.IsEating)
            throw Refusal.Warning(MealOver);
        return pony;
    }

    /// <summary>A meal is shortened as every other production is, so that it lasts as long as the menu promised.</summary>
    private Answer StartFeeding(Farm farm, Pony pony, Good fodder)
    {
        pony.Recipe = fodder.Id;
        pony.Feeding = farm.StartTimer(farm.SecondsFor(fodder, StableOf(farm, pony.Stable)));
        farm.AddXp(fodder.Xp);
        return GetPonies(farm);
    }

    /// <summary>A meal rests a tired pony whatever it ate; better fodder gives more to spend on rides.</summary>
    private void FinishFeeding(Farm farm, Pony pony)
    {
        var energy = catalogue.Good(pony.Recipe).Makes;
        pony.Energy = Math.Min(Terms.Kind(pony.Kind).Energy, Math.Max(0, pony.Energy) + energy);
        (pony.Recipe, pony.Feeding) = (0, null);
    }

    private static void ComeHome(Pony pony, Farm farm)
    {
        pony.Rider = 0;
        if (pony.Returns > farm.Now)
            pony.Returns = farm.Now;
    }

    private int Refund(Pony pony) => Terms.Kind(pony.Kind).Money / 2;

    private int? NextSlotPrice(Farm farm) =>
        Terms.SlotPrices.Cast<int?>().ElementAtOrDefault(farm.RideCustomers.Count - Terms.FirstSlots);

    private static RideCustomer CustomerAt(Farm farm, int slot) =>
        farm.RideCustomers.Find(customer => customer.Slot == slot) ?? throw new Refusal("no such slot");

    private static bool IsWaiting(Farm farm, RideCustomer customer) =>
        !customer.Accepted && farm.IsDue(customer.Arrives);

    private static bool IsOver(Farm farm, RideCustomer customer) => customer.Accepted && farm.IsDue(customer.Returns);

    /// <summary>
    /// A rider whose arrival may be skipped. The board counts down a second past the arrival, and behind a slow line
    /// longer still, so a rider who has just come in is fetched for nothing, as he stands, instead of refused.
    /// </summary>
    private static RideCustomer NotRiding(Farm farm, BoardRequest request)
    {
        var customer = CustomerAt(farm, request.Slot);
        Refusal.Unless(!customer.Accepted, "already on a ride");
        return customer;
    }

    /// <summary>The board counts a ride down behind a slow line too, so one that the clock has just ended may still show.</summary>
    private static RideCustomer Riding(Farm farm, BoardRequest request)
    {
        var customer = CustomerAt(farm, request.Slot);
        Refusal.Unless(customer.Accepted, "not on a ride");
        if (customer.Returns <= farm.Now)
            throw Refusal.Warning(RideOver);
        return customer;
    }

    /// <summary>Never more than one diamond in the last ten minutes, so that the client need not ask again and again.</summary>
    private static int SkipPrice(Farm farm, RideCustomer customer) =>
        (farm.SecondsUntil(customer.Arrives) + SkipSecondsPerDiamond - 1) / SkipSecondsPerDiamond;

    private void Replace(Farm farm, RideCustomer customer, int wait)
    {
        var index = farm.RideCustomers.IndexOf(customer);
        farm.RideCustomers[index] = NewCustomer(farm, customer.Slot, wait);
    }

    /// <summary>Riders ask for what the best pony of the farm can carry, and now and then for less.</summary>
    private RideCustomer NewCustomer(Farm farm, int slot, int wait)
    {
        var best = farm.Ponies.Select(pony => pony.Kind).DefaultIfEmpty(1).Max();
        var id = farm.NextId();

        // Drawn from the rider's own id, so that a rider leaves the farm's other draws as they were.
        var level = new Random(id).Next(1, best + 1);
        return new RideCustomer
        {
            Id = id,
            Slot = slot,
            Ride = Terms.Rides.Find(ride => ride.Level == level) ?? Terms.Rides[0],
            Arrives = farm.In(wait),
        };
    }

    private Answer Describe(Farm farm, Pony pony)
    {
        var riding = IsRiding(farm, pony);
        return new()
        {
            ["uniqueId"] = pony.Id,
            ["ponyId"] = pony.Kind,
            ["max_tour_level"] = pony.Kind,
            ["buildingId"] = pony.Stable,
            ["slotId"] = pony.Slot,
            ["name"] = pony.Name,
            ["skin"] = pony.Skin,
            ["energy"] = pony.Energy,
            ["return"] = riding ? farm.SecondsUntil(pony.Returns) : 0,
            ["recipe"] = pony.Recipe,
            ["feedEnd"] = pony.Feeding is { } feeding ? farm.SecondsUntil(feeding.Ends) : 0,
            ["feedDuration"] = pony.Feeding is { } meal ? (int)(meal.Ends - meal.Started).TotalSeconds : 0,
            ["customer"] = riding ? pony.Rider : 0,
        };
    }

    private static Answer Describe(Farm farm, RideCustomer customer)
    {
        var answer = new Answer
        {
            ["customerId"] = customer.Id,
            ["slot"] = customer.Slot,
            ["accepted"] = customer.Accepted,
            ["spawn"] = customer.Accepted ? 0 : farm.SecondsUntil(customer.Arrives),
            ["tour_id"] = customer.Ride.Level,
            ["tour_level"] = customer.Ride.Level,
            ["length"] = customer.Ride.Seconds,
            ["money"] = customer.Ride.Money,
            ["energy"] = customer.Ride.Energy,
            ["points"] = customer.Ride.Points,
            ["return"] = customer.Accepted ? farm.SecondsUntil(customer.Returns) : 0,
        };
        if (!customer.Accepted)
            answer["skip"] = SkipPrice(farm, customer);
        return answer;
    }

    internal sealed record StableRequest(int UniqueId);

    internal record SlotRequest(int UniqueId, int Slot);

    internal sealed record FeedRequest(int UniqueId, int Slot, int Recipe) : SlotRequest(UniqueId, Slot);

    internal sealed record SaleRequest(int UniqueId, int SlotId);

    internal sealed record BoardRequest(int Slot);

    internal sealed record CustomerRequest(long CustomerId);

    internal sealed record RideRequest(long PonyId, int Slot);

    internal sealed record WeekRequest(int Year, int Week);

    internal sealed record RankedRider(int Rank, int Id, string Name, int Points);
}
