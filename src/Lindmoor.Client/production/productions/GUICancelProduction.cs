/*
 * Initialize remembers the production and lists its recipe's ingredients; confirming closes the
 * window and hands that production to AbortProductionRequest.
 */
namespace Lindmoor.Client;

/// <summary>Asks before aborting a production, and shows the ingredients that come back.</summary>
internal sealed partial class GUICancelProduction : GUIPriceQuote
{
    private ProductionManager.Production data = new();

    public void Initialize(ProductionManager.Production production)
    {
        Open();
        data = production;
        itemDisplays.Clear();
        // Without a recipe the row stays empty, and the production can still be cancelled.
        var ingredients = ProductionManager.GetRecipe(production.ItemID)?.Ingredients ?? [];
        foreach (var ingredient in ingredients.Where(item => item.Amount > 0))
            itemDisplays.Add(new GUIItemCount()).Initialize(ingredient);
    }

    private void OnClickCancel()
    {
        Close();
        ProductionManager.AbortProductionRequest(data);
    }
}
