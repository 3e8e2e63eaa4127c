namespace Lindmoor.Client;

partial class TavernManager
{
    /// <summary>A dish on the stove.</summary>
    public sealed class TavernProduction
    {
        public int CustomerID { get; init; }

        /// <summary>Seconds until it is ready.</summary>
        public double Duration { get; set; }

        public int ItemID { get; init; }
        public long ProductionID { get; init; }
        public int RecipeID { get; init; }

        /// <summary>Seconds since it was started.</summary>
        public double Started { get; set; }

        public bool IsReady => Started >= 0 && Duration <= 0;
    }
}
