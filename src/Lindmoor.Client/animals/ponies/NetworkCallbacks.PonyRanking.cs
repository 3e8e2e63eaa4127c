namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The week's pony-ride ranking, in answer order, for the newspaper. Without one the old ranking stays.</summary>
    public static void GetPonyRideRankingCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!data.Has("ponyRanking"))
            return;

        NewspaperManager.SetRanking([
            .. data.Objects("ponyRanking")
                .Select(entry => new NewspaperManager.PonyPlayerRank
                {
                    Rank = entry.GetInt("rank"),
                    Name = entry.GetString("name"),
                    Points = entry.GetInt("points"),
                }),
        ]);
        GUINewspaper.Instance?.RefreshRanking();
    }
}
