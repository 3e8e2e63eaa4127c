namespace Lindmoor.Client;

/// <summary>The short promotions that speed up or enrich some goods, or bring the customer who comes by plane.</summary>
internal sealed partial class CampaignManager : Component
{
    private const int FirstLevel = 3;

    public static List<Campaign> Campaigns { get; private set; } = [];

    /// <summary>Seconds until the next campaign, while none runs.</summary>
    public static double? NextCampaignTime { get; private set; }

    public static void Initialize(List<Campaign> campaigns)
    {
        NextCampaignTime = null;
        if (GameManager.Player.Level < FirstLevel)
            return;

        Replace(campaigns);
        if (campaigns.Exists(campaign => campaign.WithCustomer))
            PeriodicCustomerManager.InitializeRequest();
        GameManager.UpdateSpecialOffersDisplay();
    }

    /// <summary>
    /// No campaign runs by the server's clock. One that the client still counts down began its count when the answer
    /// that told of it came in, and a late answer leaves it running here after the server has ended it.
    /// </summary>
    public static void Initialize(int nextCampaignTime)
    {
        NextCampaignTime = nextCampaignTime;
        if (Campaigns.Count == 0)
            return;

        Replace([]);
        GameManager.UpdateSpecialOffersDisplay();
    }

    /// <summary>Where the yields change with the campaigns, the stores are read again, as the server counts them.</summary>
    private static void Replace(List<Campaign> campaigns)
    {
        var yieldsOtherwise = !AmountFactors(Campaigns).SequenceEqual(AmountFactors(campaigns));
        Campaigns = campaigns;
        if (yieldsOtherwise)
            ReadStockAgain();
    }

    /// <summary>The kind of the campaign's button; empty when it has nothing to show.</summary>
    public static string GetCampaignName(Campaign campaign) =>
        campaign switch
        {
            { WithCustomer: true } => "PeriodicCustomer",
            { ItemModifiers.Count: > 0 } => "ItemModifier",
            _ => "",
        };

    public static void OpenCampaignInfo(Campaign campaign)
    {
        if (!GameManager.IsVisiting && campaign.ItemModifiers.Count > 0)
            GameManager.GetGUIElement<GUICampaignItemModifier>().Initialize(campaign);
    }

    public static ItemModifier? GetItemModifierForItem(int itemID)
    {
        foreach (var campaign in Campaigns)
        foreach (var modifier in campaign.ItemModifiers)
        {
            if (modifier.ItemID == itemID)
                return modifier;
        }
        return null;
    }

    protected override void OnCreate() => Campaigns = [];

    protected override void OnFrame()
    {
        NextCampaignTime -= Time.Delta;
        for (var i = Campaigns.Count - 1; i >= 0; i--)
        {
            var campaign = Campaigns[i];
            if (campaign.TimeRemaining <= 0)
                continue;

            campaign.TimeRemaining -= Time.Delta;
            if (campaign.TimeRemaining > 0)
                continue;

            Campaigns.RemoveAt(i);
            GameManager.UpdateSpecialOffersDisplay();
            if (AmountFactors([campaign]).Any())
                ReadStockAgain();
        }
    }

    private static IEnumerable<(int ItemID, float Factor)> AmountFactors(List<Campaign> campaigns) =>
        from campaign in campaigns
        from modifier in campaign.ItemModifiers
        where modifier.ModifierAmount != 1
        select (modifier.ItemID, modifier.ModifierAmount);

    /// <summary>
    /// Harvests collected around the start or the end of a campaign that raises their yield may have been counted
    /// with the other yield than the server's, which learns of the campaign by its own clock. The server's amounts
    /// stand; those of a batch on its way are read once it has been answered.
    /// </summary>
    private static void ReadStockAgain() => NetworkRequests.GetItems();
}
