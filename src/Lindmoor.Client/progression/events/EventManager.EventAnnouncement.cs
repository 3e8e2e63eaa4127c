namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>An event that has not started yet; only cashback events are announced.</summary>
    public sealed class EventAnnouncement : Event
    {
        /// <summary>The kind of the event announced; the base's type stays empty.</summary>
        public new string Type { get; init; } = "";

        public override bool HasStarted => false;
    }
}
