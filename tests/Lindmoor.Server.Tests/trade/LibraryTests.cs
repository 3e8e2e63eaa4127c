/*
 * Checks the library, where donated goods raise their level and whole pages earn rewards. The
 * constructor builds a library on a well-stocked farm, and the tests donate through Donate, claim
 * tiers with Reward and read the result back with Page. Expected amounts and prices mostly come
 * from Terms, the rules of the farm itself, so that few numbers are repeated here. Lists of pages
 * and tiers count from zero in Terms, while the requests count pages from one and name tiers by
 * letter.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class LibraryTests
{
    private const int Wheat = 1;

    private readonly Player player = new(level: 8);
    private readonly long library;

    public LibraryTests()
    {
        // Edit hands back what the function returns, here the id of the new library. The 400 of
        // every good cover the donations, and the 100 diamonds are the base for the price check of
        // the extra page.
        library = player.Edit(farm =>
        {
            (farm.Money, farm.Diamonds) = (1000, 100);
            farm.Stock.Add(farm.Catalogue.Goods.Select(good => good.Times(400)));
            farm.Tiles.UnionWith(Tile.All.Select(tile => tile.Id));
            return farm.Build("library").Id;
        });
    }

    /// <summary>
    /// Single fails the test if the rulebook holds no library rules or more than one set.
    /// </summary>
    private LibraryTerms Terms => player.Farm.Rulebook.All.OfType<LibraryRules>().Single().Terms;

    [Fact]
    public void DonationsRaiseAGoodsLevelAtItsAmountsAndTakeTheGoods()
    {
        var wheat = player.Farm.Stock[Wheat];
        var first = Donate(Wheat, 19).At("pageItem");
        Assert.Equal((19, 0), (first.Int("amount"), first.Int("level")));
        Assert.Equal(wheat - 19, player.Farm.Stock[Wheat]);

        // Select is lazy, so the donations happen in this order while Assert.Equal reads the
        // sequence. The total runs from 19 to 20, 60, 61 and 150, and the level rises at 20, 60
        // and 150.
        Assert.Equal(
            [1, 2, 2, 3],
            new[] { 1, 40, 1, 89 }.Select(amount => Donate(Wheat, amount).At("pageItem").Int("level"))
        );
        // Once the third amount is reached, even one more is refused, and the total stays at 150.
        player.IsRefused("library__addItemPoints", Donation(Wheat, 1));
        Assert.Equal(3, LevelInItemList(Wheat));
        Assert.Equal(150, Page(1).List("items").Single(item => item.Int("item_id") == Wheat).Int("amount"));
    }

    [Fact]
    public void TheLibraryRefusesWhatItCannotTake()
    {
        // A page with a price has to be bought first, so its goods are refused although the farm
        // has plenty of them.
        var extra = Terms.Pages.FindIndex(page => page.Price > 0);
        var extraGood = player.Farm.Catalogue.Good(Terms.Pages[extra].Goods.Keys.First()).Id;
        player.IsRefused("library__addItemPoints", Donation(extraGood, 1));
        player.IsRefused("library__addItemPoints", Donation(player.Farm.Catalogue.Good("plank").Id, 1));
        player.IsRefused("library__addItemPoints", Donation(Wheat, -1));
        // The silo is a real structure of this farm, so the refusal shows that the id must belong
        // to a library.
        player.IsRefused(
            "library__addItemPoints",
            new
            {
                uniqueId = (long)player.Farm.All("silo").First().Id,
                itemId = Wheat,
                amount = 1,
            }
        );

        // The last seeds of a crop that no field grows stay with the player.
        player.Edit(farm =>
        {
            // With the productions cleared, the five carrots in stock are all there are. Giving
            // five is refused; giving four leaves one to sow.
            farm.Stock.Set("carrot", 5);
            farm.Structures.ForEach(structure => structure.Productions.Clear());
        });
        player.IsRefused("library__addItemPoints", Donation(player.Farm.Catalogue.Good("carrot").Id, 5));
        Donate(player.Farm.Catalogue.Good("carrot").Id, 4);
    }

    [Fact]
    public void EachTierPaysOnceAsAGiftBoxWhenEveryGoodOfThePageHasReachedIt()
    {
        var goods = PageGoods(0);
        player.IsRefused("library__receiveReward", Reward(1, "rewardA"));
        // Brings all goods but the last to the first amount. One missing good is enough to hold
        // back the reward of the whole page.
        foreach (var (id, amounts) in goods.SkipLast(1))
            Donate(id, amounts[0]);
        player.IsRefused("library__receiveReward", Reward(1, "rewardA"));
        Donate(goods[^1].Id, goods[^1].Amounts[0]);

        var gifts = player.Farm.Gifts.Count;
        var answer = player.Send("library__receiveReward", Reward(1, "rewardA"));
        Assert.Equal(gifts + 1, answer.List("gifts").Count);
        // The money lies in the newest gift box and is not paid out by the claim itself.
        Assert.Equal(Terms.Pages[0].Rewards[0].Amount, player.Farm.Gifts[^1].Money);
        Assert.Equal([1, 0, 0], new[] { "rewardA", "rewardB", "rewardC" }.Select(tier => Page(1).Int(tier)));
        // Refused in turn: a tier already collected, a tier whose amounts are not reached, a tier
        // that does not exist, and a page past the last one.
        player.IsRefused("library__receiveReward", Reward(1, "rewardA"));
        player.IsRefused("library__receiveReward", Reward(1, "rewardB"));
        player.IsRefused("library__receiveReward", Reward(1, "rewardD"));
        player.IsRefused("library__receiveReward", Reward(Terms.Pages.Count + 1, "rewardA"));
    }

    [Theory]
    [InlineData("coins")]
    [InlineData("tools")]
    [InlineData("skin")]
    [InlineData("npc")]
    public void ARewardOfEachKindComesAsAGiftBoxThatGivesWhatItNames(string kind)
    {
        // Finds the first page and tier that give a reward of this kind, so the test goes on
        // working when rewards move to other pages. First throws if no page has one.
        var (index, tier) = Terms
            .Pages.SelectMany((page, index) => page.Rewards.Select((reward, tier) => (index, tier, reward.Kind)))
            .Where(found => found.Kind == kind)
            .Select(found => (found.index, found.tier))
            .First();
        var reward = Terms.Pages[index].Rewards[tier];
        var goods = PageGoods(index);
        // Sets the state directly instead of donating through the server. The page counts as
        // bought, its goods reach exactly the amount of this tier, and the tiers below count as
        // collected. For tier 2 that is [1, 2], which leaves rewardC to claim.
        player.Edit(farm =>
        {
            farm.Library.Bought.Add(index + 1);
            foreach (var (id, amounts) in goods)
                farm.Library.Donated[id] = amounts[tier];
            farm.Library.Collected[index + 1] = [.. Enumerable.Range(1, tier)];
        });
        var before = player.Farm;
        // The numbers are taken before the claim, since opening the gift changes them.
        var (diamonds, stock, servants) = (before.Diamonds, before.Stock[ToolOf(reward)], before.Servants.Count);

        // Tier 0 becomes rewardA, tier 1 rewardB and tier 2 rewardC.
        player.Send("library__receiveReward", Reward(index + 1, $"reward{(char)('A' + tier)}"));
        var gift = player.Farm.Gifts[^1];
        // The claim only puts a box among the gifts. What it holds reaches the farm when the box
        // is opened, and the box is then gone.
        var opened = player.Send("user__openGift", new { id = gift.Id });
        var farm = player.Farm;
        switch (kind)
        {
            case "coins":
                Assert.Equal(diamonds + reward.Amount, farm.Diamonds);
                break;
            case "tools":
                Assert.Equal(stock + reward.Amount, farm.Stock[ToolOf(reward)]);
                break;
            case "skin":
                Assert.Contains(reward.Skin!.Value, farm.Skins);
                Assert.Contains(reward.Skin!.Value, opened.List("availableSkins").Select(skin => (int)skin!));
                break;
            case "npc":
                Assert.Equal(servants + 1, farm.Servants.Count);
                Assert.Equal(reward.Servant, farm.Servants[^1].KindId);
                Assert.NotNull(opened.At("newVassal"));
                break;
        }
        Assert.DoesNotContain(farm.Gifts, box => box.Id == gift.Id);
    }

    [Fact]
    public void AnExtraPageIsBoughtOnceForDiamondsAndThenTakesDonations()
    {
        // FindIndex counts from zero and page ids from one, hence the added one.
        var pageId = Terms.Pages.FindIndex(page => page.Price > 0) + 1;
        Assert.Equal(0, Page(pageId).Int("bought"));
        Assert.Equal(1, Page(1).Int("bought"));
        // Page 1 costs nothing and counts as bought from the start, so buying it is refused.
        player.IsRefused("library__buyNewPage", new { uniqueId = library, pageId = 1 });

        var answer = player.Send("library__buyNewPage", new { uniqueId = library, pageId });
        Assert.Equal((true, pageId), ((bool)answer.At("buyLibraryPage"), answer.Int("pageId")));
        Assert.Equal(100 - Terms.Pages[pageId - 1].Price, player.Farm.Diamonds);
        Assert.Equal(1, Page(pageId).Int("bought"));
        player.IsRefused("library__buyNewPage", new { uniqueId = library, pageId });
        Donate(PageGoods(pageId - 1)[0].Id, 1);

        player.Edit(farm => farm.Diamonds = 0);
        // Too few diamonds give a warning in a normal answer, unlike the refusals above. The next
        // page must have a price as well, or nothing would be missing.
        var unpaid = player.Send("library__buyNewPage", new { uniqueId = library, pageId = pageId + 1 });
        Assert.Equal(LibraryRules.NotEnoughDiamonds, unpaid.Text("warning"));
        Assert.Equal(0, Page(pageId + 1).Int("bought"));
    }

    [Fact]
    public void TheConfigurationListsThePagesFromOneAndEveryGoodWithItsAmounts()
    {
        var game = player.Send("user__initGame");
        Assert.Equal(
            Enumerable.Range(1, Terms.Pages.Count),
            game.List("libraryPagesConfig").Select(page => page.Int("id"))
        );
        var first = game.List("libraryPagesConfig")[0];
        Assert.Equal(("money", 0), (first.Text("rewardType1"), first.Int("rewardConfigId1")));
        // The config id names what the reward's icon shows.
        var catalogue = player.Farm.Catalogue;
        // Groups the config ids by reward type. A lookup keeps duplicates and the order of the
        // pages, so rope appears twice below and the order of the expected list counts.
        var shown = game.List("libraryPagesConfig")
            .SelectMany(
                page => Enumerable.Range(1, 3),
                (page, n) => (page.Text($"rewardType{n}"), page.Int($"rewardConfigId{n}"))
            )
            .ToLookup(reward => reward.Item1, reward => reward.Item2);
        Assert.Equal(
            [
                catalogue.Good("plank").Id,
                catalogue.Good("nails").Id,
                catalogue.Good("brick").Id,
                catalogue.Good("rope").Id,
                catalogue.Good("pickaxe").Id,
                catalogue.Good("stake").Id,
                catalogue.Good("rope").Id,
            ],
            shown["item"]
        );
        Assert.Equal([catalogue.Structure("birdhouse").Type], shown["structure"]);
        // Tools are shown by their good id plus 1000 and servants by their kind plus one, while
        // rewards in diamonds need no id and give 0.
        Assert.Equal([1000 + catalogue.Good("shovel").Id], shown["tools"]);
        Assert.Equal([10], shown["skin"]);
        Assert.Equal([catalogue.Servants.Single(servant => servant.Id == 1).Kind + 1], shown["npc"]);
        Assert.Equal([0, 0], shown["coins"]);

        // Every star level can reach its gold stars, which take 64 goods.
        Assert.True(Terms.Pages.Sum(page => page.Goods.Count) >= 64);
        var wheat = game.List("libraryItemsConfig").Single(item => item.Int("id") == Wheat);
        Assert.Equal(
            (1, 20, 60, 150),
            (wheat.Int("pageId"), wheat.Int("amount1"), wheat.Int("amount2"), wheat.Int("amount3"))
        );
    }

    [Fact]
    public void AMasteredGoodTakesATenthLessWhileTheLibraryStands()
    {
        Assert.Equal(30, SecondsForWheat());
        // Donating 150 at once takes wheat to level 3, and a tenth off 30 seconds leaves 27.
        Donate(Wheat, 150);
        Assert.Equal(27, SecondsForWheat());

        // Only the building goes. The saving must end with it, so wheat takes 30 seconds again.
        player.Edit(farm => farm.Structures.RemoveAll(structure => structure.Kind.Name == "library"));
        Assert.Equal(30, SecondsForWheat());
    }

    [Fact]
    public void AVisitorSeesHowManyGoodsStandAtEachLevel()
    {
        var goods = PageGoods(0);
        // One good reaches level 3 and two reach level 1. Each good counts at its highest level
        // only, so level 2 shows 0.
        Donate(goods[0].Id, goods[0].Amounts[2]);
        Donate(goods[1].Id, goods[1].Amounts[0]);
        Donate(goods[2].Id, goods[2].Amounts[0]);

        var visitor = new Player(player);
        // The visit goes to a friend's farm, so the tie has to exist before the request.
        player.Server.Valley.Ties.Befriend(player.Id, visitor.Id, player.Clock.GetUtcNow());
        var entry = visitor
            .Send("relations__visitFriend", new { userID = (long)player.Id })
            .List("structures")
            .Single(structure => structure.Int("type_id") == 254);
        Assert.Equal(
            [(1, 2), (2, 0), (3, 1)],
            entry.List("libraryItemStatus").Select(level => (level.Int("level"), level.Int("itemAmount")))
        );
    }

    private JsonObject Donate(int itemId, int amount) =>
        player.Send("library__addItemPoints", Donation(itemId, amount));

    private object Donation(int itemId, int amount) =>
        new
        {
            uniqueId = library,
            itemId,
            amount,
        };

    private object Reward(int pageId, string tier) =>
        new
        {
            uniqueId = library,
            pageId,
            tier,
        };

    private JsonNode Page(int id) =>
        player
            .Send("library__getOverview", new { uniqueId = library })
            .List("libraryPages")
            .Single(page => page.Int("pageId") == id);

    /// <summary>
    /// The terms name goods by name and the requests by id, so the names are looked up here. The
    /// three amounts belong to tiers A, B and C in that order.
    /// </summary>
    private List<(int Id, int[] Amounts)> PageGoods(int index) =>
        [.. Terms.Pages[index].Goods.Select(good => (player.Farm.Catalogue.Good(good.Key).Id, good.Value))];

    /// <summary>
    /// Rewards without a good fall back on wheat, so that the stock can be read for every kind.
    /// Only the tools case uses the number.
    /// </summary>
    private int ToolOf(LibraryTerms.Reward reward) =>
        reward.Good is { } name ? player.Farm.Catalogue.Good(name).Id : Wheat;

    private int LevelInItemList(int itemId) =>
        player
            .Send("library__getItemOverview")
            .List("itemList")
            .Single(item => item.Int("itemId") == itemId)
            .Int("level");

    /// <summary>
    /// Asks the farm's own rules for the growing time on its first field, without sowing anything.
    /// </summary>
    private int SecondsForWheat() =>
        player.Edit(farm => farm.SecondsFor(farm.Catalogue.Good("wheat"), farm.All("field").First()));
}
