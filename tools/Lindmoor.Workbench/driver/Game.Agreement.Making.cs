namespace Lindmoor.Workbench;

partial class Game
{
    /// <summary>
    /// How far apart the two sides' times may be: the server tells whole seconds rounded up, and the client counts them
    /// down by its own frames.
    /// </summary>
    private const double TimeTolerance = 2;

    // The client asks for the next ship or plane a second after the last one has gone.
    private const double VisitGoneAt = -1;

    /// <summary>
    /// Fails unless the client holds what the server stores of what is being made on the farm's fields, trees, stables and
    /// workshops and when each is done, of the trucks and the trading post's orders, and of the ship and the plane with
    /// their loads. Times agree within <see cref="TimeTolerance"/>; an answer starts the client's timers as much later as the
    /// frame that read it came after the request, so the client may be behind by as long as any answer has been late.
    /// </summary>
    private void ExpectMakingToAgree()
    {
        // A ship or a plane about to leave is let go, and the next one told of, before the two sides are compared.
        WaitUntil(() => !IsAboutToLeave(WholesaleCustomerManager.EndTime) && !IsAboutToLeave(PeriodicPlaneEnd));
        WaitForServer();
        var lateness = Line.LongestLate;
        ExpectToAgree(ShownMaking(), Server.Inspect(Farm.Id, farm => StoredMaking(farm, lateness)));
    }

    private static double PeriodicPlaneEnd =>
        PeriodicCustomerManager.RequestedItems is null ? VisitGoneAt : PeriodicCustomerManager.EndTime;

    private static bool IsAboutToLeave(double end) => end is > VisitGoneAt and < EndingSeconds;

    private static Dictionary<string, List<string>> ShownMaking() =>
        new()
        {
            ["productions"] =
            [
                .. ProductionManager.Productions.Select(production =>
                    ProductionLine(production.BuildingID, production.ItemID, production.ID, production.Duration)
                ),
            ],
            ["trees"] =
            [
                .. DecorationManager
                    .Decorations.OfType<DecorationManager.TreeDecoration>()
                    .Where(tree => IsOwnedLand(BuildingManager.Find(tree.BuildingID)))
                    .Select(tree => TreeLine(tree.BuildingID, tree.ItemID, tree.CyclesRemaining, tree.Duration)),
            ],
            ["trucks"] =
            [
                .. (TradingManager.Trucks ?? [])
                    .Where(truck => !IsLeaseSpent(truck.ID, truck.Money, truck.LeasingDuration))
                    .Select(truck => TruckLine(truck.ID, truck.Money, truck.TransitDuration, truck.LeasingDuration)),
            ],
            ["orders"] =
            [
                .. (TradingManager.Customers ?? []).Select(order =>
                    OrderLine(
                        order.ID,
                        order.Items.Select(item => (item.ItemID, item.Amount)),
                        order.Money,
                        order.Avatar,
                        order.Duration
                    )
                ),
            ],
            ["ship"] = ShownVisit(
                "ship",
                WholesaleCustomerManager.RequestedItems,
                WholesaleCustomerManager.RewardValue,
                WholesaleCustomerManager.StartTime,
                WholesaleCustomerManager.EndTime
            ),
            ["plane"] = ShownVisit(
                "plane",
                PeriodicCustomerManager.RequestedItems,
                PeriodicCustomerManager.RewardValue,
                PeriodicCustomerManager.StartTime,
                PeriodicCustomerManager.EndTime
            ),
        };

    /// <summary>
    /// What the server stores, in the lines of <see cref="ShownMaking"/>. Each time that lies near enough the client's is
    /// written as the client's.
    /// </summary>
    private static Dictionary<string, List<string>> StoredMaking(Farm farm, double lateness)
    {
        var near = new Nearness(farm, lateness);
        var shownProductions = ProductionManager.Productions.ToDictionary(production => production.ID);
        var shownTrees = DecorationManager
            .Decorations.OfType<DecorationManager.TreeDecoration>()
            .ToDictionary(tree => tree.BuildingID);
        var shownTrucks = (TradingManager.Trucks ?? []).ToDictionary(truck => truck.ID);
        var shownOrders = (TradingManager.Customers ?? []).ToDictionary(order => order.ID);
        return new()
        {
            ["productions"] =
            [
                .. farm.Structures.SelectMany(structure =>
                    structure.Productions.Select(production =>
                        ProductionLine(
                            structure.Id,
                            production.ItemID,
                            production.Id,
                            near.Left(
                                shownProductions.GetValueOrDefault(production.Id)?.Duration,
                                production.Timer.Ends
                            )
                        )
                    )
                ),
            ],
            ["trees"] =
            [
                .. farm.All(Lindmoor.Server.StructureClass.Tree)
                    .Where(tree => tree.Timer is not null && farm.OwnsLandUnder(tree))
                    .Select(tree =>
                        TreeLine(
                            tree.Id,
                            farm.Catalogue.GoodsOf(tree.Kind).First().Id,
                            tree.Kind.Harvests - tree.Harvests,
                            near.Left(shownTrees.GetValueOrDefault(tree.Id)?.Duration, tree.Timer!.Ends)
                        )
                    ),
            ],
            ["trucks"] =
            [
                .. farm
                    .Trucks.Where(truck =>
                        !IsLeaseSpent(truck.Id, truck.Money, farm.SecondsUntil(truck.LeaseEnds ?? farm.Now))
                    )
                    .Select(truck =>
                    {
                        var shown = shownTrucks.GetValueOrDefault(truck.Id);
                        return TruckLine(
                            truck.Id,
                            truck.Money,
                            near.Left(shown?.TransitDuration, truck.Returns),
                            near.Left(shown?.LeasingDuration, truck.LeaseEnds ?? farm.Now)
                        );
                    }),
            ],
            ["orders"] =
            [
                .. TradingManager.Customers is null
                    ? []
                    : farm.Orders.Select(order =>
                        OrderLine(
                            order.Id,
                            [(order.Goods.ItemID, order.Goods.Amount)],
                            order.Money,
                            order.Avatar,
                            near.Left(shownOrders.GetValueOrDefault(order.Id)?.Duration, order.Arrives)
                        )
                    ),
            ],
            ["ship"] = StoredVisit(
                "ship",
                farm.Ship,
                WholesaleCustomerManager.StartTime,
                WholesaleCustomerManager.EndTime,
                near
            ),
            ["plane"] =
                PeriodicCustomerManager.RequestedItems is not null
                || farm.Plane is { } plane && plane.Arrives <= farm.Now && !farm.IsDue(plane.Leaves)
                    ? StoredVisit(
                        "plane",
                        farm.Plane,
                        PeriodicCustomerManager.StartTime,
                        PeriodicCustomerManager.EndTime,
                        near
                    )
                    : [],
        };
    }

    /// <summary>
    /// Seconds left until a time of the server's, or those that the client counts where they lie near enough: at most
    /// <see cref="TimeTolerance"/> before, and after by as long again as an answer has been late.
    /// </summary>
    private sealed class Nearness(Farm farm, double lateness)
    {
        public double Left(double? shown, DateTimeOffset ends)
        {
            var stored = Math.Max(0, (ends - farm.Now).TotalSeconds);
            if (shown is not { } counted)
                return stored;

            var behind = Math.Max(0, counted) - stored;
            return behind >= -TimeTolerance && behind <= TimeTolerance + lateness ? counted : stored;
        }
    }

    /// <summary>On land not yet bought the client shows only some of the wilds, trees among them.</summary>
    private static bool IsOwnedLand(Building? building) =>
        building is null
        || Standing.Of(building).Place is not { } place
        || ExtensionManager.Extensions.Exists(tile =>
            tile.Data.Owned && tile.Data.ID == Lindmoor.Server.Tile.Under(place).Id
        );

    /// <summary>
    /// A leased truck whose lease has run out, at home with nothing aboard, is let go by the server when it next hears
    /// from the client, and by the client a second later: either side may still hold it.
    /// </summary>
    private static bool IsLeaseSpent(int id, int money, double leaseLeft) =>
        id != TradingManager.Truck.Own && money == 0 && leaseLeft <= TimeTolerance;

    private static string Seconds(double left) => $"{Math.Round(Math.Max(0, left))} s";

    private static string ProductionLine(long building, int item, long id, double left) =>
        $"{building} makes {item} as {id}, done in {Seconds(left)}";

    private static string TreeLine(long id, int fruit, int harvests, double left) =>
        $"tree {id} bears {fruit}, {harvests} harvests left, ripe in {Seconds(left)}";

    private static string TruckLine(int id, int money, double back, double lease) =>
        $"truck {id} brings {money}, back in {Seconds(back)}, leased for {Seconds(lease)}";

    private static string OrderLine(
        int id,
        IEnumerable<(int Item, int Amount)> goods,
        int money,
        int avatar,
        double arrives
    ) => $"order {id} of {GoodsLine(goods)} for {money} by {avatar}, here in {Seconds(arrives)}";

    private static string GoodsLine(IEnumerable<(int Item, int Amount)> goods) =>
        string.Join(", ", goods.OrderBy(lot => lot.Item).Select(lot => $"{lot.Amount} of {lot.Item}"));

    private static string VisitLine(string vehicle, string goods, int worth, double arrives, double leaves) =>
        $"{vehicle} wants {goods} for {worth}, here in {Seconds(arrives)}, gone in {Seconds(leaves)}";

    private static List<string> ShownVisit(
        string vehicle,
        List<ProductionManager.Item>? goods,
        int worth,
        double arrives,
        double leaves
    ) =>
        goods is null
            ? []
            : [VisitLine(vehicle, GoodsLine(goods.Select(lot => (lot.ItemID, lot.Amount))), worth, arrives, leaves)];

    private static List<string> StoredVisit(
        string vehicle,
        Lindmoor.Server.Visit? visit,
        double arrives,
        double leaves,
        Nearness near
    ) =>
        visit is null
            ? []
            :
            [
                VisitLine(
                    vehicle,
                    GoodsLine(visit.Goods.Select(lot => (lot.ItemID, lot.Amount))),
                    visit.Worth,
                    near.Left(arrives, visit.Arrives),
                    near.Left(leaves, visit.Leaves)
                ),
            ];
}
