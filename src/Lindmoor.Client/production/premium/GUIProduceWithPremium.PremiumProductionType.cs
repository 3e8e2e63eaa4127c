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

        /// <summary>The fodder that a pony's meal lacked; the window's extra id is the recipe.</summary>
        PonyFeeding,
    }
}
