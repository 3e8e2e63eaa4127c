/*
 * Builds small shapes and measures the meshes that come out, so that errors in winding, placement,
 * culling and shading show up as wrong numbers. The volume test calls ToMesh, which still has
 * every face. The tests that count triangles or read colours go through MeshOf, which builds the
 * model into a scene node and takes the mesh from its MeshView. The last test renders a portrait
 * and reads one row of its pixels.
 */
namespace Lindmoor.Art.Tests;

public sealed class ModelTests
{
    private static readonly Color grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Model cube = Shape.Box(1, 1, 1, grey);

    /// <summary>
    /// The expected volumes follow from the dimensions. The gable is half of a 2 × 1 × 3 box, and
    /// the beam runs 5 long (3 down, 4 along) with a 1 × 1 section. The four-sided cone has a
    /// square base of area 2 and height 3, so 2 × 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> solids = new()
    {
        ["mirrored box"] = (Shape.Box(1, 2, 3, grey).Turned(20, 30).Mirrored(), 6),
        ["gable"] = (Shape.Gable(2, 1, 3, grey), 3),
        ["notched prism"] = (Shape.Prism(1, grey, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 3),
        ["beam"] = (Shape.Beam(new(1, 1, 1), new(1, -2, 5), 1, grey), 5),
        ["cone"] = (Shape.Cone(1, 3, grey, sides: 4), 2),
        ["ball"] = (Shape.Ball(1, grey, sides: 48), 4.18f),
        ["ring"] = (Shape.Ring(1, 0.4f, grey, sides: 48), 0.5f),
        ["rounded box"] = (Shape.RoundedBox(1, 1, 1, 0.05f, grey), 0.99f),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // Only a closed surface with all its faces turned outwards adds up to the right volume.
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // A face whose plane passes through the origin adds nothing to the sum below, so a missing
        // one would go unnoticed. Moving the solid away makes each face count.
        var mesh = solids[name].Model.Moved(1, 2, 3).ToMesh();
        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        // Each triangle spans a tetrahedron with the origin, and a sixth of the triple product is
        // its signed volume.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);
        Assert.Equal(solids[name].Volume, volume, 0.02f);
        Assert.All(triangles, t =>
            Assert.True(
                Vector3.Dot(t[0].Normal, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position))
                    > 0
            )
        );
    }

    [Fact]
    public void UndersidesAndBuriedFacesAreLeftOutButThoseBehindGlassStay()
    {
        // Each of the two neighbours loses its underside and the side they share, leaving 4 faces
        // or 8 triangles. The half-size cube lies inside the first and adds none.
        Assert.Equal(
            16,
            MeshOf(
                new Model().Add(cube).Add(cube, at: Vector3.UnitX).Add(cube, at: new(0, 0.2f, 0), scale: 0.5f)
            ).TriangleCount
        );
        Assert.Equal(10, MeshOf(new Model().Add(cube).Add(cube.Made(Material.Marker), scale: 2)).TriangleCount);
    }

    [Fact]
    public void WallsDarkenTowardsTheGroundButPathsKeepTheirColour()
    {
        var wall = MeshOf(cube.Varied(0)).Vertices.ToArray();
        // The foot of the wall has four fifths of the brightness: 0.5 × 0.8 × 255 = 102, against
        // 128 at the top.
        Assert.All(wall, corner => Assert.Equal(corner.Position.Y == 0 ? 102 : 128, corner.Color.R));
        Assert.Equal(128, MeshOf(Shape.Patch(1, 1, grey).Varied(0)).Vertices[0].Color.R);
    }

    [Fact]
    public void PartsKeepTheirPlaceWhenTheirModelIsTurnedScaledAndMirrored()
    {
        var arm = new Model().Part("Arm", new Model().Anchor("Hand", new(0, 0, 1)), at: new(1, 2, 0), yaw: 90);
        // The hand is at (2, 2, 0) in the arm's model, and mirroring makes that (-2, 2, 0).
        // Scaling gives (-4, 4, 0), the turn (0, 4, 4) and the shift (0, 4, 14).
        var node = new Model().Add(arm.Mirrored(), at: new(0, 0, 10), yaw: 90, scale: 2).Build();
        Assert.Equal(0, Vector3.Distance(new(0, 4, 14), node["Hand"].Position), 1e-4f);
    }

    [Fact]
    public void AModelIsTheSameEveryTimeSharesItsMeshAndHasCheaperForms()
    {
        var mesh = MeshOf(Model.Of(Bakery.Describe));
        Assert.Same(mesh, MeshOf(Model.Of(Bakery.Describe)));
        // This calls Describe afresh instead of going through Model.Of, so equal vertices show
        // that the description itself is repeatable.
        Assert.Equal(mesh.Vertices.ToArray(), MeshOf(Bakery.Describe()).Vertices.ToArray());
        Assert.InRange(mesh.Distant!.TriangleCount, mesh.Shadow!.TriangleCount, mesh.TriangleCount - 1);
    }

    [Fact]
    public void APortraitFitsAModelOfAnySizeInsideAnOutline()
    {
        var portrait = Portrait.Structure with { Size = 128 };
        var picture = portrait.Take(Shape.Ball(40, Palette.Blue, sides: 16).Moved(100, 0, 0).Build());
        // The middle row crosses the ball at its widest, so it shows both the margin and the fit.
        var row = picture.Row(64).ToArray();
        Assert.Equal(0, row[0].A);
        Assert.Contains(new Pixel(portrait.Outline), row[..8]);
        Assert.All(row[8..120], pixel => Assert.True(pixel.A == 255 && pixel.B > pixel.R));
    }

    private static Mesh MeshOf(Model model) => model.Build().Require<MeshView>().Mesh!;
}
