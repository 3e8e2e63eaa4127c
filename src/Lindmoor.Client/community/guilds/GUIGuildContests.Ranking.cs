/*
 * Shows the guild ranking of a contest season page by page and handles sorting, searching, page
 * turns and the choice of season. Taps that need other rows send requests; the static methods then
 * bring the results to the panel in instance and do nothing without one. UpdateGuildsList rebuilds
 * the rows from its data, and SortBy goes through it as well, with the rows already held. A null
 * currentContest means that none is loaded, and the ranking's requests are then held back.
 */
using System.Globalization;

namespace Lindmoor.Client;

partial class GUIGuildContests
{
    /// <summary>
    /// The rows of the page in the order shown, kept so that SortBy can rearrange them without a
    /// request.
    /// </summary>
    private List<GuildManager.Guild> guildList = [];
    private List<GUIGuildContestRankingElement>? guildElementsList;
    private GuildOrder currentGuildOrder;
    private bool currentGuildOrderAscending;
    /// <summary>
    /// Set by OnClickWhereAreWe and cleared as soon as the own guild's row is marked. It stays set
    /// over pages on which the guild does not stand.
    /// </summary>
    private bool whereAreWeActive;
    private List<int> lastContestSeasons = [];
    /// <summary>
    /// The past season last asked for, or null once the current contest has been chosen.
    /// </summary>
    private int? lastSelectedPastContestSeason;

    public enum GuildOrder
    {
        Place,
        Name,
        Products,
        GuildXP,
        GuildKudos,
    }

    public int MaxPages => paging.MaxPages;

    public IReadOnlyList<GUIGuildContestRankingElement> RankingRows => guildElementsList ?? [];

    private int ShownSeason => currentContest?.Season ?? 0;

    private string SearchText => inputCurrentContestSearch.Text;

    /// <summary>0 for the page size or the count keeps the one before.</summary>
    public static void UpdateGuildsList(List<GuildManager.Guild> rows, int pageSize, int count)
    {
        if (instance is not { } panel)
            return;

        // No list yet means these are the first rows, so the ranking starts by place with the
        // first on top.
        if (panel.guildElementsList is null)
        {
            panel.guildElementsList = [];
            (panel.currentGuildOrder, panel.currentGuildOrderAscending) = (GuildOrder.Place, true);
        }

        // The new size and count must be taken in before ShowPage, which reads the page text and
        // the arrows' visibility from paging.
        panel.paging.Take(pageSize, count);
        panel.ShowPage();

        // Only the rows handed in are sorted, so ordering by products arranges this page and not
        // the whole season.
        panel.guildList = Sorted(rows, panel.currentGuildOrder, panel.currentGuildOrderAscending);
        foreach (var row in panel.guildElementsList)
            row.Node.DestroyNow();
        panel.guildElementsList.Clear();

        // Whole names are compared, without outer spaces or case: " Wolves" finds "wolves" but not
        // "Wolves II". An empty search marks nothing.
        var searched = panel.SearchText.Trim().ToLowerInvariant();
        foreach (var (index, guild) in panel.guildList.Index())
        {
            var marked = false;
            if (panel.whereAreWeActive && GuildManager.MyGuild is { } mine && mine.Name == guild.Name)
            {
                marked = true;
                panel.whereAreWeActive = false;
            }
            else if (searched.Length > 0)
                marked = searched == guild.Name.Trim().ToLowerInvariant();

            var row = panel.gridGuildRanking.Add(new GUIGuildContestRankingElement());
            row.Initialize(guild, panel, index, marked, centred: marked);
            panel.guildElementsList.Add(row);
        }

        panel.scrollViewGuildRanking.ResetPosition();
        panel.labelContestRanksLoading.Text = Texts.Get("guildContests_noRankingResults");
        panel.labelContestRanksLoading.Visible = panel.guildList.Count == 0;
    }

    /// <summary>The rows in the order of a column: a first tap on the place lists the first first, on any other the most.</summary>
    internal static List<GuildManager.Guild> Sorted(IEnumerable<GuildManager.Guild> rows, GuildOrder order, bool flag)
    {
        Func<GuildManager.Guild, IComparable> key = order switch
        {
            GuildOrder.Name => guild => guild.Name,
            GuildOrder.Products => guild => guild.ItemsDonatedInSeason,
            GuildOrder.GuildXP => guild => guild.XPForFinishingSeason,
            GuildOrder.GuildKudos => guild => guild.KudosPerMemberForFinishingSeason,
            _ => guild => guild.Rank,
        };
        // Text is compared by the rules of the current culture, numbers by their value. One sort
        // uses one key, so text and numbers never meet.
        var comparer = Comparer<IComparable>.Create(
            (a, b) =>
                a is string x && b is string y
                    ? string.Compare(x, y, CultureInfo.CurrentCulture, CompareOptions.None)
                    : a.CompareTo(b)
        );
        // With the flag true, places run 1, 2, 3 while products run 90, 40, 5; false turns both
        // round. Both sorts are stable, so guilds with equal keys keep the order they came in.
        var ascending = order == GuildOrder.Place ? flag : !flag;
        return ascending ? [.. rows.OrderBy(key, comparer)] : [.. rows.OrderByDescending(key, comparer)];
    }

    public static void UpdateLastContestSeasons(List<int> seasons)
    {
        if (instance is not { } panel)
            return;

        panel.lastContestSeasons = seasons;
        panel.buttonPreviousContest.Enabled = seasons.Count > 0;
    }

    /// <summary>
    /// Goes to the page on which a looked-for guild stands; the rows then mark it. A page found in another season than the
    /// one shown now, or while the tab loads its contest again, is no page of this ranking.
    /// </summary>
    public static void ShowRankingPage(int page, int season)
    {
        if (instance is not { currentContest.Season: var shown } panel || shown != season)
            return;

        GuildManager.CurrentGuildPage = page;
        NetworkRequests.GetGuildContestRankings(page, season);
    }

    public ScrollView ScrollViewGuildRanking => scrollViewGuildRanking;

    private void ShowPage()
    {
        buttonPageBackward.Visible = paging.HasPageBefore;
        buttonPageForward.Visible = paging.HasPageAfter;
        labelCurrentContestRanksPage.Text = paging.PageText;
    }

    private void SortBy(GuildOrder order)
    {
        // Must come before the new order is stored, or each tap would look like a repeat. Products
        // tapped once gives true, tapped again false, and a change to another column gives true
        // again.
        currentGuildOrderAscending = currentGuildOrder != order || !currentGuildOrderAscending;
        currentGuildOrder = order;
        foreach (var (column, arrow) in sortArrows)
        {
            arrow.Visible = column == order;
            arrow.Node.LocalEuler = new(0, 0, column == order && !currentGuildOrderAscending ? -90 : 90);
        }
        UpdateGuildsList(guildList, 0, 0);
    }

    private void OnClickCurrentContestResultsRank() => SortBy(GuildOrder.Place);

    private void OnClickCurrentContestResultsName() => SortBy(GuildOrder.Name);

    private void OnClickCurrentContestResultsProducts() => SortBy(GuildOrder.Products);

    private void OnClickCurrentContestResultsGuildXP() => SortBy(GuildOrder.GuildXP);

    private void OnClickCurrentContestResultsGuildKudos() => SortBy(GuildOrder.GuildKudos);

    private void OnClickSearch()
    {
        // With no rows or no contest loaded the tap does nothing.
        if (guildList.Count > 0 && currentContest is not null)
            GuildPaging.Search(
                SearchText,
                RequestRankingPage,
                text => FindInRanking(text, 1),
                "guildSearch_toShortExact",
                ShowPage
            );
    }

    /// <summary>
    /// A page of the contest shown. A page turn that waited while the tab began to load its contest again asks for none:
    /// the contest's load asks for its own first page.
    /// </summary>
    private void RequestRankingPage(int page)
    {
        if (currentContest is { } contest)
            NetworkRequests.GetGuildContestRankings(page, contest.Season);
    }

    private void FindInRanking(string text, int page) => NetworkRequests.FindGuildInContest(text, ShownSeason, page);

    private void OnClickWhereAreWe()
    {
        if (currentContest is null)
            return;

        // Without this, an old search text could mark a second row beside the own guild's.
        inputCurrentContestSearch.Text = "";
        NetworkRequests.GetOwnGuildContestRanking(ShownSeason);
        whereAreWeActive = true;
    }

    private void OnClickPageBackwards() => TurnPage(-1);

    private void OnClickPageForward() => TurnPage(+1);

    private void TurnPage(int step)
    {
        if (currentContest is not null)
            paging.TurnLater(step, SearchText, RequestRankingPage, FindInRanking, ShowPage);
    }

    /// <summary>
    /// A page turn may still be waiting when the panel is disabled; stopping keeps it from being
    /// carried out.
    /// </summary>
    protected override void OnDisable() => paging.Stop();

    private void OnEnterPageNumber()
    {
        // TryEnter has to run before CurrentGuildPage is read, because the request takes the
        // entered page from there. If the entry is refused, ShowPage writes the valid page text
        // back over it.
        if (currentContest is not null && paging.TryEnter(labelCurrentContestRanksPage.Text))
            RequestRankingPage(GuildManager.CurrentGuildPage);
        else
            ShowPage();
    }

    private void OnClickSelectContest()
    {
        dropDownContestSelection.Visible = !dropDownContestSelection.Visible;
        // The arrow is turned by 180 degrees while the menu is open; CloseSelection puts it back
        // to zero.
        spriteArrowContestSelection.Node.LocalEuler = new(0, 0, dropDownContestSelection.Visible ? 180 : 0);
    }

    private void CloseSelection()
    {
        dropDownContestSelection.Visible = false;
        spriteArrowContestSelection.Node.LocalEuler = Vector3.Zero;
    }

    private void OnClickPreviousContest()
    {
        CloseSelection();
        // Without a past season there is no first entry to read. The menu has been closed by then
        // in any case.
        if (lastContestSeasons.Count == 0)
            return;

        lastSelectedPastContestSeason = lastContestSeasons[0];
        NetworkRequests.GetGuildContest(lastContestSeasons[0]);
    }

    private void OnClickCurrentContest()
    {
        CloseSelection();
        // The past season is forgotten before Initialize runs, so the reload does not find the old
        // choice.
        lastSelectedPastContestSeason = null;
        Initialize();
    }
}
