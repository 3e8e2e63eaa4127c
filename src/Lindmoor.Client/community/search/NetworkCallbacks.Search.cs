namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>Also reads the players that the guild's search finds.</summary>
    public static void SearchPlayersCallback(IJsonResult response) => ReadFoundPlayers(response);

    public static void GetRandomSearchSuggestionCallback(IJsonResult response) => ReadFoundPlayers(response);

    /// <summary>A search names the players; suggestions also give their level and score.</summary>
    private static void ReadFoundPlayers(IJsonResult response) =>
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
