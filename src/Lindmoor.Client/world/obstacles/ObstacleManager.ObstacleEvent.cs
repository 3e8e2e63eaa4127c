namespace Lindmoor.Client;

partial class ObstacleManager
{
    /// <summary>A removal or renovation that runs, or has run out and waits for the player's tap.</summary>
    public sealed class ObstacleEvent(long buildingID)
    {
        public long BuildingID { get; } = buildingID;

        /// <summary>Seconds left.</summary>
        public float Duration { get; set; }
    }
}
