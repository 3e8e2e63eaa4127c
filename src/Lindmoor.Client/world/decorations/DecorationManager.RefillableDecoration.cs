namespace Lindmoor.Client;

partial class DecorationManager
{
    /// <summary>A decoration that runs empty after some collections and is refilled for money.</summary>
    public sealed class RefillableDecoration : Decoration
    {
        /// <summary>Collections since the last refill.</summary>
        public int Cycles { get; set; }

        public int CyclesMax { get; init; }

        public bool IsEmpty => Cycles >= CyclesMax;
    }
}
