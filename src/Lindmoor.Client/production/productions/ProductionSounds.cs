/*
 * Picks and plays the sound for a change in a building's productions. ProductionManager calls Play
 * with the reason for the change and the building, while Place and Collect can also be called
 * directly. The takes are drawn at random from small lists.
 */
namespace Lindmoor.Client;

/// <summary>What sowing, harvesting and collecting sound like. Several takes of each keep the hundredth time fresh.</summary>
internal static class ProductionSounds
{
    private const float RustleSpread = 0.25f;

    private static readonly string[] harvestFieldSounds = ["harvest_1", "harvest_2", "harvest_3"];
    private static readonly string[] placeFieldSounds = ["place_1", "place_2", "place_3"];
    private static readonly string[] collectProductSounds = ["collect_1", "collect_2", "collect_3"];

    public static void Place() => AudioManager.PlaySound(Rng.Pick(placeFieldSounds));

    public static void Collect() => AudioManager.PlaySound(Rng.Pick(collectProductSounds));

    /// <summary>
    /// Initialization matches no case and stays silent. The collect cases for fields and stables
    /// must stand before the general one, which would match them as well.
    /// </summary>
    public static void Play(ProductionManager.ProductionType change, Building building)
    {
        switch (change, building)
        {
            case (ProductionManager.ProductionType.Produce, _):
                Place();
                break;
            case (ProductionManager.ProductionType.InstantFinish, _):
                AudioManager.PlaySound(WorldSounds.InstantFinish);
                break;
            // Two rustles make one harvest: the first draws its start from 0 to 0.25, the second
            // from 0.25 to 0.5.
            case (ProductionManager.ProductionType.Collect, BuildingField):
                Rustle(earliest: 0);
                Rustle(earliest: RustleSpread);
                break;
            case (ProductionManager.ProductionType.Collect, BuildingStable stable):
                stable.PlayAnimalSound();
                break;
            case (ProductionManager.ProductionType.Collect, _):
                Collect();
                break;
        }
    }

    private static void Rustle(float earliest) =>
        AudioManager.PlaySound(Rng.Pick(harvestFieldSounds), Rng.Range(earliest, earliest + RustleSpread), 1);
}
