namespace Lindmoor.Server;

/// <summary>One pony in its stable's slot.</summary>
public sealed class Pony
{
    public int Id { get; init; }

    /// <summary>Also its quality, 1 to 3.</summary>
    public int Kind { get; init; }

    public int Stable { get; init; }

    /// <summary>Counted from 1.</summary>
    public int Slot { get; init; }

    public string Name { get; init; } = "";

    /// <summary>0 is the base look.</summary>
    public int Skin { get; set; }

    /// <summary>Below 0 the pony is tired.</summary>
    public int Energy { get; set; }

    /// <summary>The fodder it is eating, and until when.</summary>
    public int Recipe { get; set; }
    public Countdown? Feeding { get; set; }

    /// <summary>The rider it carries, and when it is back.</summary>
    public int Rider { get; set; }
    public DateTimeOffset Returns { get; set; }

    public bool IsEating => Feeding is not null;

    public bool IsTired => Energy < 0;
}
