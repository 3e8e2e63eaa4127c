namespace Lindmoor.Client;

partial class ShopManager
{
    /// <summary>Marks something that a level-up has just unlocked, until the player has seen it.</summary>
    public sealed class NewItemsInfo
    {
        /// <summary>A structure or animal type.</summary>
        public int ID { get; set; }

        public ShopTab Type { get; set; }
    }
}
