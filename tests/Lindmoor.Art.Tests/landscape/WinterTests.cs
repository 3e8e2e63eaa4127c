/*
 * Estimates for each tree which share of its visible surface bears snow, summed over eight views
 * around it and weighted by how large each triangle appears.
 */
namespace Lindmoor.Art.Tests;

public sealed class WinterTests
{
    public static TheoryData<string> Trees => [.. trees.Keys];

    private static readonly Dictionary<string, Model> trees = new()
    {
        ["fir"] = WildTrees.Fir(Palette.Pine),
        ["oak"] = WildTrees.Oak(Palette.Leaf),
        ["birch"] = WildTrees.Birch(Palette.LightLeaf),
        ["leafy tree"] = Kit.Tree(),
        ["pine"] = Kit.Pine(),
        ["bush"] = Kit.Bush(),
    };

    // Snow whitens what looks up, so a crown of steep sides stays green all winter.
    [Theory]
    [MemberData(nameof(Trees))]
    public void SnowLiesOnAboutHalfOfWhatTheCameraSeesOfATree(string name)
    {
        var mesh = trees[name].ToStandingMesh();
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var (snowy, seen) = (0f, 0f);
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            // The horizontal part and the height are both 1 long before normalising, so the view
            // is from 45 degrees above.
            var eye = Vector3.Normalize(
                new(MathF.Sin(float.DegreesToRadians(yaw)), 1, MathF.Cos(float.DegreesToRadians(yaw)))
            );
            foreach (var corners in indices.Select(index => vertices[index]).Chunk(3))
            {
                var face = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                // The dot product is twice the area as seen from the eye, and the factor of two
                // cancels out in the final ratio. Faces turned away count as 0.
                var shown = Math.Max(0, Vector3.Dot(face, eye));
                seen += shown;
                // A triangle counts by its corners: with two of three normals above 0.6, two
                // thirds of it are snowy.
                snowy += shown * corners.Count(corner => Vector3.Normalize(corner.Normal).Y > 0.6f) / 3;
            }
        }
        Assert.InRange(snowy / seen, 0.35f, 0.8f);
    }
}
