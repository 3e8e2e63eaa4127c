namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>The quests begun so far. Only the last can be unrewarded.</summary>
    public List<StoryQuest> Story { get; init; } = [];

    /// <summary>What this action has done to the story, as the keys that tell the client.</summary>
    internal Answer StoryNews { get; } = [];
}
