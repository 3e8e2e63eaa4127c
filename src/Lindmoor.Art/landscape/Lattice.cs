namespace Lindmoor.Art;

internal static class Lattice
{
    /// <summary>Joins rows of vertices into a sheet. It looks up when each row runs to the right of the way to the next.</summary>
    public static Mesh Of(Vertex[] vertices, int inRow)
    {
        var cells = Enumerable.Range(0, vertices.Length - inRow).Where(i => i % inRow < inRow - 1);
        return new Mesh(
            vertices,
            [.. cells.SelectMany(i => new[] { i, i + inRow, i + inRow + 1, i, i + inRow + 1, i + 1 })]
        );
    }
}
