/*
 * Harvests fruit trees, quotes and performs the skipping of their growth, and reports how far they
 * have grown. Each harvest reaps one fruit, restarts the timer and raises the count; the harvest
 * that reaches the kind's limit also turns the tree into the structure named by Becomes.
 */
namespace Lindmoor.Server;

/// <summary>Fruit trees, which bear so many times and then turn into an obstacle.</summary>
internal sealed class TreeRules(Catalogue catalogue) : Rules
{
    [Action("production__harvestBush")]
    public Answer Harvest(Farm farm, StructureRequest request)
    {
        var tree = Find(farm, request);
        // Only the first good listed for the kind is borne, and a tree kind without goods would
        // make First throw.
        var fruit = catalogue.GoodsOf(tree.Kind).First();
        farm.RequireDue(tree.RunningTimer);
        farm.Reap(tree, [fruit]);

        // Taken while the structure is still a tree, because Become below changes its kind.
        var cooldown = farm.SecondsFor(fruit, tree);
        tree.Timer = farm.StartTimer(cooldown);
        var answer = new Answer("harvestBush") { ["uniqueID"] = tree.Id, ["cooldown"] = cooldown };
        // The count is raised before comparing. With a limit of 3, the first two harvests return
        // here and the third goes on to change the tree.
        if (++tree.Harvests < tree.Kind.Harvests)
            return answer;

        tree.Become(catalogue.Structure(tree.Kind.Becomes!));
        // Read after Become, so this is the type of the new structure.
        answer["treeCycle"] = new { newStructureID = tree.Type };
        return answer;
    }

    [Action("production__getSkipTreePrice")]
    public Answer GetSkipPrice(Farm farm, StructureRequest request) =>
        new() { ["uniqueID"] = request.UniqueID, ["cost"] = farm.PriceOfSkipping(Find(farm, request).RunningTimer) };

    /// <summary>The client lets the fruit ripen for three more seconds by itself.</summary>
    [Action("production__skipTreeCooldown")]
    public Answer Skip(Farm farm, StructureRequest request)
    {
        var tree = Find(farm, request);
        // Only the timer is replaced; the fruit still has to be reaped through Harvest, which
        // checks that timer.
        tree.Timer = farm.Skip(tree.RunningTimer);
        return new Answer("skipTreeCooldown") { ["uniqueID"] = tree.Id };
    }

    public override void AddToOverview(Farm farm, Structure structure, Answer entry)
    {
        if (structure is not { Kind.Class: StructureClass.Tree, Timer: { } growth })
            return;

        entry["bushes"] = new Answer[]
        {
            new()
            {
                // The time is what remains, and "cycles" counts the harvests left: a limit of 5
                // with 2 made gives 3. For decorations, "cycle" counts those made.
                ["time"] = farm.SecondsUntil(growth.Ends),
                ["started"] = farm.SecondsSince(growth.Started),
                ["cycles"] = structure.Kind.Harvests - structure.Harvests,
            },
        };
    }

    private static Structure Find(Farm farm, StructureRequest request) =>
        farm.Structure(request.UniqueID, StructureClass.Tree);
}
