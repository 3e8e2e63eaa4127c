/*
 * Keeps the customer given to Initialize until the player confirms, then closes and has
 * TavernManager dismiss him. CustomerData is null before Initialize, so open the window through
 * it.
 */
namespace Lindmoor.Client;

/// <summary>Asks before a customer is sent away hungry.</summary>
internal sealed partial class GUITavernCustomerDismiss : GUIBase
{
    private TavernManager.TavernCustomer CustomerData { get; set; } = null!;

    public void Initialize(TavernManager.TavernCustomer data)
    {
        Open();
        CustomerData = data;
        spriteDish.ShowIcon(AtlasManager.ItemIcon(data.ItemID));
    }

    private void OnClickDismiss()
    {
        Close();
        TavernManager.DismissCustomer(CustomerData);
    }
}
