namespace Lindmoor.Art;

/// <summary>A fruit tree's foliage as round boughs, which knows where blossom and fruit would show on it.</summary>
internal sealed class Crown(Color leaves, params (Vector3 Middle, float Radius, float Height)[] boughs)
{
    private const float Sway = 0.014f;
    private const float GoldenAngle = 137.5f;

    /// <summary>For a tree that blooms so thickly that no leaf shows.</summary>
    public Color? Mantle { get; init; }

    /// <summary>The whole tree, with the parts "Blossom" and "Fruit". A blossom looks up; a fruit hangs around its origin.</summary>
    public Model On(Model trunk, Model blossom, Model fruit, int fruits)
    {
        var (blooming, ripe) = (new Model(), new Model());
        foreach (var (at, yaw, elevation) in Spots(fruits * 2, lowest: -0.1f))
            blooming.Add(blossom, at, yaw, pitch: 90 - elevation);
        foreach (var (at, yaw, _) in Spots(fruits, lowest: -0.25f))
            ripe.Add(fruit, at, yaw);

        if (Mantle is { } petals)
            blooming.Add(Foliage(petals, swell: 1.03f));

        return Shape
            .Disc(0.3f, Palette.Soil, sides: 9)
            .Trim()
            .AddRing(Kit.Tuft(), 3, 0.3f, yaw: 20)
            .Add(trunk)
            .Add(Foliage(leaves).Swaying(Sway))
            .Part("Blossom", blooming.Glowing(0.12f).Trim().Bare().Swaying(Sway))
            .Part("Fruit", ripe.Glowing(0.1f).Trim().Bare().Swaying(Sway))
            .PinAt(boughs.Max(bough => bough.Middle.Y + bough.Height));
    }

    private Model Foliage(Color color, float swell = 1)
    {
        var foliage = new Model();
        foreach (var (i, (middle, radius, height)) in boughs.Index())
        {
            var bough = Shape.Blob(radius, height, radius, color, seed: i, sides: radius > 0.35f ? 9 : 7);
            foliage.Add(
                bough.Painted(point => color.Shaded(0.98f + 0.12f * point.Y / height)),
                at: middle,
                scale: swell
            );
        }
        return foliage;
    }

    /// <summary>About so many places, spread evenly over the boughs where no other bough covers them.</summary>
    private IEnumerable<(Vector3 At, float Yaw, float Elevation)> Spots(int count, float lowest)
    {
        var area = boughs.Sum(bough => bough.Radius * bough.Height);
        foreach (var (index, (middle, radius, height)) in boughs.Index())
        {
            var share = (int)MathF.Ceiling(count * radius * height / area * 1.4f);
            for (var i = 0; i < share; i++)
            {
                var yaw = GoldenAngle * i + 180 * Noise.Signed(index);
                var elevation = float.RadiansToDegrees(MathF.Asin(float.Lerp(lowest, 0.95f, (i + 0.5f) / share)));
                var at =
                    middle
                    + Rotations.Euler(-elevation, yaw, 0).Apply(Vector3.UnitZ)
                        * new Vector3(radius, height, radius)
                        * 1.01f;
                if (
                    boughs.All(other =>
                        ((at - other.Middle) / new Vector3(other.Radius, other.Height, other.Radius)).Length() > 0.97f
                    )
                )
                    yield return (at, yaw, elevation);
            }
        }
    }
}
