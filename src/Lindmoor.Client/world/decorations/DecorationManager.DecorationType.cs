namespace Lindmoor.Client;

partial class DecorationManager
{
    /// <summary>What one type of decoration yields at each collection.</summary>
    public sealed class DecorationType
    {
        /// <summary>The structure type.</summary>
        public int ID { get; init; }

        public int Exp { get; init; }

        /// <summary>How many goods are drawn from <see cref="DropChances"/>.</summary>
        public int Amount { get; init; }

        public List<DropChance> DropChances { get; init; } = [];

        /// <summary>0 when the type never needs a refill.</summary>
        public int RefillMoneyCost { get; init; }
    }

    /// <param name="Chance">In percent.</param>
    public sealed record DropChance(int ItemID, int Chance);
}
