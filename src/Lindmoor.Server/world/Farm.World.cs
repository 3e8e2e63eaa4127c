namespace Lindmoor.Server;

partial class Farm
{
    private const int DaysInYear = 28;
    private const int FirstDayOfWinter = 21;

    /// <summary>The ids of the skins owned.</summary>
    public SortedSet<int> Skins { get; init; } = [];

    public DateTimeOffset Founded { get; set; }

    /// <summary>The seasons go by the farm's age, so that everyone starts in summer: each fourth week is winter.</summary>
    public bool IsWinter => (Now - Founded).Days % DaysInYear >= FirstDayOfWinter;

    /// <summary>Whether it is a ruin on land not yet bought, which can be looked at but not renovated.</summary>
    public bool IsDistantRuin(Structure structure) =>
        structure.Kind.Class == StructureClass.Ruin && !OwnsLandUnder(structure);

    /// <summary>Whether the tile is owned or borders one that is.</summary>
    public bool Reaches(Tile tile) => Owns(tile) || Tile.All.Any(other => other.Borders(tile) && Owns(other));
}
