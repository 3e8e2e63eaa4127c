/*
 * Lists the tiles of the map, quotes the price of the next one and sells it for money and tools or
 * with diamonds making up the rest. Both ways of buying run ForSale, then a payment, then
 * HandOver, so a tile is checked before anything is paid. HandOver adds the tile to the farm and
 * answers with the structures that come with it.
 */
namespace Lindmoor.Server;

/// <summary>Buying land, tile by tile, at one price that rises with each.</summary>
internal sealed class LandRules(Catalogue catalogue, StructureRules structures) : Rules
{
    private readonly NewFarm map = catalogue.NewFarm;

    /// <summary>All tiles are open, because the client learns that only when it loads the farm.</summary>
    [Action("extension__getExtensionConf")]
    public Answer GetTiles(Farm farm) =>
        new()
        {
            ["extensions"] = Tile.All.Select(tile => new Answer
            {
                ["extensionID"] = tile.Id,
                ["x"] = tile.X,
                ["y"] = tile.Y,
                ["owned"] = farm.Owns(tile),
                ["open"] = 1,
                ["ruins"] = farm.Owns(tile) ? 0 : RuinOn(farm, tile)?.Type ?? 0,
            }),
        };

    [Action("extension__getExtensionPrice")]
    public Answer GetPrice(Farm farm) => new() { ["next"] = NextPrice(farm).ToAnswer() };

    [Action("extension__buyExtension")]
    public Answer Buy(Farm farm, TileRequest request)
    {
        var tile = ForSale(farm, request.ExtensionID);
        farm.PayOrOffer(NextPrice(farm), new Answer("extensionFail") { ["extensionID"] = tile.Id });
        return HandOver(farm, tile);
    }

    [Action("extension__buyForCoins")]
    public Answer BuyForDiamonds(Farm farm, TileRequest request)
    {
        var tile = ForSale(farm, request.ExtensionID);
        farm.PayTheRestInDiamonds(NextPrice(farm));
        return HandOver(farm, tile);
    }

    public override void AddToFarm(Farm farm, Answer answer) => answer.Include(GetTiles(farm));

    /// <summary>
    /// Reaches is also true for owned tiles, so ownership is tested separately. An unknown id, an
    /// owned tile and one that does not border the farm all end in the same refusal.
    /// </summary>
    private static Tile ForSale(Farm farm, int id) =>
        Tile.All.FirstOrDefault(tile => tile.Id == id && !farm.Owns(tile) && farm.Reaches(tile))
        ?? throw new Refusal("not for sale");

    private Price NextPrice(Farm farm)
    {
        var land = map.Land;
        var bought = farm.TilesBought;
        // Money rises with each tile bought, tools only in steps, since the division drops the
        // remainder. With 5 tiles bought and TilesPerExtraTool at 2, the price holds five rises of
        // money and 2 extra tools. TilesPerExtraTool must not be zero.
        return new Price(land.Money + land.MoneyRise * bought)
        {
            Goods = [catalogue.Good(land.Tool).Times(land.Tools + bought / land.TilesPerExtraTool)],
        };
    }

    private Answer HandOver(Farm farm, Tile tile)
    {
        // The tile must be owned before the structures are described below. Otherwise the ruin on
        // it would still count as distant, and StructureRules.Describe would send the show-only id
        // in place of its real one.
        farm.Tiles.Add(tile.Id);
        farm.AddXp(map.Land.Xp);
        farm.Did(DeedKind.BuyLand);

        // The client removes the ruin that was only for show. The real one comes with the land: it is the only way to
        // the workshop that it becomes.
        var kindFound = catalogue.Structure(map.Finds[farm.Random.Next(map.Finds.Count)]);
        // RuinOn gives null for a tile without a ruin, and OfType leaves nulls out of the answer.
        Structure?[] found = [RuinOn(farm, tile), farm.Scatter(kindFound, tile, farm.Random)];
        return new Answer("buyExtension")
        {
            ["extensionID"] = tile.Id,
            ["structures"] = found.OfType<Structure>().Select(structure => structures.Describe(farm, structure)),
        };
    }

    /// <summary>
    /// Compares tiles by the ruin's place, so each ruin on the farm is expected to have one.
    /// </summary>
    private static Structure? RuinOn(Farm farm, Tile tile) =>
        farm.All(StructureClass.Ruin).FirstOrDefault(ruin => Tile.Under(ruin.Place!) == tile);

    internal sealed record TileRequest(int ExtensionID);
}
