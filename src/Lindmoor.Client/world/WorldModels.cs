namespace Lindmoor.Client;

/// <summary>Which model each decoration, tree, obstacle and ruin of the catalogue has.</summary>
internal static class WorldModels
{
    public static void Add()
    {
        foreach (var type in Enumerable.Range(44, 14))
            Structures.Add(type, () => DecorationTemplate.Make(Build(WorldDrafts.Ornament)));
        Structures.Add(58, () => DecorationTemplate.Birthday(Build(WorldDrafts.Ornament)));
        Structures.Add(59, () => StructureTemplate.Make(Build(WorldDrafts.Rock), new Easteregg()));

        foreach (var type in new[] { 38, 39, 40, 122, 137, 220 })
            Structures.Add(type, () => DecorationTemplate.Tree(Build(WorldDrafts.FruitTree)));

        foreach (var type in new[] { 4, 5, 6, 7, 8 })
            Structures.Add(type, () => StructureTemplate.Make(Build(WorldDrafts.Rock), new BuildingObstacle()));

        foreach (var type in new[] { 10, 11, 12 })
            Structures.Add(type, () => StructureTemplate.Make(Build(WorldDrafts.Ruin), new BuildingRuin()));

        Structures.Add(StructureTypes.Lighthouse, () =>
            StructureTemplate.Make(Build(WorldDrafts.Tower), new BuildingNightTime())
        );
    }

    private static Node Build(Func<Model> model) => Model.Of(model).Build();
}
