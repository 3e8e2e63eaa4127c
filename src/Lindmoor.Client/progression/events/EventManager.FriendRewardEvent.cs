namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>An event in which friends earn the player points by tapping a decoration.</summary>
    public sealed class FriendRewardEvent : Event
    {
        public int Points { get; set; }
    }
}
