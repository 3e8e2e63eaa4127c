namespace Lindmoor.Server;

/// <summary>How far a farm has come with one chapter of the story.</summary>
public sealed class StoryQuest
{
    public int Id { get; init; }
    public int Number { get; init; }

    /// <summary>What has been harvested and made for it, by name.</summary>
    public Dictionary<string, int> Made { get; init; } = [];

    /// <summary>Stays so, even if the player sells what it asked for.</summary>
    public bool Finished { get; set; }
    public bool Rewarded { get; set; }
}
