namespace Lindmoor.Server;

/// <summary>The guild's shouts, which its members write and its leaders pin or delete, and the guild's log.</summary>
internal sealed class ShoutRules(GuildRules guilds, Site site) : Rules
{
    public const int LongestShout = 200;
    public const int ShownShouts = 50;
    public const int LogPageSize = 10;

    private const string ReportPage = "report";

    /// <summary>The kinds of log lines that the filter may leave out.</summary>
    private static readonly string[] LogKinds =
    [
        "donation",
        "storageToPoints",
        "join",
        "leave",
        "rankChange",
        "kick",
        "expenditure",
        "contestStart",
        "constestEnd",
        "storageToContest",
    ];

    private Guildhall Hall => guilds.Hall;

    [Action("guild__listShouts")]
    public Answer List(Farm farm)
    {
        var guild = guilds.Mine(farm);
        return new Answer
        {
            ["shouts"] = Hall.Shouts(guild.Id, ShownShouts)
                .Select(row => new
                {
                    id = (int)(long)row[0]!,
                    userId = (long)row[1]!,
                    guildId = guild.Id,
                    userName = (string)row[2]!,
                    body = (string)row[3]!,
                    ts = (long)row[4]!,
                    pinned = (int)(long)row[5]!,
                }),
        };
    }

    [Action("guild__shout")]
    public Answer Shout(Farm farm, ShoutRequest request)
    {
        var guild = guilds.Mine(farm);
        var role = guild.MemberOf(farm.Id)!.Role;
        Refusal.Unless(role <= Guild.Member || guild.InviteOnly, "juniors of an open guild do not shout");
        var text = request.Message;
        Refusal.Unless(text.Trim().Length > 0 && text.Length <= LongestShout, "bad shout length");
        Hall.Shout(guild, farm.Id, farm.Name, text, farm.Now);
        return new Answer();
    }

    [Action("guild__deleteShout")]
    public Answer Delete(Farm farm, ShoutIdRequest request)
    {
        var guild = Moderated(farm, request.Id);
        Hall.Database.Execute("DELETE FROM guild_shouts WHERE id = ?1 AND guild_id = ?2", request.Id, guild.Id);
        return new Answer();
    }

    [Action("guild__pinShout")]
    public Answer Pin(Farm farm, ShoutIdRequest request) => SetPinned(farm, request.Id, pinned: true);

    [Action("guild__unpinShout")]
    public Answer Unpin(Farm farm, ShoutIdRequest request) => SetPinned(farm, request.Id, pinned: false);

    /// <summary>
    /// A page of the log, counted from 1; the filters are the kinds to leave out. Only the messages tab asks for it,
    /// which shows the shouts too, whereas the shouts alone are also fetched now and then in the background; so this
    /// is when the player has read them. A page past the end (rows filtered out or gone since the page was counted)
    /// is an empty page, which the tab shows as an empty log.
    /// </summary>
    [Action("guild__getLogs")]
    public Answer Logs(Farm farm, LogRequest request)
    {
        var guild = guilds.Mine(farm);
        var firstRow = GuildRules.FirstRowOf(request.Page, LogPageSize);
        Refusal.Unless(request.Filters.All(LogKinds.Contains), "unknown log kind");
        Refusal.Unless(request.Filters.Distinct().Count() == request.Filters.Length, "a log kind named twice");
        Hall.ReadShouts(farm.Id, farm.Now);
        var (rows, count) = Hall.Logs(guild.Id, request.Filters, firstRow, LogPageSize);
        var pages = Math.Max(1, (count + LogPageSize - 1) / LogPageSize);
        return new Answer
        {
            ["logs"] = rows.Select(row => new
            {
                id = (int)(long)row[0]!,
                guildId = guild.Id,
                action = (string)row[1]!,
                actionDetail = (string)row[2]!,
                userName = (string)row[3]!,
                money = (int)(long)row[4]!,
                coins = (int)(long)row[5]!,
                itemId = (int)(long)row[6]!,
                itemAmount = (int)(long)row[7]!,
                points = (int)(long)row[8]!,
                ts = (long)row[9]!,
            }),
            ["pages"] = pages,
        };
    }

    /// <summary>A shout reported by a member: the answer is the page where he tells what is wrong with it.</summary>
    public Answer Report(Farm farm, int shoutId)
    {
        var guild = guilds.Hall.Of(farm.Id) ?? throw new Refusal("no guild, no shouts");
        Refusal.Unless(Hall.HasShout(guild.Id, shoutId), "no such shout");
        return new Answer { ["result"] = site.LinkTo(ReportPage) };
    }

    private Answer SetPinned(Farm farm, int id, bool pinned)
    {
        var guild = Moderated(farm, id);
        Hall.Database.Execute(
            "UPDATE guild_shouts SET pinned = ?3 WHERE id = ?1 AND guild_id = ?2",
            id,
            guild.Id,
            pinned ? 1 : 0
        );
        return new Answer();
    }

    private Guild Moderated(Farm farm, int id)
    {
        var guild = guilds.Administered(farm);
        Refusal.Unless(Hall.HasShout(guild.Id, id), "no such shout");
        return guild;
    }

    internal sealed record ShoutRequest(string Message);

    internal sealed record ShoutIdRequest(int Id);

    internal sealed record LogRequest(int Page, string[] Filters);
}
