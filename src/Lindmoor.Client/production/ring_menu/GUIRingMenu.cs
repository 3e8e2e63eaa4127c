/*
 * Shows a building's recipes page by page on the ring and its productions in the tray. Initialize
 * takes both lists, chooses the page and fills the two widgets; PageUp and PageDown then refill
 * only the ring from the recipes kept here. A static highlight, set beforehand, steers the next
 * Initialize and is used up by it.
 */
namespace Lindmoor.Client;

/// <summary>The menu around a field, workshop or stable: what it can make on a ring, what it is making in a tray.</summary>
internal sealed partial class GUIRingMenu : GUIBase
{
    private const int NoHighlight = -1;

    private List<ProductionManager.Recipe> actualRecipes = [];
    private List<ProductionManager.Production> actualProductions = [];
    private int recipePage;

    /// <summary>An item whose recipe the next fill turns to and marks.</summary>
    public static int? HighlightItemID { get; set; }

    public IReadOnlyList<GUIRingMenuRecipe> RingMenuRecipes => ring.Buttons;
    public IReadOnlyList<GUIRingMenuProduction> RingMenuProductions => tray.Slots;

    /// <summary>
    /// Rounds up, so a part-filled last page counts: if a page held 5 recipes, 11 would give 15 / 5
    /// = 3 pages and 10 would give 14 / 5 = 2.
    /// </summary>
    private int MaxRecipePages => (actualRecipes.Count + RecipeRing.PageSize - 1) / RecipeRing.PageSize;

    public static void ProduceItem(ProductionManager.Recipe recipe) => ProductionManager.ProduceItemRequest(recipe);

    public void Initialize(List<ProductionManager.Recipe> recipes, List<ProductionManager.Production> productions)
    {
        // Without a highlight, or with one that no recipe makes, this is -1: the highlight then
        // turns to page 0 and marks nothing. With 5 to a page, index 7 would give page 1, place 2.
        var marked = recipes.FindIndex(recipe => recipe.Item.ItemID == HighlightItemID);
        if (HighlightItemID.HasValue)
            recipePage = Math.Max(marked, 0) / RecipeRing.PageSize;
        else if (!AreShownAlready(recipes))
            recipePage = 0;
        HighlightItemID = null;

        (actualRecipes, actualProductions) = (recipes, productions);
        ShowProductions();
        ShowRecipes(recipePage, marked < 0 ? NoHighlight : marked % RecipeRing.PageSize);
    }

    /// <summary>
    /// Compares ids regardless of order, so a refill with the same recipes keeps the player's page.
    /// It must run before actualRecipes is replaced.
    /// </summary>
    private bool AreShownAlready(List<ProductionManager.Recipe> recipes) =>
        recipes.Count == actualRecipes.Count
        && actualRecipes.TrueForAll(shown => recipes.Exists(recipe => recipe.ID == shown.ID));

    private void ShowProductions()
    {
        for (var i = 0; i < Math.Min(actualProductions.Count, tray.Slots.Count); i++)
            tray.Slots[i].Initialize(actualProductions[i], i);
        tray.ShowFreeSlots(busy: actualProductions.Count);
    }

    /// <summary>
    /// Despite its name, highlightRecipeID is a place on the page and not a recipe's id. Places
    /// past the last recipe get null.
    /// </summary>
    private void ShowRecipes(int page, int highlightRecipeID = NoHighlight)
    {
        recipePage = page;
        ring.ShowPaging(page, MaxRecipePages);
        foreach (var (place, button) in ring.Buttons.Index())
            button.Initialize(
                actualRecipes.ElementAtOrDefault(page * RecipeRing.PageSize + place),
                ring.DropArea,
                place == highlightRecipeID
            );
    }

    private void PageUp() => ShowRecipes(recipePage + 1);

    private void PageDown() => ShowRecipes(recipePage - 1);

    private void OnClickClose()
    {
        GUIRingMenuRecipe.ForceRelease();
        GameManager.CloseOpenWindow();
    }
}
