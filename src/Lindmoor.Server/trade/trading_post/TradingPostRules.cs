/*
 * Runs the orders in farm.Orders, where a list position is a slot. Found fills the first slots,
 * BuySlot appends one, and Serve and Dismiss swap an order for a new one through Replace, with
 * NewOrder making them all. The money of a served order is not earned here: Serve hands it to
 * TruckRules.Dispatch, and the farm gets it when the truck is unloaded. The actions answer with
 * the whole list, so the client sees the new state at once.
 */
namespace Lindmoor.Server;

/// <summary>The trading post's orders: one to a slot, each replaced after a wait once it is served or turned down.</summary>
internal sealed class TradingPostRules(DataFiles files, TruckRules trucks) : Rules
{
    private readonly TradingPostTerms terms = files.Load<TradingPostTerms>(TradingPostTerms.File);

    [Action("customers__getQuests")]
    public Answer GetOrders(Farm farm) =>
        new()
        {
            ["quests"] = farm.Orders.Select(order => new
            {
                questID = order.Id,
                task = new[] { order.Goods },
                money = order.Money,
                avatar = order.Avatar,
                start = farm.SecondsUntil(order.Arrives),
                skip = SkipPrice(farm, order),
            }),
            ["nextSlotPrice"] = NextSlotPrice(farm),
        };

    [Action("customers__serveCustomer")]
    public Answer Serve(Farm farm, OrderRequest request)
    {
        var order = WaitingOrder(farm, request);
        farm.Stock.Take(order.Goods);
        // Needs a truck at home, otherwise the whole action is refused.
        trucks.Dispatch(farm, order.Money);
        // The division drops the remainder, so small orders would give nothing without the
        // minimum: at 10 money per XP, 7 money still gives 1 and 39 gives 3.
        farm.AddXp(Math.Max(1, order.Money / terms.MoneyPerXp));
        farm.Did(DeedKind.ServeCustomer, order.Goods.ItemID);

        // The wait grows with the level: 60 seconds plus 5 per level makes 110 at level 10.
        Replace(farm, order, terms.ArrivalSeconds + terms.ArrivalSecondsPerLevel * farm.Level);
        return GetOrders(farm).Include(trucks.GetTrucks(farm));
    }

    [Action("customers__skipCustomer")]
    public Answer Dismiss(Farm farm, OrderRequest request)
    {
        Replace(farm, WaitingOrder(farm, request), terms.ArrivalSecondsAfterDismissal);
        return GetOrders(farm);
    }

    [Action("customers__skipCustomerCooldown")]
    public Answer SkipArrival(Farm farm, OrderRequest request)
    {
        var order = OrderOf(farm, request);
        // The price is the fourth root of the minutes left, rounded down: 20 minutes cost 2
        // diamonds, and less than one minute costs nothing.
        farm.PayDiamonds(SkipPrice(farm, order));
        // Orders are immutable, so a copy takes the same position and keeps its ID, goods and
        // reward.
        farm.Orders[farm.Orders.IndexOf(order)] = order with { Arrives = farm.Now };
        return GetOrders(farm);
    }

    [Action("customers__buySlot")]
    public Answer BuySlot(Farm farm)
    {
        // A null price means that every slot on the price list has been bought, and refuses before
        // anything is paid.
        farm.PayDiamonds(NextSlotPrice(farm) ?? throw new Refusal("no more slots"));
        farm.Orders.Add(NewOrder(farm, wait: 0));
        return GetOrders(farm);
    }

    public override void Found(Farm farm)
    {
        // The tutorial knows its customer by this very order.
        farm.Orders.Add(NewOrder(farm, wait: 0) with { Goods = farm.Catalogue.Good("wheat").Times(1), Money = 1 });
        // Count is read before the order is added, so the second order also waits 0 seconds, the
        // third two arrival times and the fourth four.
        while (farm.Orders.Count < terms.FirstSlots)
            farm.Orders.Add(NewOrder(farm, wait: (farm.Orders.Count - 1) * terms.ArrivalSeconds * 2));
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetOrders(farm));

    /// <summary>The client works this out too, and asks again every minute for as long as we differ.</summary>
    private static int SkipPrice(Farm farm, Order order) =>
        (int)Math.Pow(farm.SecondsUntil(order.Arrives) / 60.0, 0.25);

    private static Order OrderOf(Farm farm, OrderRequest request) =>
        farm.Orders.Find(order => order.Id == request.QuestID) ?? throw new Refusal("no such order");

    private static Order WaitingOrder(Farm farm, OrderRequest request)
    {
        var order = OrderOf(farm, request);
        Refusal.Unless(farm.IsDue(order.Arrives), "still on the way");
        return order;
    }

    /// <summary>A new customer takes the slot, and wants what the others want least, weighed without the one who leaves.</summary>
    private void Replace(Farm farm, Order order, int wait)
    {
        // The position must be read before the removal, and the removal must come before NewOrder,
        // which looks at the orders still in the list.
        var slot = farm.Orders.IndexOf(order);
        farm.Orders.RemoveAt(slot);
        farm.Orders.Insert(slot, NewOrder(farm, wait, lastAskedFor: order.Goods.ItemID));
    }

    /// <summary>
    /// Counts the slots bought so far: with 3 first slots and 4 orders, index 1 gives the second
    /// price. The cast to a nullable makes an index past the end yield null instead of a price of
    /// 0.
    /// </summary>
    private int? NextSlotPrice(Farm farm) =>
        terms.SlotPrices.Cast<int?>().ElementAtOrDefault(farm.Orders.Count - terms.FirstSlots);

    /// <summary>
    /// Only builds the order; the caller must put it into farm.Orders. It draws a new ID, so a
    /// repeated request for the replaced order finds nothing.
    /// </summary>
    public Order NewOrder(Farm farm, int wait, int? lastAskedFor = null)
    {
        var goods = Demand.PickLot(farm, terms.Order, farm.Orders.Select(order => order.Goods.ItemID), lastAskedFor);
        return new Order(
            farm.NextId(),
            goods,
            Demand.Reward(farm, terms.Order, goods),
            farm.Random.Next(Farm.Avatars),
            farm.In(wait)
        );
    }

    internal sealed record OrderRequest(int QuestID);
}
