/*
 * Sends the commands for founding, listing and searching guilds, each with its answer handler.
 * Founding goes through SendAndHoldTaps, the queries through Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// Here inviteOnly is a number, while SetGuildAccess sends a boolean. ReturnGuild reads 1 as
    /// invite only, so 1 and 0 are the matching values.
    /// </summary>
    public static void CreateGuild(
        string name,
        string description,
        string language,
        int level,
        int inviteOnly,
        string payType
    ) =>
        SendAndHoldTaps(
            "guild__createGuild",
            NetworkCallbacks.CreateGuildCallback,
            ("name", name),
            ("description", description),
            ("language", language),
            ("level", level),
            ("inviteOnly", inviteOnly),
            ("payType", payType)
        );

    /// <summary>Pages count from 1.</summary>
    public static void ListGuilds(int page) =>
        Send("guild__listGuilds", NetworkCallbacks.ListGuildsCallback, ("page", page));

    /// <summary>
    /// Shares the page parameter with ListGuilds but has a command and handler of its own.
    /// </summary>
    public static void FindGuildByKeyword(string guildName, int page) =>
        Send(
            "guild__findGuilds",
            NetworkCallbacks.FindGuildByKeywordCallback,
            ("guildName", guildName),
            ("page", page)
        );

    public static void FindMyGuild() => Send("guild__findOwnGuildInRanking", NetworkCallbacks.FindMyGuildCallback);

    public static void GetGuildAchievements() =>
        Send("guild__getAchievements", NetworkCallbacks.GetGuildAchievementsCallback);
}
