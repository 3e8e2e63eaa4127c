namespace Lindmoor.Server;

internal sealed class Offer
{
    private const int MostTiles = 3;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required int Level { get; init; }
    public required string Color { get; init; }
    public required int Diamonds { get; init; }
    public required int Discount { get; init; }
    public Dictionary<string, int> Goods { get; init; } = [];
    public Dictionary<string, int> Structures { get; init; } = [];
    public int Money { get; init; }
    public int? Skin { get; init; }

    /// <summary>The id of a servant's rent.</summary>
    public int? Servant { get; init; }

    /// <summary>A lucky pig, who visits the farm to be kept.</summary>
    public bool Pig { get; init; }

    /// <summary>The window's large tiles where they suffice, else its list.</summary>
    public int Style => Pieces <= MostTiles ? Pieces : 0;

    private int Pieces =>
        Goods.Count
        + Structures.Values.Sum()
        + new[] { Money > 0, Skin.HasValue, Servant.HasValue, Pig }.Count(held => held);

    /// <summary>One box for each structure, after one for all the rest.</summary>
    public IEnumerable<Gift> Wrap(Catalogue catalogue)
    {
        if (Pieces > Structures.Values.Sum())
            yield return new Gift
            {
                Goods = catalogue.Lots(Goods),
                Money = Money,
                Skin = Skin,
                Servant = Servant,
                Pig = Pig,
            };

        foreach (var name in Structures.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value)))
            yield return new Gift { Structure = catalogue.Structure(name).Type };
    }
}
