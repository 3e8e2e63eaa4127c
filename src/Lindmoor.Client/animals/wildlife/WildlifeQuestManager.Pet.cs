namespace Lindmoor.Client;

partial class WildlifeQuestManager
{
    /// <summary>A kept animal, as the server sends it.</summary>
    public sealed class Pet
    {
        public long ID { get; init; }

        /// <summary>The name its owner gave it, shown as written.</summary>
        public string Name { get; set; } = "";

        public WildlifeQuestType PetType { get; init; }

        /// <summary>Which look of its kind it wears; a gatherer of look 2 is a raccoon, of any other a pig.</summary>
        public int LookType { get; init; } = 1;

        /// <summary>Seconds until it sleeps with its product ready; at 0 or below it sleeps, -1 for a full gatherer.</summary>
        public float SleepTime { get; set; }
    }
}
