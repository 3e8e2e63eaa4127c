namespace Lindmoor.Client;

partial class VideoAdsManager
{
    /// <summary>One of the day's rewards, in the order in which adverts earn them.</summary>
    public sealed class VideoReward
    {
        public int ItemID { get; init; }
        public int Amount { get; init; }

        /// <summary>Earned today.</summary>
        public bool Received { get; init; }
    }
}
