namespace Lindmoor.Server;

/// <summary>What something costs, or what a farm lacks of that.</summary>
public sealed record Price(int Money = 0, int Diamonds = 0)
{
    public IReadOnlyList<Lot> Goods { get; init; } = [];

    public bool IsNothing => Money == 0 && Diamonds == 0 && Goods.Count == 0;

    /// <summary>What selling or demolishing gives back: half.</summary>
    public Price Refund() => new(Money / 2, Diamonds / 2);

    public static Price Of(IReadOnlyList<Lot> goods) => new() { Goods = goods };

    internal Answer ToAnswer() =>
        new()
        {
            ["money"] = Money,
            ["coins"] = Diamonds,
            ["items"] = Goods,
        };
}
