namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>An event whose tiers are reached by delivering one item, by spending diamonds, or by a guild's contest.</summary>
    public sealed class CollectEvent : Event
    {
        /// <summary>Items delivered, diamonds spent, or what the guild has donated.</summary>
        public int AmountCollected { get; set; }

        /// <summary>The item gathered; those in the silo lead to the event.</summary>
        public int ItemID { get; set; }

        /// <summary>Of a guild-contest event: the running contest that it is about.</summary>
        public GuildManager.Contest? EventContest { get; set; }

        /// <summary>Of a guild-contest event: the contest that the guild took part in, once the event is over.</summary>
        public GuildManager.Contest? EventEndedContest { get; init; }

        /// <summary>The tiers in the order of the server's keys.</summary>
        public List<CollectEventMilestone> Milestones { get; init; } = [];

        /// <summary>The packages of points for diamonds, by rank.</summary>
        public List<CollectEventDirectBuy> DirectBuyElements { get; init; } = [];
    }
}
