using System.Globalization;

namespace Lindmoor.Server;

/// <summary>
/// Tells one week of the valley as the newspaper's pages. Which of the week's stories leads, and in which words each is
/// told, is decided by the week, so that the paper reads differently from one week to the next.
/// </summary>
internal sealed class Teller(NewsTerms terms, ValleyWeek week, Farm reader, TextTable texts)
{
    // The client breaks a page's text into lines where it reads a backslash and an n.
    private const string LineBreak = "\\n";
    private const string ParagraphBreak = LineBreak + LineBreak;

    // The front page's column has room for the lead and two more; the sale is told on the market page as well.
    private const int FrontPageStories = 3;

    private const int FrontPage = 1;
    private const int MarketPage = 2;
    private const int PonyPage = 3;

    private readonly Chance chance = new(EditionOf(week.Year, week.Week));

    public static int EditionOf(int year, int week) => year * 100 + week;

    public static int EditionOf(DateTimeOffset moment)
    {
        var (year, week) = CalendarWeek.Of(moment);
        return EditionOf(year, week);
    }

    /// <summary>The pages of an edition are numbered from its number times ten.</summary>
    public static int EditionOfPage(int pageId) => pageId / 10;

    /// <summary>What the page of that id pays, when it is a page of the edition out at that moment; none otherwise.</summary>
    public static NewsTerms.Reward? RewardOf(NewsTerms terms, int pageId, DateTimeOffset moment) =>
        EditionOfPage(pageId) == EditionOf(moment) ? RewardOfPage(terms, pageId) : null;

    /// <summary>Whether that id names a page of an edition that came out before that moment.</summary>
    public static bool IsPageGoneBy(NewsTerms terms, int pageId, DateTimeOffset moment) =>
        RewardOfPage(terms, pageId) is not null
        && EditionOfPage(pageId) % 100 is >= 1 and <= 53
        && EditionOfPage(pageId) < EditionOf(moment);

    // What a page pays by its place in its edition; none for a place that no page has.
    private static NewsTerms.Reward? RewardOfPage(NewsTerms terms, int pageId) =>
        (pageId % 10) switch
        {
            FrontPage => terms.Front,
            MarketPage => terms.Market,
            PonyPage => terms.Ponies,
            _ => null,
        };

    public NewsRules.Page Front()
    {
        var stories = Stories();
        if (stories.Count == 0)
            stories.Add(Quiet());
        var second = stories.ElementAtOrDefault(1);
        return new(
            PageId(FrontPage),
            FrontPage,
            stories[0].Headline,
            second?.Headline ?? Pick(terms.ValleyHeadlines, "valley"),
            string.Join(ParagraphBreak, stories.Take(FrontPageStories).Select(story => story.Line)),
            Picture(stories[0].Kind),
            Picture((second ?? stories[0]).Kind),
            terms.Front
        );
    }

    public NewsRules.Page Market()
    {
        var sale = SaleStory();
        var contest = ContestStory();
        var lines = new[]
        {
            sale?.Line ?? Pick(terms.Sale.Quiet, "sale quiet"),
            contest?.Line ?? Pick(terms.Contest.Quiet, "contest quiet"),
            terms.Market.Payment ? terms.PaymentLine : null,
        };
        return new(
            PageId(MarketPage),
            MarketPage,
            Pick(terms.MarketHeadlines, "market"),
            contest?.Headline ?? sale?.Headline ?? Pick(terms.Quiet.Headlines, "market quiet"),
            string.Join(LineBreak, lines.OfType<string>()),
            Picture(terms.Sale),
            Picture(terms.Contest),
            terms.Market
        );
    }

    public NewsRules.Page Ponies()
    {
        var leader = week.Riders.FirstOrDefault();
        return new(
            PageId(PonyPage),
            PonyPage,
            Fill(Pick(terms.PonyHeadlines, "ponies"), ("WEEK", week.Week)),
            leader is null
                ? terms.PonyNobody
                : Fill(terms.PonyLeader, ("NAME", leader.Name), ("POINTS", leader.Points)),
            $"year: {week.Year} week: {week.Week:00}",
            Picture(terms.Rider),
            Picture(terms.Rider),
            terms.Ponies
        );
    }

    private int PageId(int page) => week.Edition * 10 + page;

    /// <summary>
    /// What there is to tell, the lead first: the reader's own arrival leads the week he came; otherwise the week
    /// decides which story leads.
    /// </summary>
    private List<Told> Stories()
    {
        var stories = new List<Told?> { NewcomerStory(), ContestStory(), RiderStory(), SaleStory() }
            .OfType<Told>()
            .ToList();
        if (stories.Count < 2 || week.Newcomers.Contains(reader.Name))
            return stories;

        var lead = chance.Of("lead").Below(stories.Count);
        return [stories[lead], .. stories.Where((_, index) => index != lead)];
    }

    private Told? NewcomerStory()
    {
        if (week.Newcomers.Count == 0)
            return null;
        var name = week.Newcomers.Contains(reader.Name) ? reader.Name : week.Newcomers[^1];
        return Tell(terms.Newcomer, "newcomer", ("NAME", name));
    }

    private Told? ContestStory() =>
        week.Champion is { } champion
            ? Tell(
                terms.Contest,
                "contest",
                ("GUILD", champion.Guild),
                ("POINTS", champion.Points),
                ("CONTESTS", week.Contests)
            )
            : null;

    private Told? RiderStory() =>
        week.Riders.FirstOrDefault() is { } leader
            ? Tell(
                terms.Rider,
                "rider",
                ("NAME", leader.Name),
                ("POINTS", leader.Points),
                ("RIDERS", week.Riders.Count)
            )
            : null;

    private Told? SaleStory() =>
        week.Dearest is { } sale
            ? Tell(
                terms.Sale,
                "sale",
                ("SELLER", sale.Seller),
                ("BUYER", sale.Buyer),
                ("AMOUNT", sale.Amount),
                ("GOOD", GoodName(sale.ItemId)),
                ("PRICE", sale.Price),
                ("SALES", week.Sales.Count)
            )
            : null;

    private Told Quiet() => Tell(terms.Quiet, "quiet", ("FARMS", week.Farms));

    private Told Tell(NewsTerms.Story story, string kind, params (string Name, object Value)[] parts) =>
        new(story, Fill(Pick(story.Headlines, kind), parts), Fill(Pick(story.Lines, kind + " line"), parts));

    private string Pick(List<string> phrasings, string what) => phrasings[chance.Of(what).Below(phrasings.Count)];

    private string GoodName(int itemId) =>
        reader.Catalogue.Goods.FirstOrDefault(good => good.Id == itemId) is { } good
            ? texts.GetValueOrDefault(good.Name, good.Name)
            : "goods";

    private static string Picture(NewsTerms.Story story) => $"{NewsTerms.PictureFolder}/{story.Picture}";

    private static string Fill(string text, params (string Name, object Value)[] parts) =>
        parts.Aggregate(text, (filled, part) =>
            filled.Replace(
                $"%%{part.Name}%%",
                part.Value is int number ? number.ToString("N0", CultureInfo.InvariantCulture) : $"{part.Value}",
                StringComparison.Ordinal
            )
        );

    private sealed record Told(NewsTerms.Story Kind, string Headline, string Line);
}
