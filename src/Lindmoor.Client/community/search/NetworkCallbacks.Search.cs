namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>Also reads the players that the guild's search finds.</summary>
    public static void SearchPlayersCallback(IJsonResult response) =>
        SearchManager.SearchPlayersCallback([
            .. response
                .ToObject()
                .ObjectsOrEmpty("list")
                .Select(entry => new RelationsManager.RelatedPlayer
                {
                    ID = entry.GetLong("id"),
                    Name = entry.GetString("name", ""),
                }),
        ]);

    public static void GetRandomSearchSuggestionCallback(IJsonResult response) =>
        SearchManager.SearchPlayersCallback([
            .. response
                .ToObject()
                .ObjectsOrEmpty("list")
                .Select(entry => new RelationsManager.RelatedPlayer
                {
                    ID = entry.GetLong("id"),
                    Name = entry.GetString("name", ""),
                    Level = entry.GetInt("level"),
                    Points = entry.GetInt("points"),
                }),
        ]);
}
