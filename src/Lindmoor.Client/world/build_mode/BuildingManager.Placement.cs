/*
 * Brings a bought structure onto the farm. PlaceBuildingFromShop looks for a free place through
 * TryFindPlace, which stores it in the data, then creates the building and either sets it down in
 * build mode or just shows it. The search tests each whole-number position of the area and takes
 * the free one nearest to where the camera looks at the ground.
 */
namespace Lindmoor.Client;

partial class BuildingManager
{
    private const float CameraSeconds = 1f;

    public static readonly Vector2 AreaSize = new(50, 50);

    internal required Func<Node> particleBuildingBuy;

    /// <summary>Puts a structure that was just bought on its site, or near the view's centre and into build mode.</summary>
    /// <returns>Whether it now stands on the farm.</returns>
    public static bool PlaceBuildingFromShop(BuildingData data)
    {
        // A structure outside the farm has its own site and needs no search. For the others the
        // place must be in the data before the building is created from it.
        if (!data.isOutside && !TryFindPlace(data))
            return false;

        if (InstantiateBuilding(data, null) is not { } building)
        {
            Log.Error($"There is no template for structure type {data.Type}");
            return false;
        }

        if (building is BuildingMoveable moveable && !data.isOutside)
        {
            SetDownInBuildMode(moveable);
            return true;
        }

        // Reached by structures outside the farm and by those that cannot be moved, neither of
        // which goes into build mode.
        GameManager.CloseOpenWindow();
        CameraController.CenterOnPoint(building.Node.Position.XZ(), CameraSeconds);
        return true;
    }

    /// <summary>Of two places that are equally near, the one with the smaller x wins, then the smaller y.</summary>
    public static Vector2? GetNearestFreePosition(Vector2 nearToPos, Vector2 buildingSize) =>
        GetAllFreePositions(buildingSize) is [_, ..] free
            ? free.MinBy(position => Vector2.Distance(position, nearToPos))
            : null;

    /// <summary>
    /// Tests x and y from 0 to 49, up to 2500 positions. The order, x first and then y, settles
    /// ties in GetNearestFreePosition, as MinBy keeps the first of equals.
    /// </summary>
    public static List<Vector2> GetAllFreePositions(Vector2 buildingSize) =>
        [
            .. from x in Enumerable.Range(0, (int)AreaSize.X)
            from y in Enumerable.Range(0, (int)AreaSize.Y)
            let position = new Vector2(x, y)
            where BuildingMoveable.IsValidPosition(position, buildingSize, null)
            select position,
        ];

    /// <summary>
    /// On failure the player and the server are both told, and the data stays unchanged.
    /// </summary>
    private static bool TryFindPlace(BuildingData data)
    {
        if (FreePlaceInView(data.SizeWithRotation) is not { } position)
        {
            Popups.Notice(Texts.Get("popup_noFreePosition"));
            NetworkRequests.InformServerThatThereIsNoSpaceToPlace();
            return false;
        }

        data.Coords = position;

        // A gift arrives while the shop still remembers whatever the player looked at last.
        if (ShopManager.ActualShopEntry is { } entry && entry.BuildingID == data.Type)
            data.Name = entry.Name;
        return true;
    }

    /// <summary>
    /// Null also when there is no main camera or its ray misses the floor; the caller treats that
    /// like a full farm.
    /// </summary>
    private static Vector2? FreePlaceInView(Vector2 size) =>
        Camera.Main is { } camera && Rays.Cast(camera.ForwardRay, out var ground, Layers.Floor)
            ? GetNearestFreePosition(ground.Point.XZ(), size)
            : null;

    /// <summary>
    /// Called only after TryFindPlace has succeeded, so Coords holds a free place.
    /// </summary>
    private static void SetDownInBuildMode(BuildingMoveable building)
    {
        GameManager.OpenBuildMenu();
        GameManager.BuildModeSelect(building);
        building.Translate(building.Data.Coords);
        building.Place();
        NetworkRequests.GetFarmOverview();

        PlayHammering();
        CameraController.CenterOnPoint(building.Data.Coords, CameraSeconds);
        // The effect hangs under the building, so it moves along with it.
        building.Node.Add(instance.particleBuildingBuy());
    }

    private static void PlayHammering()
    {
        // The ranges of the delays do not overlap, so the three blows keep their order while their
        // rhythm varies.
        foreach (var delay in (ReadOnlySpan<float>)[0f, Rng.Range(0.75f, 1.25f), Rng.Range(1.5f, 2f)])
            AudioManager.PlaySound(WorldSounds.NewBuilding, delay, Rng.Range(0.9f, 1f));
    }
}
