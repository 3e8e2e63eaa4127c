namespace Lindmoor.Client;

/// <summary>
/// A page of the guilds as the server ranks them, sorted by a column, searched by name and paged. The guild list of a
/// player without a guild and the ranking of a member are both one; every list answer goes to both, the hidden too.
/// </summary>
internal abstract partial class GUIGuildListPanel<TOrder> : GUIGuildPanel
    where TOrder : struct, Enum
{
    private readonly List<GuildRow> guildElementsList = [];
    private List<GuildManager.Guild> guildList = [];

    protected GUIGuildListPanel() => paging = new(this);

    protected readonly GuildPaging paging;

    /// <summary>A name to mark when it comes in a list; cleared once it has.</summary>
    protected string searchPhrase = "";

    protected TOrder currentGuildOrder;
    protected bool currentGuildOrderAscending = true;

    /// <summary>The guilds of the last answer, in the order shown.</summary>
    public IReadOnlyList<GuildManager.Guild> GuildList => guildList;

    /// <summary>0 until an answer has given a page size.</summary>
    public int MaxPages => paging.MaxPages;

    /// <summary>Shows a list answer. A 0 keeps the page size or the number of guilds of the answer before.</summary>
    public void UpdateGuildsList(IEnumerable<GuildManager.Guild> guilds, int perPage, int total)
    {
        paging.Take(perPage, total);
        ShowPage();

        guildList = [.. Sorted(guilds)];
        ClearRows();
        foreach (var guild in guildList.Where(Shows))
        {
            var marked = TakeMark(guild);
            guildElementsList.Add(MakeRow(guild, guildElementsList.Count, marked));
        }

        scrollViewGuilds.ResetPosition();
        labelEmpty.TextKey = "windowGuild_noGuildsFound";
        labelEmpty.Visible = guildElementsList.Count == 0;
    }

    /// <summary>Guilds with the same key keep the answer's order.</summary>
    protected abstract IEnumerable<GuildManager.Guild> Sorted(IEnumerable<GuildManager.Guild> guilds);

    protected virtual bool Shows(GuildManager.Guild guild) => true;

    /// <summary>A marked row is also scrolled to.</summary>
    protected abstract GuildRow MakeRow(GuildManager.Guild guild, int index, bool marked);

    public ScrollView ScrollViewGuilds => scrollViewGuilds;

    /// <summary>Whether the guild's row stands out and is scrolled to; a mark is used once.</summary>
    protected virtual bool TakeMark(GuildManager.Guild guild)
    {
        if (searchPhrase.Length == 0 || !SameName(searchPhrase, guild.Name))
            return false;

        searchPhrase = "";
        return true;
    }

    /// <summary>Opens with page 1 by place, empty until the answer comes.</summary>
    protected void Reset()
    {
        currentGuildOrder = default;
        currentGuildOrderAscending = true;
        GuildManager.CurrentGuildPage = 1;
        UpdateGuildsList([], 0, 0);
        labelEmpty.TextKey = "windowGuild_loadingGuilds";
        labelEmpty.Visible = true;
        labelHeadline.TextKey = "windowGuild_farmguilds";
        labelHeadline.Markup = true;
        labelDescription.TextKey = "windowGuild_guildOverviewDesc";
        labelDescription.Markup = true;
    }

    protected static void RequestPage(int page) => NetworkRequests.ListGuilds(page);

    /// <summary>A click on a column's head: first by it, or the other way round.</summary>
    protected void OrderBy(TOrder order)
    {
        currentGuildOrderAscending =
            !EqualityComparer<TOrder>.Default.Equals(currentGuildOrder, order) || !currentGuildOrderAscending;
        currentGuildOrder = order;
        foreach (var (column, arrow) in sortArrows)
        {
            var active = EqualityComparer<TOrder>.Default.Equals(column, order);
            arrow.Visible = active;
            arrow.Node.LocalEuler = new(0, 0, active && !currentGuildOrderAscending ? -90 : 90);
        }
        UpdateGuildsList([.. guildList], 0, 0);
    }

    protected static IEnumerable<GuildManager.Guild> By<TKey>(
        IEnumerable<GuildManager.Guild> guilds,
        Func<GuildManager.Guild, TKey> key,
        bool ascending,
        IComparer<TKey>? comparer = null
    ) => ascending ? guilds.OrderBy(key, comparer) : guilds.OrderByDescending(key, comparer);

    /// <summary>Marks the rows of this guild, and no others.</summary>
    protected void MarkRowsOf(GuildManager.Guild guild)
    {
        foreach (var row in guildElementsList)
            row.Select(row.Guild.ID == guild.ID);
    }

    /// <summary>The guild's name and slogan in the head of the list, where the list may break the slogan's lines.</summary>
    protected void ShowSelected(GuildManager.Guild guild, bool breakLines)
    {
        labelHeadline.Markup = labelDescription.Markup = false;
        labelHeadline.Text = guild.Name;
        labelDescription.Text =
            guild.Description.Length == 0 ? Texts.Get("windowGuild_noSlogan")
            : breakLines ? guild.Description.Replace("\\n", "\n")
            : guild.Description;
        MarkRowsOf(guild);
    }

    protected void ClearSearch() => inputSearch.Text = "";

    private void OnClickSearch()
    {
        if (guildList.Count > 0)
            GuildPaging.Search(
                inputSearch.Text,
                RequestPage,
                text => SearchPage(text, 1),
                "guildSearch_toShort",
                ShowPage
            );
    }

    protected string SearchText => inputSearch.Text;

    protected static void SearchPage(string text, int page) => NetworkRequests.FindGuildByKeyword(text, page);

    private void OnClickPageBackward() => TurnPage(-1);

    private void OnClickPageForward() => TurnPage(1);

    protected abstract void TurnPage(int step);

    private void OnEnterPageNumber()
    {
        if (paging.TryEnter(inputPage.Text))
            RequestPage(GuildManager.CurrentGuildPage);
        else
            ShowPage();
    }

    /// <summary>The page, and the page turns that stay within the pages.</summary>
    protected void ShowPage()
    {
        inputPage.Text = paging.PageText;
        buttonPageBackward.Visible = paging.HasPageBefore;
        buttonPageForward.Visible = paging.HasPageAfter;
    }

    private void ClearRows()
    {
        foreach (var row in guildElementsList)
            row.Node.Destroy();
        guildElementsList.Clear();
    }

    /// <summary>Names match whatever their case and the blanks around them.</summary>
    private static bool SameName(string a, string b) =>
        string.Equals(a.Trim(), b.Trim(), StringComparison.CurrentCultureIgnoreCase);
}
