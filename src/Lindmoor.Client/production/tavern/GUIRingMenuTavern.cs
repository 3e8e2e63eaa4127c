/*
 * Shows the state that TavernManager holds. While the productions are null, Open only asks the
 * server for them; otherwise it fills the tray and the tip bar, then the ring, and then shows the
 * window. The ring holds one page of customers, counted from zero in recipePage, and paging
 * redraws it through InitializeReceipts.
 */
namespace Lindmoor.Client;

/// <summary>The tavern's ring menu: the customers' orders, the dishes on the stove, the tip and the waitress.</summary>
internal sealed partial class GUIRingMenuTavern : GUIBase
{
    /// <summary>
    /// Serves both as the bar's width in Layout and as the step count for rounding its value, so
    /// the two stay in line.
    /// </summary>
    private const float FullTipBarWidth = 325f;

    private int recipePage;

    private int MaxRecipePages
    {
        get
        {
            // The offer of another place needs a button too, until the maximum is reached. If the
            // ring had 6 buttons, 6 customers and the offer would make 7, so 2 pages.
            var buttons = TavernManager.Customers.Count + (TavernManager.MaxCustomerReached ? 0 : 1);
            return (int)MathF.Ceiling(buttons / (float)ring.Buttons.Count);
        }
    }

    public override void Open()
    {
        // The answer opens the menu.
        if (TavernManager.Productions is null)
        {
            NetworkRequests.GetTavernOverview();
            return;
        }

        InitializeProductions(TavernManager.Productions);
        InitializeReceipts();
        base.Open();
    }

    public void InitializeReceipts()
    {
        var customers = TavernManager.Customers;
        var index = recipePage * ring.Buttons.Count;
        foreach (var button in ring.Buttons)
        {
            // Customers come first, then a single upgrade slot, then blank buttons.
            if (index < customers.Count)
                button.Initialize(customers[index], isUpgradeSlot: false, ring.DropArea);
            else
                button.Initialize(
                    null,
                    isUpgradeSlot: index == customers.Count && !TavernManager.MaxCustomerReached,
                    null
                );
            index++;
        }
        ring.ShowPaging(recipePage, MaxRecipePages);
    }

    private void InitializeProductions(List<TavernManager.TavernProduction> dishes)
    {
        // Zip stops at the shorter list; slots without a dish are left to ShowFreeSlots.
        foreach (var (slot, dish) in tray.Slots.Zip(dishes))
            slot.Initialize(dish, slotID: 0);
        tray.ShowFreeSlots(busy: dishes.Count);

        // Snaps the bar to whole steps of its width: 0.33 of 325 is 107.25, so the value becomes
        // 107/325. The caption gets the unrounded share.
        tipBar.Value = MathF.Round(TavernManager.TavernCustomerTipPercent * FullTipBarWidth) / FullTipBarWidth;
        tipBar.Caption.Text = GUITavernTipNote.TipText(TavernManager.TavernCustomerTipPercent);
    }

    private void PageDown()
    {
        if (recipePage > 0)
            recipePage--;
        InitializeReceipts();
    }

    private void PageUp()
    {
        if (recipePage < MaxRecipePages)
            recipePage++;
        InitializeReceipts();
    }

    private void OnClickClose()
    {
        GUIRingMenuRecipe.ForceRelease();
        GameManager.CloseOpenWindow();
    }
}
