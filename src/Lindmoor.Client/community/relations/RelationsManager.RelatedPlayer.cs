namespace Lindmoor.Client;

partial class RelationsManager
{
    /// <summary>Another player as a list, a search or a window shows him. Filled once, and never changed after.</summary>
    public sealed class RelatedPlayer
    {
        /// <summary>0 for a friend whose farm can be visited but who has no information window.</summary>
        public long ID { get; init; }
        public string Name { get; init; } = "";
        public int Avatar { get; init; }
        public int Level { get; init; }

        /// <summary>Only suggestions carry a score.</summary>
        public int Points { get; init; }

        public bool Blocked { get; init; }

        /// <summary>Today's visits; only friends have any.</summary>
        public VisitStatus Visit { get; init; }
    }

    /// <summary>Who visited whom on one day. The server numbers them; the hearts are named after the numbers.</summary>
    public enum VisitStatus
    {
        NoVisit = 0,
        PlayerVisitedFriend = 1,
        FriendVisitedPlayer = 2,
        CompletedVisit = 3,
        NewFriend = 4,
    }

    /// <summary>One row of a friend's visit log. The date is written "yyyy-MM-dd".</summary>
    public readonly record struct VisitStatusPerDate(string Date, VisitStatus Visit);
}
