namespace Lindmoor.Server;

/// <summary>What visits.yaml says of moles, hearts and friend rewards.</summary>
internal sealed class FriendVisitTerms
{
    public required int MolesPerVisit { get; init; }
    public required int FinishAllCost { get; init; }
    public required PinTerms Pin { get; init; }
    public required VisitBackTerms VisitsBack { get; init; }
    public required List<int> HeartLevels { get; init; }
    public required CardTerms Cards { get; init; }
    public required PresentTerms Presents { get; init; }

    public static FriendVisitTerms Load(DataFiles files)
    {
        const string file = "visits.yaml";
        var terms = files.Load<FriendVisitTerms>(file);
        DataFiles.Check(
            terms.HeartLevels.SequenceEqual(terms.HeartLevels.Order()),
            file,
            "the heart levels do not rise"
        );
        DataFiles.Check(
            terms.Cards.Goods + 3 >= terms.HeartLevels.Count,
            file,
            "there are fewer cards than free turns"
        );
        DataFiles.Check(terms.Cards.TurnPrices.Count > 0, file, "a bought turn has no price");
        DataFiles.Check(
            terms.Presents.PriceMulti is > 0 and <= 1,
            file,
            "the price factor of presents is not a discount"
        );
        DataFiles.Check(
            terms.Presents.Gifts.All(gift => gift.Good is null != (gift.Diamonds == 0)),
            file,
            "a present is not either goods or diamonds"
        );
        return terms;
    }

    /// <summary>What one mole brings: money and experience from the ranges, and now and then a good of the host's.</summary>
    internal sealed class PinTerms
    {
        public required int[] Money { get; init; }
        public required int[] Xp { get; init; }
        public required int GoodPercent { get; init; }
    }

    /// <summary>How often, in hours, a neighbouring friend comes to tap a player's moles.</summary>
    internal sealed class VisitBackTerms
    {
        public required double First { get; init; }
        public required double Every { get; init; }
    }

    /// <summary>The cards of a cycle: experience, money and diamonds, and so many goods, each worth more at a higher level.</summary>
    internal sealed class CardTerms
    {
        public required int Goods { get; init; }
        public required int XpPerLevel { get; init; }
        public required int MoneyPerLevel { get; init; }
        public required int[] Diamonds { get; init; }
        public required int[] GoodAmount { get; init; }
        public required List<int> TurnPrices { get; init; }
    }

    /// <summary>Presents that visitors leave at the buildings of the kinds named, one a building until it reopens.</summary>
    internal sealed class PresentTerms
    {
        public required List<string> At { get; init; }
        public required double ReopensHours { get; init; }
        public required double PriceMulti { get; init; }
        public required List<PresentKind> Gifts { get; init; }
    }

    /// <summary>One present: goods or diamonds, its full price, and the hearts it earns its giver.</summary>
    internal sealed class PresentKind
    {
        public required int Id { get; init; }
        public string? Good { get; init; }
        public int Amount { get; init; }
        public int Diamonds { get; init; }
        public int Money { get; init; }
        public int Coins { get; init; }
        public required int Hearts { get; init; }

        /// <summary>The event while which alone it is offered, or 0.</summary>
        public int Event { get; init; }
    }
}
