namespace Lindmoor.Client;

partial class FriendRewardManager
{
    /// <summary>One reward card as the server sends it.</summary>
    public sealed class Reward
    {
        public const int Experience = -1;
        public const int Money = -2;
        public const int Diamonds = -3;

        /// <summary>The server's id, which the turn answer names.</summary>
        public int ID { get; init; }

        /// <summary>What is won: <see cref="Experience"/>, <see cref="Money"/>, <see cref="Diamonds"/> or a good.</summary>
        public int ItemID { get; init; }

        public int Amount { get; init; }

        public bool Opened { get; set; }
    }
}
