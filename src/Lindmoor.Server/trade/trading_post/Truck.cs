namespace Lindmoor.Server;

public sealed class Truck
{
    public int Id { get; init; }

    /// <summary>The reward aboard.</summary>
    public int Money { get; set; }

    public DateTimeOffset Returns { get; set; }

    /// <summary>Null for the farm's own truck.</summary>
    public DateTimeOffset? LeaseEnds { get; set; }
}
