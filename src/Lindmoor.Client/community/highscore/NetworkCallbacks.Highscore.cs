/*
 * Turns a ranking answer into rows and hands them with the page numbers to HighscoreManager, which
 * stores them and opens the tab.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// Answers both a page request and a name search, so the page shown comes from "curPage",
    /// counted from 0, and not from what was asked.
    /// </summary>
    public static void GetHighscoreCallback(IJsonResult response)
    {
        var data = response.ToObject();
        HighscoreManager.InitializeCallback(
            [
                .. data.Objects("ranking")
                    .Select(row => new HighscoreManager.HighscoreData(
                        row.GetString("name", ""),
                        row.GetInt("rank"),
                        row.GetInt("level"),
                        row.GetInt("points"),
                        row.GetInt("quests"),
                        row.GetInt("tasks"),
                        row.GetInt("blocked") != 0
                    )),
            ],
            data.GetInt("pages"),
            data.GetInt("curPage")
        );
    }
}
