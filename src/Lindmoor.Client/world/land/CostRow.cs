namespace Lindmoor.Client;

/// <summary>A price in a well, each part of it against what the player has.</summary>
internal sealed class CostRow : View
{
    private GUIItemCosts costs = null!;

    /// <returns>Whether diamonds are the only thing that the player lacks.</returns>
    public bool Show(List<ProductionManager.Item> goods, int money, int diamonds)
    {
        costs.Show(goods, money, diamonds);
        return GameManager.Player.Coins < diamonds
            && GameManager.Player.Money >= money
            && goods.TrueForAll(good => ProductionManager.Owned(good.ItemID) >= good.Amount);
    }

    protected override Widget Layout() => Theme.Well(costs = new GUIItemCosts());
}
