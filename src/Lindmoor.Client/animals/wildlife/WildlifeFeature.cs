namespace Lindmoor.Client;

/// <summary>The visiting animals and the pets, whose records outlast the load of a farm.</summary>
internal sealed class WildlifeFeature : Feature
{
    public override void AddContent(ContentScene content) => content.Manager(new WildlifeQuestManager());
}
