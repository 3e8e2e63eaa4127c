/*
 * Moves the trading post's rewards by truck. Dispatch loads an order's money on the first truck of
 * Queue and sets its return, BringBack can end the trip early, and Unload pays out what has come
 * home. Lease adds a truck or prolongs its lease, and Settle removes those whose lease is over
 * once they are empty. The state is in farm.Trucks, where a truck counts as home when its return
 * time is due, whether or not its money has been collected.
 */
namespace Lindmoor.Server;

/// <summary>The trucks that take an order's goods away and bring its money back.</summary>
internal sealed class TruckRules(DataFiles files) : Rules
{
    private const int OwnTruck = 1;

    // The client shows this price without asking for it.
    private const int BringBackDiamonds = 1;

    private readonly TradingPostTerms terms = files.Load<TradingPostTerms>(TradingPostTerms.File);

    [Action("customers__getTrucks")]
    public Answer GetTrucks(Farm farm) =>
        new()
        {
            ["trucks"] = Queue(farm)
                .Select(truck => new
                {
                    truckID = truck.Id,
                    money = truck.Money,
                    @return = farm.SecondsUntil(truck.Returns),
                    truckTime = terms.TripSeconds,
                    rental = farm.SecondsUntil(truck.LeaseEnds ?? farm.Now),
                }),
        };

    [Action("customers__getTruckPrices")]
    public Answer GetLeases() =>
        new()
        {
            ["truckPrices"] = terms.Leases.Select(lease => new
            {
                id = lease.Id,
                truck_id = lease.Truck,
                coins = lease.Diamonds,
                duration = lease.Seconds,
                discount = lease.Discount,
            }),
        };

    [Action("customers__getTruckMoney")]
    public Answer Unload(Farm farm)
    {
        // Trucks still on the road keep their money, and empty ones are passed over.
        foreach (var truck in farm.Trucks.Where(truck => truck.Money > 0 && farm.IsDue(truck.Returns)))
        {
            farm.Earn(truck.Money);
            truck.Money = 0;
            truck.Returns = farm.Now;
        }
        // Comes after the payout, because a truck whose lease has run out can go only when its
        // money is 0.
        Settle(farm);
        return GetTrucks(farm);
    }

    [Action("customers__bringBackTruck")]
    public Answer BringBack(Farm farm, TruckRequest request)
    {
        var truck = farm.Trucks.Find(truck => truck.Id == request.TruckID) ?? throw new Refusal("no such truck");
        // A truck already at home costs nothing. The money stays aboard either way until Unload
        // collects it.
        if (!farm.IsDue(truck.Returns))
            farm.PayDiamonds(BringBackDiamonds);
        truck.Returns = farm.Now;
        return GetTrucks(farm);
    }

    [Action("customers__rentTruck")]
    public Answer Lease(Farm farm, LeaseRequest request)
    {
        var lease = terms.Leases.Find(lease => lease.Id == request.Id) ?? throw new Refusal("no such lease");
        farm.PayDiamonds(lease.Diamonds);

        // A new truck's return time is the default, long past, so it can leave at once.
        if (farm.Trucks.Find(truck => truck.Id == lease.Truck) is not { } truck)
            farm.Trucks.Add(truck = new Truck { Id = lease.Truck });
        // Time left is kept: with 600 seconds remaining, a lease of 3600 ends 4200 seconds from
        // now. A new truck has no lease end and starts from zero.
        truck.LeaseEnds = farm.In(farm.SecondsUntil(truck.LeaseEnds ?? farm.Now) + lease.Seconds);
        return GetTrucks(farm);
    }

    /// <summary>Sends the first truck off to fetch that money, or refuses the action if none is at home.</summary>
    public void Dispatch(Farm farm, int money)
    {
        // Queue puts trucks with a lease that is over last, then sorts by time to return, so if
        // this one is away, no truck with a running lease is at home.
        var truck = Queue(farm).First();
        Refusal.Unless(farm.IsDue(truck.Returns), "no truck at home");
        // Added, not set, since a truck at home may still hold uncollected money: 30 aboard plus
        // 50 makes 80, all of it due only after the new trip.
        truck.Money += money;
        truck.Returns = farm.In(terms.TripSeconds);
    }

    /// <summary>
    /// Without a lease end this truck is never removed by Settle, so Dispatch has a first truck to
    /// look at.
    /// </summary>
    public override void Found(Farm farm) => farm.Trucks.Add(new Truck { Id = OwnTruck });

    // A truck on the road always has money to bring.
    public override void Settle(Farm farm) =>
        farm.Trucks.RemoveAll(truck => IsLeaseOver(farm, truck) && truck.Money == 0);

    public override void AddToConfiguration(Farm farm, Answer answer) => answer.Include(GetLeases());

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetTrucks(farm));

    private static bool IsLeaseOver(Farm farm, Truck truck) => truck.LeaseEnds is { } end && farm.IsDue(end);

    /// <summary>The client looks at the first truck only, so that must be the one that can leave soonest.</summary>
    private static IEnumerable<Truck> Queue(Farm farm) =>
        farm.Trucks.OrderBy(truck => (IsLeaseOver(farm, truck), farm.SecondsUntil(truck.Returns), truck.Id));

    internal sealed record TruckRequest(int TruckID);

    internal sealed record LeaseRequest(int Id);
}
