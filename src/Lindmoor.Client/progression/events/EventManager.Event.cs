namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>What every kind of event has. A newer answer brings a new record rather than changing this one.</summary>
    public abstract class Event
    {
        /// <summary>The server's id, by which the list knows the event.</summary>
        public int ID { get; init; }

        /// <summary>Keys the event's texts, pictures and button.</summary>
        public string Name { get; init; } = "";

        /// <summary>Seconds until the end, for an announcement until the start; it may end a little below 0.</summary>
        public double TimeRemaining { get; set; }

        /// <summary>"collect", "cashback" or "guildcontest" for a collect event, otherwise empty.</summary>
        public string Type { get; init; } = "";

        public bool IsGuildContest => Type == "guildcontest";

        public bool IsCashback => Type == "cashback";

        /// <summary>False for an announcement, whose time counts down to its start.</summary>
        public virtual bool HasStarted => true;

        public bool IsRunning => HasStarted && TimeRemaining > 0;
    }
}
