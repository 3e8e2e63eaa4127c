namespace Lindmoor.Client;

partial class WildlifeQuestManager
{
    /// <summary>Shows the pets of the farm visited, by name and look; the visitor keeps no records of them.</summary>
    public static void InitializeFriendFarmPets(List<Pet> pets)
    {
        foreach (var pet in pets)
            Instance?.InstantiatePet(pet);
    }
}
