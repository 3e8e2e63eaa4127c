/*
 * Reads the upgrade price from TavernManager at each opening, and on a tap closes before handing
 * the purchase to TavernManager.
 */
namespace Lindmoor.Client;

/// <summary>Offers room for one more customer.</summary>
internal sealed partial class GUITavernCustomerAddSlot : GUIBase
{
    public override void Open()
    {
        base.Open();
        buttonBuy.Price.Text = Texts.Number(TavernManager.TavernCustomerUpgradePrice);
    }

    private void OnClickBuy()
    {
        Close();
        TavernManager.UpgradeTavernCustomers();
    }
}
