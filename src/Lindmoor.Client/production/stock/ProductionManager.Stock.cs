namespace Lindmoor.Client;

partial class ProductionManager
{
    private static readonly Vector2 FlyingIconSize = new(70, 70);

    /// <summary>The catalogue, with the amounts the player owns.</summary>
    public static List<Item> Items { get; private set; } = [];
    public static List<Recipe> Recipes { get; } = [];
    public static int SiloCapacity { get; private set; }
    public static int ShelterCapacity { get; private set; }

    public static Item? GetItem(int itemID)
    {
        foreach (var item in Items)
            if (item.ItemID == itemID)
                return item;
        return null;
    }

    public static string GetItemName(int itemID) => GetItem(itemID)?.Name ?? "Unknown Item";

    /// <summary>How many of one item the player has.</summary>
    public static int Owned(int itemID) => GetItem(itemID)?.Amount ?? 0;

    /// <summary>How full the silo or the shelter is.</summary>
    public static int GetItemAmount(bool fromSilo) =>
        Items.Where(item => item.IsSilo == fromSilo).Sum(item => item.Amount);

    public static int GetCapacity(bool fromSilo) => fromSilo ? SiloCapacity : ShelterCapacity;

    /// <summary>The recipe that makes an item.</summary>
    public static Recipe? GetRecipe(int itemID) => Recipes.Find(recipe => recipe.Item.ItemID == itemID);

    public static void SetItems(List<Item> allItems) => Items = allItems;

    /// <summary>Replaces either the recipes of crops and fruit or all the others.</summary>
    public static void SetRecipes(List<Recipe> recipes, bool hasOwnRecipe)
    {
        Recipes.RemoveAll(recipe => recipe.Item.IsOwnRecipe == hasOwnRecipe);
        Recipes.AddRange(recipes);
    }

    public static void SetStock(int siloCapacity, int shelterCapacity) =>
        (SiloCapacity, ShelterCapacity) = (siloCapacity, shelterCapacity);

    public static void SetStock(int capacity, bool fromSilo)
    {
        if (fromSilo)
            SiloCapacity = capacity;
        else
            ShelterCapacity = capacity;
    }

    public static void SetItemAmount(int itemID, int amount) => GetItem(itemID)?.Amount = amount;

    public static void SyncItemAmount(int itemID, int totalAmount) => SetItemAmount(itemID, totalAmount);

    public static void AddItemAmount(int itemID, int amount, long buildingID) =>
        AddItemAmount(itemID, amount, BuildingManager.Find(buildingID));

    /// <summary>Changes an amount; a gain flies from the building to its store.</summary>
    public static void AddItemAmount(int itemID, int amount, Building? building = null)
    {
        if (GetItem(itemID) is not { } item)
            return;

        item.Amount += amount;
        if (amount > 0)
            ShowGain(item, amount, building);
        if (item.IsSilo)
            TradingManager.UpdateCustomerDeliveryCheck();
    }

    /// <summary>Whether using this amount leaves the player without the crop while no field grows it.</summary>
    public static bool IsLastAgricultureItem(int itemID, int amount) =>
        GetItem(itemID) is { IsCrop: true } crop
        && amount >= crop.Amount
        && !Productions.Exists(production => production.ItemID == itemID);

    public static bool IsLastAgricultureItem(Item item) => IsLastAgricultureItem(item.ItemID, item.Amount);

    /// <summary>All in stock, but the last of a crop that no field grows stays; never below none.</summary>
    public static int MostToGive(Item item) => Math.Max(0, IsLastAgricultureItem(item) ? item.Amount - 1 : item.Amount);

    /// <summary>Throws goods away for a reward; no other player gets them.</summary>
    public static void DonateItemRequest(int itemID, int amount)
    {
        if (amount > 0 && amount <= Owned(itemID) && !IsLastAgricultureItem(itemID, amount))
            NetworkRequests.DonateItem(itemID, amount);
    }

    public static void DonateItemCallback(int itemID, int amount)
    {
        if (GetItem(itemID) is not { } item)
            return;

        ProductionSounds.Collect();
        AddItemAmount(itemID, amount);
        InitializeStockMenu(item.IsSilo);
    }

    private static void ShowGain(Item item, int amount, Building? building)
    {
        var start =
            building.Exists() ? building.Node
            : GameManager.LastSelectedTransform.Exists() ? GameManager.LastSelectedTransform
            : GameManager.CameraFrontObject;
        if (!start.Exists())
        {
            Log.Warning("No transform found for " + item.Name);
            return;
        }

        // A friend's stores are not ours, so there the goods fly to the player bar.
        var target =
            GameManager.IsVisiting ? ObjectInfoDisplayManager.FlyingDisplayType.Diamonds
            : item.IsSilo ? ObjectInfoDisplayManager.FlyingDisplayType.SiloProduct
            : ObjectInfoDisplayManager.FlyingDisplayType.ShelterProduct;
        ObjectInfoDisplayManager.CreateFlyingDisplay(
            start,
            amount,
            AtlasManager.ItemIcon(item.ItemID),
            target,
            FlyingIconSize
        );
    }
}
