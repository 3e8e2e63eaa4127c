namespace Lindmoor.Server;

/// <summary>A few tools, or seed for a crop that has run out. It goes by the item's id, and so shows the item's icon.</summary>
internal sealed class PackWare(Good good) : Ware($"{good.Id}")
{
    private const int Units = 2;

    /// <summary>Above anything that a customer pays, so that buying to sell on is never worth it.</summary>
    private const int Markup = 3;

    /// <summary>Keeps its type number clear of those of structures and animals; a tool's type is this plus its id.</summary>
    public const int FirstTypeID = 1000;

    private Price Price => new(Units * Markup * good.Worth);

    public override Answer Describe(Farm farm)
    {
        var entry = Entry(FirstTypeID + good.Id, good.Name, Category.Tools, good.Level, Price);
        entry["description"] = good.Category == GoodCategory.Crop ? "seed_packet_desc" : null;
        return entry;
    }

    public override Answer Info(Farm farm) => new() { ["tools"] = new[] { good.Times(Units) } };

    public override Answer Sell(Farm farm)
    {
        farm.RequireLevel(good.Level);
        farm.Stock.RequireRoom(good.IsInSilo, Units);
        farm.Pay(Price);
        farm.Stock.Add(good.Times(Units));
        return new Answer("buyToolbox");
    }
}
