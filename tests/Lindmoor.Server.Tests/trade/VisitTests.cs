/*
 * Tests the special customer, a ship that pays in experience and money, split as the player asks,
 * and that can be fetched back for diamonds while it is away. Ship() asks the server for the
 * current state on each call, where a "start" of 0 means the ship is there and a higher one counts
 * the seconds until it comes.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class VisitTests
{
    private readonly Player player = new(level: 5);

    [Fact]
    public void TheShipPaysItsRewardSplitAsAskedAndNoMore()
    {
        var worth = Ship().Int("worth");
        player.IsRefused("customers__serveSpecialCustomer", new { expAmount = 0 });
        // Loads the goods twice over, so that the refusals that follow cannot come from a lack of
        // stock.
        player.Edit(farm => farm.Stock.Add([.. farm.Ship!.Goods, .. farm.Ship.Goods]));
        // Each point of experience costs 4 of the worth: a worth of 100 allows 25 points, and 26
        // are refused. The 5 points below therefore take 20 off the money.
        player.IsRefused("customers__serveSpecialCustomer", new { expAmount = worth / 4 + 1 });

        var before = player.Farm;
        var served = player.Send("customers__serveSpecialCustomer", new { expAmount = 5 });

        Assert.Equal((before.Xp + 5, before.Money + worth - 20), (served.Int("points"), served.Int("money")));
        Assert.True(served.At("specialCustomer").Int("start") > 0);
        player.IsRefused("customers__serveSpecialCustomer", new { expAmount = 0 });
    }

    [Fact]
    public void AShipThatHasWaitedInVainComesBackLaterOrForDiamonds()
    {
        // One second past the end of the stay, so the ship has just left unserved.
        player.Wait(Ship().Int("end") + 1);
        var away = Ship();
        Assert.InRange(away.Int("start"), 1, away.Int("end") - 1);

        var diamonds = player.Farm.Diamonds;
        var price = player.Send("customers__skipSpecialCustomerCooldownPrice").Int("skipPrice");
        var fetched = player.Send("customers__skipSpecialCustomerCooldown");
        Assert.Equal((0, diamonds - price), (fetched.At("specialCustomer").Int("start"), fetched.Int("coins")));

        player.Wait(7 * 24 * 3600);
        Assert.Equal(0, Ship().Int("start"));
    }

    private JsonNode Ship() => player.Send("customers__getSpecialCustomer").At("specialCustomer");
}
