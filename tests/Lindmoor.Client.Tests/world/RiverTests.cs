/*
 * Checks the mesh that a river tool builds along its control points. Vertices come in pairs, one
 * for each side, with two rows per stretch between points and one to close, so three points give
 * five rows. The River helper calls init and steps the host twice before a test reads the mesh.
 */
namespace Lindmoor.Client.Tests;

public sealed class RiverTests : IDisposable
{
    private readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.5f, 3)]
    [InlineData(1, 2)]
    public void SmoothnessPullsTheCourseAwayFromAMiddlePoint(float smoothness, float bulge)
    {
        var river = River(smoothness, new(0, 0, 0), new(4, 0, 5), new(0, 0, 10));

        // Vertices 4 and 5 are the third row, at the middle point. Smoothness moves it from x = 4
        // towards 2, halfway to the line between its neighbours, so 0.5 gives 3.
        var middle = (river.mesh.Vertices[4].Position + river.mesh.Vertices[5].Position) / 2;
        Assert.Equal(0, Vector3.Distance(new(bulge, 0, 5), middle), tolerance: 1e-4);
    }

    [Fact]
    public void TheStripFacesUpAndKeepsItsSidesToTheEnd()
    {
        var river = River(1, new(0, 0, 0), new(0, 0, 10));
        var corners = river.mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();

        Assert.Equal([-2, 2, -2, 2, -2, 2], corners.Select(corner => corner.X));
        // A cross product with positive Y means that the triangle's winding faces up.
        Assert.All(river.mesh.Indices.ToArray().Chunk(3), t =>
            Assert.True(Vector3.Cross(corners[t[1]] - corners[t[0]], corners[t[2]] - corners[t[0]]).Y > 0)
        );
    }

    [Fact]
    public void ADestroyedControlPointDropsOutOfTheCourse()
    {
        var river = River(0, new(0, 0, 0), new(4, 0, 5), new(0, 0, 10));

        river.points[1].DestroyNow();
        host.Step();

        // Two points are left: three rows, two quads, four triangles.
        Assert.Equal(4, river.mesh.TriangleCount);
    }

    private RiverTool River(float smoothness, params Vector3[] course)
    {
        var river = Scene.Add(
            new RiverTool
            {
                mat = Material.Standard,
                Smoothness = smoothness,
                points = [.. course.Select(at => new Node { LocalPosition = at }.With(new CurvePoint()))],
            }
        );
        river.init();
        host.Step(2);
        return river;
    }
}
