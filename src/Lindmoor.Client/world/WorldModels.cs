/*
 * Registers with Structures, for each type number, a function that builds the model and passes it
 * through a template. The parameterless Add holds the table, grouped by template, and the private
 * Add and AddTrees turn its rows into registrations. Nothing is built while registering.
 */
namespace Lindmoor.Client;

/// <summary>Which model each decoration, tree, obstacle and ruin of the catalogue has.</summary>
internal static class WorldModels
{
    public static void Add()
    {
        // The bench has a group to itself because it gets an Individuality before the template
        // sees it.
        Add(bench => DecorationTemplate.Make(bench.With(new Individuality(Bench.Vary))), (44, Bench.Describe));
        Add(
            DecorationTemplate.Make,
            (45, FlowerBeds.Flowerpot),
            (46, FlowerBeds.Daisies),
            (47, FlowerBeds.Tulips),
            (48, FlowerBeds.Roses),
            (49, Scarecrow.Describe),
            (50, Well.Describe),
            (51, Stacks.Hay),
            (52, LampPost.Describe),
            (53, Stacks.Firewood),
            (54, ToolCart.Describe),
            (55, Birdhouse.Describe),
            (56, DuckPond.Describe),
            (57, Fountain.Describe),
            (294, EventDecorations.EggTree),
            (295, EventDecorations.WinnersPodium),
            (296, EventDecorations.HarvestCart),
            (297, EventDecorations.Snowman),
            (298, EventDecorations.RoseArch),
            (299, EventDecorations.PumpkinLantern)
        );
        Add(DecorationTemplate.Birthday, (58, BirthdayCake.Describe));
        Add(As<Easteregg>, (59, MoleWorks.Describe));
        AddTrees(
            (38, FruitTrees.Apple),
            (39, FruitTrees.Cherry),
            (40, FruitTrees.Raspberry),
            (122, FruitTrees.Pear),
            (137, FruitTrees.Plum),
            (220, FruitTrees.Olive)
        );
        Add(
            obstacle => As<BuildingObstacle>(obstacle.With(new Individuality(Obstacles.Vary))),
            (4, Obstacles.WildPine),
            (5, Obstacles.Rock),
            (6, Obstacles.Stump),
            (7, Obstacles.Thicket),
            (8, Obstacles.WitheredTree)
        );
        Add(As<BuildingRuin>, (10, Ruins.Mill), (11, Ruins.Mine), (12, Ruins.Forge));
        // The type is the constant that WorldFeature also gives to the lighthouse's site, so the
        // two stay in step.
        Add(As<BuildingNightTime>, (StructureTypes.Lighthouse, Lighthouse.Describe));
    }

    /// <summary>
    /// The row (45, FlowerBeds.Flowerpot) makes type 45 build a flowerpot and hand it to
    /// DecorationTemplate.Make. The loop variables are new in each round, so each function keeps
    /// its own row.
    /// </summary>
    private static void Add(Func<Node, Node> template, params (int Type, Func<Model> Describe)[] rows)
    {
        foreach (var (type, describe) in rows)
            Structures.Add(type, () => template(Model.Of(describe).Build()));
    }

    /// <summary>A tree is planted in blossom, but it is its fruit that tells it from the others in the shop.</summary>
    private static void AddTrees(params (int Type, Func<Model> Describe)[] rows)
    {
        // The icon builds a second tree, because Ripe changes the node it is given and the planted
        // one must keep its blossom.
        foreach (var (type, describe) in rows)
            Structures.Add(
                type,
                () => DecorationTemplate.Tree(Model.Of(describe).Build()),
                icon: () => Ripe(Model.Of(describe).Build())
            );
    }

    /// <summary>
    /// Relies on the model having a part named Blossom, hides it and returns the same node.
    /// </summary>
    private static Node Ripe(Node tree)
    {
        tree["Blossom"].Active = false;
        return tree;
    }

    /// <summary>
    /// The building component is created in here, so each structure has its own and shares no state
    /// with others of its type.
    /// </summary>
    private static Node As<T>(Node model)
        where T : Building, new() => StructureTemplate.Make(model, new T());
}
