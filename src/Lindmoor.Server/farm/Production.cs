namespace Lindmoor.Server;

/// <summary>One running or finished production in a slot of a structure.</summary>
public sealed class Production
{
    public int Id { get; init; }
    public int ItemID { get; init; }
    public required Countdown Timer { get; set; }
}
