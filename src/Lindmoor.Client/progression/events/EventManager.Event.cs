namespace Lindmoor.Client;

partial class EventManager
{
    public abstract class Event
    {
        public int ID { get; init; }
        public string Name { get; init; } = "";

        /// <summary>Seconds until the end; above 0 while the event runs.</summary>
        public double TimeRemaining { get; set; }

        /// <summary>"collect", "cashback" or "guildcontest" for a collect event, otherwise empty.</summary>
        public string Type { get; init; } = "";

        public bool IsGuildContest => Type == "guildcontest";
    }
}
