/*
 * Checks the weekly newspaper: its three pages, the stories told on them, the pay for reading each
 * page, and when the status brings the paper along. The tests share one founded valley and each
 * takes a newcomer from it as reader. Edition fetches the current pages anew, so calling it again
 * after a wait of a week gives the next edition. BuyFromANeighbour makes a real sale for the
 * market page to report, while the front page's length is tested on a week put together by hand.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class NewsTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    /// <summary>
    /// In seconds, as Wait takes them; waiting this long from any moment lands in the next edition.
    /// </summary>
    private const double Week = 7 * 24 * 3600;

    [Fact]
    public void AnEditionHasAFrontPageAMarketPageAndThePonyRankingWithPicturesFromItsFolder()
    {
        var player = valley.Newcomer(level: 5);
        player.Wait(3600);
        var pages = player.Send("news__getCurrentNews").List("newsList");

        Assert.Equal([1, 2, 3], pages.Select(page => page.Int("style")));
        Assert.Equal(3, pages.Select(page => page.Int("newsId")).Distinct().Count());
        Assert.All(pages, page => Assert.False(page.Bool("userStatus")));
        Assert.All(pages.SelectMany(page => new[] { page.Text("image"), page.Text("image2") }), image =>
        {
            Assert.StartsWith("newspaper/", image);
            // The reply gives the path without its leading slash, while the site looks files up
            // with one.
            Assert.NotNull(player.Server.Site.Find("/" + image));
        });
        Assert.Equal("payment", pages[1].Text("type"));
        var now = player.Farm.Now.UtcDateTime;
        // The ISO year goes with the ISO week and can differ from the calendar year: 1 January
        // 2027 lies in week 53 of 2026.
        var (year, week) = (ISOWeek.GetYear(now), ISOWeek.GetWeekOfYear(now));
        // The week is padded to two digits, so week 5 reads 05.
        Assert.Equal($"year: {year} week: {week:00}", pages[2].Text("text"));
        // The reader arrived this week, which makes the farm itself news for the front page.
        Assert.Contains(player.Farm.Name, pages[0].Text("headline"));

        // Asks for the ranking of the same year and week, so that its first rider must be the one
        // the third page names.
        var ranking = player.Send("ponies__getLeaderBoard", new { year, week }).List("ponyRanking");
        var leader = ranking[0];
        Assert.Contains(leader.Text("name"), pages[2].Text("headline2"));
    }

    [Theory]
    [InlineData("/images/newspaper/newspaper_dummy_1.jpg")]
    [InlineData("/images/newspaper/newspaper_dummy_2.jpg")]
    public void TheSamplePicturesOfAPageLaidOutBeforeThereIsNewsAreServed(string path)
    {
        var picture = valley.Newcomer(level: 5).Server.Site.Find(path);

        Assert.Equal("image/jpeg", picture?.ContentType);
        // Looks at the content too: a JPEG begins with these three bytes, so another kind of file
        // under the right content type would fail.
        Assert.Equal([0xFF, 0xD8, 0xFF], picture!.Content[..3]);
    }

    [Fact]
    public void ASaleAtAStandIsReportedThatWeek()
    {
        var player = valley.Newcomer(level: 5);
        var (item, amount, price) = BuyFromANeighbour(player);

        var market = player.Send("news__getCurrentNews").List("newsList")[1];
        Assert.Contains(player.Farm.Name, market.Text("text"));
        Assert.Contains($"{price:N0} coins", market.Text("text"));
        // Good names are singular, so the paper counts them rather than putting a number before the name.
        var good = player.Farm.Catalogue.Goods.Single(good => good.Id == item);
        Assert.Contains($"{amount:N0} × {player.Server.Texts[good.Name]} from", market.Text("text"));

        player.Wait(Week);
        // The sale belongs to its own week and must be gone from the next edition's market page.
        Assert.DoesNotContain(player.Farm.Name, Edition(player)[1].Text("text"));
    }

    /// <summary>A week may hold every kind of story, more than the front page's column has room for.</summary>
    [Fact]
    public void TheFrontPageTellsTheLeadAndTwoMoreStories()
    {
        var reader = valley.Newcomer(level: 5).Farm;
        // Filled with every kind of story at once, so that the column has more to tell than it can
        // hold and Teller has to choose.
        var week = new ValleyWeek
        {
            Year = 2026,
            Week = 23,
            Farms = 40,
            Newcomers = [reader.Name],
            Sales = [new("Nele", reader.Name, ItemId: 1, Amount: 2, Price: 40)],
            Champion = new("Hof und Heide", 285),
            Contests = 3,
            Riders = [new(Rank: 1, Id: 7, "Mats", Points: 180)],
        };
        var terms = reader.Rulebook.All.OfType<NewsRules>().Single().Terms;

        // Splits at backslashes and n's written out as characters, which is how the text parts its
        // stories, not at real line breaks.
        var front = new Teller(terms, week, reader, valley.First.Server.Texts).Front().Text.Split("\\n\\n");
        // One lead and two more stories; the lead must be about the reader, who is among both the
        // newcomers and the buyers.
        Assert.Equal(3, front.Length);
        Assert.Contains(reader.Name, front[0]);
    }

    [Fact]
    public void EachPagePaysOnceAndOnlyWhileItsEditionLasts()
    {
        var player = valley.Newcomer(level: 5);
        var pages = Edition(player);
        // Taken before any page is read, so that the pay can be checked as a difference.
        var (money, diamonds) = (player.Farm.Money, player.Farm.Diamonds);

        foreach (var page in pages)
            player.Send("news__markNewsAsRead", new { id = page.Int("newsId") });

        // Pages may pay in money, in coins or not at all; the sums over all three must match the
        // purse exactly, with coins going to the farm's diamonds.
        Assert.Equal(money + pages.Sum(page => page.Int("money")), player.Farm.Money);
        Assert.Equal(diamonds + pages.Sum(page => page.Int("coins")), player.Farm.Diamonds);
        Assert.All(Edition(player), page => Assert.True(page.Bool("userStatus")));
        // This page has just been paid and its edition still runs, so the refusal is for reading
        // it twice.
        player.IsRefused("news__markNewsAsRead", new { id = pages[0].Int("newsId") });

        // A page of the week gone by, still open as it turned, pays nothing, in the game's own words.
        player.Wait(Week);
        player.IsRefused(
            "news__markNewsAsRead",
            new { id = pages[1].Int("newsId") },
            "warning=" + NewsRules.EditionGoneBy
        );
        Assert.Equal(
            NewsRules.EditionGoneBy,
            player.Send("news__markNewsAsRead", new { id = pages[1].Int("newsId") }).Text("warning")
        );
        // A number far beyond the current edition's belongs to no page and is refused as well.
        player.IsRefused("news__markNewsAsRead", new { id = Edition(player)[0].Int("newsId") + 100 });
        var next = Edition(player);
        Assert.All(next, page => Assert.False(page.Bool("userStatus")));
        // Page numbers are not used again from one edition to the next; otherwise an old page left
        // open could be taken for a new one and paid.
        Assert.DoesNotContain(next, page => pages.Any(old => old.Int("newsId") == page.Int("newsId")));
    }

    [Fact]
    public void TheStatusBringsTheNewsAfterAFarmLoadEveryTenMinutesAndInANewWeek()
    {
        var player = valley.Newcomer();
        player.Send("user__initializeFarm");

        // The first status after a farm load brings all three pages.
        Assert.Equal(3, player.Send("user__statusUpdate").List("newsList").Count);
        player.Wait(9 * 60);
        Assert.False(player.Send("user__statusUpdate").AsObject().ContainsKey("newsList"));
        // Nine and two minutes make eleven since the news was last sent, past the ten-minute
        // interval.
        player.Wait(2 * 60);
        Assert.True(player.Send("user__statusUpdate").AsObject().ContainsKey("newsList"));
        // Sending the news starts the interval again, so a second status at the same moment has
        // none.
        Assert.False(player.Send("user__statusUpdate").AsObject().ContainsKey("newsList"));
        player.Wait(Week);
        Assert.True(player.Send("user__statusUpdate").AsObject().ContainsKey("newsList"));
        // No time has passed since the last status brought the news, so only the farm load can
        // bring it again here.
        player.Send("user__initializeFarm");
        Assert.True(player.Send("user__statusUpdate").AsObject().ContainsKey("newsList"));
    }

    [Fact]
    public void TheHeadlinesChangeFromWeekToWeek()
    {
        var player = valley.Newcomer();
        var headlines = new HashSet<string>();
        foreach (var _ in Enumerable.Range(0, 4))
        {
            player.Wait(Week);
            var pages = Edition(player);
            // Joins two headlines, so a week counts as different when either has changed; the set
            // drops weeks where both are the same.
            headlines.Add(pages[0].Text("headline") + pages[2].Text("headline"));
        }

        // Four editions are read, so one of them may repeat another's headlines.
        Assert.True(headlines.Count >= 3);
    }

    private static List<JsonNode> Edition(Player player) => player.Send("news__getCurrentNews").List("newsList");

    private (int Item, int Amount, int Price) BuyFromANeighbour(Player player)
    {
        // Picks a neighbour far enough on, with room in the silo; First throws if the valley has
        // none.
        var neighbour = valley.Neighbours.First(farm => farm.Level >= 5 && farm.Stock.Capacity(ofSilo: true) > 0).Id;
        player.Edit(farm =>
        {
            // Gives the buyer money for the offer and befriends the neighbour before the stand is
            // visited.
            farm.Money = 100_000;
            valley.Valley.Ties.Befriend(farm.Id, neighbour, farm.Now);
        });
        var stand = valley.StandOf(neighbour);
        // Wishes are skipped, since those slots ask for goods instead of selling them, and so are
        // slots without goods.
        var offer = player
            .Send("relations__getMarketInfos", new { uniqueID = stand })
            .List("marketInventory")
            .First(slot => slot.Int("isWish") == 0 && slot.AsObject().ContainsKey("inventory"));
        var goods = offer.At("inventory");
        var (item, amount, price) = (goods.Int("itemID"), goods.Int("amount"), goods.Int("price"));
        // Sends back the item, amount and price just read from the slot, so that the purchase
        // matches the offer as it stands.
        player.Send(
            "relations__buyMarketOffer",
            new
            {
                uniqueID = stand,
                slot = offer.Int("slot_id"),
                item,
                amount,
                price,
            }
        );
        return (item, amount, price);
    }
}
