using SlotState = Lindmoor.Client.GUIRingMenuProduction.GUIRingMenuProductionState;

namespace Lindmoor.Client;

/// <summary>The tavern's ring menu: the customers' orders, the dishes on the stove, the tip and the waitress.</summary>
internal sealed partial class GUIRingMenuTavern : GUIBase
{
    private const float FullTipBarWidth = 325f;

    private int recipePage;

    private int MaxRecipePages
    {
        get
        {
            var buttons = TavernManager.Customers.Count + (TavernManager.MaxCustomerReached ? 0 : 1);
            return (int)MathF.Ceiling(buttons / (float)ringMenuRecipes.Length);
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
        var index = recipePage * ringMenuRecipes.Length;
        foreach (var button in ringMenuRecipes)
        {
            if (index < customers.Count)
                button.Initialize(customers[index], isUpgradeSlot: false, spriteDropArea);
            else
                button.Initialize(
                    null,
                    isUpgradeSlot: index == customers.Count && !TavernManager.MaxCustomerReached,
                    null
                );
            index++;
        }
        scrollDownButton.Visible = recipePage > 0;
        scrollUpButton.Visible = recipePage < MaxRecipePages - 1;
    }

    private void InitializeProductions(List<TavernManager.TavernProduction> dishes)
    {
        var tavern = GameManager.SelectedBuilding!;
        var slots = Math.Max(ProductionManager.GetAvailableSlots(tavern), dishes.Count);
        var canUpgrade = tavern.Data.ID is { } id && UpgradeManager.GetUpgrade(id) is not null;
        foreach (var (i, button) in ringMenuProductions.Index())
        {
            if (i < dishes.Count)
                button.Initialize(dishes[i], slotID: 0);
            else if (i < slots)
                button.Initialize(i == dishes.Count ? SlotState.Next : SlotState.Empty, slotID: 0);
            else
                button.Initialize(i == slots && canUpgrade ? SlotState.Upgrade : SlotState.None, slotID: 0);
        }

        spriteTipBar.Width = MathF.Round(TavernManager.TavernCustomerTipPercent * FullTipBarWidth);
        labelTip.Text = GUITavernTipNote.TipText(TavernManager.TavernCustomerTipPercent);
        ringMenuServant.Initialize();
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
        GameManager.CloseOpenWindow(false);
    }
}
