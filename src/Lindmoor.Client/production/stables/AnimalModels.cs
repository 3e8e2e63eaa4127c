/*
 * Registers five animals by ID with their model functions, calls and skins. The skins listed are
 * those beside the base look, which AnimalTemplate.Add puts first itself; their names must match
 * the skin catalogue.
 */
namespace Lindmoor.Client;

/// <summary>Which model, calls and skins each animal of the catalogue has.</summary>
internal static class AnimalModels
{
    public static void Add()
    {
        AnimalTemplate.Add(401, Chicken.Describe, ["chicken_1", "chicken_2"], skins: ["brown", "party"]);
        AnimalTemplate.Add(402, Cow.Describe, ["cow_1", "cow_2"], skins: ["caramel", "alpine"]);
        AnimalTemplate.Add(403, Pig.Describe, ["pig_1", "pig_2"], skins: ["spotted", "dapper"]);
        AnimalTemplate.Add(404, Sheep.Describe, ["sheep_1", "sheep_2"], skins: ["black", "candy"]);
        AnimalTemplate.Add(405, Goat.Describe, ["goat_1", "goat_2"], skins: ["chestnut", "golden"]);
    }
}
