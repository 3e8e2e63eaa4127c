/*
 * Handles the server's answers about joining, leaving and managing a guild. Each handler turns the
 * result into a JsonObject, and all but the ones for applying and for accepting an invitation stop
 * when CheckForGuildMemberShip returns false. After that the keys decide: members, guildLeave or
 * deleteGuild mark a success, warning a refusal. A success mostly leads to a popup and a new
 * request through NetworkRequests, so that the next answer brings the state. Only the slogan and
 * the minimum level are copied straight into GuildManager.MyGuild, and leaving or deleting sets it
 * to null.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// The whole result is handed on, not the parsed object, because SearchPlayersCallback takes an
    /// IJsonResult like any other handler.
    /// </summary>
    public static void SearchNewGuildMembersCallback(IJsonResult result)
    {
        if (CheckForGuildMemberShip(result.ToObject()))
            SearchPlayersCallback(result);
    }

    public static void ApplyForGuildMembershipCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        var warning = answer.GetString("warning", null);

        // Runs before the popups and for any warning, so a refusal that has no text of its own
        // still resets the flag.
        if (EndsTheJoining(answer))
            GuildManager.CreationOrJoiningInProgress = false;

        // Opens a message addressed to the guild's leaders: the usernames anna and bob become the
        // recipient text "anna;bob". Without writeMessage the same warning falls through to
        // ApplicationRefusal, which has no text for it, so nothing is shown.
        if (warning == "guild is invite only" && answer.Has("writeMessage"))
        {
            GameManager.ForceCloseAllPopups();
            var names = answer.Objects("writeMessage").Select(leader => leader.GetString("username"));
            MessageManager.Initialize(MessageManager.Tab.MessageWrite, 0, string.Join(";", names));
        }
        else if (ApplicationRefusal(warning) is { } refusal)
            GuildPopup(refusal);

        // The members key means the player is in the guild now. The answer is not read any
        // further; InitializeGuild asks for the full state.
        if (answer.Has("members"))
        {
            GuildPopup("createGuild_memberSuccess");
            GuildManager.OpenWindowWithNextGuildInfo();
            NetworkRequests.InitializeGuild();
        }

        if (answer.GetBool("guildApply", false))
            GuildPopup("createGuild_applySucess");
    }

    /// <summary>
    /// A refusal or an application lets the guild house take taps again: the player is still guildless, and no guild
    /// answer follows that would. A new membership is cleared by the guild answer it brings.
    /// </summary>
    public static bool EndsTheJoining(JsonObject answer) =>
        answer.Has("warning") || answer.GetBool("guildApply", false);

    public static void InviteToGuildCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer))
            return;

        var warning = answer.GetString("warning", null);
        // No warning counts as success. The null arm must stay first, since the later arms call
        // Contains on the warning. They match part of the text, so words around the phrase do no
        // harm, while "user has guild" must match exactly. An unknown warning gives null and no
        // popup.
        var text = warning switch
        {
            null => "inviteToGuild_success",
            "user has guild" => "invitToGuild_errorPlayerAlreadyInGuild",
            _ when warning.Contains("no guild building") => "inviteToGuild_errorPlayerHasNoGuildBuilding",
            _ when warning.Contains("invite already exists") => "inviteToGuild_errorPlayerAlreadyInvited",
            _ when warning.Contains("invitation limit reached") => "inviteToGuild_invitationLimitReached",
            _ => null,
        };
        if (text is not null)
            GuildPopup(text);
    }

    public static void AcceptGuildInvitationCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // The order matters: members wins over any warning, and the member limit must be tested
        // before the general warning, which would otherwise take its place.
        var text =
            answer.Has("members") ? "joinGuild_invitationSuccess"
            : HasWarning(answer, "member limit reached") ? "joinGuild_invitationErrorMemberLimit"
            : answer.Has("warning") ? "joinGuild_invitationError"
            : null;
        if (text is null)
            return;

        // Reached after a failure too, so the guild state is asked for anew whether or not the
        // invitation still held.
        GameManager.ForceCloseAllPopups();
        GuildPopup(text);
        NetworkRequests.InitializeGuild();
    }

    public static void AcceptGuildApplicantCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer))
            return;

        // An answer with neither key closes no popup and sends no request.
        if (answer.Has("members"))
            AfterApplicant("joinGuild_applicantSuccess");
        if (answer.Has("warning"))
            AfterApplicant("joinGuild_applicantError");
    }

    public static void SetGuildMemberRoleCallback(IJsonResult result) => AfterMemberChange(result.ToObject());

    public static void FireGuildMemberCallback(IJsonResult result) => AfterMemberChange(result.ToObject());

    public static void LeaveGuildCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer) || !answer.Has("guildLeave"))
            return;

        // Cleared at once, without waiting for a guild answer. The founding price is then
        // requested, as the player may now create a guild.
        GuildManager.MyGuild = null;
        GuildPopup("guildLeave_success");
        NetworkRequests.GetGuildCreationCost();
    }

    public static void DeleteGuildCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer) || !answer.Has("deleteGuild"))
            return;

        GuildManager.MyGuild = null;
        GuildPopup("deleteGuild_success");
        NetworkRequests.GetGuildCreationCost();
    }

    public static void BuyGuildSlotCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer))
            return;

        // A refused purchase changes no slots, so the refresh is skipped, but UpdateRepeatingData
        // gets the answer in both cases.
        if (!answer.Has("warning"))
        {
            GuildManager.OpenWindowWithNextGuildInfo();
            NetworkRequests.InitializeGuild();
        }
        UpdateRepeatingData(answer);
    }

    public static void SetGuildSloganCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // Writes only if the check passes, the answer holds a guild and MyGuild is set. A missing
        // description becomes empty text.
        if (CheckForGuildMemberShip(answer) && FirstGuildOf(answer) is { } guild && GuildManager.MyGuild is { } mine)
            mine.Description = guild.GetString("description", "") ?? "";
    }

    public static void SetGuildMinimumLevelCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // If the answer lacks memberMinlevel, the present value is the fallback and stays as it
        // is.
        if (CheckForGuildMemberShip(answer) && FirstGuildOf(answer) is { } guild && GuildManager.MyGuild is { } mine)
            mine.MinLevel = guild.GetInt("memberMinlevel", mine.MinLevel);
    }

    /// <summary>
    /// The return value is dropped, as nothing follows the check here.
    /// </summary>
    public static void SetGuildLanguageCallback(IJsonResult result) => CheckForGuildMemberShip(result.ToObject());

    /// <summary>
    /// The new access setting is not taken from this answer; the guild info requested here brings
    /// it.
    /// </summary>
    public static void SetGuildAccessCallback(IJsonResult result)
    {
        if (CheckForGuildMemberShip(result.ToObject()))
            NetworkRequests.GetGuildInfo();
    }

    /// <summary>
    /// Maps a warning to a text key, or to null for no popup. The null arm comes first because the
    /// later arms call Contains on the warning.
    /// </summary>
    private static string? ApplicationRefusal(string? warning) =>
        warning switch
        {
            null => null,
            "already in a guild" => "createGuild_errorAlreadyInGuild",
            _ when warning.Contains("invite already exists") => "createGuild_errorAlreadyApplied",
            _ when warning.Contains("invitation limit reached") => "createGuild_invitationLimitReached",
            _ => null,
        };

    private static void AfterApplicant(string text)
    {
        GameManager.ForceCloseAllPopups();
        GuildPopup(text);
        NetworkRequests.InitializeGuild();
    }

    /// <summary>
    /// Shared by role changes and removals. A warning ends it without a popup or a refresh.
    /// </summary>
    private static void AfterMemberChange(JsonObject answer)
    {
        if (!CheckForGuildMemberShip(answer) || answer.Has("warning"))
            return;

        GuildManager.OpenWindowWithNextGuildInfo();
        NetworkRequests.InitializeGuild();
    }

    /// <summary>
    /// Null if guilds is missing, is not an array or holds no object, which lets callers test it
    /// with a pattern.
    /// </summary>
    private static JsonObject? FirstGuildOf(JsonObject answer) =>
        answer["guilds"] is JsonArray guilds ? guilds.Objects().FirstOrDefault() : null;

    private static void GuildPopup(string key) => Popups.Notice(Texts.Get(key));
}
