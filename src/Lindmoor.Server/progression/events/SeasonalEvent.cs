using System.Globalization;

namespace Lindmoor.Server;

/// <summary>One event of the year, which comes back on the same days every year.</summary>
public sealed class SeasonalEvent
{
    /// <summary>Stays the same from year to year; goods and structures name it as their event.</summary>
    public required int Id { get; init; }

    /// <summary>The client keys the event's texts, pictures and button by it.</summary>
    public required string Name { get; init; }

    public required EventKind Kind { get; init; }

    private DateTime firstDay;

    /// <summary>The first day, as month and day: "12-24". It is read once, as the events are loaded.</summary>
    public required string From
    {
        get;
        init
        {
            field = value;
            firstDay = DateTime.ParseExact(value, "MM-dd", CultureInfo.InvariantCulture);
        }
    }

    public required int Days { get; init; }

    /// <summary>How many days before its start the event is announced; only cashback events are.</summary>
    public int Announce { get; init; }

    /// <summary>The good that a collect event gathers.</summary>
    public string? Good { get; init; }

    /// <summary>The prizes by points, lowest first.</summary>
    public List<EventTier> Tiers { get; init; } = [];

    /// <summary>A gift event's present building, or the decoration that friends tap in a decoration event.</summary>
    public string? Structure { get; init; }

    /// <summary>The points of a decoration event at each of which one more card may be turned for free, lowest first.</summary>
    public List<int> Levels { get; init; } = [];

    /// <summary>The prize cards of a decoration event, dealt face down in an order of the player's own.</summary>
    public List<EventCard> Cards { get; init; } = [];

    /// <summary>The diamonds for each turn past the free ones, one after the other; the last price stays.</summary>
    public List<int> TurnPrices { get; init; } = [];

    /// <summary>What a tap on a friend's decoration earns its owner and the visitor, and how long until the next.</summary>
    public EventTap? Tap { get; init; }

    /// <summary>The first moment of the occurrence that begins in that year.</summary>
    public DateTimeOffset StartIn(int year) => new(year, firstDay.Month, firstDay.Day, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The occurrence that began last, at the moment or before it.</summary>
    public (DateTimeOffset Start, DateTimeOffset End) Latest(DateTimeOffset now)
    {
        var start = StartIn(now.Year);
        if (start > now)
            start = StartIn(now.Year - 1);
        return (start, start.AddDays(Days));
    }

    /// <summary>The occurrence that begins after the moment.</summary>
    public DateTimeOffset NextStart(DateTimeOffset now)
    {
        var start = StartIn(now.Year);
        return start > now ? start : StartIn(now.Year + 1);
    }

    public bool RunsAt(DateTimeOffset now) => now < Latest(now).End;

    /// <summary>The highest tier that the points reach, if any.</summary>
    public EventTier? TierAt(int points) => Tiers.LastOrDefault(tier => tier.Amount <= points);
}

public enum EventKind
{
    Collect,
    Cashback,
    GuildContest,
    Gift,
    Decoration,
}

/// <summary>A step of an event: the points that reach it and what it pays.</summary>
public sealed class EventTier
{
    public required int Amount { get; init; }
    public int Money { get; init; }
    public int Diamonds { get; init; }
    public string? Structure { get; init; }
    public Dictionary<string, int> Goods { get; init; } = [];

    /// <summary>The percent of the diamonds spent that a cashback event returns from this tier on.</summary>
    public int? Cashback { get; init; }
}

/// <summary>A prize card: experience, money, diamonds, or so many of a good.</summary>
public sealed class EventCard
{
    public int Xp { get; init; }
    public int Money { get; init; }
    public int Diamonds { get; init; }
    public string? Good { get; init; }
    public int Amount { get; init; }
}

public sealed class EventTap
{
    public required int Owner { get; init; }
    public required int Visitor { get; init; }
    public required double Hours { get; init; }
}

/// <summary>Points of a collect event sold for diamonds.</summary>
public sealed class EventPackage
{
    public required int Id { get; init; }
    public required int Rank { get; init; }
    public required int Amount { get; init; }
    public required int Price { get; init; }
    public int Discount { get; init; }
}
