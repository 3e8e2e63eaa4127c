/*
 * Sends the search by name and the request for suggestions, each paired with the callback that
 * reads its answer.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void SearchPlayers(string playerName) =>
        Send("relations__searchPlayer", NetworkCallbacks.SearchPlayersCallback, ("string", playerName));

    public static void GetRandomSearchSuggestion() =>
        Send("relations__getRandomSuggestions", NetworkCallbacks.GetRandomSearchSuggestionCallback);
}
