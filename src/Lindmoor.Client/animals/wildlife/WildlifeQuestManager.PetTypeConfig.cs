namespace Lindmoor.Client;

partial class WildlifeQuestManager
{
    /// <summary>What one kind of pet does, from the game configuration.</summary>
    public sealed class PetTypeConfig
    {
        /// <summary>Which gatherer; 0 for the other kinds.</summary>
        public long ID { get; init; }

        public WildlifeQuestType PetType { get; init; }

        /// <summary>Seconds between two products; for a gatherer, between two finds.</summary>
        public int MoneyInterval { get; init; }

        /// <summary>The money of one product; for a gatherer, how many finds it carries.</summary>
        public float MoneyAmount { get; init; }

        public int RenameCost { get; init; }
    }
}
