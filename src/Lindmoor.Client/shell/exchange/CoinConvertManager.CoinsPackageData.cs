namespace Lindmoor.Client;

partial class CoinConvertManager
{
    public sealed class CoinsPackageData
    {
        public long Id { get; init; }

        /// <summary>The price in diamonds.</summary>
        public int Coins { get; init; }

        public int Money { get; init; }
        public int BonusAmount { get; init; }
        public int BonusPercent { get; init; }

        /// <summary>Above 0 for the package with the best price.</summary>
        public int Special { get; init; }
    }
}
