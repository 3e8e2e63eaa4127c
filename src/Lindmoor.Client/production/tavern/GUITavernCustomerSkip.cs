/*
 * Opens at once but hides the button while the server is asked for the cost; UpdateWindow then
 * stores the price and shows it. If the customer's wait ends first, OnFixedStep closes the window.
 */
namespace Lindmoor.Client;

/// <summary>Offers to fetch a customer who is still on his way.</summary>
internal sealed partial class GUITavernCustomerSkip : GUIBase
{
    private TavernManager.TavernCustomer? customerData;
    private int premiumCost;

    public void Initialize(TavernManager.TavernCustomer customer)
    {
        Open();
        customerData = customer;
        buttonSkip.Visible = false;
        NetworkRequests.GetSkipTavernCustomerWaitTimeCost(customer.CustomerID);
    }

    public void UpdateWindow(int premiumPrice)
    {
        premiumCost = premiumPrice;
        buttonSkip.Visible = true;
        buttonSkip.Price.Text = Texts.Number(premiumPrice);
    }

    protected override void OnFixedStep()
    {
        // Returns while the wait runs, and also when no customer is set, as null does not match
        // the pattern. Clearing customerData below keeps later steps from closing the window
        // again.
        if (customerData is not { SpawnTime: <= 0 })
            return;

        customerData = null;
        Close();
    }

    private void OnClickSkip()
    {
        Close();
        if (customerData is not null && Purse.HasDiamondsOrHint(premiumCost))
            NetworkRequests.SkipTavernCustomerWaitTime(customerData.CustomerID);
    }
}
