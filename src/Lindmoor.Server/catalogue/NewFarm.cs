/*
 * Holds the contents of new_farm.yaml and lays them out on a farm. LayOut sets the money and
 * stock, then the owned tiles, then the structures, and scatters pines last, because these depend
 * on which tiles are owned and where the ruins stand. CatalogueCheck proves the names and
 * positions at start, so they are used here without a further test.
 */
namespace Lindmoor.Server;

/// <summary>What a new player finds, and the land around it.</summary>
internal sealed class NewFarm
{
    private const string Pine = "wild_pine";

    public required int Money { get; init; }
    public required int Diamonds { get; init; }
    public required Dictionary<string, int> Stock { get; init; }
    public required int OwnedTiles { get; init; }
    public required List<Plan> Structures { get; init; }
    public required int PinesPerTile { get; init; }
    public required List<string> Finds { get; init; }
    public required LandPrice Land { get; init; }

    public void LayOut(Farm farm)
    {
        farm.Money = Money;
        farm.Diamonds = Diamonds;
        farm.Stock.Add(farm.Catalogue.Lots(Stock));
        // The larger of column and row decides, which makes a square: with OwnedTiles at 3, a tile
        // at column 2, row 2 is owned, and one at column 3, row 0 is not.
        farm.Tiles.UnionWith(
            Tile.All.Where(tile => Math.Max(tile.Column, tile.Row) < OwnedTiles).Select(tile => tile.Id)
        );

        foreach (var plan in Structures)
            plan.Build(farm);

        // Beside a ruin, pines would leave no ground to tap in order to buy its tile.
        var withRuins = farm.All(StructureClass.Ruin).Select(ruin => Tile.Under(ruin.Place!));
        foreach (var tile in Tile.All.Except(withRuins).Where(tile => !farm.Owns(tile)))
        {
            // Seeded by the tile, so that every new farm looks the same.
            var chance = new Random(tile.Id);
            for (var planted = 0; planted < PinesPerTile; planted++)
                farm.Scatter(farm.Catalogue.Structure(Pine), tile, chance);
        }
    }

    internal sealed class Plan
    {
        public required string Name { get; init; }
        public required int[] At { get; init; }
        public string? Ripe { get; init; }
        public int Animals { get; init; }

        public void Build(Farm farm)
        {
            var structure = farm.Build(Name, At[0], At[1]);
            structure.Animals = Animals;
            // HasFreeSlot is read again on each pass, so the loop ends only because each
            // production takes a slot. With 0 seconds, nothing is left to wait for.
            while (Ripe is not null && structure.HasFreeSlot)
                farm.StartProduction(structure, farm.Catalogue.Good(Ripe), seconds: 0);
        }
    }

    internal sealed class LandPrice
    {
        public required int Money { get; init; }
        public required int MoneyRise { get; init; }
        public required string Tool { get; init; }
        public required int Tools { get; init; }
        public required int TilesPerExtraTool { get; init; }
        public required int Xp { get; init; }
    }
}
