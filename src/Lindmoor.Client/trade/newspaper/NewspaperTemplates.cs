/*
 * Builds the newspaper stand by joining its model, a new BuildingNewspaper and a click box into
 * one node, which it then puts at its place on the farm map.
 */
namespace Lindmoor.Client;

/// <summary>Makes the newspaper stand from its model.</summary>
internal static class NewspaperTemplates
{
    private static readonly Vector3 StandClickBox = new(1.5f, 2.1f, 1.2f);

    public static Node Stand()
    {
        var stand = StructureTemplate.Make(
            Model.Of(NewspaperStand.Describe).Build("NewspaperStand"),
            new BuildingNewspaper(),
            StandClickBox
        );
        stand.Position = FarmMap.NewspaperStand;
        return stand;
    }
}
