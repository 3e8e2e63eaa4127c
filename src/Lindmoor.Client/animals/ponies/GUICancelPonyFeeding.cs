namespace Lindmoor.Client;

/// <summary>Asks before a pony's meal is taken away, and shows the fodder's ingredients, which all come back.</summary>
internal sealed partial class GUICancelPonyFeeding : GUIBase
{
    private ProductionManager.Pony? data;

    public void Initialize(ProductionManager.Pony? pony)
    {
        if (pony is null)
            return;

        data = pony;
        if (
            ProductionManager.Recipes.Find(recipe => recipe.ID == pony.RecipeID) is not { Ingredients: var ingredients }
        )
            return;

        itemDisplays.Clear();
        foreach (var ingredient in ingredients.Where(item => item.Amount > 0))
            itemDisplays.Add(new GUIItemCount()).Initialize(ingredient);
        Open();
    }

    private void OnClickCancel()
    {
        Close();
        if (data is not null)
            NetworkRequests.StopPonyFeeding(data.BuildingID, data.SlotID);
    }
}
