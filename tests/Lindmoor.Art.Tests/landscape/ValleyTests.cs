/*
 * Compares the bounds that each mesh in the valley's Woods states with those computed from its
 * vertices.
 */
namespace Lindmoor.Art.Tests;

public sealed class ValleyTests
{
    [Fact]
    public void SceneryThatIsMadeLateStaysWithinTheBoundsByWhichItIsCulled()
    {
        var meshes = Valley.Build()["Woods"].GetAllInChildren<MeshView>().ConvertAll(view => view.Mesh!);

        Assert.NotEmpty(meshes);
        Assert.All(meshes, mesh =>
        {
            var promised = mesh.Bounds;
            var made = Bounds.Around(mesh.Vertices);
            Assert.NotEqual(0, mesh.TriangleCount);
            // Adding the made bounds must not enlarge the promised ones, so smaller geometry
            // passes.
            Assert.True(Vector3.Distance(promised.With(made).Size, promised.Size) < 0.001f);
        });
    }
}
