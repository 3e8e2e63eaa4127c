namespace Lindmoor.Server;

partial class EventRules
{
    private void AddEvents(Farm farm, Answer answer)
    {
        if (farm.Level < FirstLevel)
            return;

        var listed = plan.Events.Where(seasonal => IsListed(farm, seasonal)).ToList();
        foreach (var shown in listed.Where(seasonal => seasonal.Kind is EventKind.Collect or EventKind.Cashback))
            ProgressIn(farm, shown);
        answer["events"] = listed.Select(seasonal => Describe(farm, seasonal)).ToList();
        if (
            listed.Exists(seasonal => seasonal.Kind == EventKind.GuildContest && seasonal.RunsAt(farm.Now))
            && RunningContest(farm) is { } entry
        )
        {
            var points = guilds.Contests.PointsOf(entry, farm.Now);
            answer["contestConfig"] = ContestConfig(entry, farm.Now);
            answer["currentContest"] = ContestResult(entry, points);
        }
    }

    private bool IsListed(Farm farm, SeasonalEvent seasonal)
    {
        if (seasonal.RunsAt(farm.Now))
            return true;

        return seasonal.Kind switch
        {
            EventKind.GuildContest => Known(farm, seasonal) is not { Claimed: true }
                && EndedContest(farm, seasonal) is not null,
            // A gift event has nothing to claim: what was given went to the neighbours while it ran.
            EventKind.Gift => false,
            // Shown while it ran, so the player has its finished page to close with a claim. Cards bought before any
            // friend had tapped are paid then too.
            _ => Known(farm, seasonal) is { Claimed: false },
        };
    }

    private Answer Describe(Farm farm, SeasonalEvent seasonal)
    {
        var (_, end) = seasonal.Latest(farm.Now);
        var described = new Answer
        {
            ["eventID"] = seasonal.Id,
            ["name"] = seasonal.Name,
            ["type"] = seasonal.Kind.ToString().ToLowerInvariant(),
            ["end"] = farm.SecondsUntil(end),
            ["user"] = new { amount = PointsOf(farm, seasonal) },
        };
        if (seasonal.Kind is EventKind.Collect or EventKind.Cashback or EventKind.GuildContest)
            described["rewards"] = seasonal
                .Tiers.Select((tier, index) => (tier, index))
                .ToDictionary(
                    step => (step.index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    step => DescribeTier(step.tier, step.index + 1)
                );
        if (seasonal.Kind == EventKind.Collect)
        {
            described["eventdata"] = new { itemID = catalogue.Good(seasonal.Good!).Id };
            described["directBuy"] = plan.Packages.Select(package => new
            {
                id = package.Id,
                rank = package.Rank,
                amount = package.Amount,
                price = package.Price,
                discount = package.Discount,
            });
        }
        else if (seasonal.Kind == EventKind.GuildContest)
            described["eventdata"] = DescribeContest(farm, seasonal);
        else
            DescribeFriendEvent(farm, seasonal, described);
        return described;
    }

    private Answer DescribeTier(EventTier tier, int number) =>
        new()
        {
            ["id"] = number,
            ["tier"] = number,
            ["amount"] = tier.Amount,
            ["money"] = tier.Money,
            ["coins"] = tier.Diamonds,
            ["structure"] = tier.Structure is { } name ? catalogue.Structure(name).Type : 0,
            ["items"] = catalogue.Lots(tier.Goods),
            ["cashback"] = tier.Cashback,
        };

    /// <summary>
    /// The guild's contest of the moment while the event runs; afterwards the best one it had in the event. The client
    /// needs "contest" in every guild-contest event, or it drops the whole list: an ended one names none.
    /// </summary>
    private Answer DescribeContest(Farm farm, SeasonalEvent seasonal)
    {
        if (seasonal.RunsAt(farm.Now))
            return new Answer { ["contest"] = RunningContest(farm)?.Id ?? 0 };
        if (EndedContest(farm, seasonal) is not { } best)
            return new Answer { ["contest"] = 0 };
        return new Answer
        {
            ["contest"] = 0,
            ["guildEventContest"] = ContestResult(best.Entry, best.Points),
            ["contestConfig"] = ContestConfig(best.Entry, farm.Now),
        };
    }

    /// <summary>The points that the listing gives the player in the event of that id, or null for an event not listed.</summary>
    internal int? PointsIn(Farm farm, int eventId) =>
        plan.Events.Find(seasonal => seasonal.Id == eventId) is { } seasonal && IsListed(farm, seasonal)
            ? PointsOf(farm, seasonal)
            : null;

    private int PointsOf(Farm farm, SeasonalEvent seasonal) =>
        seasonal.Kind switch
        {
            EventKind.GuildContest when seasonal.RunsAt(farm.Now) => RunningContest(farm) is { } entry
                ? guilds.Contests.PointsOf(entry, farm.Now)
                : 0,
            EventKind.GuildContest => EndedContest(farm, seasonal)?.Points ?? 0,
            _ => Known(farm, seasonal)?.Points ?? 0,
        };

    /// <summary>The guild's contest of the moment, or the one that it has entered for the next round.</summary>
    private ContestBook.Entry? RunningContest(Farm farm) =>
        guilds.Hall.Of(farm.Id) is { } guild ? guilds.Contests.RunningEntry(guild, farm.Now) : null;

    /// <summary>The contest of the player's guild that brought the most during the event's days, with its points.</summary>
    private (ContestBook.Entry Entry, int Points)? EndedContest(Farm farm, SeasonalEvent seasonal)
    {
        if (guilds.Hall.Of(farm.Id) is not { } guild)
            return null;

        var book = guilds.Contests;
        var (start, end) = seasonal.Latest(farm.Now);
        (ContestBook.Entry Entry, int Points)? best = null;
        for (var round = book.RoundAt(start); book.StartOf(round) < end; round++)
        {
            if (book.EntryOf(guild.Id, round) is not { } entry)
                continue;
            var at = book.EndOf(round) < farm.Now ? book.EndOf(round) : farm.Now;
            var points = book.PointsOf(entry, at);
            if (points > (best?.Points ?? 0))
                best = (entry, points);
        }
        return best;
    }

    private object ContestConfig(ContestBook.Entry entry, DateTimeOffset now) =>
        new
        {
            id = entry.Id,
            season = entry.Round,
            tier = entry.Tier,
            itemID = guilds.Contests.ItemOfEntry(entry),
            endsIn = Math.Max(0, (long)(guilds.Contests.EndOf(entry.Round) - now).TotalSeconds),
        };

    private object ContestResult(ContestBook.Entry entry, int points) =>
        new
        {
            id = entry.Id,
            contestId = entry.Round,
            participantAmount = guilds.Contests.EntriesOf(entry.Round, entry.Tier).Count,
            points,
        };
}
