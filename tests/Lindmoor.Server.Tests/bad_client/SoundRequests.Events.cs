namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    // On the test clock's first of June the summer's collect event runs, while spring's and last winter's cashback week
    // are over.
    private const int Summer = 13;
    private const int Spring = 12;
    private const int WinterCashback = 22;

    /// <summary>The summer's goods in the silo, and points in the events that are over, not yet claimed.</summary>
    private static object? Events(Farm farm, string action)
    {
        if (
            !action.StartsWith("event__", StringComparison.Ordinal)
            || action.Contains("Calendar", StringComparison.Ordinal)
        )
            return null;

        farm.Stock.Set("laurel_wreath", 10);
        var schedule = farm.Rulebook.All.OfType<EventRules>().Single().Schedule;
        foreach (var ended in schedule.Where(seasonal => seasonal.Id is Spring or WinterCashback))
            farm.Events[ended.Id] = new EventProgress
            {
                Start = ended.Latest(farm.Now).Start.ToUnixTimeSeconds(),
                Points = 120,
            };

        return action switch
        {
            "event__increasePoints" => new { eventID = Summer, amount = 2 },
            "event__directBuyEventPoints" => new { eventID = Summer, configID = 1 },
            "event__receiveRewards" => new { eventID = Spring },
            "event__claimReward" => new { eventID = WinterCashback },
            _ => null,
        };
    }
}
