namespace Lindmoor.Server;

/// <summary>What one action has done to a farm so far. It is never stored.</summary>
internal sealed record Journal(int MoneyBefore, int DiamondsBefore, int XpBefore, int LevelBefore)
{
    /// <summary>The gain or loss of each item.</summary>
    public Dictionary<int, int> ItemChanges { get; } = [];

    /// <summary>The deeds that the rules have not heard of yet.</summary>
    public Queue<Deed> Deeds { get; } = [];
}
