/*
 * Builds each rider twice, to compare its near and distant triangle counts and to see that both
 * builds yield equal meshes in the same order.
 */
namespace Lindmoor.Art.Tests;

public sealed class RiderTests
{
    [Fact]
    public void EveryRiderIsCheaperFromAfarAndTwoRidersOfALookShareTheirMeshes()
    {
        foreach (var rider in PonyRiders.All)
        {
            var meshes = Meshes(Model.Of(rider).Build());
            var near = meshes.Sum(mesh => mesh.TriangleCount);
            // A mesh without a distant form counts in full. Of 1000 near triangles, 600 may
            // remain.
            Assert.InRange(meshes.Sum(mesh => (mesh.Distant ?? mesh).TriangleCount), 1, near * 3 / 5);
            Assert.Equal(meshes, Meshes(Model.Of(rider).Build()));
        }
    }

    private static List<Mesh> Meshes(Node figure) =>
        [.. figure.GetAllInChildren<MeshView>(includeHidden: true).Select(view => view.Mesh!)];
}
