/*
 * Lists a structure kind in the shop, and sells or hands it over. Describe and Sell both start
 * from how many the farm owns, since that count sets the price and is held against the limit for
 * the farm's level. Sell checks and charges, then leaves the handover to Deliver, which does
 * neither.
 */
namespace Lindmoor.Server;

/// <summary>A type of structure. Those not for sale have an entry too, since the client looks up their names and levels.</summary>
internal sealed class StructureWare(StructureKind kind, UpgradeRules upgrades, EventRules events)
    : Ware($"b_{kind.Type}")
{
    /// <summary>
    /// The first match wins, so an outside structure stays under Outside even if its event is
    /// played with friends, and such an event outranks the class.
    /// </summary>
    private Category Tab =>
        kind.Class switch
        {
            _ when kind.IsOutside => Category.Outside,
            _ when events.IsPlayedWithFriends(kind.Event) => Category.Event,
            StructureClass.Field or StructureClass.Tree => Category.Fields,
            StructureClass.Decoration or StructureClass.Lodge => Category.Decoration,
            _ => Category.Buildings,
        };

    public override Answer Describe(Farm farm)
    {
        var owned = farm.CountOwned(kind);

        // Gifts may take a farm beyond the limit.
        var limit = Math.Max(owned, kind.LimitAt(farm.Level));
        var entry = Entry(kind.Type, kind.Name, Tab, kind.Level, kind.PriceWith(owned));
        entry["shop"] = kind.IsForSale && !kind.IsOutside ? 1 : 0;
        entry["eventID"] = kind.Event == 0 ? null : kind.Event;
        entry["current"] = owned;
        entry["limit"] = limit;
        // The lowest key whose limit beats the current one. With limits 1:1, 5:2 and 9:3, a limit
        // of 2 gives 9; at 3 none is higher, and DefaultIfEmpty supplies the key type's default.
        entry["next"] = kind
            .Limits.Where(higher => higher.Value > limit)
            .Select(higher => higher.Key)
            .DefaultIfEmpty()
            .Min();
        return entry;
    }

    /// <summary>A decoration has none, which makes the client show its drops.</summary>
    public override Answer? Info(Farm farm)
    {
        if (farm.Catalogue.AnimalOf(kind) is { } animal)
            return new Answer { ["animals"] = new[] { $"{animal.Id}" } };

        var goods = farm.Catalogue.GoodsOf(kind).ToList();
        return goods.Count > 0 ? Products(goods) : null;
    }

    public override Answer Sell(Farm farm)
    {
        // Counted before Deliver adds the new one, so the price matches what Describe showed for
        // the same count. Every check comes before Pay, so a refused sale costs nothing.
        var owned = farm.CountOwned(kind);
        farm.RequireLevel(kind.Level);
        events.RequireOffered(farm, kind.Event);
        Refusal.Unless(owned < kind.LimitAt(farm.Level), "limit reached");
        farm.Pay(kind.PriceWith(owned));
        return Deliver(farm, "buyBuilding");
    }

    public Answer Deliver(Farm farm, string response)
    {
        var structure = farm.Acquire(kind);
        if (kind.IsOutside)
            farm.Did(DeedKind.Build, kind.Type);

        // The tutorial has the player collect a flowerpot right away.
        if (kind.Class == StructureClass.Decoration && farm.Level == 1)
            structure.Timer = farm.StartTimer(0);

        return new Answer(response)
        {
            ["uniqueID"] = structure.Id,
            ["typeID"] = kind.Type,
            ["name"] = kind.Name,
            ["sizeX"] = kind.Size[0],
            ["sizeY"] = kind.Size[1],
            ["isOutside"] = kind.IsOutside,
            ["upgrade"] = upgrades.OfferFor(structure),
        };
    }
}
