namespace Lindmoor.Client;

/// <summary>Lists what a campaign changes, and leads on to the plane's customer when it brings one.</summary>
internal sealed partial class GUICampaignItemModifier : GUIBase
{
    public void Initialize(CampaignManager.Campaign campaign)
    {
        Open();
        buttonPeriodicCustomer.Visible = campaign.WithCustomer;
        buttonClose.Visible = !campaign.WithCustomer;
        table.Clear();
        foreach (var modifier in campaign.ItemModifiers)
            table.Add(new GUICampaignItemElement()).Initialize(modifier);
    }

    private void OnClickPeriodicCustomer()
    {
        Close();
        PeriodicCustomerManager.OpenOverviewWindow();
    }
}
