/*
 * Handles what a player can do with a decoration: collect from it, refill it once used up, ask
 * what removing it pays back, and demolish it. Each collection raises the structure's harvest
 * count and starts its timer. That count decides, through IsUsedUp, whether the next step is
 * another collection or a paid refill. The requests look their structure up through Find, which
 * asks for the Decoration class, and the quote and the demolition share one refund calculation.
 */
namespace Lindmoor.Server;

/// <summary>Decorations: collecting what they give, refilling and demolishing them.</summary>
internal sealed class DecorationRules(Catalogue catalogue) : Rules
{
    [Action("user__decorationConfig")]
    public Answer GetConfiguration(Farm _) =>
        new()
        {
            ["decorations"] = catalogue
                .Structures.Where(kind => kind.Class == StructureClass.Decoration)
                .Select(Describe),
        };

    [Action("decoration__work")]
    [Action("decoration__workRefillable")]
    public Answer Collect(Farm farm, StructureRequest request)
    {
        var decoration = Find(farm, request);
        var kind = decoration.Kind;
        Refusal.Unless(!IsUsedUp(decoration), "used up");
        farm.RequireDue(decoration.RunningTimer);
        if (kind.Drops.Count > 0)
        {
            // The drop is drawn before the room check, because only the drawn good tells whether
            // the silo or the other store must have room. Experience, harvest count and timer
            // follow only after that check.
            var drop = DrawDrop(kind, farm.Random);
            farm.Stock.RequireRoom(drop.IsInSilo, 1);
            farm.Stock.Add(drop.Times(1));
        }

        farm.AddXp(kind.Xp);
        farm.Did(DeedKind.WorkDecoration, kind.Type);
        // Counted before the cooldown is chosen, so the collection that reaches the limit already
        // sees the decoration as used up and starts a timer of 0 instead of kind.Seconds.
        decoration.Harvests++;

        // The client's refill pin does nothing while a timer runs.
        var cooldown = IsUsedUp(decoration) ? 0 : kind.Seconds;
        decoration.Timer = farm.StartTimer(cooldown);

        // Without "itemChanges", even an empty list, the client would not restart its timer.
        return new Answer("work")
        {
            ["uniqueID"] = decoration.Id,
            ["ready"] = cooldown,
            ["itemChanges"] = SharedBlock.ItemChanges(farm),
        };
    }

    [Action("decoration__refill")]
    public Answer Refill(Farm farm, StructureRequest request)
    {
        var decoration = Find(farm, request);
        Refusal.Unless(IsUsedUp(decoration), "not used up");
        farm.PayMoney(decoration.Kind.Refill);
        // Setting the count back to 0 makes IsUsedUp false, so Collect accepts the decoration
        // again. The timer is left alone, since the last collection started it with 0 seconds.
        decoration.Harvests = 0;
        return new Answer("refill")
        {
            ["uniqueID"] = decoration.Id,
            ["ready"] = 0,
            ["cycle"] = 0,
            ["cycleMax"] = decoration.Kind.Harvests,
        };
    }

    [Action("decoration__getRefundAmount")]
    public Answer GetRefund(Farm farm, StructureRequest request) =>
        new() { ["refunds"] = Refund(farm, Find(farm, request)).ToAnswer() };

    [Action("decoration__destroy")]
    public Answer Demolish(Farm farm, StructureRequest request)
    {
        var decoration = Find(farm, request);
        // Worked out while the decoration still stands on the farm, because Refund subtracts one
        // from the number owned to leave this one out.
        var refund = Refund(farm, decoration);
        farm.AddMoney(refund.Money);
        farm.AddDiamonds(refund.Diamonds);
        farm.Structures.Remove(decoration);
        return new Answer("destroy");
    }

    public override void AddToConfiguration(Farm farm, Answer answer) => answer.Include(GetConfiguration(farm));

    public override void AddToOverview(Farm farm, Structure structure, Answer entry)
    {
        // StructureRules passes every structure through here, so those of other classes must leave
        // the entry untouched.
        if (structure.Kind.Class != StructureClass.Decoration)
            return;

        entry["decoration"] = new[]
        {
            new { time = farm.SecondsUntil(structure.RunningTimer.Ends), cycle = structure.Harvests },
        };
        entry["maxCycles"] = structure.Kind.Harvests;
    }

    private static Structure Find(Farm farm, StructureRequest request) =>
        farm.Structure(request.UniqueID, StructureClass.Decoration);

    /// <summary>
    /// A kind without a refill price is never used up, however often it is collected. With a refill
    /// price and a limit of 5, a count of 4 still allows collecting and a count of 5 demands a
    /// refill.
    /// </summary>
    private static bool IsUsedUp(Structure decoration) =>
        decoration.Kind.Refill > 0 && decoration.Harvests >= decoration.Kind.Harvests;

    /// <summary>A share of what the last one of its kind cost.</summary>
    private static Price Refund(Farm farm, Structure decoration) =>
        decoration.Kind.PriceWith(farm.CountOwned(decoration.Kind) - 1).Refund();

    private Good DrawDrop(StructureKind kind, Random random)
    {
        // A weighted draw: the roll is 0 to 99, and each chance is subtracted in turn until the
        // result falls below zero. With chances of 70 and 30, a roll of 69 gives -1 and picks the
        // first, while 75 leaves 5, then -25, and picks the second. The chances must add up to at
        // least 100, or First may find nothing and throw.
        var roll = random.Next(100);
        return catalogue.Good(kind.Drops.First(drop => (roll -= drop.Value) < 0).Key);
    }

    private Answer Describe(StructureKind kind) =>
        new()
        {
            ["typeID"] = kind.Type,
            ["points"] = kind.Xp,
            ["drop_amount"] = kind.Drops.Count > 0 ? 1 : 0,
            ["refill"] = kind.Refill,
            ["drops"] = kind.Drops.Select(drop => new { itemID = catalogue.Good(drop.Key).Id, chance = drop.Value }),
        };
}
