/*
 * Takes the guild's messages and logs from the server's answers and hands them to
 * GUIGuildMessages. Messages with user ID 0 are put into the player's language first by
 * SystemShoutText. The handlers for sending, deleting and pinning only run the membership check
 * and do not refresh the list.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// Serves both as the first part of the message body and as the key of the text with the
    /// placeholders.
    /// </summary>
    private const string ContestResultShout = "finished_contest_shout";

    public static void GetGuildMessagesCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer) || !answer.Has("shouts"))
            return;

        // If shouts is there but is not an array, the list is empty and is still handed on, so
        // older messages do not linger.
        List<GuildManager.MessageEntry> shouts = answer["shouts"] is JsonArray array
            ? [.. array.Objects().Select(ReturnGuildMessage)]
            : [];
        foreach (var shout in shouts.Where(shout => shout.UserID == 0))
            shout.Message = SystemShoutText(shout.Message);
        GUIGuildMessages.UpdateMessages(shouts);
    }

    public static void GetGuildLogsCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer) || !answer.Has("logs"))
            return;

        // Anything but an array counts as an empty log of one page.
        if (answer["logs"] is JsonArray array)
            GUIGuildMessages.UpdateGuildLogs(
                [.. array.Objects().Select(ReturnGuildLogEntry)],
                answer.GetInt("pages", 1)
            );
        else
            GUIGuildMessages.UpdateGuildLogs([], 1);
    }

    public static void SendGuildMessageCallback(IJsonResult result) => CheckForGuildMemberShip(result.ToObject());

    public static void DeleteGuildMessageCallback(IJsonResult result) => CheckForGuildMemberShip(result.ToObject());

    public static void PinGuildMessageCallback(IJsonResult result) => CheckForGuildMemberShip(result.ToObject());

    public static void UnPinGuildMessageCallback(IJsonResult result) => CheckForGuildMemberShip(result.ToObject());

    public static void ReportGuildMessageCallback(IJsonResult result)
    {
        if (result.ToObject().GetString("result", null) is { Length: > 0 } link)
            GUIGuild.Instance.Messages?.UpdateAndOpenReportLink(link);
    }

    /// <summary>
    /// What the server writes itself is in text keys: a contest's result with its figures, or a key alone. A contest
    /// result that is not whole, and a body that names no text, show as they came.
    /// </summary>
    public static string SystemShoutText(string body)
    {
        var parts = body.Split('|');
        if (parts[0] == ContestResultShout)
            return ContestResultText(parts) ?? body;

        // Getting the key itself back counts as no translation; then the whole body is returned,
        // not just its first part.
        var translation = Texts.Get(parts[0]);
        return translation != parts[0] ? translation : body;
    }

    private static string? ContestResultText(string[] parts)
    {
        // Six parts are needed: key, item ID, amount, guild XP, kudos, rank.
        // "finished_contest_shout|12|300|50|20|3" stands for 300 of item 12, 50 guild XP, 20 kudos
        // and rank 3. Too few parts, an ID that is no number or an unknown item give null, and the
        // caller shows the raw body.
        if (
            parts.Length < 6
            || !int.TryParse(parts[1], out var itemID)
            || ProductionManager.GetItem(itemID) is not { } item
        )
            return null;

        return Texts
            .Get(ContestResultShout)
            .Replace("##rank##", parts[5])
            .Replace("##amount##", parts[2])
            .Replace("##item##", Texts.Get(item.Name))
            .Replace("##guildXP##", parts[3])
            .Replace("##kudos##", parts[4]);
    }
}
