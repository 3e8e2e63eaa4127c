namespace Lindmoor.Client;

/// <summary>A structure that helps one kind of pet.</summary>
internal sealed class BuildingBooster : BuildingMoveable
{
    internal required WildlifeQuestManager.WildlifeQuestType type;
}
