/*
 * Lets a player without a guild browse, sort and filter guilds, then join, apply or found one.
 * Initialize requests the first page; Sorted, Shows and MakeRow supply the order, the filter and
 * the rows for the list. SelectGuild stores the choice in GuildManager.CurrentSelectedGuild, which
 * OnClickJoinGuild reads to pick the dialog.
 */
namespace Lindmoor.Client;

/// <summary>
/// The guild list of a player without a guild: a page of guilds, a filter for those he could join at once, the
/// selected guild with its slogan, joining it and founding a guild of his own.
/// </summary>
internal sealed partial class GUIGuildCreateGuild : GUIGuildListPanel<GUIGuildCreateGuild.GuildOrder>
{
    /// <summary>The filter admits only the guilds of this language.</summary>
    private const string FilterLanguage = "German";

    private static readonly Color FilterOnColor = Color.Hex(0xC7FD55);
    private static readonly Color FilterOffColor = Color.Hex(0x687988);

    /// <summary>
    /// Read by Shows for each guild; switching it has no visible effect until the list is built
    /// again.
    /// </summary>
    private bool filterEnabled;

    public override GUIGuild.GuildState State => GUIGuild.GuildState.CreateGuild;

    public override void Initialize()
    {
        Reset();
        RequestPage(1);
        // Nothing is chosen on a fresh list, so joining waits for SelectGuild.
        buttonJoin.Enabled = false;
    }

    public void SelectGuild(GuildManager.Guild guild)
    {
        GuildManager.CurrentSelectedGuild = guild;
        ShowSelected(guild, breakLines: true);
        // A guild that takes members by invitation only is applied to; OnClickJoinGuild makes the
        // same distinction when it opens the dialog.
        buttonJoin.Caption.TextKey = guild.InviteOnly ? "windowGuild_apply" : "windowGuild_join";
        buttonJoin.Enabled = true;
    }

    /// <summary>
    /// Place has no case of its own and falls to the last one, by rank. Names and languages are
    /// compared by the rules of the player's culture.
    /// </summary>
    protected override IEnumerable<GuildManager.Guild> Sorted(IEnumerable<GuildManager.Guild> guilds) =>
        currentGuildOrder switch
        {
            GuildOrder.Name => By(
                guilds,
                guild => guild.Name,
                currentGuildOrderAscending,
                StringComparer.CurrentCulture
            ),
            GuildOrder.Level => By(guilds, guild => guild.Level, currentGuildOrderAscending),
            GuildOrder.Members => By(guilds, guild => guild.MemberAmount, currentGuildOrderAscending),
            GuildOrder.Language => By(
                guilds,
                guild => guild.Language,
                currentGuildOrderAscending,
                StringComparer.CurrentCulture
            ),
            _ => By(guilds, guild => guild.Rank, currentGuildOrderAscending),
        };

    protected override bool Shows(GuildManager.Guild guild) => !filterEnabled || CouldJoinAtOnce(guild);

    protected override GuildRow MakeRow(GuildManager.Guild guild, int index, bool marked)
    {
        // The row must be in the table before it is filled. The marked row is also the centred
        // one.
        var row = tableGuilds.Add(new GUIGuildCreateGuildElement());
        row.Initialize(guild, this, index, marked, centred: marked);
        return row;
    }

    protected override void TurnPage(int step) => paging.TurnNow(step, SearchText, RequestPage, SearchPage, ShowPage);

    /// <summary>
    /// All four conditions must hold. A guild with 29 of 30 members and minimum level 10 admits a
    /// player of level 10; with 30 of 30 it drops out.
    /// </summary>
    private static bool CouldJoinAtOnce(GuildManager.Guild guild) =>
        guild.Language == FilterLanguage
        && guild.MemberAmount < guild.MemberMaximum
        && !guild.InviteOnly
        && guild.MemberMinLevel <= GameManager.Player.Level;

    private void OnClickCreateGuild() => GameManager.GetGUIElement<GUICreateGuild>().Open();

    private void OnClickJoinGuild()
    {
        // Without a selection, or when MayJoin refuses, no dialog opens.
        if (GuildManager.CurrentSelectedGuild is not { } guild || !GuildManager.MayJoin(guild))
            return;

        var dialog = GameManager.GetGUIElement<GUIGuildApplyInvite>();
        if (guild.InviteOnly)
            dialog.InitializeApplyForMembership();
        else
            dialog.InitializeJoinGuild();
    }

    private void OnClickFilter()
    {
        // With no guilds to filter, the click changes neither the filter nor its colour.
        if (GuildList.Count == 0)
            return;

        filterEnabled = !filterEnabled;
        buttonFilter.Color = filterEnabled ? FilterOnColor : FilterOffColor;
        // Passes the guilds already held through the list again, so Shows applies the new state.
        // It gets a copy, which stays whole even if GuildList changes meanwhile.
        UpdateGuildsList([.. GuildList], 0, 0);
    }

    private void OnClickOrderByPlace() => OrderBy(GuildOrder.Place);

    private void OnClickOrderByName() => OrderBy(GuildOrder.Name);

    private void OnClickOrderByLevel() => OrderBy(GuildOrder.Level);

    private void OnClickOrderByMembers() => OrderBy(GuildOrder.Members);

    private void OnClickOrderByLanguage() => OrderBy(GuildOrder.Language);
}
