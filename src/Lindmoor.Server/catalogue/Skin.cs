namespace Lindmoor.Server;

/// <summary>Another look for an animal.</summary>
public sealed class Skin
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public int Money { get; init; }
    public int Diamonds { get; init; }

    /// <summary>The extra objects of the figure that it shows.</summary>
    public List<string> Parts { get; init; } = [];

    public bool IsLimited => Money == 0 && Diamonds == 0;
}
