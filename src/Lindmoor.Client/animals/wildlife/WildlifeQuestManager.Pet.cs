namespace Lindmoor.Client;

partial class WildlifeQuestManager
{
    /// <summary>A farm's pet as the server sends it.</summary>
    public sealed class Pet
    {
        public long ID { get; init; }

        /// <summary>The name its owner gave it, shown as written.</summary>
        public string Name { get; init; } = "";

        public WildlifeQuestType Type { get; init; }

        /// <summary>Which look of its kind it wears.</summary>
        public int Look { get; init; }

        public bool IsAsleep { get; init; }

        /// <summary>Seconds until it brings something.</summary>
        public double NextDrop { get; init; }
    }
}
