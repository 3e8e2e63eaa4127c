using System.Globalization;

namespace Lindmoor.Server;

/// <summary>What happened in the valley in one week, as the stored records tell it.</summary>
internal sealed class ValleyWeek
{
    public const string SaleSubject = "market_offer_delivered_header";

    public required int Year { get; init; }
    public required int Week { get; init; }
    public required int Farms { get; init; }

    /// <summary>The players who came to the valley, first comer first.</summary>
    public required List<string> Newcomers { get; init; }

    public required List<Sale> Sales { get; init; }

    /// <summary>The winner of the highest contest settled in the week, and how many contests were settled.</summary>
    public required Winner? Champion { get; init; }
    public required int Contests { get; init; }

    public required List<PonyRules.RankedRider> Riders { get; init; }

    /// <summary>The edition's number, which also numbers its pages: year and week, as 202607.</summary>
    public int Edition => Teller.EditionOf(Year, Week);

    public Sale? Dearest => Sales.MaxBy(sale => sale.Price);

    public static ValleyWeek Of(Farm farm, Database database, GuildRules guilds, PonyRules ponies)
    {
        var calendarWeek = CalendarWeek.Of(farm.Now);
        var (year, week) = calendarWeek;
        var start = calendarWeek.Start;
        var end = start.AddDays(7);
        var (from, until) = (start.ToUnixTimeSeconds(), end.ToUnixTimeSeconds());
        var (firstRound, lastRound) = (guilds.Contests.RoundAt(start), guilds.Contests.RoundAt(end) - 1);
        var settled = database.Rows(
            """
            SELECT json_extract(guilds.document, '$.Name'), guild_entries.points FROM guild_entries
            JOIN guilds ON guilds.id = guild_entries.guild_id
            WHERE guild_entries.rank = 1 AND guild_entries.round BETWEEN ?1 AND ?2
            ORDER BY guild_entries.tier DESC, guild_entries.round DESC, guild_entries.points DESC
            """,
            firstRound,
            lastRound
        );

        return new()
        {
            Year = year,
            Week = week,
            Farms = (int)(database.Number("SELECT count(*) FROM farms") ?? 0),
            Newcomers =
            [
                .. database
                    .Rows(
                        """
                        SELECT json_extract(farms.document, '$.Name') FROM arrivals JOIN farms ON farms.id = arrivals.farm_id
                        WHERE arrivals.came >= ?1 AND arrivals.came < ?2 ORDER BY arrivals.came, farms.id
                        """,
                        from,
                        until
                    )
                    .Select(row => (string)row[0]!),
            ],
            Sales =
            [
                .. database
                    .Rows(
                        "SELECT recipient_name, body FROM messages WHERE subject = ?1 AND sent >= ?2 AND sent < ?3",
                        SaleSubject,
                        from,
                        until
                    )
                    .Select(row => Sale.Read((string)row[0]!, (string)row[1]!))
                    .OfType<Sale>(),
            ],
            Champion = settled.Select(row => new Winner((string)row[0]!, (int)(long)row[1]!)).FirstOrDefault(),
            Contests = settled.Count,
            Riders = ponies.Ranking(farm, PonyRules.WeekOf(farm.Now)),
        };
    }

    internal sealed record Winner(string Guild, int Points);

    /// <summary>A sale at a stand, from the letter that told its seller of it.</summary>
    internal sealed record Sale(string Seller, string Buyer, int ItemId, int Amount, int Price)
    {
        /// <summary>The letter's body is its text key, then the good, the amount, the price and the buyer's name.</summary>
        public static Sale? Read(string seller, string body) =>
            body.Split('|', 5) is [_, var item, var amount, var price, var buyer]
            && int.TryParse(item, CultureInfo.InvariantCulture, out var itemId)
            && int.TryParse(amount, CultureInfo.InvariantCulture, out var units)
            && int.TryParse(price, CultureInfo.InvariantCulture, out var money)
                ? new Sale(seller, buyer, itemId, units, money)
                : null;
    }
}
