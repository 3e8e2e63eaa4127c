namespace Lindmoor.Server;

/// <summary>Many taps on fields, workshops and stables in one request. The client has already shown their effects.</summary>
internal sealed class BatchRules : Rules
{
    internal static readonly string[] Batchable =
    [
        "production__plantField",
        "production__produce",
        "production__feed",
        "production__harvestSeeds",
        "production__collect",
        "production__take",
    ];

    [Action("batch__processCalls")]
    public Answer Process(Farm farm, BatchRequest request)
    {
        var older = farm.Structures.SelectMany(structure => structure.Productions).ToHashSet();
        var refused = new List<int>();
        foreach (var (index, entry) in request.Requests.Index())
        {
            if (!TryRun(farm, entry))
                refused.Add(index);
        }

        // The client has booked these itself.
        farm.Journal.ItemChanges.Clear();

        var answer = new Answer("batch")
        {
            ["newCrops"] = Started(farm, farm.All(StructureClass.Field), older, "crops"),
            ["newProductions"] = Started(
                farm,
                farm.All(StructureClass.Workshop).Concat(farm.All(StructureClass.Stable)),
                older,
                "productions"
            ),
        };
        if (refused.Count == 0)
            return answer;

        // A warning makes the client read stock and productions again, but not the experience that it has credited.
        answer["warnings"] = refused;
        return answer.Include(SharedBlock.Experience(farm));
    }

    private static bool TryRun(Farm farm, Envelope? entry)
    {
        try
        {
            Refusal.Unless(entry is not null && Batchable.Contains(entry.Request), "not for a batch");
            farm.Rulebook.Action(entry.Request).Run(farm, entry.Data);
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    /// <summary>Only what this batch started: the client would put an older production in the place of its provisional one.</summary>
    private static IEnumerable<Answer> Started(
        Farm farm,
        IEnumerable<Structure> structures,
        HashSet<Production> older,
        string key
    ) =>
        from structure in structures
        let started = ProductionList.Of(farm, structure, structure.Productions.Except(older))
        where started.Count > 0
        select new Answer { ["uniqueID"] = structure.Id, [key] = started };

    internal sealed record BatchRequest(List<Envelope?> Requests);
}
