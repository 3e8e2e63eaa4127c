namespace Lindmoor.Client;

partial class CampaignManager
{
    public sealed class Campaign
    {
        /// <summary>The plane's customer calls while this campaign runs.</summary>
        public bool WithCustomer { get; init; }
        public double TimeRemaining { get; set; }
        public List<ItemModifier> ItemModifiers { get; init; } = [];
    }

    /// <summary>What a campaign changes about one item. A factor of 1 changes nothing.</summary>
    public sealed class ItemModifier
    {
        public int ItemID { get; init; }
        public float ModifierTime { get; init; } = 1;
        public float ModifierMoney { get; init; } = 1;
        public float ModifierExperience { get; init; } = 1;
        public float ModifierAmount { get; init; } = 1;
    }
}
