namespace Lindmoor.Client;

/// <summary>
/// The pages of a list of guilds that the server sends a page at a time, as the guild list, the ranking and the
/// contest ranking share them: the page count, the search's lengths, a typed page, and page turns that ask the server
/// once for a quick row of them. The page itself is the guild manager's, which the lists share.
/// </summary>
internal sealed class GuildPaging(Component owner)
{
    /// <summary>A search shorter than this is refused; paging goes on searching from one character more.</summary>
    private const int ShortestSearch = 3;
    private const int ShortestPagedSearch = 4;

    /// <summary>So that a row of page turns asks the server once, for the page it has reached.</summary>
    private const float PageDelaySeconds = 0.5f;

    private int guildsPerPage;
    private int maxGuilds;
    private bool isClicking;

    private static int Page
    {
        get => GuildManager.CurrentGuildPage;
        set => GuildManager.CurrentGuildPage = value;
    }

    /// <summary>0 until an answer has given a page size.</summary>
    public int MaxPages => guildsPerPage == 0 ? 0 : (int)MathF.Ceiling((float)maxGuilds / guildsPerPage);

    public string PageText => $"{Page}/{MaxPages}";

    public bool HasPageBefore => Page > 1;

    public bool HasPageAfter => Page < MaxPages;

    /// <summary>With a search of this many characters the pages are of its results.</summary>
    public static bool PagesSearch(string text) => text.Length >= ShortestPagedSearch;

    /// <summary>Takes a list answer's page size and number of guilds; a 0 keeps the one before.</summary>
    public void Take(int perPage, int total)
    {
        if (perPage != 0)
            guildsPerPage = perPage;
        if (total != 0)
            maxGuilds = total;
    }

    /// <summary>
    /// The search button: no text lists the first page, enough text searches, too little is refused. A search starts on
    /// the first page, which shows at once, since one that finds nothing only warns and leaves the list as it was.
    /// </summary>
    public static void Search(string text, Action<int> list, Action<string> find, string tooShortKey, Action showPage)
    {
        if (text.Length == 0)
        {
            Page = 1;
            list(1);
        }
        else if (text.Length >= ShortestSearch)
        {
            Page = 1;
            find(text);
        }
        else
        {
            Popups.Notice(Texts.Get(tooShortKey));
            return;
        }
        showPage();
    }

    /// <summary>A page turn of the guild list: the page moves within the pages and shows, and is asked for at once.</summary>
    public void TurnNow(int step, string search, Action<int> list, Action<string, int> find, Action showPage)
    {
        if (!Move(step, showPage))
            return;

        if (PagesSearch(search))
            find(search, Page);
        else
            list(Page);
    }

    /// <summary>
    /// A page turn of the rankings: the page moves within the pages and shows. A long search asks for it at once;
    /// otherwise the server is asked a moment later, once for a row of turns.
    /// </summary>
    public void TurnLater(int step, string search, Action<int> list, Action<string, int> find, Action showPage)
    {
        var moved = Move(step, showPage);
        if (PagesSearch(search))
        {
            if (moved)
                find(search, Page);
        }
        else if (!isClicking)
            owner.Run(RequestLater(list));
    }

    /// <summary>A page turn that was waiting dies with its tab, and must not keep the next one from paging.</summary>
    public void Stop() => isClicking = false;

    /// <summary>A typed page within the pages becomes the page; false leaves the page as it was.</summary>
    public bool TryEnter(string text)
    {
        if (!int.TryParse(text, out var page) || page < 1 || page > MaxPages)
            return false;

        Page = page;
        return true;
    }

    /// <summary>Letters and digits of any script, the blank, "_" and "-".</summary>
    public static char ValidateSearch(string text, int position, char typed) =>
        char.IsLetterOrDigit(typed) || typed is ' ' or '_' or '-' ? typed : '\0';

    /// <summary>
    /// Moves the page unless it would leave the pages, and shows it with its turns at once: no answer may come to show
    /// it, as a search that finds nothing only warns.
    /// </summary>
    private bool Move(int step, Action showPage)
    {
        var moves = step < 0 ? HasPageBefore : HasPageAfter;
        if (moves)
            Page += step;
        showPage();
        return moves;
    }

    private IEnumerable<Wait> RequestLater(Action<int> list)
    {
        isClicking = true;
        yield return Wait.RealSeconds(PageDelaySeconds);
        Page = Math.Clamp(Page, 1, Math.Max(1, MaxPages));
        list(Page);
        yield return Wait.Frame;
        isClicking = false;
    }
}
