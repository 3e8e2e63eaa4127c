/*
 * Finds which way a flat outline looks and divides it into convex faces, given as indices into the
 * outline. ConvexFaces takes its sense of turning from Facing, then cuts off one triangle at a
 * time while some corner still turns inwards.
 */
namespace Lindmoor.Art;

/// <summary>Flat outlines that do not cross themselves.</summary>
internal static class Outline
{
    /// <summary>Points out of the side from which the outline runs clockwise.</summary>
    public static Vector3 Facing(Vector3[] outline)
    {
        // The triangles fanned out from the first point are signed, so what they cover outside a
        // concave outline cancels out.
        var area = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            area += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return Geometry.Unit(area);
    }

    /// <summary>Cuts off corners until what is left is convex.</summary>
    public static List<int[]> ConvexFaces(Vector3[] outline)
    {
        if (outline.Length < 3)
            return [];

        var facing = Facing(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        var faces = new List<int[]>();
        // A square skips the loop and stays one face of four; the tolerance lets nearly straight
        // corners pass as convex.
        while (left.Count > 3 && Corners().Any(corner => Turn(corner[0], corner[1], corner[2]) < -1e-7f))
        {
            var ear = Corners().FirstOrDefault(IsEar) ?? throw new ArgumentException("The outline crosses itself.");
            faces.Add(ear);
            left.Remove(ear[1]);
        }
        faces.Add([.. left]);
        return faces;

        IEnumerable<int[]> Corners() =>
            left.Select((point, i) => new[] { point, left[(i + 1) % left.Count], left[(i + 2) % left.Count] });

        float Turn(int a, int b, int c) =>
            Vector3.Dot(facing, Vector3.Cross(outline[b] - outline[a], outline[c] - outline[a]));

        // A point on the triangle's edge also bars the cut, and a straight corner is no ear.
        bool IsEar(int[] c) =>
            Turn(c[0], c[1], c[2]) > 0
            && !left.Except(c)
                .Any(p => Turn(c[0], c[1], p) >= 0 && Turn(c[1], c[2], p) >= 0 && Turn(c[2], c[0], p) >= 0);
    }
}
