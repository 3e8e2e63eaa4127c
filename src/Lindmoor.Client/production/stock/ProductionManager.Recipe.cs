namespace Lindmoor.Client;

partial class ProductionManager
{
    public sealed class Recipe
    {
        public int ID { get; init; }

        /// <summary>The output; its amount is what one production yields.</summary>
        public required Item Item { get; init; }
        public List<Item> Ingredients { get; init; } = [];

        /// <summary>Seconds, before any bonus.</summary>
        public int Duration { get; init; }

        /// <summary>The type of the buildings that make it, not the id of one of them.</summary>
        public int BuildingID { get; init; }
        public int AnimalID { get; init; }

        /// <summary>The player level that unlocks it.</summary>
        public int Level { get; init; }

        public bool IsAnimalProduction => AnimalID > 0;
    }
}
