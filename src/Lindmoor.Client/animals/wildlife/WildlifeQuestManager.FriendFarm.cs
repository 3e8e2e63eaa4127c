namespace Lindmoor.Client;

partial class WildlifeQuestManager
{
    /// <summary>The pets of the farm visited last, by name and look.</summary>
    public static List<Pet> FriendFarmPets { get; private set; } = [];

    public static void InitializeFriendFarmPets(List<Pet> pets) => FriendFarmPets = pets;
}
