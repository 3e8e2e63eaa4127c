/*
 * Turns the server's newspaper answers into the state that NewspaperManager holds. The news answer
 * replaces the whole list, raises the stand's bubble for uncollected pages and asks for the
 * ranking of a ranking page, whose week is read out of the page's text. The reward answer asks for
 * the news again, and the window learns of that answer by seeing a different list object.
 */
using System.Globalization;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private const string PaymentNewsType = "payment";
    /// <summary>
    /// A set of characters to strip from both ends, not a word to match.
    /// </summary>
    private const string RankingLayoutTrim = " :year";
    private const int RankingLayout = 3;

    /// <summary>The news list, from its own answer or the status poll. Every page with its reward open raises the bubble.</summary>
    public static void GetNewspaperCallback(IJsonResult response)
    {
        // A new list each time, which GUINewspaper relies on: it compares references to tell
        // whether the answer has come.
        var entries = response.ToObject().Objects("newsList").Select(ReadNewspaperEntry).ToList();
        if (NewspaperManager.Instance is not { } manager)
            return;

        manager.News = entries;
        foreach (var entry in entries)
        {
            // The bubble is only raised here; the window lowers it once all pages are collected.
            if (!entry.PickedUpReward && BuildingNewspaper.Instance is { } stand && stand.Exists())
                stand.SetFinishedDisplay(true);
            if (entry.Layout == RankingLayout)
                RequestRankingOf(entry.Text);
        }
    }

    /// <summary>The page's reward arrives through the shared block; the news are asked for again to mark it read.</summary>
    public static void GetNewspaperRewardCallback(IJsonResult response)
    {
        NetworkRequests.GetNewspaper();
        UpdateRepeatingData(response.ToObject());
    }

    /// <summary>A ranking page's text ends with its week, as in "year: 2026 week: 07".</summary>
    public static (int Year, int Week) RankingWeekOf(string text)
    {
        // For "year: 2026 week: 07" the last two characters give 7. Trimming leaves "2026 week:
        // 07", whose first five characters, "2026 ", parse as 2026 because surrounding blanks are
        // allowed. A one-digit week works likewise, as " 7". Text too short or without numbers
        // gives 0.
        var week = text.Length >= 2 ? ParseOrZero(text[^2..]) : 0;
        var trimmed = text.Trim(RankingLayoutTrim.ToCharArray());
        var year = ParseOrZero(trimmed[..Math.Min(5, trimmed.Length)]);
        return (year, week);
    }

    private static void RequestRankingOf(string text)
    {
        var (year, week) = RankingWeekOf(text);
        Log.Info($"Week: {week}\nYear: {year}");
        // Zero stands for a part that could not be read, so no ranking is requested then.
        if (year > 0 && week > 0)
            NetworkRequests.GetPonyRideRanking(year, week);
    }

    /// <summary>
    /// Overflow counts as unreadable too and gives 0.
    /// </summary>
    private static int ParseOrZero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// The text may carry a line break as a backslash and an n, which becomes a real one here. Any
    /// type other than the payment one, or none, counts as standard news.
    /// </summary>
    private static NewspaperManager.NewspaperEntry ReadNewspaperEntry(JsonObject entry) =>
        new()
        {
            ID = entry.GetInt("newsId", 0),
            Layout = entry.GetInt("style", 0),
            Header01 = entry.GetString("headline"),
            Header02 = entry.GetString("headline2"),
            Text = entry.GetString("text").Replace("\\n", "\n", StringComparison.Ordinal),
            ImagePath01 = entry.GetString("image"),
            ImagePath02 = entry.GetString("image2"),
            Type =
                entry.GetString("type", null) == PaymentNewsType
                    ? NewspaperManager.NewsType.Payment
                    : NewspaperManager.NewsType.Standard,
            Money = entry.GetInt("money", 0),
            Coins = entry.GetInt("coins", 0),
            PickedUpReward = entry.GetBool("userStatus", false),
        };
}
