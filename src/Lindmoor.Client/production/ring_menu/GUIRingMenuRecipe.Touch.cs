/*
 * Turns touches into productions. A press opens the ingredients and sets a tap deadline; a click
 * in time starts the recipe, while a longer hold just shows them. A drag passes to a copy, kept in
 * actualDraggingRecipe, and its release starts the recipe if it lands on a pony's place or the
 * building. Both ways meet in StartProduction, which picks who receives the request.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuRecipe
{
    private const float TapSeconds = 0.25f;
    private const float TapPixels = 10;

    // Small enough to leave the plot or the animal under it in sight.
    private const float DraggedScale = 0.8f;

    // The copy that follows the finger. It outlives a refill of the menu, but not its closing.
    private static GUIRingMenuRecipe? actualDraggingRecipe;

    private Vector2 onClickMousePosition;
    private float? tapDeadline;

    private bool TakesTouches => isEnabled && !IsCustomerArriving;

    /// <summary>Ends the drag in progress without starting anything.</summary>
    public static void ForceRelease()
    {
        if (actualDraggingRecipe.Exists())
            actualDraggingRecipe.OnDragDropRelease(null);
    }

    protected override void OnPress(bool isDown)
    {
        if (!isDown)
        {
            LetGo();
            return;
        }

        if (!TakesTouches)
            return;

        SetHighlight(false);
        ShowIngredients();
        tapDeadline = Time.Now + TapSeconds;
        onClickMousePosition = WidgetInput.Pointer;
    }

    protected override void OnClick()
    {
        if (!isEnabled)
            return;

        // The finger may have lifted at any moment of the last frame, which on a slow machine is longer than a tap.
        var isTap = Time.Now - Time.Delta < tapDeadline;
        // The deadline is compared before it is cleared, and a null one gives false. Pressed at
        // 5.00, it is 5.25; a click seen at 5.30 after a 0.1 second frame counts as 5.20, a tap.
        tapDeadline = null;
        if (isTap)
            StartProduction();
        else if (CustomerData is { SpawnTime: > 1 } customer)
            TavernManager.OpenCustomerSkipTimeWindow(customer);
    }

    protected override void OnDragStart()
    {
        if (!TakesTouches)
            return;

        tapDeadline = null;
        // Comes before the copy opens its own bubble, because closing this one clears the shared
        // ActualChosenRecipe.
        LetGo();
        base.OnDragStart();
    }

    protected override void OnDragDropStart()
    {
        actualDraggingRecipe = this;
        Node.LocalScale = new(DraggedScale);
        ShowIngredients();
        ShowDropArea(true);
        base.OnDragDropStart();
    }

    protected override void OnDragDropMove(Vector3 delta)
    {
        HighlightBuilding(WidgetInput.Hovered == DropArea);
        base.OnDragDropMove(delta);
    }

    protected override void OnDragDropRelease(Node? surface)
    {
        if (actualDraggingRecipe != this)
            return;

        actualDraggingRecipe = null;
        ShowDropArea(false);
        HideIngredients();
        HighlightBuilding(false);
        base.OnDragDropRelease(surface);
        if (surface is null)
            return;

        // FindIndex gives -1 for no match; the first pony has index 0 but slot 1, as slot 0 stands
        // for the first hungry one.
        var pony = Array.FindIndex(PonyDropAreas, area => area?.Node == surface);
        if (pony >= 0)
            StartProduction(slotID: pony + 1);
        else if (surface == DropArea?.Node)
            StartProduction();
    }

    protected override void OnDisable()
    {
        // A button on the ring that is disabled leaves the drag of its copy alone.
        if (actualDraggingRecipe == this)
            ForceRelease();
        LetGo();
        base.OnDisable();
    }

    private static void HighlightBuilding(bool highlighted)
    {
        if (GameManager.SelectedBuilding is not BuildingProducer building)
            return;

        if (highlighted)
            building.HighlightForProduction();
        else
            building.ResetHighlightForProduction();
    }

    private void LetGo()
    {
        // Checked because HideIngredients clears the recipe in hand for every button, and another
        // one may have set it.
        if (ingredientBubble.Visible)
            HideIngredients();
    }

    private void CancelTapIfMoved()
    {
        // Once cleared, the tap does not come back if the finger returns. A move of 6 by 8 is
        // exactly 10 pixels and still a tap.
        if (tapDeadline.HasValue && Vector2.Distance(WidgetInput.Pointer, onClickMousePosition) > TapPixels)
            tapDeadline = null;
    }

    private void ShowDropArea(bool shown)
    {
        foreach (var tween in DropArea?.Node.GetAll<Tween>() ?? [])
            if (shown)
                tween.PlayForward();
            else
                tween.PlayReverse();
    }

    /// <param name="slotID">The pony that a fodder was dropped on, or 0 for the first hungry one.</param>
    private void StartProduction(int slotID = 0)
    {
        if (Data is not { } recipe || !EnoughLevel)
            return;

        // Comes after the checks, so listeners hear nothing of a locked or empty button, yet
        // before the request is made.
        ReleasedInAreaAction.Invoke();
        if (recipe.BuildingID == StructureTypes.PonyStable)
        {
            if (GameManager.SelectedBuilding?.Data.ID is { } stableID)
                GUIRingMenuPony.FeedPony(stableID, recipe, slotID);
        }
        else if (CustomerData is { } customer)
            TavernManager.StartTavernProduction(customer, recipe);
        else
            GUIRingMenu.ProduceItem(recipe);
    }
}
