namespace Lindmoor.Client;

partial class SpecialOfferManager
{
    /// <summary>Shows the building that came with a purchase; the total is the player's diamonds after it.</summary>
    public static void ShowPaymentPopup(int buildingID, int newDiamonds)
    {
        if (ShopManager.ShopEntries.Find(entry => entry.BuildingID == buildingID) is { } entry)
            GameManager.GetGUIElement<GUIPaymentInfo>().Initialize(newDiamonds - GameManager.Player.Coins, entry);
    }

    public static void ShowPaymentPopup(int selectableID, List<int> buildingIDs, int newDiamonds) =>
        GameManager.GetGUIElement<GUIPaymentSelectables>().Initialize(selectableID, buildingIDs, Gained(newDiamonds));

    public static void ShowPaymentPopup(List<GUIPaymentSelectables.PaymentPackage> packages, int newDiamonds) =>
        GameManager.GetGUIElement<GUIPaymentSelectables>().Initialize(packages, Gained(newDiamonds));

    public static void SelectPaymentBonus(int selectableID, int buildingID)
    {
        Log.Info($"Paymentitem\nSelectPaymentBonus: {selectableID}, {buildingID}");
        if (GameManager.GetGUIElement<GUIPaymentSelectables>().isChoices)
            NetworkRequests.SelectPaymentItem(selectableID);
        else
            NetworkRequests.SelectPaymentBonus(selectableID, buildingID);
    }

    /// <summary>A status poll passes no total: it shows the choice without the diamonds.</summary>
    private static int Gained(int newDiamonds) => newDiamonds > 0 ? newDiamonds - GameManager.Player.Coins : 0;
}
