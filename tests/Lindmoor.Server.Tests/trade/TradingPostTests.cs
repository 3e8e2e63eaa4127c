/*
 * Tests customers' orders and the trucks that bring back the money for them. xUnit makes a new
 * instance of the class for each test case, so each has its own level 5 player and no order or
 * truck carries over. Most tests go through Serve, which puts the ordered goods into stock and
 * sends the delivery, and then let time pass with Wait before reading trucks, money or new orders.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class TradingPostTests
{
    private const int ShortYellowLease = 1;
    private const int LeaseSeconds = 4 * 3600;

    private readonly Player player = new(level: 5);

    [Fact]
    public void TheMoneyForAnOrderComesBackOnTheTruck()
    {
        // The order is kept from before the delivery, since the goods, the money and the id are
        // all needed once it has been served.
        var (money, order) = (player.Farm.Money, player.Farm.Orders[1]);
        var served = Serve(slot: 1);

        Assert.Equal(-order.Goods.Amount, served.ChangeOf(order.Goods.ItemID));
        Assert.True(served.List("quests")[1].Int("start") > 0);
        player.IsRefused("customers__serveCustomer", new { questID = order.Id });
        player.IsRefused("customers__serveCustomer", new { questID = player.Farm.Orders[0].Id });
        Assert.False(player.Send("customers__getTruckMoney").ContainsKey("money"));

        // The answer gives the seconds until the truck is back, so waiting just that long must be
        // enough to collect.
        player.Wait(served.List("trucks")[0].Int("return"));
        Assert.Equal(money + order.Money, player.Send("customers__getTruckMoney").Int("money"));
        Assert.False(player.Send("customers__getTruckMoney").ContainsKey("money"));
    }

    [Fact]
    public void ALeasedTruckGoesFirstWhileTheOwnIsAwayAndStaysUntilItIsUnloaded()
    {
        player.Send("customers__rentTruck", new { id = ShortYellowLease });
        // Twenty seconds of the lease are left, so the leased truck can still be sent out.
        player.Wait(LeaseSeconds - 20);
        Assert.Equal([2, 1], TruckIds(Serve(slot: 0)));
        Serve(slot: 1);

        // The lease ran out 3580 seconds ago, yet truck 2 is still listed because it carries
        // money. Fetching the money unloads it, and only truck 1 remains.
        player.Wait(3600);
        Assert.Equal([1, 2], TruckIds(player.Send("customers__getTrucks")));
        Assert.Equal([1], TruckIds(player.Send("customers__getTruckMoney")));
    }

    /// <summary>
    /// The cases sit on the edges of the price steps and fit the fourth root of the minutes left,
    /// rounded down: 16 minutes cost 2 and 81 cost 3, while 959 seconds, just under 16 minutes,
    /// still cost 1.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(959, 1)]
    [InlineData(960, 2)]
    [InlineData(81 * 60, 3)]
    public void FetchingACustomerCostsWhatTheClientWorksOut(int seconds, int price)
    {
        player.Edit(farm => farm.Orders[0] = farm.Orders[0] with { Arrives = farm.In(seconds) });
        // Read before the skip, because the quoted price and the diamonds must be those from
        // before paying.
        var (diamonds, quest) = (player.Farm.Diamonds, player.Send("customers__getQuests").List("quests")[0]);

        var fetched = player.Send("customers__skipCustomerCooldown", new { questID = quest.Int("questID") });

        Assert.Equal((price, diamonds - price), (quest.Int("skip"), player.Farm.Diamonds));
        Assert.Equal(0, fetched.List("quests")[0].Int("start"));
    }

    [Fact]
    public void OrdersAskOnlyForWhatTheFarmCanMake()
    {
        player.Edit(farm => farm.RiseTo(20));
        for (var round = 0; round < 40; round++)
        {
            player.Wait(600);
            // Sends away the customer in slot 0, so that each round checks the order of whoever
            // holds the slot next.
            player.Send("customers__skipCustomer", new { questID = player.Farm.Orders[0].Id });
            var farm = player.Farm;
            Assert.True(farm.CanMake(farm.Catalogue.Good(farm.Orders[0].Goods.ItemID)));
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void OrdersShareOutTheGoodsThatTheFarmCanMake(int level)
    {
        player.Edit(farm => farm.RiseTo(level));
        var farm = player.Farm;
        var makeable = farm.Catalogue.Goods.Count(good => good.IsProduce && farm.CanMake(good));
        // The most customers per good if orders are spread evenly, rounded up: 5 orders over 2
        // goods allow 3 for one of them.
        var mostAsks = (int)Math.Ceiling(farm.Orders.Count / (double)makeable);
        for (var round = 0; round < 16; round++)
        {
            player.Wait(3600);
            // The remainder walks through the slots in turn, so with 5 orders each has been served
            // once after round 4, when the checks begin.
            Serve(slot: round % farm.Orders.Count);
            if (round < farm.Orders.Count - 1)
                continue;

            // The customers who came at the farm's first level have all been served by now.
            var asks = player.Farm.Orders.CountBy(order => order.Goods.ItemID).Select(good => good.Value);
            Assert.True(asks.Max() <= mostAsks, $"{asks.Max()} customers want one of {makeable} goods");
        }
    }

    private static IEnumerable<int> TruckIds(JsonObject answer) =>
        answer.List("trucks").Select(truck => truck.Int("truckID"));

    private JsonObject Serve(int slot)
    {
        var order = player.Farm.Orders[slot];
        player.Edit(farm => farm.Stock.Add(order.Goods));
        return player.Send("customers__serveCustomer", new { questID = order.Id });
    }
}
