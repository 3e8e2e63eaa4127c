namespace Lindmoor.Server;

/// <summary>
/// The weekly newspaper: three pages told from what happened in the valley in the running week, a front page that leads
/// with one story, a page from the market stands and the guild contests, and the pony ranking. Each page pays once.
/// </summary>
internal sealed class NewsRules(
    DataFiles files,
    Database database,
    GuildRules guilds,
    PonyRules ponies,
    TextTable texts
) : Rules
{
    public const string PaymentType = "payment";

    public const string EditionGoneBy = "edition gone by";

    private static readonly TimeSpan TellAgainAfter = TimeSpan.FromMinutes(10);

    public NewsTerms Terms { get; } = NewsTerms.Load(files);

    [Action("news__getCurrentNews")]
    public Answer GetNews(Farm farm) =>
        new()
        {
            ["newsList"] = Edition(farm)
                .Select(page => new
                {
                    newsId = page.Id,
                    style = page.Style,
                    headline = page.Headline,
                    headline2 = page.Headline2,
                    text = page.Text,
                    image = page.Image,
                    image2 = page.Image2,
                    type = page.Reward.Payment ? PaymentType : null,
                    money = page.Reward.Money,
                    coins = page.Reward.Diamonds,
                    userStatus = farm.News.Read.Contains(page.Id),
                }),
        };

    /// <summary>
    /// A page of an edition gone by, which the reader still had open as the week turned, pays nothing, and says so in
    /// the game's own words: the reader then asks for the news, and has the new edition.
    /// </summary>
    [Action("news__markNewsAsRead")]
    public Answer MarkAsRead(Farm farm, ReadRequest request)
    {
        if (Teller.IsPageGoneBy(Terms, request.Id, farm.Now))
            throw new Refusal(new Answer { ["warning"] = EditionGoneBy });
        var reward = Teller.RewardOf(Terms, request.Id, farm.Now) ?? throw new Refusal("no such page");
        Refusal.Unless(!farm.News.Read.Contains(request.Id), "already read");
        farm.News.Read.RemoveWhere(id => Teller.EditionOfPage(id) != Teller.EditionOfPage(request.Id));
        farm.News.Read.Add(request.Id);
        farm.AddMoney(reward.Money);
        farm.AddDiamonds(reward.Diamonds);
        return new Answer();
    }

    /// <summary>
    /// The first status after the farm is loaded brings the news, and so do those of a new week and, since its ranking
    /// moves on, those some minutes after the last that did.
    /// </summary>
    public override void AddToStatus(Farm farm, Answer answer)
    {
        if (
            farm.News.Told is { } told
            && told <= farm.Now
            && farm.Now - told < TellAgainAfter
            && SameWeek(told, farm.Now)
        )
            return;

        farm.News.Told = farm.Now;
        answer.Include(GetNews(farm));
    }

    public override void AddToFarm(Farm farm, Answer answer) => farm.News.Told = null;

    private static bool SameWeek(DateTimeOffset one, DateTimeOffset other) =>
        Teller.EditionOf(one) == Teller.EditionOf(other);

    /// <summary>The ids of the present edition's pages, in their order.</summary>
    internal IEnumerable<int> PageIds(Farm farm) => Edition(farm).Select(page => page.Id);

    private List<Page> Edition(Farm farm)
    {
        var week = ValleyWeek.Of(farm, database, guilds, ponies);
        var teller = new Teller(Terms, week, farm, texts);
        return [teller.Front(), teller.Market(), teller.Ponies()];
    }

    internal sealed record ReadRequest(int Id);

    internal sealed record Page(
        int Id,
        int Style,
        string Headline,
        string Headline2,
        string Text,
        string Image,
        string Image2,
        NewsTerms.Reward Reward
    );
}
