using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

/// <summary>What the guild tests do again and again: found a guild, join it, read it.</summary>
internal static class Guildsmen
{
    /// <summary>What the founding window sends for a guild of that name.</summary>
    public static object Founding(
        string name,
        int level = 1,
        bool inviteOnly = false,
        string pay = "money",
        string language = "English"
    ) =>
        new
        {
            name,
            description = "",
            language,
            level,
            inviteOnly = inviteOnly ? 1 : 0,
            payType = pay,
        };

    public static JsonObject Found(this Player player, string name, bool inviteOnly = false, string pay = "money") =>
        player.Send("guild__createGuild", Founding(name, inviteOnly: inviteOnly, pay: pay));

    /// <summary>A player of level 15 with money and diamonds and a guild house, on the same server.</summary>
    public static Player Farmer(this Player player)
    {
        var farmer = new Player(player);
        farmer.Edit(farm =>
        {
            farm.RiseTo(15);
            (farm.Money, farm.Diamonds) = (200_000, 500);
            farm.Build("guild");
        });
        return farmer;
    }

    /// <summary>A farmer who joins the player's open guild and is given the role there.</summary>
    public static Player Recruit(this Player leader, int role)
    {
        var recruit = leader.Farmer();
        recruit.Send("guild__apply", new { guildID = leader.GuildId() });
        leader.Send("guild__setRole", new { memberID = leader.MemberOf(recruit).Int("id"), role });
        return recruit;
    }

    public static JsonNode Guild(this Player player) => player.Send("guild__guildInfo").List("guilds")[0];

    public static int GuildId(this Player player) => player.Guild().Int("id");

    public static List<JsonNode> Members(this Player player) => player.Send("guild__guildInfo").List("members");

    public static JsonNode MemberOf(this Player player, Player other) =>
        player.Members().Single(member => member.Int("userID") == other.Id);

    public static List<JsonNode> Shouts(this Player player) => player.Send("guild__listShouts").List("shouts");

    /// <summary>The letters of the whole inbox, newest first, whose body is of that kind.</summary>
    public static List<JsonNode> Letters(this Player player, string bodyKey)
    {
        var letters = new List<JsonNode>();
        for (var (page, total) = (0, 1); letters.Count < total; page++)
        {
            var inbox = player.Send("messages__loadInbox", new { page });
            (letters, total) = ([.. letters, .. inbox.List("inbox")], inbox.Int("messageAmount"));
        }
        return [.. letters.Where(letter => letter.Text("body").StartsWith(bodyKey))];
    }

    public static string[] Parts(this JsonNode letter) => letter.Text("body").Split('|');
}
