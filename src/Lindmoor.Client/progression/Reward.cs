namespace Lindmoor.Client;

/// <summary>One thing that the player wins, as a window shows it.</summary>
internal readonly record struct Reward(string Icon, int Amount)
{
    public const int ExperienceID = -1;
    public const int MoneyID = -2;
    public const int DiamondsID = -3;

    public static Reward Money(int amount) => new(AtlasManager.MoneySymbolName, amount);

    public static Reward Diamonds(int amount) => new(AtlasManager.DiamondSymbolName, amount);

    public static Reward Experience(int amount) => new(AtlasManager.ExperienceSymbolName, amount);

    public static Reward Of(ProductionManager.Item item) => Of(item.ItemID, item.Amount);

    /// <param name="id">An item's id, or one of the three negative ids above.</param>
    public static Reward Of(int id, int amount) =>
        id switch
        {
            ExperienceID => Experience(amount),
            MoneyID => Money(amount),
            DiamondsID => Diamonds(amount),
            _ => new(AtlasManager.ItemIcon(id), amount),
        };

    /// <summary>The goods, followed by those of the other rewards that amount to something.</summary>
    public static List<Reward> List(IEnumerable<ProductionManager.Item> goods, params Reward[] others) =>
        [.. goods.Select(Of), .. others.Where(reward => reward.Amount > 0)];

    public void ShowIn(GUIItemCount display) => display.Initialize(Icon, Amount);
}
