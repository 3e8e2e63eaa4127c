/*
 * Raises structures by one level, paid from the farm's own means or with diamonds for what is
 * lacking. Both actions price the next level first, pay, and only then call Raise. OfferFor
 * describes the level after the present one, and Raise sends it along so that the client can show
 * the next offer at once.
 */
namespace Lindmoor.Server;

/// <summary>More slots for workshops and the tavern, more room for the stores.</summary>
internal sealed class UpgradeRules(Catalogue catalogue) : Rules
{
    [Action("buildmode__upgrade")]
    public Answer Upgrade(Farm farm, UpgradeRequest request)
    {
        var structure = farm.Structure(request.Id);
        farm.PayOrOffer(PriceOfNext(structure), new Answer("upgradeFail") { ["uniqueID"] = structure.Id });
        return Raise(farm, structure);
    }

    [Action("buildmode__upgradeForCoins")]
    public Answer UpgradeForDiamonds(Farm farm, UpgradeRequest request)
    {
        var structure = farm.Structure(request.Id);
        farm.PayTheRestInDiamonds(PriceOfNext(structure));
        return Raise(farm, structure);
    }

    /// <summary>The offer of a structure's next level, if it has one.</summary>
    public Answer? OfferFor(Structure structure) =>
        catalogue.NextUpgradeOf(structure) is { } next
            ? PriceOfNext(structure).ToAnswer().Include(new Answer { ["newCapacity"] = next.Capacity })
            : null;

    /// <summary>
    /// Throws when the structure is at its last level, which stops both actions before anything is
    /// paid.
    /// </summary>
    private Price PriceOfNext(Structure structure)
    {
        var next = catalogue.NextUpgradeOf(structure) ?? throw new Refusal("no further level");
        return new Price(next.Money) { Goods = catalogue.Lots(next.Tools) };
    }

    private Answer Raise(Farm farm, Structure structure)
    {
        // Must be read before the level goes up. For a structure at level 1 this is the capacity
        // of level 2; after the increment the same call would look at level 3, as OfferFor does
        // below.
        var capacity = catalogue.NextUpgradeOf(structure)?.Capacity;
        structure.Level++;
        farm.Did(DeedKind.Upgrade, structure.Type);
        return new Answer("upgradeBuilding")
        {
            ["uniqueID"] = structure.Id,
            ["upgradeLevel"] = structure.Level,
            ["capacity"] = capacity,
            ["upgrade"] = OfferFor(structure),
        };
    }

    internal sealed record UpgradeRequest(int Id);
}
