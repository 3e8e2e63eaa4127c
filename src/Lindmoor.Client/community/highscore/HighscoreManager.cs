namespace Lindmoor.Client;

/// <summary>
/// The ranking, a page at a time, in the order of score, quests or tasks. The server ranks and pages; this keeps the
/// page shown, the number of pages, the order and the name looked up.
/// </summary>
internal static class HighscoreManager
{
    public enum HighscoreSorting
    {
        Score = 0,
        Quests = 1,
        Tasks = 2,
    }

    /// <summary>Kept between openings of the profile.</summary>
    public static HighscoreSorting Sorting { get; private set; }

    public static List<HighscoreData> Highscore { get; private set; } = [];

    /// <summary>From 0, as the server counts.</summary>
    public static int CurrentPage { get; private set; }

    public static int MaxPages { get; private set; }

    /// <summary>Highlighted on the page that the search loaded; empty after a plain page request.</summary>
    public static string PlayerNameSearched { get; private set; } = "";

    public static void Initialize() => Initialize(0);

    public static void Initialize(int page) => Initialize(Sorting, page);

    public static void Initialize(HighscoreSorting sorting, int page)
    {
        PlayerNameSearched = "";
        Sorting = sorting;
        NetworkRequests.GetHighscore(sorting, page);
    }

    public static void Initialize(string playerName) => Initialize(Sorting, playerName);

    public static void Initialize(HighscoreSorting sorting, string playerName)
    {
        Sorting = sorting;
        PlayerNameSearched = playerName;
        NetworkRequests.GetHighscore(sorting, playerName);
    }

    public static void InitializeCallback(List<HighscoreData> rows, int maxPages, int currentPage)
    {
        if (GameManager.ActualGameState != GameManager.GameState.Profile)
            GameManager.OpenProfileMenu();
        (CurrentPage, MaxPages, Highscore) = (currentPage, maxPages, rows);
        GameManager.GetGUIElement<GUIProfileMenu>().OpenTabHighscore();
    }

    /// <summary>A chosen player comes back as a name to look up, and closing the search as the first page.</summary>
    public static void SearchPlayer() => SearchManager.Initialize(SearchManager.SearchMode.Highscore);

    /// <summary>One place in the ranking.</summary>
    public sealed record HighscoreData(
        string Name,
        int Rank,
        int Level,
        int Points,
        int Quests,
        int Tasks,
        bool BlockedForPlayer
    );
}
