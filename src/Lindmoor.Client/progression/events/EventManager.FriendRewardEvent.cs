namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>An event in which friends earn the player points by tapping his event decoration.</summary>
    public sealed class FriendRewardEvent : Event
    {
        public int Points { get; set; }

        /// <summary>The cards that can be turned.</summary>
        public List<FriendRewardManager.Reward> Rewards { get; init; } = [];

        /// <summary>The points at which one more card may be turned, ascending.</summary>
        public List<int> RewardLevels { get; init; } = [];
    }
}
