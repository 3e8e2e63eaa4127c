/*
 * Keeps track of where structures stand and tells the client what each one is and does. A
 * structure without a Place has been acquired but not put down yet; Move places it, ReturnUnplaced
 * takes it back, and GetStructures settles any still left over when the farm loads. Placing goes
 * through Put and taking back through Return, so that the matching deeds are recorded. The
 * overview is gathered from all the rules in the rulebook, each adding its own part.
 */
namespace Lindmoor.Server;

/// <summary>Which structures a farm has, where they stand and what they are doing.</summary>
internal sealed class StructureRules(UpgradeRules upgrades) : Rules
{
    /// <summary>
    /// One more than the highest rotation that Move accepts.
    /// </summary>
    private const int Rotations = 4;

    /// <summary>The id for which the client explains a ruin instead of offering to renovate it.</summary>
    private const int ForShowOnly = 0;

    [Action("user__initFarm")]
    public Answer GetStructures(Farm farm)
    {
        // The client was closed between a purchase and its first move.
        foreach (var structure in farm.Structures.FindAll(structure => structure.Place is null))
        {
            // The structure goes to the first free place, or is taken back if there is none.
            // FindAll made a separate list, so Return can remove from the farm's structures during
            // the loop.
            if (farm.FreePlaces(structure.Kind).FirstOrDefault() is { } place)
                Put(farm, structure, place);
            else
                Return(farm, structure);
        }

        return new Answer { ["structures"] = farm.Structures.Select(structure => Describe(farm, structure)) };
    }

    /// <summary>
    /// Each entry starts with its "uniqueID", so a count above 1 means that some rules had
    /// something to report; the others are left out.
    /// </summary>
    [Action("user__initOverview")]
    public Answer GetOverview(Farm farm) =>
        new()
        {
            ["data"] = farm.Structures.Select(structure => Overview(farm, structure)).Where(entry => entry.Count > 1),
        };

    [Action("buildmode__moveObject")]
    public Answer Move(Farm farm, MoveRequest request)
    {
        var structure = farm.Structures.Find(structure => structure.Id == request.Id)
            ?? throw new Refusal("no such structure");
        Refusal.Unless(request.Dir < Rotations, "no such rotation");
        Refusal.Unless(request.X <= Place.Outside.X && request.Y <= Place.Outside.Y, "off the map");

        var place = new Place(request.X, request.Y, request.Dir);
        // Confirming the current place is accepted even for a kind that cannot be moved. Any other
        // place needs both a movable kind and enough room.
        var isAllowed = place == structure.Place || (structure.Kind.IsMovable && farm.HasRoomFor(structure, place));
        if (!isAllowed)
            throw Refusal.Warning("invalid position");

        Put(farm, structure, place);
        return new Answer("moveObject");
    }

    /// <summary>The client skipped the shared block of the purchase that it could not place, so it gets the totals now.</summary>
    [Action("buildmode__noSpaceToPlace")]
    public Answer ReturnUnplaced(Farm farm)
    {
        // The request carries no id, so the last structure in the list without a place is taken to
        // be the one meant. If there is none, the totals are sent all the same.
        if (farm.Structures.FindLast(structure => structure.Place is null) is { } unplaced)
            Return(farm, unplaced);
        return SharedBlock.Purse(farm);
    }

    public override void AddToFarm(Farm farm, Answer answer) => answer.Include(GetStructures(farm));

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetOverview(farm));

    /// <summary>
    /// LandRules also uses this for the structures found on new land. A structure without a place
    /// gets null coordinates and rotation.
    /// </summary>
    public Answer Describe(Farm farm, Structure structure) =>
        new()
        {
            ["uniqueID"] = farm.IsDistantRuin(structure) ? ForShowOnly : structure.Id,
            ["type_id"] = structure.Type,
            ["name"] = structure.Kind.Name,
            ["level"] = structure.Level,
            ["x"] = structure.Place?.X,
            ["y"] = structure.Place?.Y,
            ["rotation"] = structure.Place?.Rotation,
            ["sizeX"] = structure.Kind.Size[0],
            ["sizeY"] = structure.Kind.Size[1],
            ["outside"] = structure.Kind.IsOutside,
            ["upgrade"] = upgrades.OfferFor(structure),
        };

    private static Answer Overview(Farm farm, Structure structure)
    {
        var entry = new Answer { ["uniqueID"] = structure.Id };
        // Every set of rules sees every structure and writes to the same entry, so each must
        // ignore structures that are not its concern and use keys of its own.
        foreach (var rules in farm.Rulebook.All)
            rules.AddToOverview(farm, structure, entry);
        return entry;
    }

    private static void Put(Farm farm, Structure structure, Place place)
    {
        // Tested before the place is overwritten, so building is recorded once, at the first
        // placement, and not at later moves.
        if (structure.Place is null)
            farm.Did(DeedKind.Build, structure.Type);
        structure.Place = place;
    }

    private static void Return(Farm farm, Structure structure)
    {
        farm.Structures.Remove(structure);
        farm.Did(DeedKind.ReturnStructure, structure.Type);
    }

    internal sealed record MoveRequest(int Id, int X, int Y, int Dir);
}
