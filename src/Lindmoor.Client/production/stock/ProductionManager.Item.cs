namespace Lindmoor.Client;

partial class ProductionManager
{
    /// <summary>
    /// A catalogue entry with the player's amount, or, in costs, rewards and answers, just an id and an amount.
    /// </summary>
    public class Item
    {
        public int ItemID { get; init; }
        public int Amount { get; set; }

        /// <summary>The text key of the item's name.</summary>
        public string Name { get; init; } = "";
        public string Category { get; init; } = "";
        public float TrashReward { get; init; }
        public float KudosReward { get; init; }
        public float GuildTrashReward { get; init; }
        public int HarvestExp { get; init; }
        public int ItemPrice { get; init; }
        public bool IsNightProduct { get; init; }
        public bool IsDayProduct { get; init; }
        public int EventID { get; init; }

        public bool IsCrop => Category == "crop";

        /// <summary>Farm goods go to the silo, everything else to the shelter.</summary>
        public bool IsSilo => Category is "crop" or "product" or "fruit" or "dish" or "petfood";

        /// <summary>Crops and fruit grow from themselves, so the item's configuration is their recipe.</summary>
        public bool IsOwnRecipe => Category is "crop" or "fruit";

        /// <summary>An item with both flags, or with neither, can be started at any time.</summary>
        public bool CanBeStarted(bool atNight) => IsNightProduct == IsDayProduct || IsNightProduct == atNight;

        /// <summary>The same kind of item, without the owned amount and the guild's rates.</summary>
        public Item ReturnCopy(int amount = 0) =>
            new()
            {
                ItemID = ItemID,
                Amount = amount,
                Name = Name,
                Category = Category,
                TrashReward = TrashReward,
                HarvestExp = HarvestExp,
                ItemPrice = ItemPrice,
                IsNightProduct = IsNightProduct,
                IsDayProduct = IsDayProduct,
                EventID = EventID,
            };
    }
}
