namespace Lindmoor.Client;

partial class MarketplaceManager
{
    /// <summary>One stand with its two rows of slots, as its last answer gave it.</summary>
    public sealed class Marketplace
    {
        /// <summary>The stand's building; every market action names the stand by it.</summary>
        public long BuildingID { get; init; }

        /// <summary>Empty when the owner has written none, so that closing the window sends nothing.</summary>
        public string Message { get; set; } = "";

        /// <summary>Diamonds for the next offer slot.</summary>
        public int MarketplaceSlotPrice { get; set; }

        /// <summary>Diamonds for the next wish slot.</summary>
        public int MarketplaceWishSlotPrice { get; set; }

        public List<MarketplaceSlot> MarketplaceSlots { get; set; } = [];

        public List<MarketplaceSlot> MarketplaceWishSlots { get; set; } = [];
    }

    public sealed class MarketplaceSlot
    {
        /// <summary>The number that actions send back; unique across both rows.</summary>
        public int ID { get; init; }

        /// <summary>Only the wish row of an own stand; a friend's wishes are never the player's to take in.</summary>
        public bool IsWishSlot { get; set; }

        /// <summary>The most the slot holds.</summary>
        public int Capacity { get; init; }

        public int UpgradeCostMoney { get; init; }
        public int UpgradeCostCoins { get; init; }

        /// <summary>None when the next upgrade costs no goods.</summary>
        public List<ProductionManager.Item>? UpgradeCostItems { get; init; }

        /// <summary>The capacity after the next upgrade; 0 when the slot has grown all it can.</summary>
        public int UpgradeNewCapacity { get; init; }

        /// <summary>None for an empty slot.</summary>
        public MarketplaceItem? Item { get; init; }
    }

    public sealed class MarketplaceItem
    {
        public int ID { get; init; }
        public int Amount { get; init; }

        /// <summary>The price of the whole amount, in money.</summary>
        public int Price { get; init; }

        /// <summary>A friend has brought the wished goods; they wait to be taken in.</summary>
        public bool IsDelivered { get; init; }
    }

    /// <summary>A friend who wishes for goods, with those wishes.</summary>
    public sealed class FriendWishes
    {
        public long ID { get; init; }
        public string Name { get; init; } = "";
        public int Avatar { get; init; }
        public double Level { get; init; }
        public int VisitStatus { get; init; }
        public List<FriendWishItem> Items { get; init; } = [];
    }

    /// <summary>One wish of a friend; its price is what the friend pays for the whole amount.</summary>
    public sealed class FriendWishItem : ProductionManager.Item
    {
        /// <summary>The wish slot at the friend's stand.</summary>
        public int SlotID { get; init; }

        /// <summary>The friend's stand, which the delivery names.</summary>
        public long WishID { get; init; }
    }
}
