/*
 * Fills the window of the selected store. ProductionManager.InitializeStockMenu opens it and
 * passes the goods and the capacity to Initialize, which sets the texts, rebuilds the cells and
 * updates the fill bar. The same happens again after a donation, so each step replaces what an
 * earlier call left.
 */
namespace Lindmoor.Client;

/// <summary>What the silo or the shelter holds, and how full it is.</summary>
internal sealed partial class GUIStorageMenu : GUIBase
{
    /// <summary>
    /// Three full rows in the grid's four columns.
    /// </summary>
    private const int LeastCells = 12;

    public override void Close()
    {
        // While the window fades the cells stay, but the next visit starts at the top.
        scrollviewItemElements.ResetPosition();
        base.Close();
    }

    public void Initialize(List<ProductionManager.Item> items, int capacity)
    {
        // The call can come late, after waiting for the server, and by then the selection may no
        // longer be a store.
        if (GameManager.SelectedBuilding is not BuildingStorage store)
        {
            GameManager.CloseOpenWindow();
            return;
        }

        labelHeader.TextKey = store.IsSilo ? "storage_head_silo" : "storage_head";
        labelHint.TextKey = items.Count > 0 ? "storage_hint" : "storage_hint_empty";
        buttonBuyTools.Visible = !store.IsSilo;
        buttonUpgrade.CheckAvailability();
        ShowCells(items);
        ShowFill(items.Sum(item => item.Amount), capacity);
    }

    protected override void OnDisable() => DestroyElements();

    private void DestroyElements() => itemGrid.Clear();

    private void ShowCells(List<ProductionManager.Item> items)
    {
        DestroyElements();
        foreach (var item in items)
            itemGrid.Add(new GUIStorageMenuItem()).Initialize(item);
        // Pads with empty places: 5 goods get 7 more cells, while 12 or more get none.
        for (var cells = items.Count; cells < LeastCells; cells++)
            itemGrid.Add(new GUIStorageMenuItem()).InitializeEmptyField();
    }

    private void ShowFill(int fill, int capacity)
    {
        progressBarCapacity.MaxValue = capacity;
        progressBarCapacity.CurrentValue = fill;
        tweenFull.Reset();
        // Full counts from equality: 50 of 50 turns the bar red and sets it pulsing, 49 does not.
        tweenFull.Enabled = fill >= capacity;
        progressBarCapacity.Bar.Key = fill >= capacity ? "bar_red" : "bar_green";
    }

    private void OnClickBuyTools()
    {
        GameManager.CloseOpenWindow();
        ShopManager.Initialize(ShopManager.ShopTab.Tools);
    }

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
