/*
 * Pairs the requests for the stock, the recipes and throwing goods away with the callbacks that
 * take their answers; DonateItem leaves checking the amount to
 * ProductionManager.DonateItemRequest.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetItems() => Send("user__getSilo", NetworkCallbacks.GetItemsCallback);

    public static void GetProductionRecipes() =>
        Send("production__getRecipes", NetworkCallbacks.GetProductionRecipesCallback);

    public static void DonateItem(int itemID, int amount) =>
        SendAndHoldTaps("user__trashItem", NetworkCallbacks.DonateItemCallback, ("itemID", itemID), ("amount", amount));
}
