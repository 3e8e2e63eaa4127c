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
                ["ruins"] = farm.Owns(tile) ? 0 : RuinTypeOn(tile),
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

    private static Tile ForSale(Farm farm, long id) =>
        Tile.All.FirstOrDefault(tile => tile.Id == id && !farm.Owns(tile) && farm.Reaches(tile))
        ?? throw new Refusal("not for sale");

    private Price NextPrice(Farm farm)
    {
        var land = map.Land;
        var bought = farm.Tiles.Count - map.OwnedTiles * map.OwnedTiles;
        return new Price(land.Money + land.MoneyRise * bought)
        {
            Goods = [catalogue.Good(land.Tool).Times(land.Tools + bought / land.TilesPerExtraTool)],
        };
    }

    private Answer HandOver(Farm farm, Tile tile)
    {
        farm.Tiles.Add(tile.Id);
        farm.AddXp(map.Land.Xp);
        farm.Did(DeedKind.BuyLand);

        // The client takes the tile's ruin away with the purchase; it comes back as the player's own, to be renovated.
        var ruinType = RuinTypeOn(tile);
        var found = farm.Structures.FindAll(structure => structure.Type == ruinType);
        if (
            farm.Scatter(catalogue.Structure(map.Finds[farm.Random.Next(map.Finds.Count)]), tile, farm.Random) is
            { } find
        )
            found.Add(find);

        return new Answer("buyExtension")
        {
            ["extensionID"] = tile.Id,
            ["structures"] = found.Select(structures.Describe),
        };
    }

    /// <summary>Goes by the map rather than the farm, so that no forest grows over a ruin renovated on land not yet bought.</summary>
    private int RuinTypeOn(Tile tile) =>
        map.Structures.Where(plan => tile.Holds(new Place(plan.At[0], plan.At[1])))
            .Select(plan => catalogue.Structure(plan.Name))
            .FirstOrDefault(kind => kind.Class == StructureClass.Ruin)
            ?.Type
        ?? 0;

    internal sealed record TileRequest(long ExtensionID);
}
