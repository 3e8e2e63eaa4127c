namespace Lindmoor.Server;

/// <summary>One type of structure.</summary>
public sealed class StructureKind
{
    public required int Type { get; init; }
    public required string Name { get; init; }
    public required StructureClass Class { get; init; }
    public required int[] Size { get; init; }
    public int Level { get; init; } = 1;

    /// <summary>The price of the first one, or of clearing an obstacle or renovating a ruin.</summary>
    public int Money { get; init; }
    public int Diamonds { get; init; }
    public Dictionary<string, int> Tools { get; init; } = [];

    /// <summary>The money that each one owned adds to the price.</summary>
    public int Rise { get; init; }

    /// <summary>How many may be owned, by the level from which that holds.</summary>
    public Dictionary<int, int> Limits { get; init; } = [];

    /// <summary>A decoration's cooldown, or the time that clearing or renovating takes.</summary>
    public int Seconds { get; init; }
    public int Xp { get; init; }

    /// <summary>The chance in percent of each tool that a decoration may give.</summary>
    public Dictionary<string, int> Drops { get; init; } = [];

    /// <summary>The harvests of a tree, or those of a decoration between two refills.</summary>
    public int Harvests { get; init; }
    public int Refill { get; init; }

    /// <summary>The kind of pet that a lodge helps, as the wire names it.</summary>
    public string? Pet { get; init; }

    /// <summary>The name of what a renovated ruin or a spent tree turns into.</summary>
    public string? Becomes { get; init; }

    /// <summary>The event while which alone the shop sells it, or 0.</summary>
    public int Event { get; init; }

    public bool IsForSale => Limits.Count > 0;

    /// <summary>Whether the player can come by one, in the shop or by renovating.</summary>
    public bool CanBeHad => IsForSale || Class == StructureClass.Workshop;

    public bool IsOutside => Class is StructureClass.Lighthouse or StructureClass.Tavern or StructureClass.Guild;

    public bool IsMovable =>
        !IsOutside
        && Class
            is not (
                StructureClass.Farmhouse
                or StructureClass.Easteregg
                or StructureClass.Obstacle
                or StructureClass.Ruin
            );

    public int LimitAt(int level) =>
        Limits.Where(limit => limit.Key <= level).Select(limit => limit.Value).DefaultIfEmpty().Max();

    public Price PriceWith(int owned) => new(Money + Rise * owned, Diamonds);
}
