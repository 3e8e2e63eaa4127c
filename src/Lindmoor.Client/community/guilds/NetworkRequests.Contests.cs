/*
 * Sends the guild contest commands to the server. Each method pairs a command name with the
 * NetworkCallbacks handler for its answer and adds the parameters as name and value pairs. The
 * methods return nothing; results reach the game only through the handler. Starting a contest,
 * buying a buff and donating products go through SendAndHoldTaps, the rest through Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetGuildContests() =>
        Send("guild__listCurrentContests", NetworkCallbacks.GetGuildContestsCallback);

    public static void GetCurrentGuildContest() =>
        Send("guild__getCurrentContest", NetworkCallbacks.GetCurrentGuildContestCallback);

    /// <summary>
    /// The parameter name on the wire is contestId, spelled differently from the C# argument; the
    /// string is what the server sees.
    /// </summary>
    public static void StartGuildContest(int contestID) =>
        SendAndHoldTaps(
            "guild__startGuildContest",
            NetworkCallbacks.StartGuildContestCallback,
            ("contestId", contestID)
        );

    public static void GetGuildContestBuffOptions() =>
        Send("guild__getContestBuffOptions", NetworkCallbacks.GetGuildContestBuffOptionsCallback);

    public static void PurchaseGuildContestBuff(int buffID) =>
        SendAndHoldTaps("guild__buyContestBuff", NetworkCallbacks.PurchaseGuildContestBuffCallback, ("buffId", buffID));

    /// <summary>
    /// Sends only an amount, with no contest or item ID, so the server must settle from its own
    /// state what is donated to which contest.
    /// </summary>
    public static void DonateProductsToGuildContest(int amount) =>
        SendAndHoldTaps(
            "guild__increaseContestPoints",
            NetworkCallbacks.DonateProductsToGuildContestCallback,
            ("amount", amount)
        );

    /// <summary>
    /// The handler gets only the answer, not the page or season asked for.
    /// </summary>
    public static void GetGuildContestRankings(int page, int season) =>
        Send(
            "guild__getContestRanking",
            NetworkCallbacks.GetGuildContestRankingsCallback,
            ("page", page),
            ("season", season)
        );

    /// <summary>
    /// The lambda keeps the requested season for the handler. If seasons 4 and 5 are asked for in
    /// turn, each answer is still handled with its own number.
    /// </summary>
    public static void GetOwnGuildContestRanking(int season) =>
        Send(
            "guild__findOwnGuildInContestRanking",
            response => NetworkCallbacks.GetOwnGuildContestRankingCallback(response, season),
            ("season", season)
        );

    /// <summary>
    /// Season is captured for the handler as above, while page is only sent.
    /// </summary>
    public static void FindGuildInContest(string name, int season, int page) =>
        Send(
            "guild__findOtherGuildInContestRanking",
            response => NetworkCallbacks.FindGuildInContestCallback(response, season),
            ("name", name),
            ("season", season),
            ("page", page)
        );

    public static void GetGuildContestSeasons() =>
        Send("guild__getPastContestSeasons", NetworkCallbacks.GetGuildContestSeasonsCallback);

    public static void GetGuildContest(int season) =>
        Send("guild__getPastContest", NetworkCallbacks.GetGuildContestCallback, ("season", season));

    public static void GetOwnLastGuildContestResult() =>
        Send("guild__seeOwnLastContestResult", NetworkCallbacks.GetOwnLastGuildContestResultCallback);

    public static void GetUnfinishedGuildContests() =>
        Send("guild__getUnfinishedContests", NetworkCallbacks.GetUnfinishedGuildContestsCallback);

    public static void FinishGuildContest(int season) =>
        Send("guild__finishContest", NetworkCallbacks.FinishGuildContestCallback, ("season", season));

    public static void GetLastGuildContestResult() =>
        Send("guild__seeLastContestResult", NetworkCallbacks.GetLastGuildContestResultCallback);
}
