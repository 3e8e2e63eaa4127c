/*
 * Turns the server's answers about the shop into client data. The inventory answer becomes a list
 * of entries, built one by one in ReturnShopEntry, for SetShopEntries. The info answer comes in
 * several forms, which are reduced to null, a list of items or a list of ids for ShowInfoCallback.
 */
using System.Globalization;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetShopInventoryCallback(IJsonResult response) =>
        ShopManager.SetShopEntries([.. response.ToObject().Objects("data").Select(ReturnShopEntry)]);

    public static void GetShopBuildingInfoCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (!answer.ContainsKey("info"))
        {
            ShopManager.ShowInfoCallback(null);
            return;
        }

        var info = answer.GetObject("info");
        if (info.ContainsKey("tools"))
        {
            ShopManager.ShowInfoCallback(ReturnItemList(info.GetArray("tools")));
            return;
        }

        // Takes the first of these keys that is present, or null for none, which gives an empty
        // list. For "animals" with "3" and "5" the result is [3, 5] and true.
        var key = Array.Find(["products", "animals", "items"], info.ContainsKey);
        ShopManager.ShowInfoCallback(key is null ? [] : ReturnIdsFromTexts(info.GetArray(key)), key == "animals");
    }

    /// <summary>
    /// "limit" and "discount" are read as optional, because a null limit means any number may be
    /// owned. A missing description falls back to the name, as in "old_pony_desc", and a missing
    /// "shop" counts as 1, purchaseable.
    /// </summary>
    internal static ShopManager.ShopEntry ReturnShopEntry(JsonObject entry)
    {
        var name = entry.GetString("name");
        var cost = entry.GetObject("cost");
        return new()
        {
            Name = name,
            ID = entry.GetString("shopID"),
            Category = ShopTabOf(entry.GetInt("category")),
            BuildingID = entry.GetInt("typeID"),
            Description = entry.GetString("description", name + "_desc"),
            RequiredLevel = entry.GetInt("level"),
            RequiredBuilding = entry.GetInt("required"),
            CostMoney = cost.GetInt("money"),
            CostCoins = cost.GetInt("coins"),
            CostItems = cost.ContainsKey("tools") ? ReturnItemList(cost.GetArray("tools")) : null,
            NextLevel = entry.GetInt("next"),
            MaxCount = entry.OptionalInt("limit"),
            MaxEntryAmount = entry.GetInt("ponyAmount"),
            CurrentCount = entry.GetInt("current"),
            Discount = entry.OptionalInt("discount"),
            PurchaseableInShop = entry.GetInt("shop", 1) == 1,
            EventID = entry.GetInt("eventID"),
        };
    }

    /// <summary>
    /// Categories 3 and 7 share a tab, and a number not listed here lands in Fields.
    /// </summary>
    private static ShopManager.ShopTab ShopTabOf(int category) =>
        category switch
        {
            2 => ShopManager.ShopTab.Buildings,
            3 or 7 => ShopManager.ShopTab.Decoration,
            5 => ShopManager.ShopTab.Animals,
            6 => ShopManager.ShopTab.Tools,
            11 => ShopManager.ShopTab.Event,
            12 => ShopManager.ShopTab.Outside,
            _ => ShopManager.ShopTab.Fields,
        };

    /// <summary>
    /// The ids arrive as text; a text that is not a whole number makes Parse throw.
    /// </summary>
    private static List<int> ReturnIdsFromTexts(JsonArray ids) =>
        [.. ids.Strings().Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
}
