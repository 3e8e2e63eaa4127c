namespace Lindmoor.Client;

partial class DecorationManager
{
    /// <summary>The timer of a structure that yields something from time to time.</summary>
    public class Decoration
    {
        public long BuildingID { get; init; }

        /// <summary>Seconds until it can be collected. It is counted on past zero, to -1.</summary>
        public double Duration { get; set; }

        public bool IsReady => Duration <= 0;
    }
}
