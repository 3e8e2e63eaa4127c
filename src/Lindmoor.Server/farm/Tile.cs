/*
 * Divides the land into 12 by 12 tiles of 4 by 4 cells and converts between tiles, ids and cells.
 */
namespace Lindmoor.Server;

/// <summary>A square of land, which is bought as one.</summary>
public sealed record Tile(int Column, int Row)
{
    internal const int CellsPerSide = 4;
    internal const int TilesPerSide = 12;

    public static readonly IReadOnlyList<Tile> All =
    [
        .. from row in Enumerable.Range(0, TilesPerSide)
        from column in Enumerable.Range(0, TilesPerSide)
        select new Tile(column, row),
    ];

    /// <summary>
    /// Counts from 1 along each row: column 2 of row 1 gives 1 * 12 + 2 + 1 = 15.
    /// </summary>
    public int Id => Row * TilesPerSide + Column + 1;

    public int X => Column * CellsPerSide;

    public int Y => Row * CellsPerSide;

    internal IEnumerable<(int X, int Y)> Cells =>
        from x in Enumerable.Range(X, CellsPerSide)
        from y in Enumerable.Range(Y, CellsPerSide)
        select (x, y);

    /// <summary>
    /// Only the place's own X and Y count, not the cells it covers: (7, 4) lies on column 1, row 1.
    /// </summary>
    public static Tile Under(Place place) => new(place.X / CellsPerSide, place.Y / CellsPerSide);

    /// <summary>
    /// Diagonal tiles give 2 and the tile itself 0, so neither borders.
    /// </summary>
    public bool Borders(Tile other) => Math.Abs(Column - other.Column) + Math.Abs(Row - other.Row) == 1;
}
