/*
 * Runs two kinds of timed work, clearing an obstacle and renovating a ruin. Both begin the same
 * way: Idle checks the structure, one of two payments is taken, and Start sets the timer, while a
 * Work value supplies the class and the answers that differ. Finishing requires the timer to be
 * due; then an obstacle is removed, whereas a ruin turns into another kind of structure. The
 * structure's Timer carries the state between requests: work can begin only while it is null.
 */
using static Lindmoor.Server.StructureClass;

namespace Lindmoor.Server;

/// <summary>Clearing obstacles and renovating ruins: pay, wait, and tap to finish.</summary>
internal sealed class ObstacleRules(Catalogue catalogue, UpgradeRules upgrades) : Rules
{
    /// <summary>
    /// The "end" sent is the full duration in seconds, not a moment in time, which fits because the
    /// answer is made just after the timer starts.
    /// </summary>
    private static readonly Work Clearing = new(Obstacle, Failed: "destroyFail", Started: obstacle => new Answer(
        "destroyObstacle"
    )
    {
        ["uniqueID"] = obstacle.Id,
        ["end"] = obstacle.Kind.Seconds,
    });

    private static readonly Work Renovation = new(Ruin, Failed: "renovatingFail", Started: ruin => new Answer(
        "renovatingSuccess"
    )
    {
        ["ruinData"] = new { unique_id = ruin.Id, finishtime = ruin.Kind.Seconds },
    });

    [Action("user__obstacleConfig")]
    public Answer GetConfiguration(Farm _) => new() { ["obstacles"] = Describe(Obstacle), ["ruins"] = Describe(Ruin) };

    [Action("obstacles__destroyObstacle")]
    public Answer Clear(Farm farm, StructureRequest request) => Begin(farm, request, Clearing);

    [Action("obstacles__destroyObstacleForCoins")]
    public Answer ClearForDiamonds(Farm farm, StructureRequest request) => BeginForDiamonds(farm, request, Clearing);

    [Action("obstacles__finishObstacle")]
    public Answer FinishClearing(Farm farm, StructureRequest request)
    {
        var obstacle = farm.Structure(request.UniqueID, Obstacle);
        farm.RequireDue(obstacle.RunningTimer);
        // The local variable still holds the obstacle after it leaves the farm, so its experience,
        // type and id can be read below.
        farm.Structures.Remove(obstacle);
        farm.AddXp(obstacle.Kind.Xp);
        farm.Did(DeedKind.ClearObstacle, obstacle.Type);
        return new Answer("finishObstacle") { ["uniqueID"] = obstacle.Id };
    }

    /// <summary>
    /// One handler answers for both kinds of work, which is why the lookup accepts either class.
    /// </summary>
    [Action("obstacles__getCooldownPrice")]
    [Action("obstacles__renovationSkipPrice")]
    public Answer GetSkipPrice(Farm farm, StructureRequest request) =>
        new() { ["price"] = farm.PriceOfSkipping(farm.Structure(request.UniqueID, Obstacle, Ruin).RunningTimer) };

    /// <summary>The client counts three seconds down by itself and then asks to finish.</summary>
    [Action("obstacles__skipCooldown")]
    public Answer SkipClearing(Farm farm, StructureRequest request)
    {
        var obstacle = farm.Structure(request.UniqueID, Obstacle);
        // Only the timer changes here. The obstacle stays on the farm until FinishClearing is
        // called and finds the new timer due.
        obstacle.Timer = farm.Skip(obstacle.RunningTimer);
        return new Answer("skipCooldown") { ["uniqueID"] = obstacle.Id };
    }

    [Action("obstacles__renovate")]
    public Answer Renovate(Farm farm, StructureRequest request) => Begin(farm, request, Renovation);

    [Action("obstacles__renovateForCoins")]
    public Answer RenovateForDiamonds(Farm farm, StructureRequest request) =>
        BeginForDiamonds(farm, request, Renovation);

    [Action("obstacles__finishRenovation")]
    public Answer FinishRenovating(Farm farm, StructureRequest request)
    {
        var ruin = farm.Structure(request.UniqueID, Ruin);
        farm.RequireDue(ruin.RunningTimer);
        // Experience and the Renovate deed are taken before Become, because afterwards Kind and
        // Type describe the new structure. The Build deed comes after it for the same reason: it
        // must name what the ruin has turned into.
        farm.AddXp(ruin.Kind.Xp);
        farm.Did(DeedKind.Renovate, ruin.Type);
        // Every ruin kind needs a Becomes entry that the catalogue knows, since the null check is
        // switched off here.
        ruin.Become(catalogue.Structure(ruin.Kind.Becomes!));
        farm.Did(DeedKind.Build, ruin.Type);
        // The id identifies the same structure as before, while the type and the upgrade offer are
        // those of its new kind.
        return new Answer("finishRenovation")
        {
            ["ruinChange"] = new { uniqueID = ruin.Id, newStructureID = ruin.Type },
            ["upgrade"] = upgrades.OfferFor(ruin),
        };
    }

    [Action("obstacles__renovationSkip")]
    public Answer SkipRenovating(Farm farm, StructureRequest request)
    {
        var ruin = farm.Structure(request.UniqueID, Ruin);
        // Unlike clearing, a skipped renovation is finished in the same request. FinishRenovating
        // looks the ruin up again and checks its timer, so the new timer has to be stored first
        // and must already count as due.
        ruin.Timer = farm.Skip(ruin.RunningTimer);
        return FinishRenovating(farm, request);
    }

    public override void AddToConfiguration(Farm farm, Answer answer) => answer.Include(GetConfiguration(farm));

    public override void AddToOverview(Farm farm, Structure structure, Answer entry)
    {
        // Work that has not begun has no timer and adds nothing, so a structure that no other
        // rules describe drops out of the overview.
        if (structure is { Kind.Class: Obstacle, Timer: { } clearing })
            entry["obstacles"] = new[] { new { time = farm.SecondsUntil(clearing.Ends) } };
        if (structure is { Kind.Class: Ruin, Timer: { } renovating })
            entry["ruins"] = new[] { new { finishtime = farm.SecondsUntil(renovating.Ends) } };
    }

    /// <summary>
    /// Gives the structure only if work on it may begin now. Both payment paths call this first, so
    /// nothing is paid for work that these checks refuse.
    /// </summary>
    private static Structure Idle(Farm farm, StructureRequest request, StructureClass ofClass)
    {
        var structure = farm.Structure(request.UniqueID, ofClass);
        farm.RequireLevel(structure.Kind.Level);
        // A timer that has run out is still not null until the work is finished, so finished but
        // unclaimed work cannot be begun and paid for again.
        Refusal.Unless(structure.Timer is null, "already begun");

        // Obstacles may stand on a tile that merely borders the farm's land. Ruins need more:
        // IsDistantRuin rejects any whose land is not owned, even next door.
        Refusal.Unless(farm.Reaches(Tile.Under(structure.Place!)) && !farm.IsDistantRuin(structure), "out of reach");
        return structure;
    }

    private Answer Begin(Farm farm, StructureRequest request, Work work)
    {
        var structure = Idle(farm, request, work.Class);
        farm.PayOrOffer(PriceOf(structure.Kind), new Answer(work.Failed) { ["uniqueID"] = structure.Id });
        return Start(farm, structure, work);
    }

    private Answer BeginForDiamonds(Farm farm, StructureRequest request, Work work)
    {
        var structure = Idle(farm, request, work.Class);
        farm.PayTheRestInDiamonds(PriceOf(structure.Kind));
        return Start(farm, structure, work);
    }

    private static Answer Start(Farm farm, Structure structure, Work work)
    {
        // The timer is set only after the caller has taken payment, and before Started builds the
        // answer.
        structure.Timer = farm.StartTimer(structure.Kind.Seconds);
        return work.Started(structure);
    }

    /// <summary>
    /// Used both for charging and for the configuration, so the client shows the price that will be
    /// asked.
    /// </summary>
    private Price PriceOf(StructureKind kind) => new(kind.Money) { Goods = catalogue.Lots(kind.Tools) };

    /// <summary>
    /// Kinds that turn into nothing have no Becomes, so they get a null "newID" and skip the
    /// catalogue lookup. The price fields are merged into the same entry.
    /// </summary>
    private IEnumerable<Answer> Describe(StructureClass ofClass) =>
        from kind in catalogue.Structures
        where kind.Class == ofClass
        select new Answer
        {
            ["typeID"] = kind.Type,
            ["newID"] = kind.Becomes is null ? null : catalogue.Structure(kind.Becomes).Type,
        }.Include(PriceOf(kind).ToAnswer());

    /// <summary>What tells clearing an obstacle from renovating a ruin, which are paid for and begun alike.</summary>
    private sealed record Work(StructureClass Class, string Failed, Func<Structure, Answer> Started);
}
