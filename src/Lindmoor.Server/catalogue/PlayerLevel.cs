using YamlDotNet.Serialization;

namespace Lindmoor.Server;

/// <summary>A level of the player: the experience at which it begins, and its reward.</summary>
public sealed class PlayerLevel
{
    [YamlMember(Alias = "level")]
    public int Number { get; init; }
    public required int Xp { get; init; }
    public int Money { get; init; }
    public int Diamonds { get; init; }
    public Dictionary<string, int> Goods { get; init; } = [];
}
