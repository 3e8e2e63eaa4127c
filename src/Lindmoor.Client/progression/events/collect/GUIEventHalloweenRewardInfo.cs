/*
 * Describes one tier of an event when its marker is tapped. Initialize picks the texts by event
 * kind, by whether the tier pays a building and by how much is still missing, then fills the small
 * slots from the tier's items and the big ones from BigRewards. Nothing is stored, so each call
 * works out everything again from the event's current amount.
 */
namespace Lindmoor.Client;

/// <summary>What one tier of a collect or guild-contest event pays, and how far away it is.</summary>
internal sealed partial class GUIEventHalloweenRewardInfo : GUIBase
{
    public void Initialize(EventManager.CollectEvent shown, EventManager.CollectEventMilestone tier)
    {
        // An event whose item is unknown leaves the dialog closed, as every text below needs the
        // item's name.
        if (ProductionManager.GetItem(shown.ItemID) is not { } item)
            return;

        Open();
        // Both kinds of event use the same key endings, so a new text is needed under both
        // prefixes.
        var keys = shown.IsGuildContest ? "eventGuildCollect_rewardInfo_" : "eventCollect_rewardInfo_";
        var itemName = Texts.Get(item.Name);
        // A building ID of zero or less means no building. An ID that the shop does not list also
        // gives null, and the tier is then described and shown as one without a building.
        var building =
            tier.RewardBuildingID > 0
                ? ShopManager.ShopEntries.Find(entry => entry.BuildingID == tier.RewardBuildingID)
                : null;
        labelRewardDescription.Text = building is not null
            ? Texts.Get(
                keys + "rewardDecoTier",
                ("VARIABLE", Texts.Number(tier.Amount)),
                ("VARIABLE3", itemName),
                ("VARIABLE4", Texts.Get(building.Name))
            )
            : Texts.Get(keys + "rewardStandardTier", ("VARIABLE", Texts.Number(tier.Amount)), ("VARIABLE3", itemName));
        // With a tier at 500 and 380 collected, 120 are missing; at 500 or more the result is zero
        // or negative and the tier counts as reached.
        var missing = tier.Amount - shown.AmountCollected;
        labelRewardInfo.Text =
            missing <= 0
                ? Texts.Get(keys + "reached", ("VARIABLE3", itemName))
                : Texts.Get(keys + "notReached", ("VARIABLE", Texts.Plain(missing)), ("VARIABLE3", itemName));
        labelHeader.Text = Texts.Get(EventManager.GetEventTranslationIndex(shown) + "_overview_head");

        rewardItems.Show(tier.RewardItems, (widget, reward) => widget.Initialize(reward));
        rewardItemsBig.Show(BigRewards(tier, building), (widget, reward) =>
            widget.Initialize(reward.Icon, reward.Text)
        );
        if (EventManager.GetEventAtlas(shown) is { } atlas)
            spriteCharacter.ShowIcon(atlas["Character"]);
    }

    /// <summary>The building first, then money, then diamonds, each where the tier has it.</summary>
    private static IEnumerable<(string Icon, string Text)> BigRewards(
        EventManager.CollectEventMilestone tier,
        ShopManager.ShopEntry? building
    )
    {
        if (building is not null)
            yield return (AtlasManager.BuildingIcon(tier.RewardBuildingID), Texts.Get(building.Name));
        if (tier.RewardMoney > 0)
            yield return (AtlasManager.MoneySymbolName, Texts.Number(tier.RewardMoney) + " " + Texts.Get("money"));
        // One diamond takes the singular word, larger amounts the plural.
        if (tier.RewardDiamonds > 0)
            yield return (
                AtlasManager.DiamondSymbolName,
                Texts.Number(tier.RewardDiamonds) + " " + Texts.Get(tier.RewardDiamonds == 1 ? "diamond" : "diamonds")
            );
    }
}
