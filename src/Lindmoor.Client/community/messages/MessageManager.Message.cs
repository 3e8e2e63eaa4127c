namespace Lindmoor.Client;

partial class MessageManager
{
    public sealed class Message
    {
        public long ID { get; init; }

        /// <summary>The sender of a received letter, the recipient of a sent one; 0 for a letter from the valley.</summary>
        public long PlayerID { get; init; }

        /// <summary>The other player: the sender of a received letter, the recipient of a sent one.</summary>
        public string PlayerName { get; init; } = "";
        public bool IsInbox { get; init; }
        public bool IsNew { get; set; }

        /// <summary>Unix seconds.</summary>
        public int Timestamp { get; init; }

        /// <summary>For a letter from the valley, a text key, possibly followed by "|" and what completes it.</summary>
        public string Subject { get; init; } = "";

        /// <summary>Empty for a sent letter as its list shows it.</summary>
        public string Text { get; init; } = "";

        public bool IsFromValley => PlayerID == 0;
    }

    public enum Tab
    {
        MessageWrite = 0,
        MessageInbox = 1,
        MessageOutbox = 2,
    }
}
