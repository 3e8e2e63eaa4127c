namespace Lindmoor.Server;

/// <summary>What a task, a story quest or an achievement pays. Goods are named as in the data files.</summary>
public sealed class Prize
{
    public int Xp { get; init; }
    public int Money { get; init; }
    public int Diamonds { get; init; }
    public Dictionary<string, int> Goods { get; init; } = [];

    internal void GiveTo(Farm farm)
    {
        farm.Stock.Add(farm.Catalogue.Lots(Goods));
        farm.Earn(Money);
        farm.AddDiamonds(Diamonds);
        farm.AddXp(Xp);
    }
}
