/*
 * Asks the server for the ranking, either by page number or by the page that holds a player. Both
 * share one callback, so their answers must have the same form.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetHighscore(HighscoreManager.HighscoreSorting type, int pageNumber) =>
        Send(
            "highscore__getHighscore",
            NetworkCallbacks.GetHighscoreCallback,
            ("type", SortingName(type)),
            ("page", pageNumber)
        );

    public static void GetHighscore(HighscoreManager.HighscoreSorting type, string playerName) =>
        Send(
            "highscore__findPlayer",
            NetworkCallbacks.GetHighscoreCallback,
            ("type", SortingName(type)),
            ("name", playerName)
        );

    /// <summary>
    /// Quests becomes "quests". Renaming an enum member would therefore change what the server
    /// receives.
    /// </summary>
    private static string SortingName(HighscoreManager.HighscoreSorting type) => type.ToString().ToLowerInvariant();
}
