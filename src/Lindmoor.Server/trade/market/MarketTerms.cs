namespace Lindmoor.Server;

/// <summary>The numbers of market.yaml.</summary>
internal sealed class MarketTerms
{
    public required double Fee { get; init; }
    public required Row Offers { get; init; }
    public required Row Wishes { get; init; }
    public required int Size { get; init; }
    public required List<Step> Upgrades { get; init; }
    public required int LongestMessage { get; init; }
    public required Trading Neighbours { get; init; }

    /// <summary>One row of slots: how many there are at first, and the diamonds for each further one.</summary>
    internal sealed class Row
    {
        public required int First { get; init; }
        public required List<int> Prices { get; init; }

        public int Most => First + Prices.Count;
    }

    /// <summary>One growth of a slot's room.</summary>
    internal sealed class Step
    {
        public required int Size { get; init; }
        public int Money { get; init; }
        public int Diamonds { get; init; }
        public Dictionary<string, int> Goods { get; init; } = [];
    }

    internal sealed class Trading
    {
        public required int Soonest { get; init; }
        public required int Latest { get; init; }
        public required int Dearest { get; init; }
        public required int RestockHours { get; init; }
        public required int OfferPercent { get; init; }
        public required int WishPercent { get; init; }
        public required int[] Markup { get; init; }
        public required Notes Messages { get; init; }
    }

    /// <summary>What a neighbour writes on his stand when he fills it: about what he offers, what he wishes for, both, or neither.</summary>
    internal sealed class Notes
    {
        public required List<string> Offering { get; init; }
        public required List<string> Wishing { get; init; }
        public required List<string> Both { get; init; }
        public required List<string> Empty { get; init; }
    }

    /// <summary>What the market takes for putting up goods of that total price, reckoned as the client reckons it.</summary>
    public int FeeFor(int price) => (int)MathF.Ceiling((float)Fee * price);
}
