/*
 * Holds one entry of crosspromo.yaml, where an entry that leaves out its reward gives 0 diamonds
 * and one that leaves out active is offered.
 */
namespace Lindmoor.Server;

/// <summary>One game that the other games' page offers.</summary>
internal sealed class CrossPromotionApp
{
    public required int Id { get; init; }
    public required string Identifier { get; init; }
    public required string Header { get; init; }
    public required string Text { get; init; }
    public required string Image { get; init; }
    public int Reward { get; init; }
    public bool Pinned { get; init; }
    public bool Active { get; init; } = true;
}
