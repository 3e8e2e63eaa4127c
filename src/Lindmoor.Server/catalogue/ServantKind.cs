namespace Lindmoor.Server;

/// <summary>A servant for rent.</summary>
public sealed class ServantKind
{
    /// <summary>
    /// The figure that offers and guild rewards show for a lucky pig. The servants' figures follow it, one for each
    /// kind (<see cref="Figure"/>).
    /// </summary>
    public const int LuckyPigFigure = 1;

    public required int Id { get; init; }

    /// <summary>Where it works: 1 in a workshop, 2 in a stable, 3 on a field, 4 in the tavern.</summary>
    public required int Kind { get; init; }
    public required int Seconds { get; init; }
    public required int Diamonds { get; init; }

    /// <summary>What it does to the duration of a production.</summary>
    public required double Factor { get; init; }

    /// <summary>The figure that offers and guild rewards show for this servant.</summary>
    public int Figure => Kind + LuckyPigFigure;
}
