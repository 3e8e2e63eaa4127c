namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>An event whose reward tiers are reached by delivering one item.</summary>
    public sealed class CollectEvent : Event
    {
        public int ItemID { get; init; }
        public int AmountCollected { get; set; }
    }
}
