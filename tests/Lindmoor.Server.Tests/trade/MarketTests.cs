/*
 * Checks trade at the market stand: offers that friends buy, wishes that friends fulfil, slots,
 * the message, and the goods that may not be traded. The seller owns the stand, and Friend adds
 * buyers on the same server who are tied to him. Money and goods from a finished trade wait at the
 * stand until the seller collects them, and the status update reports what is waiting. The same
 * request is often sent twice to show that a trade happens once.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class MarketTests
{
    private const int Wheat = 1;
    /// <summary>
    /// A trade that is already over gives this text as a warning in a normal answer, not as a
    /// refusal.
    /// </summary>
    private const string TooSlow = "somebody bought it before you";

    private readonly Player seller = new(level: 5);
    private readonly long stand;

    public MarketTests()
    {
        // A new farm already has its one stand, so nothing is built here. The round sums of money
        // and diamonds make the fees and prices below easy to follow.
        stand = seller.Edit(farm => farm.All(StructureClass.Market).Single().Id);
        seller.Edit(farm => (farm.Money, farm.Diamonds) = (1000, 100));
    }

    [Fact]
    public void AnOfferCostsItsFeeAndGoesToOneBuyerOnly()
    {
        var slot = Slots(Stand())[0].Int("slot_id");
        var (money, wheat) = (seller.Farm.Money, seller.Farm.Stock[Wheat]);
        var offered = seller.Send("marketstand__insertItem", Insert(slot, amount: 3, price: 110));
        // Offering three wheat for 110 costs a fee of 6 at once, and the goods leave the stock
        // while they are on offer.
        Assert.Equal((money - 6, wheat - 3), (seller.Farm.Money, seller.Farm.Stock[Wheat]));
        Assert.Equal(3, Slots(offered)[0].At("inventory").Int("amount"));
        // Refused because the slot is taken. The next one is empty but does not hold eleven.
        seller.IsRefused("marketstand__insertItem", Insert(slot, amount: 1, price: 10));
        seller.IsRefused("marketstand__insertItem", Insert(Slots(offered)[1].Int("slot_id"), amount: 11, price: 10));

        var (first, second) = (Friend(), Friend());
        // A buyer repeats the whole offer, and the server compares it with what is in the slot.
        // With 100 instead of 110 the sale is refused.
        var buy = new
        {
            uniqueID = stand,
            slot,
            item = Wheat,
            amount = 3,
            price = 110,
        };
        first.IsRefused("relations__buyMarketOffer", buy with { price = 100 });
        var bought = first.Send("relations__buyMarketOffer", buy);
        Assert.False(Slots(bought)[0].AsObject().ContainsKey("inventory"));
        // Both friends start with the same wheat, so the difference is what the first one bought.
        Assert.Equal(3, first.Farm.Stock[Wheat] - second.Farm.Stock[Wheat]);
        // Each letter names the other side: the seller reads who bought, the buyer reads whose
        // goods they were.
        Assert.Equal($"market_offer_delivered_body|{Wheat}|3|110|{first.Farm.Name}", Letters(seller).Single());
        Assert.Equal($"market_offer_bought_body|{Wheat}|3|110|{seller.Farm.Name}", Letters(first).Single());

        // The slot is already empty, so the second friend gets a warning and keeps his 1000. The
        // seller cannot take the sold goods back either.
        var late = second.Send("relations__buyMarketOffer", buy);
        Assert.Equal((TooSlow, false), (late.Text("warning"), late.ContainsKey("uniqueID")));
        Assert.Equal(1000, second.Farm.Money);
        Assert.Equal(TooSlow, seller.Send("marketstand__removeItem", new { uniqueID = stand, slot }).Text("warning"));

        Assert.Equal(stand, (long)Assert.Single(Status().List("markets"))["uniqueID"]!);
        money = seller.Farm.Money;
        seller.Send("marketstand__receiveMoney", new { uniqueID = stand });
        Assert.Equal(money + 110, seller.Farm.Money);
        Assert.Empty(Status().List("markets"));
        // Collecting again is allowed but pays nothing, since the first call emptied the till.
        seller.Send("marketstand__receiveMoney", new { uniqueID = stand });
        Assert.Equal(money + 110, seller.Farm.Money);
    }

    [Fact]
    public void AWishIsPaidInAdvanceAndDeliveredOnceByAFriend()
    {
        // Wish slots lie in the same list as market slots and differ by isWish.
        var slot = Slots(Stand()).Single(entry => entry.Int("isWish") == 1).Int("slot_id");
        var money = seller.Farm.Money;
        seller.Send("marketstand__insertWish", Insert(slot, amount: 2, price: 110));
        // The price of 110 and the fee of 6 are paid when the wish is made, so the friend can be
        // paid as soon as he delivers.
        Assert.Equal(money - 116, seller.Farm.Money);

        var friend = Friend();
        // The answer groups the wishes by friend, so the outer list has one entry for the seller
        // and the inner one his single wish.
        var friends = friend.Send("marketstand__getWishes").List("wishes");
        var wish = Assert.Single(Assert.Single(friends).List("wishes"));
        Assert.Equal((stand, slot), ((long)wish["uniqueID"]!, wish.Int("slot")));

        var deliver = new
        {
            uniqueID = stand,
            slot,
            itemID = Wheat,
            amount = 2,
            price = 110,
            userID = (long)seller.Id,
        };
        var (cash, wheat) = (friend.Farm.Money, friend.Farm.Stock[Wheat]);
        friend.Send("relations__deliverMarketItem", deliver);
        Assert.Equal((cash + 110, wheat - 2), (friend.Farm.Money, friend.Farm.Stock[Wheat]));
        var again = friend.Send("relations__deliverMarketItem", deliver);
        // The second delivery only warns. Without itemChanges in the answer, no goods have left
        // the friend.
        Assert.True(again.ContainsKey("warning") && !again.ContainsKey("itemChanges"));
        Assert.Empty(friend.Send("marketstand__getWishes").List("wishes"));

        Assert.Single(Status().List("marketItems"));
        wheat = seller.Farm.Stock[Wheat];
        // The delivered wheat waits in the slot, and the seller's stock grows only with this
        // request.
        seller.Send("marketstand__receiveItems", new { uniqueID = stand, slot });
        Assert.Equal(wheat + 2, seller.Farm.Stock[Wheat]);
        Assert.Empty(Status().List("marketItems"));
    }

    [Fact]
    public void SlotsAreBoughtAndGrownAndKeepNumbersOfTheirOwn()
    {
        var overview = Stand();
        Assert.Equal((10, 15), (overview.Int("nextSlotPrice"), overview.Int("nextWishSlotPrice")));
        seller.Send("marketstand__buyWishSlot", new { uniqueID = stand });
        var bought = seller.Send("marketstand__buyMarketSlot", new { uniqueID = stand });
        Assert.Equal((20, 30), (bought.Int("nextSlotPrice"), bought.Int("nextWishSlotPrice")));
        var ids = Slots(bought).Select(entry => entry.Int("slot_id")).ToList();
        // Three slots at the start and two bought make five. Market and wish slots share one row
        // of numbers, so a number alone tells which slot is meant.
        Assert.Equal(5, ids.Distinct().Count());
        // The first market slot costs 10 and the first wish slot 15.
        Assert.Equal(100 - 25, seller.Farm.Diamonds);

        var slot = ids[0];
        var grown = seller.Send("marketstand__upgradeSlot", new { uniqueID = stand, slot });
        Assert.Equal(15, Slots(grown)[0].Int("size"));
        Assert.Equal(20, Slots(grown)[0].At("upgrade").Int("newSize"));

        // With 100 money and 1100 missing, the next upgrade costs 1200.
        seller.Edit(farm => farm.Money = 100);
        var refused = seller.Send("marketstand__upgradeSlot", new { uniqueID = stand, slot });
        Assert.Equal("upgradeSlotFail", refused.Text("response"));
        Assert.Equal((stand, slot), ((long)refused["uniqueID"]!, refused.Int("slot")));
        Assert.Equal(1100, refused.At("missing").Int("money"));
        // The refusal quotes the diamonds that would do instead, and the request below must take
        // exactly that many.
        var price = refused.Int("coinsCost");
        var diamonds = seller.Farm.Diamonds;
        seller.Send("marketstand__upgradeSlotForCoins", new { uniqueID = stand, slot });
        Assert.Equal(diamonds - price, seller.Farm.Diamonds);
    }

    [Fact]
    public void TheMessageKeepsItsLineBreaksAndTheStatusAlwaysNamesTheStands()
    {
        var status = Status();
        Assert.Empty(status.List("markets"));
        Assert.Empty(status.List("marketItems"));

        // The request carries a backslash and an n as two characters. The farm stores a real line
        // break, and answers turn it back into the two characters.
        var set = seller.Send("marketstand__setMessage", new { uniqueID = stand, message = "Fresh eggs\\nevery day" });
        Assert.Equal("Fresh eggs\\nevery day", set.Text("message"));
        Assert.Equal("Fresh eggs\nevery day", seller.Farm.Stands.Single().Message);
        Assert.Equal(
            "Fresh eggs\\nevery day",
            Friend().Send("relations__getMarketInfos", new { uniqueID = stand }).Text("message")
        );

        // A stranger plays on the same server but has no tie to the seller. He is refused as a
        // visitor and also when he asks for the stand as if it were his own.
        var stranger = new Player(seller);
        stranger.IsRefused("relations__getMarketInfos", new { uniqueID = stand }, "warning=relations_noLongerFriends");
        stranger.IsRefused("marketstand__getMarketInfo", new { uniqueID = stand });
    }

    [Fact]
    public void EveryFarmHasAStandAndOneStoredWithoutFindsItOnFreeLand()
    {
        seller.Edit(farm => farm.Structures.RemoveAll(structure => structure.Kind.Class == StructureClass.Market));
        // Any request will do here; the status update is enough for the farm to get its missing
        // stand back.
        seller.Send("user__statusUpdate");

        var farm = seller.Farm;
        var stand = Assert.Single(farm.All(StructureClass.Market));
        // The stand has a new id, so it was built anew, and none of its cells may belong to
        // another structure.
        Assert.NotEqual(this.stand, stand.Id);
        Assert.DoesNotContain(
            farm.Structures.Where(other => other != stand).SelectMany(other => other.Cells),
            stand.Cells.Contains
        );
    }

    private JsonObject Stand() => seller.Send("marketstand__getMarketInfo", new { uniqueID = stand });

    /// <summary>Event goods, dishes, pony fodder and tools bought in the shop are never in the goods picker.</summary>
    [Theory]
    [InlineData("marketstand__insertWish", 301)]
    [InlineData("marketstand__insertWish", 100)]
    [InlineData("marketstand__insertWish", 120)]
    [InlineData("marketstand__insertWish", 201)]
    [InlineData("marketstand__insertItem", 301)]
    [InlineData("marketstand__insertItem", 201)]
    public void GoodsThePickerNeverListsAreRefused(string action, int item)
    {
        var player = new Player(level: 30);
        // Money, diamonds and five of the item are there, so the refusal cannot come from a lack
        // of them.
        var (own, stock) = player.Edit(farm =>
        {
            (farm.Money, farm.Diamonds) = (1000, 100);
            farm.Stock.Add(new Lot(item, 5));
            return (farm.All(StructureClass.Market).Single().Id, farm.Stock[item]);
        });
        var slot = player.Send("marketstand__getMarketInfo", new { uniqueID = own }).List("marketInventory");
        // A wish needs a wish slot and an offer a market slot; the end of the action's name
        // decides which is picked.
        var request = new
        {
            uniqueID = own,
            itemID = item,
            amount = 1,
            price = 20,
            slot = slot.First(entry => entry.Int("isWish") == (action.EndsWith("Wish") ? 1 : 0)).Int("slot_id"),
        };
        player.IsRefused(action, request);
        // A refused request must cost neither the fee nor any goods.
        Assert.Equal((1000, stock), (player.Farm.Money, player.Farm.Stock[item]));
    }

    [Fact]
    public void TheLastSeedsOfACropNoFieldGrowsStay()
    {
        const int beet = 4;
        // Brings the stock to exactly two, whatever it was: with none it adds 2, with five it adds
        // -3.
        seller.Edit(farm => farm.Stock.Add(new Lot(beet, 2 - farm.Stock[beet])));
        var slot = Slots(Stand())[0].Int("slot_id");
        // Offering both beets would leave no seed, so nothing is taken. Offering one works and
        // leaves the other.
        var all = seller.Send("marketstand__insertItem", Insert(slot, amount: 2, price: 20, beet));
        Assert.Equal(("the last seeds stay on the farm", 2), (all.Text("warning"), seller.Farm.Stock[beet]));
        seller.Send("marketstand__insertItem", Insert(slot, amount: 1, price: 20, beet));
        Assert.Equal(1, seller.Farm.Stock[beet]);
    }

    private JsonObject Status() => seller.Send("user__statusUpdate");

    private static List<JsonNode> Slots(JsonObject answer) => answer.List("marketInventory");

    private object Insert(int slot, int amount, int price, int item = Wheat) =>
        new
        {
            uniqueID = stand,
            itemID = item,
            amount,
            price,
            slot,
        };

    /// <summary>
    /// Adds a player on the seller's server with 1000 money and five more wheat, and ties him to
    /// the seller. Without the tie he could not see the stand.
    /// </summary>
    private Player Friend()
    {
        var friend = new Player(seller);
        friend.Edit(farm =>
        {
            farm.Money = 1000;
            farm.Stock.Add(new Lot(Wheat, 5));
            seller.Server.Valley.Ties.Befriend(farm.Id, seller.Id, farm.Now);
        });
        return friend;
    }

    /// <summary>
    /// Reads the first page of the inbox, which counts from 0. The bodies are a text key and its
    /// values, separated by bars.
    /// </summary>
    private static IEnumerable<string> Letters(Player player) =>
        player.Send("messages__loadInbox", new { page = 0 }).List("inbox").Select(letter => letter.Text("body"));
}
