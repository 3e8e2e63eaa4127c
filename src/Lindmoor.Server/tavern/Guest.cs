namespace Lindmoor.Server;

/// <summary>The customer of one place in the tavern.</summary>
public sealed class Guest
{
    public int Id { get; init; }

    /// <summary>The guest who had the place before, and whom the client may show until its next poll.</summary>
    public int? PredecessorId { get; init; }

    public int ItemID { get; init; }
    public int Money { get; init; }
    public DateTimeOffset Arrives { get; set; }

    /// <summary>When he gives up or has eaten. With a dish on the stove he waits for as long as it takes.</summary>
    public DateTimeOffset Leaves { get; set; }

    public Production? Dish { get; set; }
    public bool IsServed { get; set; }
}
