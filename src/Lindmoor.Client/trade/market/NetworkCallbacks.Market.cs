namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The stands named by the status answer, each list only when its key is there.</summary>
    private static void GetMarketStatusCallback(JsonObject data)
    {
        if (data.Has("markets"))
            MarketplaceManager.SetMoneyContainingMarketplaces(StandsOf(data.GetArray("markets")));
        if (data.Has("marketItems"))
            MarketplaceManager.SetWishFulfilledMarketplaces(StandsOf(data.GetArray("marketItems")));
    }

    private static List<long> StandsOf(JsonArray entries) =>
        [.. Enumerable.Range(0, entries.Count).Select(index => entries.GetObject(index).GetLong("uniqueID"))];
}
