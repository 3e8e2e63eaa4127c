namespace Lindmoor.Client;

partial class ShopManager
{
    public sealed class ShopEntry
    {
        /// <summary>A text key.</summary>
        public string Name { get; init; } = "";

        /// <summary>The shop's own id, which requests and icons are named by.</summary>
        public string ID { get; init; } = "";

        public ShopTab Category { get; init; }

        /// <summary>The structure or animal type that is sold.</summary>
        public int BuildingID { get; init; }

        /// <summary>A text key.</summary>
        public string Description { get; init; } = "";

        public int RequiredLevel { get; init; }

        /// <summary>A structure type that must stand on the farm first; below 1 for none.</summary>
        public int RequiredBuilding { get; init; }

        public int CostMoney { get; init; }

        public int CostCoins { get; init; }

        public List<ProductionManager.Item>? CostItems { get; init; }

        /// <summary>The level at which the limit rises; 0 when it is final.</summary>
        public int? NextLevel { get; init; }

        /// <summary>Null when the player may own any number.</summary>
        public int? MaxCount { get; init; }

        /// <summary>How much is used of a limit that several entries share.</summary>
        public int? MaxEntryAmount { get; init; }

        public int? CurrentCount { get; init; }

        /// <summary>In percent.</summary>
        public int? Discount { get; init; }

        public bool PurchaseableInShop { get; init; }

        /// <summary>0 unless the entry is sold only during an event.</summary>
        public int EventID { get; init; }

        public bool PurchaseableWithMoney => CostCoins <= 0;

        /// <summary>In the currency that the entry is paid in.</summary>
        public int Price => PurchaseableWithMoney ? CostMoney : CostCoins;

        /// <summary>How many the player may own. Of a shared limit, that is those owned plus the room left.</summary>
        public int? Limit => MaxCount - MaxEntryAmount + (MaxEntryAmount > 0 ? CurrentCount : 0);

        /// <summary>Owns as many as it may: the tile shows the maximum, and no purchase is sent.</summary>
        public bool IsAtLimit => CurrentCount >= Limit;
    }
}
