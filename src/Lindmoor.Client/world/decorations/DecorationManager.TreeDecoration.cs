namespace Lindmoor.Client;

partial class DecorationManager
{
    /// <summary>A fruit tree or bush.</summary>
    public sealed class TreeDecoration : Decoration
    {
        /// <summary>Seconds since the fruit began to grow.</summary>
        public double Started { get; set; }

        /// <summary>Harvests left.</summary>
        public int CyclesRemaining { get; set; }

        public int ItemID { get; init; }
    }
}
