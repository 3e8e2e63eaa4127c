namespace Lindmoor.Client;

partial class ProductionManager
{
    public sealed class Production
    {
        /// <summary>The id of a production that was started here and that the server has yet to confirm.</summary>
        public const long LocalID = -1;

        public long ID { get; init; }

        /// <summary>The id of one building, where a recipe names a type.</summary>
        public long BuildingID { get; init; }
        public int ItemID { get; init; }

        /// <summary>Seconds left.</summary>
        public double Duration { get; set; }

        /// <summary>Seconds since it began; unknown on a friend's farm.</summary>
        public double? Started { get; set; }

        public bool IsConfirmed => ID >= 0;
        public bool IsFinished => Duration <= 0;
    }
}
