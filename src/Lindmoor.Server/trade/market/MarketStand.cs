namespace Lindmoor.Server;

/// <summary>
/// What a market stand holds besides its structure: the owner's message, the money that buyers have left, and its two
/// rows of slots. Slot numbers are unique across both rows.
/// </summary>
public sealed class MarketStand
{
    /// <summary>The stand's structure.</summary>
    public int Id { get; init; }

    public string Message { get; set; } = "";

    /// <summary>What buyers have paid, waiting to be collected.</summary>
    public int Money { get; set; }

    public List<MarketSlot> Offers { get; init; } = [];

    public List<MarketSlot> Wishes { get; init; } = [];

    /// <summary>Until when a neighbour's empty slots stay empty after his last sale.</summary>
    public DateTimeOffset? RestocksAt { get; set; }

    public IEnumerable<MarketSlot> Slots => Offers.Concat(Wishes);
}

public sealed class MarketSlot
{
    public int Id { get; init; }

    /// <summary>How many times its room has grown.</summary>
    public int Steps { get; set; }

    public MarketGoods? Goods { get; set; }

    /// <summary>The goods that a buyer took from it last; the owner learns of the sale when he opens the stand again.</summary>
    public MarketGoods? Sold { get; set; }
}

/// <summary>Goods in a slot, for a total price: offered for sale, or wished for and perhaps already delivered.</summary>
/// <param name="Since">When they were put up, from which the neighbours reckon when they come.</param>
public sealed record MarketGoods(int ItemID, int Amount, int Price, DateTimeOffset Since)
{
    public bool IsDelivered { get; init; }

    public Lot Lot => new(ItemID, Amount);
}
