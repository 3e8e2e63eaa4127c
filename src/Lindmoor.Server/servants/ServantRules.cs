/*
 * Rents out servants, puts them to work and turns their presence into a labour boost. A servant is
 * idle while StructureId and Leaves are null, with its remaining rent in Seconds; PutToWork sets
 * both and thereby starts the clock. Settle removes those whose time is up and makes idle again
 * those whose structure is gone. BoostFor then looks up who works at a structure and takes the
 * factor from the servant's kind.
 */
namespace Lindmoor.Server;

/// <summary>Servants, each of whom shortens what is started in one structure.</summary>
internal sealed class ServantRules(Catalogue catalogue) : Rules
{
    /// <summary>
    /// The order matters: a servant kind's Kind, counted from 1, picks its workplace here, so 1 is
    /// the workshop and 4 the tavern. Moving an entry would send servants to the wrong class of
    /// structure.
    /// </summary>
    private static readonly StructureClass[] Workplaces =
    [
        StructureClass.Workshop,
        StructureClass.Stable,
        StructureClass.Field,
        StructureClass.Tavern,
    ];

    [Action("npcs__buyVassalForCoins")]
    public Answer Rent(Farm farm, RentRequest request)
    {
        farm.PayDiamonds(catalogue.Servant(request.VassalID).Diamonds);
        var servant = Hire(farm, request.VassalID);
        // Without a structure the servant stays idle, and its rent does not run until Assign
        // places it.
        if (request.StructureID is { } id)
            PutToWork(farm, servant, id);
        return new Answer { ["vassals"] = Describe(farm, servant) };
    }

    [Action("npcs__setVassalStructure")]
    public Answer Assign(Farm farm, AssignRequest request)
    {
        // A working servant is not found here, so it cannot be moved from one structure to
        // another.
        var servant = farm.Servants.Find(owned => owned.Id == request.VassalID && owned.StructureId is null)
            ?? throw new Refusal("no such idle servant");
        PutToWork(farm, servant, request.UniqueID);
        return new Answer { ["vassals"] = Describe(farm, servant) };
    }

    /// <summary>Adds an idle servant free of charge, and returns it as a gift's "newVassal".</summary>
    public object Give(Farm farm, int kindId) => Describe(farm, Hire(farm, kindId));

    public override void Settle(Farm farm)
    {
        // Done first, so that the loop below meets only servants who still have rent left.
        farm.Servants.RemoveAll(servant => servant.Leaves is { } end && farm.IsDue(end));

        // The rent was paid for, so it outlasts a structure that is pulled down.
        foreach (var servant in farm.Servants)
        {
            // A servant with 500 seconds to go when its structure vanishes becomes idle with
            // Seconds at 500, and can be assigned again for that time.
            if (servant.Leaves is { } end && !farm.Structures.Exists(structure => structure.Id == servant.StructureId))
                (servant.Seconds, servant.StructureId, servant.Leaves) = (farm.SecondsUntil(end), null, null);
        }
    }

    public override Boost BoostFor(Farm farm, Good good, Structure? structure) =>
        structure is not null && WorkingAt(farm, structure) is { } servant
            ? new Boost(Labour: catalogue.Servant(servant.KindId).Factor)
            : Boost.None;

    public override void AddToConfiguration(Farm farm, Answer answer) =>
        answer["vassals"] = catalogue.Servants.Select(kind => new
        {
            id = kind.Id,
            npc = kind.Kind,
            coins = kind.Diamonds,
            production_multi = kind.Factor,
            renttime = kind.Seconds,
        });

    public override void AddToStatus(Farm farm, Answer answer) => answer["vassals"] = Describe(farm, farm.Servants);

    /// <summary>
    /// PutToWork refuses a second servant at the same structure, so the first match is the one that
    /// counts.
    /// </summary>
    private static Servant? WorkingAt(Farm farm, Structure structure) =>
        farm.Servants.Find(servant => servant.StructureId == structure.Id);

    /// <summary>
    /// The field "end" holds the seconds until a working servant leaves, or the rent an idle one
    /// has in store. An idle servant has structure_id 0. Takes either one servant or the whole
    /// list.
    /// </summary>
    private static object Describe(Farm farm, params IEnumerable<Servant> servants) =>
        servants.Select(servant => new
        {
            vassalID = servant.Id,
            type = servant.KindId,
            structure_id = servant.StructureId ?? 0,
            end = servant.Leaves is { } end ? farm.SecondsUntil(end) : servant.Seconds,
        });

    /// <summary>
    /// Gives the servant the full rent of its kind but starts no clock. Payment is left to the
    /// caller, which is how Give can use it for gifts.
    /// </summary>
    private Servant Hire(Farm farm, int kindId)
    {
        var servant = new Servant
        {
            Id = farm.NextId(),
            KindId = kindId,
            Seconds = catalogue.Servant(kindId).Seconds,
        };
        farm.Servants.Add(servant);
        return servant;
    }

    private void PutToWork(Farm farm, Servant servant, int structureId)
    {
        // A servant whose Kind is 2 gets index 1, so the structure is asked for as a stable.
        var structure = farm.Structure(structureId, Workplaces[catalogue.Servant(servant.KindId).Kind - 1]);
        Refusal.Unless(WorkingAt(farm, structure) is null, "a servant works there already");
        servant.StructureId = structure.Id;
        // Counts from what is left in Seconds, which is less than the kind's full rent if the
        // servant has worked before.
        servant.Leaves = farm.In(servant.Seconds);
    }

    /// <param name="VassalID">The kind of servant.</param>
    internal sealed record RentRequest(int VassalID, int? StructureID = null);

    /// <param name="VassalID">The servant itself.</param>
    internal sealed record AssignRequest(int VassalID, int UniqueID);
}
