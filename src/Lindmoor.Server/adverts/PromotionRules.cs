namespace Lindmoor.Server;

/// <summary>The promotion pictures, which the status announces once to each game that has loaded its configuration.</summary>
internal sealed class PromotionRules : Rules
{
    private const string File = "promotions.yaml";
    private const string ShopLink = "payment";

    private readonly List<Promotion> promotions;
    private readonly Site site;

    public PromotionRules(DataFiles files, Site site)
    {
        this.site = site;
        promotions = files.Load<List<Promotion>>(File);
        foreach (var promotion in promotions)
        {
            DataFiles.Check(
                site.Find("/" + promotion.Image) is not null,
                File,
                $"there is no picture {promotion.Image}"
            );
            DataFiles.Check(
                promotion.Link == ShopLink || site.Find("/" + promotion.Link) is not null,
                File,
                $"there is no page {promotion.Link}"
            );
        }
    }

    public override void AddToConfiguration(Farm farm, Answer answer) => farm.ArePromotionsDue = true;

    public override void AddToStatus(Farm farm, Answer answer)
    {
        if (!farm.ArePromotionsDue)
            return;

        farm.ArePromotionsDue = false;
        answer["fullscreen"] = promotions.Select(promotion => Describe(farm, promotion));
    }

    private object Describe(Farm farm, Promotion promotion) =>
        new
        {
            id = promotion.Id,
            image = promotion.Image,
            link = promotion.Link == ShopLink ? ShopLink : site.LinkTo(promotion.Link),
            backgroundColor = promotion.BackgroundColor,
            showEndDate = promotion.ShowsEnd,
            endDate = promotion.ShowsEnd ? EndOfWeek(farm.Now).ToUnixTimeSeconds() : (long?)null,
        };

    /// <summary>Each week's promotion runs until the Monday after.</summary>
    private static DateTimeOffset EndOfWeek(DateTimeOffset now)
    {
        var today = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
        var daysLeft = ((int)DayOfWeek.Monday - (int)today.DayOfWeek + 7) % 7;
        return today.AddDays(daysLeft == 0 ? 7 : daysLeft);
    }

    private sealed class Promotion
    {
        public required int Id { get; init; }
        public required string Image { get; init; }
        public required string Link { get; init; }
        public required string BackgroundColor { get; init; }
        public bool ShowsEnd { get; init; }
    }
}
