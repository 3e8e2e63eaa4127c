namespace Lindmoor.Server;

/// <summary>One level of a structure and the price of reaching it.</summary>
public sealed class Upgrade
{
    public int Money { get; init; }
    public Dictionary<string, int> Tools { get; init; } = [];
    public int? Capacity { get; init; }
}
