namespace Lindmoor.Server;

/// <summary>Finding other players by name, and suggestions of whom to ask for friendship.</summary>
internal sealed class SearchRules(Valley valley) : Rules
{
    private const int ShortestSearch = 3;
    private const int MostFound = 50;
    private const int Suggestions = 8;
    private const int SuggestedFrom = 24;

    /// <summary>Everyone else whose name holds the text.</summary>
    [Action("relations__searchPlayer")]
    public Answer Search(Farm farm, SearchRequest request)
    {
        List<Resident> found =
            request.String.Length < ShortestSearch ? [] : valley.Search(request.String, MostFound + 1);
        return new Answer
        {
            ["list"] = found
                .Where(player => player.Id != farm.Id)
                .Take(MostFound)
                .Select(player => new { id = player.Id, name = player.Name }),
        };
    }

    /// <summary>A few players near the player's level who could become his friends.</summary>
    [Action("relations__getRandomSuggestions")]
    public Answer Suggest(Farm farm)
    {
        var unaskable = valley.Ties.Unaskable(farm.Id);
        var near = valley
            .Standings()
            .Where(player => player.Id != farm.Id && !unaskable.Contains(player.Id) && !player.TakesNoRequests)
            .OrderBy(player => Math.Abs(player.Level - farm.Level))
            .ThenBy(player => player.Id)
            .Take(SuggestedFrom)
            .ToDictionary(player => player.Id);

        return new Answer
        {
            ["list"] = valley
                .AnyOf(near.Keys, Suggestions)
                .Select(player => new
                {
                    id = player.Id,
                    name = player.Name,
                    level = player.Level,
                    points = near[player.Id].Score,
                }),
        };
    }

    /// <param name="String">What the player typed.</param>
    internal sealed record SearchRequest(string String);
}
