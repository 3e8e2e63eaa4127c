namespace Lindmoor.Client;

/// <summary>Offers to finish a production, a dish or a tree's fruit for diamonds.</summary>
internal sealed partial class GUIFinishImmediately : GUIPriceQuote
{
    private Action? finish;
    private Action? finishAll;

    /// <param name="quoted">The productions of the building that the price of finishing all covers.</param>
    public void Initialize(
        int diamondCost,
        int finishAllCosts,
        ProductionManager.Production? production,
        IReadOnlySet<long> quoted
    )
    {
        finish = () => ProductionManager.InstantFinishProductionRequest(diamondCost, production);
        finishAll = () => ProductionManager.InstantFinishAllProductionsRequest(finishAllCosts, production, quoted);
        Show(production?.ItemID, diamondCost, finishAllCosts);
    }

    /// <param name="quoted">The dishes that the price of finishing all covers.</param>
    public void Initialize(
        int diamondCost,
        int finishAllCosts,
        TavernManager.TavernProduction dish,
        IReadOnlySet<long> quoted
    )
    {
        finish = () => TavernManager.InstantFinishTavernProduction(diamondCost, dish);
        finishAll = () => TavernManager.InstantFinishAllTavernProductions(finishAllCosts, quoted);
        Show(dish.ItemID, diamondCost, finishAllCosts);
    }

    public void Initialize(int diamondCost, DecorationManager.TreeDecoration tree)
    {
        finish = () => DecorationManager.InstantFinishProductionRequest(diamondCost, tree);
        finishAll = null;
        Show(tree.ItemID, diamondCost, finishAllCosts: 0);
    }

    private void Show(int? itemID, int diamondCost, int finishAllCosts)
    {
        Open();
        spriteProductIcon.ShowIcon(itemID is { } id ? AtlasManager.ItemIcon(id) : "");
        labelDiamondAmount.Text = Texts.Number(diamondCost);
        labelDiamondFinishAll.Text = Texts.Number(finishAllCosts);
        toggleInstantFinishAll.Value = GameManager.Settings.AllowInstantFinishAll;
        finishAllButton.Visible = finishAllCosts > 0;
        cancelButton.Visible = !finishAllButton.Visible;
    }

    private void OnClickFinish()
    {
        finish?.Invoke();
        Close();
    }

    private void OnClickFinishAll()
    {
        finishAll?.Invoke();
        Close();
    }

    private void ToggleAllowInstantFinishAll()
    {
        if (toggleInstantFinishAll.Value == GameManager.Settings.AllowInstantFinishAll)
            return;

        if (toggleInstantFinishAll.Value)
        {
            // The option spends diamonds unasked, so nothing but a yes to the note switches it on.
            GameManager.ForceCloseAllPopups();
            GameManager.GetGUIElement<GUINoteInstantFinishAll>().Open();
            return;
        }

        GameManager.Settings.AllowInstantFinishAll = false;
        NetworkRequests.SetOptions();
    }
}
