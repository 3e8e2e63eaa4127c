/*
 * Holds one offer at a time: Initialize stores what the action was for and shows what is missing,
 * and a tap on the pay button sends the request through Pay if the purse covers the price. The
 * game state is read only at that tap, not when the offer is made.
 */
namespace Lindmoor.Client;

/// <summary>Lists the goods and the money that an action lacks, and offers to make up for them with diamonds.</summary>
internal sealed partial class GUIProduceWithPremium : GUIBase
{
    private long uniqueID;
    private int premiumCost;
    /// <summary>
    /// A customer in the tavern, a recipe in the pony stable; otherwise it goes to
    /// ProductionManager as it is.
    /// </summary>
    private int? additionalID;
    private int slotID;
    private PremiumProductionType type;

    public void Initialize(
        List<ProductionManager.Item>? missingItems,
        int missingMoney,
        long uniqueID,
        int premiumCost,
        PremiumProductionType type,
        int? additionalID = null,
        int slotID = 0
    )
    {
        Open();
        (this.uniqueID, this.premiumCost, this.type, this.additionalID, this.slotID) = (
            uniqueID,
            premiumCost,
            type,
            additionalID,
            slotID
        );
        labelDiamondAmount.Text = Texts.Number(premiumCost);
        labelDescription.TextKey = DescriptionKey(type);

        // Without this, the goods of an earlier offer would stay in the row.
        rowMissing.Clear();
        foreach (var item in missingItems ?? [])
            rowMissing.Add(new GoodToMake()).Initialize(item.ItemID, item.Amount, this);
        if (missingMoney > 0)
            rowMissing.Add(new GUIItemCount()).Initialize(AtlasManager.MoneySymbolName, missingMoney);
    }

    /// <summary>
    /// The enum's names are part of the text keys: Ruin gives "popup_premiumProduceRuin_desc", so
    /// renaming a member needs a new text.
    /// </summary>
    private static string DescriptionKey(PremiumProductionType type) =>
        type == PremiumProductionType.Items ? "popup_premiumProduce_desc" : $"popup_premiumProduce{type}_desc";

    private void OnClickProduce()
    {
        // With too few diamonds nothing is sent, but the window closes all the same.
        if (Purse.HasDiamondsOrHint(premiumCost))
            Pay();
        Close();
    }

    /// <summary>
    /// Items can mean three different requests, told apart by the game state. Without an
    /// additionalID, the tavern and the pony stable fall through to the last branch too.
    /// </summary>
    private void Pay()
    {
        if (
            type == PremiumProductionType.Items
            && GameManager.ActualGameState == GameManager.GameState.Tavern
            && additionalID is { } customerID
        )
            NetworkRequests.StartTavernProductionForCoins(customerID);
        else if (
            type == PremiumProductionType.Items
            && GameManager.ActualGameState == GameManager.GameState.Ponystable
            && additionalID is { } recipeID
        )
            NetworkRequests.FeedPonyForPremium(uniqueID, slotID, recipeID);
        else
            ProductionManager.ProduceWithPremiumRequest(uniqueID, type, additionalID);
    }
}
