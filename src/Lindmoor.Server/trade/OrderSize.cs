namespace Lindmoor.Server;

/// <summary>How much of one good a kind of customer asks for, and how well he pays.</summary>
internal sealed class OrderSize
{
    public required int Worth { get; init; }
    public required int WorthPerLevel { get; init; }
    public required int MostUnits { get; init; }
    public required float Markup { get; init; }
}
