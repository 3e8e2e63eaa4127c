namespace Lindmoor.Client;

/// <summary>The tiles that the farm's land is made of, and buying them.</summary>
internal sealed partial class ExtensionManager : Component
{
    private static readonly Vector2[] SideDirections = [-Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX, Vector2.UnitY];

    private static ExtensionManager instance = null!;
    private static Node? root;

    internal required Func<Node> tileTemplate;

    private Extension? selectedExtension;

    public static List<Extension> Extensions { get; private set; } = [];

    private static Node Root => root = root.IfExists() ?? Scene.Add(new Node("Extensions") { Persistent = true });

    protected override void OnCreate() => instance = this;

    public static void SetArea(List<ExtensionData> extensionData)
    {
        if (Extensions.Count != extensionData.Count)
        {
            Extensions.ForEach(tile => tile.Node.Destroy());
            Extensions = InstantiateNewExtensions(extensionData.Count);
        }

        foreach (var (tile, data) in Extensions.Zip(extensionData))
        {
            tile.Initialize(data);
            foreach (var direction in SideDirections)
                data.Neighbours.Add(
                    extensionData.Find(other => other.StartPos == data.StartPos + direction * ExtensionData.Size)
                );
        }

        RedrawTiles();
        ShowEastForestRow();
    }

    public static List<Extension> InstantiateNewExtensions(int amount) =>
        [.. Enumerable.Range(0, amount).Select(_ => Root.Add(instance.tileTemplate()).Require<Extension>())];

    /// <summary>Turns a tile that was just bought into farmland.</summary>
    public static void NewArea(int extensionID)
    {
        var tile = Extensions.First(tile => tile.Data.ID == extensionID);
        tile.Show();

        foreach (var building in BuildingManager.Buildings.Where(b => b.Data.Type == StructureTypes.LandObstacle))
            building.ChangeState(Building.BuildingActionState.Extend);
        RedrawTiles();

        if (tile.Data.RuinIndex > 0 && BuildingManager.FindByType(tile.Data.RuinIndex) is { } ruin)
        {
            BuildingManager.Buildings.Remove(ruin);
            ruin.Node.Destroy();
        }

        AudioManager.PlaySound(WorldSounds.BuyExtension);
        AmbientAnimalManager.DeleteAnimalsInExtension(tile.Data);
        ShowEastForestRow();
    }

    /// <summary>
    /// Once all the land is bought, the forest's first row east of the farm gives way to the tame deer, who roam there;
    /// it stands again on a farm with land for sale.
    /// </summary>
    private static void ShowEastForestRow() =>
        Scene
            .Roots.Select(root => root.Find(FarmMap.EastForestRow))
            .FirstOrDefault(row => row != null)
            ?.Active = Extensions.Exists(tile => !tile.Data.Owned);

    public static void InitializeExtensionMenuRequest(Extension extension)
    {
        instance.selectedExtension = extension;
        NetworkRequests.GetExtensionPrice();
    }

    public static void InitializeExtensionMenu(int moneyCost, List<ProductionManager.Item> itemCost, int coinCost)
    {
        GameManager.OpenExtensionMenu();
        GameManager.GetGUIElement<GUIExtensionMenu>().Initialize(itemCost, moneyCost, coinCost);
    }

    /// <summary>Looked up again by id, since a load in between may have replaced the tiles and their records.</summary>
    public static void BuyAreaRequest()
    {
        var id = instance.selectedExtension?.Data.ID;
        if (Extensions.Find(tile => tile.Data.ID == id)?.Data is { IsForSale: true } tile)
            NetworkRequests.BuyExtension(tile.ID);
    }

    public static void SetBuildMode(bool buildModeActive)
    {
        foreach (var tile in Extensions)
            tile.SetBuildMode(buildModeActive);
    }

    public static bool IsInOwnArea(Vector3 pos) => Extensions.Exists(tile => tile.Data.Owned && tile.Data.Touches(pos));

    public static bool IsInArea(Vector3 pos) => Extensions.Exists(tile => tile.Data.Touches(pos));

    /// <summary>The tile that holds a grid cell; null off the map.</summary>
    public static ExtensionData? TileAt(Vector2 cell)
    {
        foreach (var tile in Extensions)
        {
            if (tile.Data.ContainsCell(cell))
                return tile.Data;
        }

        return null;
    }

    public static bool OwnsCell(Vector2 cell) => TileAt(cell) is { Owned: true };

    private static void RedrawTiles() => Extensions.ForEach(tile => tile.SetAppearance());
}
