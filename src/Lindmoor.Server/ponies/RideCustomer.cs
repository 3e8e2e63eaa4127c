namespace Lindmoor.Server;

/// <summary>The rider of one slot of the ride board, from the moment he is on his way until he has paid.</summary>
public sealed class RideCustomer
{
    public int Id { get; init; }

    /// <summary>Counted from 1.</summary>
    public int Slot { get; init; }

    public required Ride Ride { get; init; }
    public DateTimeOffset Arrives { get; set; }

    /// <summary>Set once he has set off on a pony; he stays until his ride is paid for.</summary>
    public bool Accepted { get; set; }
    public DateTimeOffset Returns { get; set; }
}
