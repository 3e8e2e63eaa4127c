/*
 * Checks the shop's timed offers, the gifts they bring and the hourly campaigns on goods. The
 * second entry of the offer list is the one that changes by round: buying it yields gift boxes,
 * which are opened by a separate request. Rounds and campaigns follow the clock, so the tests
 * reach them by waiting the time the server names or by stepping through a day.
 */
namespace Lindmoor.Server.Tests;

public sealed class OfferTests
{
    [Fact]
    public void AnOfferSellsOnceARoundForItsPriceAndItsGiftsOpenOnceForTheirOwner()
    {
        var player = new Player(level: 30);
        var offer = player.Send("shop__getSpecialOffer").List("specialOffer")[1];
        var purchase = new { id = offer.Int("id") };
        // One diamond short of the price is the closest case that must still be refused.
        player.Edit(farm => farm.Diamonds = offer.Int("price") - 1);
        player.IsRefused("shop__buySpecialOffer", purchase);

        player.Edit(farm => farm.Diamonds = 100);
        var gift = new { id = player.Send("shop__buySpecialOffer", purchase).List("gifts")[0].Int("giftID") };

        // A second tap of the round is part of the game; an offer that never was is not.
        var before = player.Snapshot();
        Assert.Equal(OfferRules.NotOnOffer, player.Send("shop__buySpecialOffer", purchase).Text("warning"));
        Assert.Equal(before, player.Snapshot());
        player.IsRefused("shop__buySpecialOffer", new { id = 99 });
        // Another player, built from the first, tries the same box before its owner does, so the
        // refusal cannot come from its being open already.
        new Player(player).IsRefused("user__openGift", gift);
        Assert.Equal(gift.id, player.Send("user__openGift", gift).Int("giftId"));
        player.IsRefused("user__openGift", gift);

        Assert.Single(player.Send("shop__getSpecialOffer").List("specialOffer"));
        // Waiting exactly the named seconds must already show the next round's offer.
        player.Wait(offer.Int("remaining"));
        Assert.NotEqual(purchase.id, player.Send("shop__getSpecialOffer").List("specialOffer")[1].Int("id"));
    }

    [Fact]
    public void ALuckyPigOnOfferVisitsWhenItsBoxIsOpenedOrOnceTheVisitorWithThePlayerHasGone()
    {
        var player = new Player(level: 30);
        player.Edit(farm => farm.Diamonds = 100);
        var offer = player.Send("shop__getSpecialOffer").List("specialOffer")[1];
        // Which round offers the pig is not known beforehand, so the test waits from round to
        // round. The range check ends the search with a failure after ten waits instead of looping
        // for ever.
        for (var round = 0; offer.Text("name") != "luckyPig"; round++)
        {
            Assert.InRange(round, 0, 10);
            player.Wait(offer.Int("remaining"));
            offer = player.Send("shop__getSpecialOffer").List("specialOffer")[1];
        }
        Assert.Equal([1], offer.List("npcs").Select(npc => npc.Int("id")));
        var box = player.Send("shop__buySpecialOffer", new { id = offer.Int("id") }).List("gifts")[0].Int("giftID");

        Assert.True(player.Send("user__openGift", new { id = box }).ContainsKey("unicorn"));
        var pig = player.Send("wildlife__getQuest").At("wildlife");
        // A start of 0 means the pig has come but its quest has not begun, which is why the start
        // request follows.
        Assert.Equal(("unicorn", 0), (pig.Text("type"), pig.Int("start")));
        Assert.Equal(1, player.Send("wildlife__startUnicornQuest").At("wildlifeQuest").Int("type"));

        // A second pig waits for the first to be kept or let go.
        player.Edit(farm => farm.Receive(new Gift { Pig = true }));
        var second = player.Send("user__checkGifts").List("gifts")[0].Int("giftID");
        Assert.True(player.Send("user__openGift", new { id = second }).ContainsKey("unicorn"));
        Assert.Equal(1, player.Send("wildlife__getQuest").At("wildlife").Int("running"));
        // Finishing the first quest lets the waiting pig in. The answer already shows it, with
        // neither a start nor a running quest.
        var next = player.Send("wildlife__finishUnicornQuest", new { choice = "reward" }).At("wildlife");
        Assert.Equal(("unicorn", 0, 0), (next.Text("type"), next.Int("start"), next.Int("running")));
    }

    [Fact]
    public void ACampaignsFactorsHoldExactlyWhileTheStatusAnnouncesThem()
    {
        var player = new Player(level: 30);
        // The step of the loop waits an hour, so a full day is sampled at 24 points, both within
        // and between campaigns.
        for (var hour = 0; hour < 24; hour++, player.Wait(3600))
        {
            var status = player.Send("user__statusUpdate");
            // A nextPeriodicEvent in the status means no campaign runs now. The announced list is
            // then empty, and the boosted goods must be empty too.
            var announced = status.ContainsKey("nextPeriodicEvent")
                ? []
                : status.List("periodicEvents").Single().List("eventdata");
            var farm = player.Farm;
            var boosted = farm
                .Catalogue.Goods.ToDictionary(good => good.Id, good => farm.BoostFor(good))
                .Where(entry => entry.Value != Boost.None);

            // Comparing whole dictionaries catches both errors: a good boosted without being
            // announced, and one announced without effect or with other factors.
            Assert.Equal(
                boosted.ToDictionary(),
                announced.ToDictionary(
                    entry => entry.Int("itemID"),
                    entry => new Boost(
                        Factor(entry, "time"),
                        Factor(entry, "amount"),
                        Factor(entry, "xp"),
                        Factor(entry, "worth")
                    )
                )
            );
        }

        static float Factor(System.Text.Json.Nodes.JsonNode entry, string name) =>
            (float)entry.At("modifiers").At(name);
    }
}
