namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>
    /// One slot of the guild's storage room, holding one product. The storage room, the contests and the goods picker
    /// share the records of one answer.
    /// </summary>
    public sealed class StorageSlot
    {
        public int Amount { get; set; }
        public int Capacity { get; set; }

        /// <summary>The price of unlocking it from the guild cash; one of the two is 0.</summary>
        public int CostMoney { get; set; }
        public int CostPremium { get; set; }
        public int ID { get; set; }

        /// <summary>Meaningful while <see cref="Amount"/> is above 0.</summary>
        public int ItemID { get; set; }
        public bool Unlocked { get; set; }

        /// <summary>What an upgrade adds; 0 or less offers none.</summary>
        public int UpgradeCapacity { get; set; }
        public int UpgradePriceMoney { get; set; }
        public int UpgradePricePremium { get; set; }
    }
}
