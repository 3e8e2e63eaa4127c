namespace Lindmoor.Client;

partial class DailyLoginBonusManager
{
    /// <summary>A symbol of the prize reel. Its own numbering: 0 money, -1 diamonds, else an item.</summary>
    public sealed class Prize
    {
        public int RewardID { get; init; }
        public int Amount { get; init; }

        /// <summary>The prize that the server has drawn.</summary>
        public bool IsFinalReward { get; init; }
    }

    /// <summary>A symbol of the factor reel, as it is shown.</summary>
    public sealed class Multiplier
    {
        public string Value { get; init; } = "";
        public bool IsFinalReward { get; init; }
    }
}
