/*
 * Keeps the client's guild in step with the server's answers. InitializeGuildCallback splits the
 * answer at load among the handlers for rates, targets, guild info and achievements, or drops the
 * stored guild when there is no membership. GetGuildInfoCallback replaces GuildManager.MyGuild,
 * fills in its details and opens or refreshes the guild window. CheckForGuildMemberShip is the
 * common gate, which notices a lost guild and clears it.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private const string NoGuildMembership = "no guild membership";
    /// <summary>
    /// A gain of 80 flies 50 symbols, one of 30 flies 30.
    /// </summary>
    private const int MostFlyingSymbols = 50;

    private static readonly Vector2 GuildSymbolSize = new(30, 30);

    /// <summary>The answer of nearly every guild action begins here. False when the player has lost his guild.</summary>
    public static bool CheckForGuildMemberShip(JsonObject answer)
    {
        if (answer.Has("contestFinished"))
            GuildManager.ShowContestWonInfoDelayed();
        // The loss is handled once: after MyGuild is null, a further answer with the same warning
        // passes as true, so the requests and the notice below are not repeated.
        if (HasWarning(answer, NoGuildMembership) && GuildManager.MyGuild is not null)
        {
            GameManager.ForceCloseAllPopups();
            GuildManager.MyGuild = null;
            NetworkRequests.GetGuildInfo();
            NetworkRequests.GetGuildCreationCost();
            Popups.Notice(Texts.Get("noGuildMember"));
            return false;
        }

        UpdateRepeatingData(answer, pointsOnly: true);
        return true;
    }

    public static void InitializeGuildCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (HasWarning(answer, NoGuildMembership))
        {
            // The manager outlives the farm's reload: a guild lost while away must not be shown from it.
            GuildManager.MyGuild = null;
            GetGuildCreationCostCallback(result);
            return;
        }

        // All four read the same answer. Rates and targets go first because GetGuildInfoCallback
        // may open the window.
        GetDonationKudosRateCallback(result);
        GetDonationTargetsCallback(result);
        GetGuildInfoCallback(result);
        GetGuildAchievementsCallback(result);
    }

    public static void GetGuildInfoCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer))
            return;

        // Both old values must be read before the new guild is stored, as Me looks in MyGuild's
        // member list.
        var old = GuildManager.MyGuild;
        var oldKudos = GuildManager.Me?.KudosSpent ?? 0;
        if (answer.Has("guilds") && answer.Objects("guilds").FirstOrDefault() is { } first)
        {
            GuildManager.MyGuild = ReturnGuild(first);
            if (old is not null && GuildManager.MyGuild.Points > old.Points)
                FlyGuildSymbol(GuildManager.MyGuild.Points - old.Points, AtlasManager.GuildXPSymbolName, GuildXP);
        }

        // Null for the old kudos means the player had no guild before, so his kudos are not shown
        // as a gain.
        if (GuildManager.MyGuild is { } guild)
            ReadGuildDetails(answer, guild, old is null ? null : oldKudos);

        if (GameManager.HasPlayer && Preferences.Has(GuildManager.OpenWindowKey))
        {
            // Removed before opening, so that one request opens the window once.
            Preferences.Remove(GuildManager.OpenWindowKey);
            GUIGuild.Instance.Initialize(GUIGuild.GuildState.Main);
        }

        GuildManager.CreationOrJoiningInProgress = false;
        GUIGuild.Instance.Refresh();
    }

    /// <summary>
    /// Parts missing from the answer leave the guild's present values as they are.
    /// </summary>
    private static void ReadGuildDetails(JsonObject answer, GuildManager.Guild guild, int? oldKudos)
    {
        if (answer.Has("members"))
        {
            guild.Members = [.. answer.Objects("members").Select(ReturnGuildMember)];
            if (oldKudos is { } before && GuildManager.Me is { } me && me.KudosSpent > before)
                FlyGuildSymbol(me.KudosSpent - before, AtlasManager.GuildKudosSymbolName, GuildKudos);
        }

        if (answer.OptionalObject("memberSlotInfo") is { } slots)
            ReadMemberSlots(guild, slots);
        if (answer.OptionalObject("guildCash") is { } cash)
            ReadGuildCash(guild, cash);
        if (answer.OptionalObject("guildBuff") is { } buff)
            ReadGuildBuff(guild, buff);
    }

    /// <summary>
    /// The symbols rise from the guild house; without one nothing is shown.
    /// </summary>
    private static void FlyGuildSymbol(double gain, string icon, ObjectInfoDisplayManager.FlyingDisplayType kind)
    {
        if (BuildingGuild.Instance.IfExists() is { } building)
            ObjectInfoDisplayManager.CreateFlyingDisplay(
                building.Node,
                Math.Min(gain, MostFlyingSymbols),
                icon,
                kind,
                GuildSymbolSize
            );
    }

    private static ObjectInfoDisplayManager.FlyingDisplayType GuildXP =>
        ObjectInfoDisplayManager.FlyingDisplayType.GuildXP;

    private static ObjectInfoDisplayManager.FlyingDisplayType GuildKudos =>
        ObjectInfoDisplayManager.FlyingDisplayType.GuildKudos;
}
