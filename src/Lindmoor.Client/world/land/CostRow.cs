namespace Lindmoor.Client;

/// <summary>A price as a row of cards: goods first, then money, then diamonds, each against what the player has.</summary>
internal sealed class CostRow : View
{
    private const int SlotCount = 5;

    private readonly List<GUIItemCost> slots = [.. Enumerable.Range(0, SlotCount).Select(_ => new GUIItemCost())];

    /// <returns>Whether diamonds are the only thing that the player lacks.</returns>
    public bool Show(List<ProductionManager.Item> goods, int money, int diamonds)
    {
        List<(string Icon, int Owned, int Cost)> costs =
        [
            .. goods.Select(good =>
                (AtlasManager.ItemIcon(good.ItemID), ProductionManager.Owned(good.ItemID), good.Amount)
            ),
        ];
        if (money > 0)
            costs.Add((Currency.MoneyIcon, GameManager.Player.Money, money));
        var otherCosts = costs.Count;
        if (diamonds > 0)
            costs.Add((Currency.DiamondIcon, GameManager.Player.Coins, diamonds));

        foreach (var (index, slot) in slots.Index())
            slot.Visible = index < costs.Count;

        var covered = slots.Zip(costs, (slot, cost) => slot.Initialize(cost.Icon, cost.Owned, cost.Cost)).ToList();
        return covered.IndexOf(false) == otherCosts;
    }

    protected override Widget Layout() => Theme.Well(Row([.. slots]).Gap(12));
}
