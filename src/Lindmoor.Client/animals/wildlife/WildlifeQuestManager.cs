namespace Lindmoor.Client;

/// <summary>The pets and wild animals that come to the farm with a quest.</summary>
internal static partial class WildlifeQuestManager
{
    /// <summary>The places that quest animals have taken.</summary>
    public static List<Vector3> positions { get; } = [];

    public enum WildlifeQuestType
    {
        Cat,
        Dog,
        Raccoon,
        Deer,
        Mole,
        Unicorn,
    }
}
