namespace Lindmoor.Client;

/// <summary>A whole price as a row of <see cref="GUIItemCost"/>s: the goods, then money, then diamonds.</summary>
internal sealed class GUIItemCosts : View
{
    private Widget row = null!;

    /// <returns>Whether the player has all of it.</returns>
    public bool Show(IEnumerable<ProductionManager.Item> items, int money = 0, int diamonds = 0)
    {
        row.Clear();
        var covered = true;
        foreach (var item in items)
            covered &= NextCost().Initialize(item);
        if (money > 0)
            covered &= NextCost().Initialize(AtlasManager.MoneySymbolName, GameManager.Player.Money, money);
        if (diamonds > 0)
            covered &= NextCost().Initialize(AtlasManager.DiamondSymbolName, GameManager.Player.Coins, diamonds);
        return covered;
    }

    protected override Widget Layout() => row = Row();

    private GUIItemCost NextCost() => row.Add(new GUIItemCost());
}
