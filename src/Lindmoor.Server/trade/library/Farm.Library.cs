namespace Lindmoor.Server;

partial class Farm
{
    public LibraryBook Library { get; init; } = new();
}

/// <summary>What a player has given to the library, and what it has given back.</summary>
public sealed class LibraryBook
{
    /// <summary>The units donated of each good, by its id.</summary>
    public Dictionary<int, int> Donated { get; init; } = [];

    /// <summary>The extra pages bought, by id.</summary>
    public SortedSet<int> Bought { get; init; } = [];

    /// <summary>The tiers taken of each page (1 to 3), by page id.</summary>
    public Dictionary<int, SortedSet<int>> Collected { get; init; } = [];
}
