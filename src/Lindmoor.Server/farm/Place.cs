namespace Lindmoor.Server;

/// <summary>Where a structure stands: the lowest cell that it covers, and its quarter turns.</summary>
public sealed record Place(int X, int Y, int Rotation = 0)
{
    /// <summary>The place that the wire gives to every structure on a site outside the grid.</summary>
    public static readonly Place Outside = new(999, 999);

    internal IEnumerable<(int X, int Y)> Cells(StructureKind kind)
    {
        var turned = Rotation % 2;
        for (var x = 0; x < kind.Size[turned]; x++)
        {
            for (var y = 0; y < kind.Size[1 - turned]; y++)
                yield return (X + x, Y + y);
        }
    }
}
