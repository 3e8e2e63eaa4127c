namespace Lindmoor.Client;

partial class BuildingManager
{
    // Animals may brush past a building this closely.
    private const float AnimalMargin = 0.25f;

    /// <remarks>Walking animals ask it many times a pick, so it takes no closures.</remarks>
    public static bool IsBlockedForAnimals(Vector3 pos)
    {
        if (IsInFarmhouseYard(pos))
            return true;
        foreach (var taken in WildlifeQuestManager.positions)
        {
            if (taken.X == pos.X && taken.Z == pos.Z)
                return true;
        }
        foreach (var building in Buildings)
        {
            if (KeepsAnimalsOut(building, pos))
                return true;
        }
        return false;
    }

    /// <summary>Whether a task character other than the one with this id has claimed the path point.</summary>
    public static bool IsBlockedForCharacters(Node pos, int ID) =>
        TaskManager.Characters.Exists(character => character.ID != ID && character.ActualOccupiedTransform == pos);

    private static bool IsInFarmhouseYard(Vector3 pos) => pos is { X: > 2.1f and < 3.9f, Z: > 3.1f and < 4.9f };

    /// <summary>Whether animals walk over its cells, as over the low things that stand about the land.</summary>
    public static bool LetsAnimalsIn(Building building) =>
        building is BuildingObstacle or BuildingDecoration or BuildingTree or BuildingField;

    private static bool KeepsAnimalsOut(Building building, Vector3 pos)
    {
        if (LetsAnimalsIn(building))
            return false;

        var half = building.Data.SizeWithRotation / 2;
        var distance = Vector2.Abs(new Vector2(pos.X, pos.Z) - building.Data.Coords - half);
        return distance.X <= half.X - AnimalMargin && distance.Y <= half.Y - AnimalMargin;
    }
}
