/*
 * Handles the answers to listing, searching and founding guilds. A lookup that yields only a page
 * number goes through ListPageOfGuild, which requests that page, and the rows then arrive by way
 * of ListGuildsCallback. Listing and keyword search skip the membership check, since players
 * without a guild use them too.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// No "guilds" key leaves the list as it was; a value that is no array empties it.
    /// </summary>
    public static void ListGuildsCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!answer.Has("guilds"))
            return;

        List<GuildManager.Guild> guilds = answer["guilds"] is JsonArray array
            ? [.. array.Objects().Select(ReturnGuild)]
            : [];
        GUIGuild.Instance.UpdateGuildsLists(
            guilds,
            answer.GetInt("guildsPerPage", 0),
            answer.GetInt("amountOfGuilds", 0)
        );
    }

    public static void FindGuildByKeywordCallback(IJsonResult result)
    {
        ListGuildsCallback(result);
        // The warning about membership says nothing about the search, so only another one counts
        // as nothing found.
        if (result.ToObject().GetString("warning", null) is { } warning && warning != NoGuildMembership)
            Popups.Notice(Texts.Get("guildSearch_notFound"));
    }

    public static void FindMyGuildCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (CheckForGuildMemberShip(answer) && answer.OptionalInt("page") is { } page)
            ListPageOfGuild(page);
    }

    /// <summary>The answer of a lookup of one guild by its whole name: the list turns to its page.</summary>
    public static void FindGuildByFullNameCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (!CheckForGuildMemberShip(answer))
            return;

        if (answer.OptionalInt("page") is { } page)
            ListPageOfGuild(page);
        else if (answer.Has("warning"))
            Popups.Notice(Texts.Get("guildSearch_notFoundByFullName"));
    }

    private static void ListPageOfGuild(int page)
    {
        // Set before the request, so the shared page already matches the rows that will come.
        GuildManager.CurrentGuildPage = page;
        NetworkRequests.ListGuilds(page);
    }

    public static void CreateGuildCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        switch (answer.GetString("warning", null))
        {
            // No warning means success. CreationOrJoiningInProgress stays set here until
            // GetGuildInfoCallback clears it, while a refusal clears it at once.
            case null:
                Popups.Notice(Texts.Get("createGuild_success"));
                GuildManager.OpenWindowWithNextGuildInfo();
                NetworkRequests.InitializeGuild();
                break;
            case "name already in use":
                RefuseFounding("createGuild_errorGuildExists");
                break;
            case "already in a guild":
                RefuseFounding("createGuild_errorAlreadyInGuild");
                break;
            default:
                RefuseFounding("createGuild_error");
                break;
        }
        UpdateRepeatingData(answer);
    }

    private static void RefuseFounding(string key)
    {
        Popups.Notice(Texts.Get(key));
        GuildManager.CreationOrJoiningInProgress = false;
    }
}
