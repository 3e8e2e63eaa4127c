/*
 * Turns the server's answers about guild contests into contest, ranking and buff objects and hands
 * them to the contest windows. Each callback first passes its answer through
 * CheckForGuildMemberShip, which also takes up the points it carries, and stops there if the guild
 * is lost. The running contest is kept in GuildManager.CurrentGuildContest as well as shown, while
 * a past one only goes to the window. The Return methods at the end do the reading of single JSON
 * objects, with 0 or an empty text for optional values that are missing.
 */
using System.Globalization;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// Compared with the warning in the server's answer, so it must match the server's wording and
    /// is not a text for the player.
    /// </summary>
    private const string NotEnoughInStorage = "not enough in storage";

    /// <summary>
    /// A missing list and one that is not an array both give an empty list, which still goes to the
    /// window and so clears the contests shown before.
    /// </summary>
    public static void GetGuildContestsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        var contests =
            data.Has("currentContests") && data["currentContests"] is JsonArray listed
                ? listed.Objects().Select(ReturnListedContest).ToList()
                : [];
        GUIGuildContests.UpdateContests(contests);
    }

    public static void GetCurrentGuildContestCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        // The configuration comes as an array here, of which the first entry counts; an empty one
        // leaves item, timer and season at 0. An answer without a current contest stores null, the
        // sign that none runs.
        GuildManager.CurrentGuildContest = data.OptionalObject("currentContest") is { } current
            ? ReturnRunningContest(current, data.ArrayOrEmpty("contestConfig").Objects().FirstOrDefault())
            : null;
        GUIGuildContests.UpdateCurrentContest(GuildManager.CurrentGuildContest);
    }

    /// <summary>
    /// The answer needs no reading of its own, but the check still has to run for a lost guild, a
    /// finished contest and new points.
    /// </summary>
    public static void StartGuildContestCallback(IJsonResult response) => CheckForGuildMemberShip(response.ToObject());

    public static void PurchaseGuildContestBuffCallback(IJsonResult response) =>
        CheckForGuildMemberShip(response.ToObject());

    /// <summary>
    /// An answer without the options leaves the shown ones alone, whereas options that are not an
    /// array empty the list.
    /// </summary>
    public static void GetGuildContestBuffOptionsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data) || !data.Has("buffOptions"))
            return;

        var options = data["buffOptions"] is JsonArray offered
            ? offered.Objects().Select(ReturnContestBuff).ToList()
            : [];
        GUIGuildContestParticipation.UpdateBuffOptions(options);
    }

    public static void DonateProductsToGuildContestCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        // The window is set to its contests tab only while it is open, so that a late answer does
        // not bring back one the player has closed.
        if (HasWarning(data, NotEnoughInStorage))
            Popups.Notice(Texts.Get("guildContest_notEnoughInStorage"));
        else if (GUIGuild.Instance.Exists() && GUIGuild.Instance.IsOpen)
            GUIGuild.Instance.Initialize(GUIGuild.GuildState.Contests);
    }

    public static void GetGuildContestRankingsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data) || !data.Has("contestRanking"))
            return;

        // A ranking that is present but no array means no rows: the list is emptied. Without the
        // key the method has already returned and the old rows stay.
        if (data["contestRanking"] is not JsonArray rows)
        {
            GUIGuildContests.UpdateGuildsList([], 0, 0);
            return;
        }

        GUIGuildContests.UpdateGuildsList(
            [.. rows.Objects().Select(ReturnContestRankingRow)],
            data.GetInt("guildsPerPage", 0),
            data.GetInt("amountOfGuilds", 0)
        );
    }

    /// <summary>
    /// The answer holds just the page on which the own guild stands; the season is the caller's and
    /// is passed on with it. Without a page nothing happens, unlike in FindGuildInContestCallback,
    /// which tells the player.
    /// </summary>
    public static void GetOwnGuildContestRankingCallback(IJsonResult response, int season)
    {
        var data = response.ToObject();
        if (CheckForGuildMemberShip(data) && data.OptionalInt("page") is { } page)
            GUIGuildContests.ShowRankingPage(page, season);
    }

    public static void FindGuildInContestCallback(IJsonResult response, int season)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        if (data.OptionalInt("page") is { } page)
            GUIGuildContests.ShowRankingPage(page, season);
        else
            Popups.Notice(Texts.Get("guildNotFoundExact"));
    }

    public static void GetGuildContestSeasonsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data) || !data.Has("seasons"))
            return;

        // Null while no contest is shown; the comparison below then holds for every number and no
        // season is left out.
        var shown = GUIGuildContests.CurrentContest?.Season;
        // Entries may be numbers or texts, so each goes through a culture-free string; what does
        // not parse becomes null and is dropped by OfType. With season 12 shown, the entries 10,
        // "11", 12 and "x" give 10 and 11.
        GUIGuildContests.UpdateLastContestSeasons([
            .. data.GetArray("seasons")
                .Select(season =>
                    int.TryParse(Convert.ToString(season, CultureInfo.InvariantCulture), out var number)
                        ? number
                        : (int?)null
                )
                .OfType<int>()
                .Where(season => season != shown),
        ]);
    }

    /// <summary>
    /// Shows a contest without touching GuildManager.CurrentGuildContest, which stays the running
    /// one. The configuration is a single object here, not an array as for the running contest.
    /// </summary>
    public static void GetGuildContestCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data) || data.OptionalObject("currentContest") is not { } past)
            return;

        GUIGuildContests.UpdateCurrentContest(ReturnRunningContest(past, data.OptionalObject("contestConfig")));
    }

    /// <summary>
    /// Opens the closing window only when the answer has both the contest and its result; either
    /// one missing ends the method quietly.
    /// </summary>
    public static void GetOwnLastGuildContestResultCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data) || data.OptionalObject("currentContest") is not { } finished)
            return;
        if (data.OptionalObject("contestResult") is not { } result)
            return;

        var contest = new GuildManager.Contest
        {
            ID = finished.GetInt("id"),
            CurrentContestID = finished.GetInt("contestId", 0),
            CurrentMemberCount = finished.GetInt("participantAmount", 0),
            ItemsDonated = finished.GetInt("points", 0),
            ItemID = data.GetInt("itemId", 0),
        };
        // The name is worked out from the contest itself, so the other fields have to be filled
        // first.
        contest.Name = GuildManager.GetGuildContestName(contest);
        // 0 tells the window that no buff raised the members' points.
        var kudosFactor =
            finished.OptionalObject("buff") is { } buff && buff.Has("multiMemberPoints")
                ? buff.GetFloat("multiMemberPoints")
                : 0;
        GameManager
            .GetGUIElement<GUIGuildContestEnd>()
            .Initialize(
                contest,
                contest.ItemsDonated,
                result.GetInt("rank", 0),
                result.GetInt("guildPoints", 0),
                result.GetInt("memberPoints", 0),
                kudosFactor
            );
    }

    public static void GetUnfinishedGuildContestsCallback(IJsonResult response) =>
        CheckForGuildMemberShip(response.ToObject());

    /// <summary>
    /// Finishing a contest asks for the guild anew, and GetGuildInfoCallback then shows any gain in
    /// guild points or kudos.
    /// </summary>
    public static void FinishGuildContestCallback(IJsonResult response)
    {
        if (CheckForGuildMemberShip(response.ToObject()))
            NetworkRequests.GetGuildInfo();
    }

    public static void GetLastGuildContestResultCallback(IJsonResult response) =>
        CheckForGuildMemberShip(response.ToObject());

    private static GuildManager.Contest ReturnListedContest(JsonObject listed)
    {
        // A listed contest is no participation yet, so both IDs come from "id";
        // ReturnRunningContest takes the contest's own ID from "contestId" instead.
        var contest = new GuildManager.Contest
        {
            ID = listed.GetInt("id"),
            CurrentContestID = listed.GetInt("id"),
            CurrentMemberCount = listed.GetInt("participantAmount", 0),
            StartDate = listed.GetString("start", "") ?? "",
            EndDate = listed.GetString("end", "") ?? "",
            EndTimer = listed.GetInt("endsIn", 0),
            Season = listed.GetInt("season", 0),
            Tier = listed.GetInt("tier", 0),
            ItemID = listed.GetInt("itemID", 0),
        };
        contest.Name = GuildManager.GetGuildContestName(contest);
        return contest;
    }

    /// <summary>The contest that a guild takes part in, now or in a past season, with what its configuration says.</summary>
    private static GuildManager.Contest ReturnRunningContest(JsonObject current, JsonObject? config)
    {
        var contest = new GuildManager.Contest
        {
            ID = current.GetInt("id"),
            CurrentContestID = current.GetInt("contestId", 0),
            CurrentMemberCount = current.GetInt("participantAmount", 0),
            ItemsDonated = current.GetInt("points", 0),
            ItemID = config?.GetInt("itemID", 0) ?? 0,
            EndTimer = config?.GetInt("endsIn", 0) ?? 0,
            Season = config?.GetInt("season", 0) ?? 0,
        };
        contest.Name = GuildManager.GetGuildContestName(contest);
        return contest;
    }

    private static GuildManager.Guild ReturnContestRankingRow(JsonObject row) =>
        new()
        {
            Name = row.GetString("name", "") ?? "",
            Rank = row.GetInt("rank", 0),
            ItemsDonatedInSeason = row.GetInt("points", 0),
            XPForFinishingSeason = row.GetInt("guildXP", 0),
            KudosPerMemberForFinishingSeason = row.GetInt("memberPoints", 0),
        };
}
