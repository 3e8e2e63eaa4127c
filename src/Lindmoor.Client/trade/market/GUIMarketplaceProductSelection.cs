namespace Lindmoor.Client;

/// <summary>
/// The goods picker: the goods that can go into a slot, one cell each. A stand's slot fills it from the stock; another
/// store can fill it with goods of its choosing through <see cref="Show"/>.
/// </summary>
internal sealed partial class GUIMarketplaceProductSelection : GUIBase
{
    private const int LeastCells = 12;

    private readonly List<GUIStorageMenuItem> storageMenuItems = [];

    /// <summary>Nothing opens unless the slot being worked on is empty.</summary>
    public void InitializeFromMarketplace()
    {
        if (MarketplaceManager.ActualMarketplaceSlot is not { Item: null } slot)
            return;

        var wish = slot.IsWishSlot;
        Show(
            wish ? "marketplace_insert_wish_header" : "marketplace_insert_header",
            wish ? "marketplace_insert_wish_selectionDesc" : "marketplace_insert_selectionDesc",
            [.. ProductionManager.Items.Where(wish ? CanBeWished : CanBeOffered)],
            LeastCells,
            (cell, good) => cell.Initialize(good, GUIStorageMenuItem.StorageMenuItemType.Marketplace)
        );
    }

    /// <param name="leastCells">Cells beyond the goods stay empty.</param>
    /// <param name="fill">Makes a cell stand for a good.</param>
    public void Show(
        string headlineKey,
        string descriptionKey,
        List<ProductionManager.Item> goods,
        int leastCells,
        Action<GUIStorageMenuItem, ProductionManager.Item> fill
    )
    {
        labelHeadline.TextKey = headlineKey;
        labelDescription.TextKey = descriptionKey;
        DestroyCells();
        for (var index = 0; index < Math.Max(leastCells, goods.Count); index++)
        {
            var cell = itemGrid.Add(new GUIStorageMenuItem());
            storageMenuItems.Add(cell);
            if (index < goods.Count)
                fill(cell, goods[index]);
            else
                cell.InitializeEmptyField();
        }
        Open();
        itemScrollView.ResetPosition();
    }

    public override void Close()
    {
        DestroyCells();
        base.Close();
    }

    /// <summary>Goods that somebody could make by now; the player need have none.</summary>
    private static bool CanBeWished(ProductionManager.Item item) =>
        item is { IsSilo: true, ItemPrice: > 0, EventID: <= 0 }
        && item.Category is not ("dish" or "petfood")
        && ProductionManager.Recipes.Any(recipe =>
            recipe.Item.ItemID == item.ItemID && recipe.Level <= GameManager.Player.Level
        );

    /// <summary>The player's own goods, except the last seed of a crop that nothing grows.</summary>
    private static bool CanBeOffered(ProductionManager.Item item) =>
        item is { IsSilo: true, Amount: > 0, EventID: <= 0 }
        && !ProductionManager.IsLastAgricultureItem(item.ItemID, 1);

    private void DestroyCells()
    {
        itemGrid.Clear();
        storageMenuItems.Clear();
    }
}
