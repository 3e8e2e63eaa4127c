/*
 * Dresses a recipe button as a tavern customer who is on the way, waiting, having a dish cooked or
 * served, or as the offer of room for one more. Initialize sets up the ordered dish like any
 * recipe, then ShowCustomer overrides its icon, brightness and touch handling. OnFrame calls
 * ShowCustomerTime to keep the time current.
 */
namespace Lindmoor.Client;

// In the tavern a button stands for a customer, and for the dish that they have ordered.
partial class GUIRingMenuRecipe
{
    public TavernManager.TavernCustomer? CustomerData { get; private set; }

    private bool IsCustomerArriving => CustomerData is { SpawnTime: > 0 };

    private bool IsDishCooking =>
        TavernManager.Productions?.Exists(dish => dish.CustomerID == CustomerData?.CustomerID) ?? false;

    /// <param name="isUpgradeSlot">Without a customer: offer room for one more, rather than nothing.</param>
    public void Initialize(TavernManager.TavernCustomer? customer, bool isUpgradeSlot, Sprite? dropArea)
    {
        // No customer means no match, and the null that Find then returns empties the button.
        var dish = ProductionManager.Recipes.Find(recipe =>
            recipe.ID == customer?.RecipeID && recipe.BuildingID == StructureTypes.Tavern
        );
        Initialize(dish, dropArea);
        // Set after the other Initialize, because that one calls ClearCustomer and would wipe it.
        CustomerData = customer;
        if (customer is not null)
            ShowCustomer(customer);
        else if (isUpgradeSlot)
            ShowAddSlot();
    }

    private void ClearCustomer()
    {
        CustomerData = null;
        plusIcon.Visible = buttonDismiss.Visible = buttonAddSlot.Visible = false;
    }

    private void ShowCustomer(TavernManager.TavernCustomer customer)
    {
        ShowCustomerTime();
        ShowDismiss();
        ShowInviting((EnoughItems && EnoughLevel) || customer.Served || IsCustomerArriving);

        if (IsCustomerArriving)
        {
            icon.ShowIcon("icon_tavern_customer");
            // A tap stays possible, even for a dish above the player's level, since it leads to
            // the window for skipping the wait; dragging does not.
            plusIcon.Visible = button.Tappable = true;
            Draggable = false;
        }
        else if (IsDishCooking)
        {
            icon.ShowIcon(AtlasManager.BuildingIcon(StructureTypes.Tavern));
            SetTouchable(false);
        }
    }

    private void ShowAddSlot()
    {
        spriteBackground.Visible = buttonAddSlot.Visible = true;
        labelAddSlot.Text = Texts.Number(TavernManager.TavernCustomerUpgradePrice);
    }

    private void ShowCustomerTime()
    {
        // Ordinary recipes leave here each frame, so their stock stays in labelAmount.
        if (CustomerData is not { } customer)
            return;

        if (customer.Served)
            labelAmount.Text = "---";
        else
            labelAmount.ShowDuration(
                IsCustomerArriving ? customer.SpawnTime : customer.LeaveTime,
                TimeAddon.TimeFormatOptions.HoursMinutesSeconds
            );
    }

    /// <summary>
    /// Hidden while the bubble is open, so ShowIngredients and HideIngredients call this too.
    /// </summary>
    private void ShowDismiss() =>
        buttonDismiss.Visible =
            CustomerData is not null && !IsCustomerArriving && !IsDishCooking && !ingredientBubble.Visible;

    private void OnClickDismiss()
    {
        if (CustomerData is { } customer)
            GameManager.GetGUIElement<GUITavernCustomerDismiss>().Initialize(customer);
    }

    private void OnClickAddSlot() => GameManager.GetGUIElement<GUITavernCustomerAddSlot>().Open();
}
