namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>An event in which presents are given on friends' present buildings.</summary>
    public sealed class GiftEvent : Event
    {
        /// <summary>The event's present building.</summary>
        public int BuildingID { get; init; }
    }
}
