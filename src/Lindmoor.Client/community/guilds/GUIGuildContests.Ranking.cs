using System.Globalization;

namespace Lindmoor.Client;

partial class GUIGuildContests
{
    /// <summary>So that a row of page turns asks the server once.</summary>
    private const float PageDelaySeconds = 0.5f;

    /// <summary>A search begins at three letters, but paging searches only from four.</summary>
    private const int ShortestSearch = 3,
        ShortestPagedSearch = 4;

    private List<GuildManager.Guild> guildList = [];
    private List<GUIGuildContestRankingElement>? guildElementsList;
    private GuildOrder currentGuildOrder;
    private bool currentGuildOrderAscending;
    private int guildsPerPage;
    private int maxGuilds;
    private bool whereAreWeActive;
    private bool isClicking;
    private List<int> lastContestSeasons = [];
    private int? lastSelectedPastContestSeason;

    public enum GuildOrder
    {
        Place,
        Name,
        Products,
        GuildXP,
        GuildKudos,
    }

    public int MaxPages => guildsPerPage > 0 ? (int)MathF.Ceiling(maxGuilds / (float)guildsPerPage) : 0;

    public IReadOnlyList<GUIGuildContestRankingElement> RankingRows => guildElementsList ?? [];

    private int ShownSeason => currentContest?.Season ?? 0;

    private string SearchText => inputCurrentContestSearch.Text;

    /// <summary>0 for the page size or the count keeps the one before.</summary>
    public static void UpdateGuildsList(List<GuildManager.Guild> rows, int pageSize, int count)
    {
        if (instance is not { } panel)
            return;

        if (panel.guildElementsList is null)
        {
            panel.guildElementsList = [];
            (panel.currentGuildOrder, panel.currentGuildOrderAscending) = (GuildOrder.Place, true);
        }

        if (pageSize > 0)
            panel.guildsPerPage = pageSize;
        if (count > 0)
            panel.maxGuilds = count;
        panel.ShowPage();

        panel.guildList = Sorted(rows, panel.currentGuildOrder, panel.currentGuildOrderAscending);
        foreach (var row in panel.guildElementsList)
            row.Node.DestroyNow();
        panel.guildElementsList.Clear();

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
        var comparer = Comparer<IComparable>.Create(
            (a, b) =>
                a is string x && b is string y
                    ? string.Compare(x, y, CultureInfo.CurrentCulture, CompareOptions.None)
                    : a.CompareTo(b)
        );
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

    /// <summary>Goes to the page on which a looked-for guild stands; the rows then mark it.</summary>
    public static void ShowRankingPage(int page)
    {
        if (instance is not { } panel)
            return;

        GuildManager.CurrentGuildPage = page;
        NetworkRequests.GetGuildContestRankings(page, CurrentContest?.Season ?? 0);
    }

    /// <summary>Scrolls the ranking until a row stands in its middle.</summary>
    public void CenterRanking(GUIGuildContestRankingElement row)
    {
        if (row.Exists())
            scrollViewGuildRanking.CenterOn(row);
    }

    internal static char ValidateGuildSearch(string text, int position, char typed) =>
        char.IsLetterOrDigit(typed) || typed is '_' or ' ' or '-' ? typed : '\0';

    private void ShowPage()
    {
        buttonPageBackward.Visible = GuildManager.CurrentGuildPage > 1;
        buttonPageForward.Visible = GuildManager.CurrentGuildPage < MaxPages;
        labelCurrentContestRanksPage.Text = $"{GuildManager.CurrentGuildPage}/{MaxPages}";
    }

    private void SortBy(GuildOrder order)
    {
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
        if (guildList.Count == 0 || currentContest is null)
            return;

        var text = SearchText;
        if (text.Length == 0)
        {
            GuildManager.CurrentGuildPage = 1;
            NetworkRequests.GetGuildContestRankings(1, ShownSeason);
        }
        else if (text.Length >= ShortestSearch)
        {
            GuildManager.CurrentGuildPage = 1;
            NetworkRequests.FindGuildInContest(text, ShownSeason, 1);
        }
        else
            Popups.Notice(Texts.Get("guildSearch_toShortExact"));
    }

    private void OnClickWhereAreWe()
    {
        if (currentContest is null)
            return;

        inputCurrentContestSearch.Text = "";
        NetworkRequests.GetOwnGuildContestRanking(ShownSeason);
        whereAreWeActive = true;
    }

    private void OnClickPageBackwards() => TurnPage(-1);

    private void OnClickPageForward() => TurnPage(+1);

    private void TurnPage(int step)
    {
        if (currentContest is null)
            return;

        if (SearchText.Length >= ShortestPagedSearch)
        {
            GuildManager.CurrentGuildPage += step;
            NetworkRequests.FindGuildInContest(SearchText, ShownSeason, GuildManager.CurrentGuildPage);
            return;
        }

        var page = GuildManager.CurrentGuildPage;
        if ((step < 0 && page > 1) || (step > 0 && page < MaxPages))
            GuildManager.CurrentGuildPage = page + step;
        ShowPage();
        if (!isClicking)
            Run(RequestPageLater());
    }

    private IEnumerable<Wait> RequestPageLater()
    {
        isClicking = true;
        yield return Wait.RealSeconds(PageDelaySeconds);
        GuildManager.CurrentGuildPage = Math.Clamp(GuildManager.CurrentGuildPage, 1, Math.Max(1, MaxPages));
        NetworkRequests.GetGuildContestRankings(GuildManager.CurrentGuildPage, ShownSeason);
        yield return Wait.Frame;
        isClicking = false;
    }

    protected override void OnDisable() => isClicking = false;

    private void OnEnterPageNumber()
    {
        var text = labelCurrentContestRanksPage.Text.Split('/')[0].Trim();
        if (currentContest is not null && int.TryParse(text, out var page) && page >= 1 && page <= MaxPages)
        {
            GuildManager.CurrentGuildPage = page;
            NetworkRequests.GetGuildContestRankings(page, ShownSeason);
        }
        else
            ShowPage();
    }

    private void OnClickSelectContest()
    {
        dropDownContestSelection.Visible = !dropDownContestSelection.Visible;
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
        if (lastContestSeasons.Count == 0)
            return;

        lastSelectedPastContestSeason = lastContestSeasons[0];
        NetworkRequests.GetGuildContest(lastContestSeasons[0]);
    }

    private void OnClickCurrentContest()
    {
        CloseSelection();
        lastSelectedPastContestSeason = null;
        Initialize();
    }
}
