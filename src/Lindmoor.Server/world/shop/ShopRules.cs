/*
 * Offers everything for sale as one list of wares, whatever its sort. Listing, details and buying
 * pass through the Ware methods Describe, Info and Sell, so the differences between sorts stay in
 * the ware classes. Deliver goes round the list and hands over a structure directly.
 */
namespace Lindmoor.Server;

/// <summary>The shop: structures, animals, ponies, and packs of tools and seed.</summary>
internal sealed class ShopRules(
    Catalogue catalogue,
    UpgradeRules upgrades,
    AnimalRules animals,
    PonyRules ponies,
    EventRules events
) : Rules
{
    /// <summary>
    /// Built once from the catalogue and the pony terms; its order is the order of the inventory.
    /// </summary>
    private readonly List<Ware> wares =
    [
        .. catalogue.Structures.Select(kind => new StructureWare(kind, upgrades, events)),
        .. catalogue.Animals.Select(animal => new AnimalWare(animal, animals)),
        .. ponies.Terms.Kinds.Select(kind => new PonyWare(kind, ponies)),
        .. catalogue
            .Goods.Where(good => good.Category is GoodCategory.Tool or GoodCategory.Crop)
            .Select(good => new PackWare(good)),
    ];

    [Action("shop__getShopInventory")]
    public Answer GetInventory(Farm farm) => new() { ["data"] = wares.Select(ware => ware.Describe(farm)) };

    [Action("shop__getInfo")]
    public Answer GetInfo(Farm farm, WareRequest request) => new() { ["info"] = Find(request.Id).Info(farm) };

    /// <summary>
    /// Nothing but the id is checked here, so each ware's Sell must see to its own conditions and
    /// payment.
    /// </summary>
    [Action("shop__buyShopItem")]
    public Answer Buy(Farm farm, WareRequest request) => Find(request.Id).Sell(farm);

    /// <summary>Hands over a structure as a gift, whatever the level and the limit.</summary>
    public Answer Deliver(Farm farm, StructureKind kind) =>
        new StructureWare(kind, upgrades, events).Deliver(farm, "structureGift");

    /// <summary>
    /// The first ware with the id wins, so ids must differ across all sorts; ponies, for instance,
    /// carry the prefix "p_".
    /// </summary>
    private Ware Find(string id) => wares.Find(ware => ware.Id == id) ?? throw new Refusal("not in the shop");

    internal sealed record WareRequest(string Id);
}
