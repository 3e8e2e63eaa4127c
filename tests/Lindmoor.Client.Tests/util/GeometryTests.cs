using static Lindmoor.Client.Util.Geometry.MathUtilities;

namespace Lindmoor.Client.Util.Tests;

public sealed class GeometryTests
{
    private static readonly Vector2[] notched = [new(0, 0), new(4, 0), new(4, 4), new(2, 2), new(0, 4)];

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 3, -1)]
    [InlineData(-1, 0, -1)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(4, 4, 0)]
    public void A_point_is_inside_outside_or_on_a_polygon(float x, float y, int side) =>
        Assert.Equal(side, JordanAlgorithm(new Vector2(x, y), notched));

    [Fact]
    public void Corners_on_the_ground_have_a_centroid_whatever_their_heights()
    {
        Node[] corners = [At(0, 1, 0), At(6, 2, 0), At(0, 3, 3)];
        Assert.Equal(new Vector2(2, 1), GetCentroidIn2D(corners));
        Assert.Equal(1, JordanAlgorithm(new Vector3(2, 9, 1), corners));

        static Node At(float x, float y, float z) => new() { LocalPosition = new(x, y, z) };
    }

    [Fact]
    public void Lines_meet_unless_they_are_parallel_or_skew()
    {
        Assert.True(LineLineIntersectionPoints(out var point, new(0, 0, 0), new(1, 1, 0), new(4, 0, 0), new(3, 1, 0)));
        Assert.Equal(new Vector3(2, 2, 0), point);
        Assert.False(LineLineIntersection(out _, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitX));
        Assert.False(LineLineIntersection(out _, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ));
        Assert.Equal(new Vector2(5, 1), NearestPointOnLine(new(1, 1), new(3, 0), new(5, 7)));
    }

    [Fact]
    public void A_permutation_of_any_small_length_visits_every_index_once()
    {
        for (var length = 1; length <= 40; length++)
        for (var seed = 0; seed < 20; seed++)
        {
            var indices = Enumerable.Range(0, length);
            Assert.Equal(
                indices,
                indices.Select(new Permutation(length, new RandomSequence(seed)).GetPermutatedIndex).Order()
            );
            Assert.Equal(indices, indices.Select(new Permutation(length, 0).GetPermutatedIndexAlt).Order());
        }
    }
}
