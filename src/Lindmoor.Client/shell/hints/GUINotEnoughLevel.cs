/*
 * Initialize closes the shop's info window, opens this one and fills in the entry's name and the
 * reason. Open sets the click block and Close lifts it, so each opening has to end through Close.
 */
namespace Lindmoor.Client;

/// <summary>Says why a shop entry cannot be bought yet.</summary>
internal sealed partial class GUINotEnoughLevel : GUIBase
{
    public void Initialize(ShopManager.ShopEntry data)
    {
        GameManager.GetGUIElement<GUIShopInfo>().Close();
        Open();
        labelHead.Text = Texts.Get(data.Name);
        labelDescription.Text = Reason(data);
    }

    public override void Open()
    {
        GameManager.SetClickBlock(true);
        base.Open();
    }

    public override void Close()
    {
        GameManager.SetClickBlock(false);
        base.Close();
    }

    /// <summary>
    /// The first matching reason wins, so a missing building is named before a level. An empty text
    /// means that none applied.
    /// </summary>
    private static string Reason(ShopManager.ShopEntry entry)
    {
        if (entry.Category == ShopManager.ShopTab.Animals)
            return Texts.Get("popup_noBuildingLevel");

        if (entry.RequiredBuilding > 0 && BuildingManager.FindByType(entry.RequiredBuilding) is null)
        {
            return ShopManager.FindEntry(entry.RequiredBuilding) is { } required
                ? $"{Texts.Get(required.Name)} {Texts.Get("shop_buildingRequired")}"
                : "";
        }

        if (entry.NextLevel > 0)
            return Texts.With("popup_noBuildingLevelBuilding", entry.NextLevel);

        // With 2 of 2 owned the maximum is reported; with 1 of 2 the text stays empty.
        return entry.CurrentCount >= entry.MaxCount ? Texts.Get("shop_maximum") : "";
    }
}
