namespace Lindmoor.Client;

partial class GUIProduceWithPremium
{
    /// <summary>What the diamonds are to pay for.</summary>
    public enum PremiumProductionType
    {
        Items,
        Obstacle,
        Upgrade,
        Extension,
        Ruin,
        Feed,
        MarketplaceSlotUpgrade,
    }
}
