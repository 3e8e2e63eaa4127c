namespace Lindmoor.Client;

/// <summary>A recipe on the ring. Holding it shows what it takes; a tap, or a drop on the building, starts it.</summary>
internal sealed partial class GUIRingMenuRecipe : DragItem
{
    private bool isEnabled = true;

    /// <summary>The recipe in the player's hand, which the first free slot previews.</summary>
    public static ProductionManager.Recipe? ActualChosenRecipe { get; private set; }

    public ProductionManager.Recipe? Data { get; private set; }

    /// <summary>Runs before a production is started from this button; the tutorial listens here.</summary>
    public Callback ReleasedInAreaAction { get; set; } = new();

    public int RecipeID => Data?.ID ?? -1;

    /// <summary>Whether it shows anything, and so needs a place on the ring.</summary>
    public bool IsInUse => spriteBackground.Visible;

    private Widget? DropArea { get; set; }

    /// <summary>The places of the ponies of the first and the second slot, where a dropped fodder feeds that pony.</summary>
    private Widget?[] PonyDropAreas { get; set; } = [];

    private bool EnoughLevel => GameManager.Player.Level >= Data?.Level;

    // Some of each is enough to look inviting; whether it suffices is settled when the production starts.
    private bool EnoughItems =>
        Data?.Ingredients.TrueForAll(item => item.Amount == 0 || ProductionManager.Owned(item.ItemID) > 0) ?? false;

    /// <param name="recipe">Null empties the button.</param>
    public void Initialize(ProductionManager.Recipe? recipe, Sprite? dropArea, bool highlight = false)
    {
        if (recipe != Data)
            LetGo();

        (Data, DropArea, PonyDropAreas) = (recipe, dropArea, []);
        ClearCustomer();
        SetHighlight(highlight);
        SetTouchable(EnoughLevel);
        spriteBackground.Visible = button.Visible = recipe is not null;
        if (recipe is not null)
            ShowRecipe(recipe);
    }

    /// <summary>A fodder of the pony stable: dropped on a pony's place it feeds that pony, elsewhere the first hungry one.</summary>
    public void Initialize(
        ProductionManager.Recipe? recipe,
        Sprite? dropArea1,
        bool highlight,
        Widget? dropArea2,
        Sprite? dropArea3
    )
    {
        Initialize(recipe, dropArea3, highlight);
        PonyDropAreas = [dropArea1, dropArea2];
    }

    /// <summary>The tutorial's lock, not visibility.</summary>
    public void SetActive(bool active) => isEnabled = active;

    protected override void OnFrame()
    {
        CancelTapIfMoved();
        ShowCustomerTime();
    }

    private void ShowRecipe(ProductionManager.Recipe recipe)
    {
        var item = recipe.Item;
        icon.ShowIcon(AtlasManager.ItemIcon(item.ItemID));
        ShowInviting(EnoughLevel && EnoughItems);
        SetDayTimeSprites(item);
        SetEventBackgroundSprites(item.EventID != 0);
        ShowLibraryStars(item.ItemID);

        button.Greyed = spriteLock.Visible = !EnoughLevel;
        spriteAmountBackground.Visible = EnoughLevel;
        labelAmount.Text = Texts.Number(ProductionManager.Owned(item.ItemID));
        labelLevel.Text = $"{Texts.Get("level")} {recipe.Level}";
    }

    private void ShowInviting(bool inviting) => icon.Color = inviting ? Color.White : Theme.Dimmed;

    private void SetDayTimeSprites(ProductionManager.Item item)
    {
        daytimeBadge.Visible = !item.CanBeStarted(NightTimeManager.IsNightActive);
        spriteDaytime.Key = item.IsNightProduct ? "Moon" : "Sun";
    }

    private void SetEventBackgroundSprites(bool isEventRecipe)
    {
        spriteBackground.Key =
            button.Key =
            button.DisabledKey =
                isEventRecipe ? "Button_Cyan" : "btn_green_round_large";
        button.PressedKey = isEventRecipe ? "Button_Cyan_Hover" : "btn_green_round_large_mo";
        spriteAmountBackground.Key = isEventRecipe ? "Anzahl_Cyan" : "anzahl";
    }

    private void ShowLibraryStars(int itemID)
    {
        foreach (var (star, items) in starIcons.Zip(LibraryManager.ItemLevels))
            star.Visible = items.Exists(item => item.ItemID == itemID) && LibraryManager.IsOnFarm;
    }

    private void SetTouchable(bool touchable) => button.Tappable = Draggable = touchable;

    private void SetHighlight(bool highlight)
    {
        tweenHighlight.Factor = 0;
        tweenHighlight.Enabled = highlight;
    }

    private void ShowIngredients()
    {
        if (Data is not { } recipe)
            return;

        ActualChosenRecipe = recipe;
        (ingredientBubble.Visible, Depth) = (true, 1);
        labelName.TextKey = recipe.Item.Name;
        foreach (var (index, element) in ingredientElements.Index())
            element.Show(recipe.Ingredients.ElementAtOrDefault(index));
        ShowDismiss();
    }

    private void HideIngredients()
    {
        ActualChosenRecipe = null;
        (ingredientBubble.Visible, Depth) = (false, 0);
        ShowDismiss();
    }
}
