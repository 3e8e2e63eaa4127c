/*
 * Shows the price of the tapped tile and, on the buy button, either requests the purchase or opens
 * the currency window.
 */
namespace Lindmoor.Client;

/// <summary>Offers the tapped tile of land.</summary>
internal sealed partial class GUIExtensionMenu : GUIBase
{
    /// <summary>
    /// Set only when coins alone are short. If money or goods are lacking too, it is false and the
    /// purchase request goes out.
    /// </summary>
    private bool openNotEnoughCoinsWindow;

    public void Initialize(List<ProductionManager.Item> toolCost, int moneyCost, int coinCost) =>
        openNotEnoughCoinsWindow = itemCost.Show(toolCost, moneyCost, coinCost);

    private void OnClickExtend()
    {
        if (openNotEnoughCoinsWindow)
            GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
        else
            ExtensionManager.BuyAreaRequest();
        OnClickClose();
    }

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
