namespace Lindmoor.Art;

/// <summary>A field's bed, and its plots of 1 × 1 cells.</summary>
public static class Plot
{
    /// <summary>The field hand works from a bale, or ripe crops would hide all but his hat.</summary>
    internal const float BaleHeight = 0.3f;

    private const float SoilHeight = 0.05f;
    private const float Planted = 0.84f;

    public static Model Bed() =>
        Shape
            .Taper(1.98f, 0.04f, 1.98f, 1.92f, 1.92f, Palette.DarkSoil.Shaded(0.92f))
            .Moved(0, -0.024f, 0)
            .Anchor("Servant", new(0, BaleHeight, -0.9f), yaw: -90)
            .PinAt(0.75f);

    /// <summary>A field in full growth, for its icon.</summary>
    public static Model Showcase() =>
        Bed()
            .Add(Crops.RipeCarrots(), at: new(-0.5f, 0, -0.5f))
            .Add(Crops.RipePumpkins(), at: new(0.5f, 0, -0.5f))
            .Add(Crops.RipeWheat(), at: new(-0.5f, 0, 0.5f))
            .Add(Crops.RipeCorn(), at: new(0.5f, 0, 0.5f));

    /// <summary>Three uneven ridges of earth, dry on top and damp between.</summary>
    public static Model Furrows()
    {
        const int lengths = 3,
            slopes = 6;
        const float ridgeHeight = 0.115f;
        var (damp, dry) = (Palette.DarkSoil.Shaded(0.8f), Palette.Soil.Shaded(1.12f));
        var clod = Shape.Cone(0.05f, 0.045f, Palette.Soil, sides: 3).Smooth().Fine();
        return Shape
            .Surface(lengths, slopes, Earth, Palette.Soil)
            .Painted(point => Color.Lerp(damp, dry, point.Y / ridgeHeight))
            .Add(clod, at: new(-0.16f, 0.03f, -0.15f))
            .Add(clod, at: new(0.2f, 0.03f, 0.15f), yaw: 50)
            .Trim();

        static Vector3 Earth(float u, float v)
        {
            var (along, across) = ((int)MathF.Round(u * lengths), (int)MathF.Round(v * slopes));
            var (isEnd, isCrest) = (along is 0 or lengths, across % 2 == 1);
            var stray = Noise.Offset(along, across) * new Vector3(isEnd ? 0.01f : 0.08f, 0.018f, 0.028f);
            var x = MathF.CopySign(isEnd ? (isCrest ? 0.49f : 0.44f) : 0.29f, u - 0.5f);
            var y = isEnd || across is 0 or slopes ? 0.018f : (isCrest ? ridgeHeight : 0.035f) + stray.Y;
            return new(x + stray.X, y, (v - 0.5f) * 0.92f + stray.Z);
        }
    }

    /// <summary>A stake with a seedling painted on both sides.</summary>
    public static Model Sign()
    {
        var seedling = new Model().AddPair(
            Shape.Face(
                Palette.DarkLeaf,
                new(0, 0, 0),
                new(0.015f, 0.08f, 0),
                new(0.085f, 0.11f, 0),
                new(0.065f, 0.04f, 0)
            )
        );
        return Shape
            .Box(0.035f, 0.4f, 0.028f, Palette.Wood)
            .Add(Shape.Box(0.25f, 0.17f, 0.04f, Palette.Sand), at: new(0, 0.2f, 0))
            .AddRing(seedling.Fine(), 2, 0.024f, at: new(0, 0.23f, 0));
    }

    internal static Model Soil(Color? color = null) =>
        Shape.Taper(0.94f, SoilHeight, 0.94f, 0.88f, 0.88f, color ?? Palette.Soil).Trim();

    /// <summary>Sets plants on the soil in rows, each turned, sized and placed a little differently.</summary>
    /// <param name="turn">How far a plant may be turned either way, in degrees.</param>
    internal static Model Plant(
        this Model soil,
        Model plant,
        int columns,
        int rows,
        float sway = 0.07f,
        float turn = 180
    )
    {
        var swaying = plant.Swaying(sway).Bare();
        for (var i = 0; i < columns * rows; i++)
        {
            var (stray, growth) = (Noise.Offset(columns, i), Noise.Between(0.88f, 1.12f, rows + 20, i));
            var (x, z) = (
                (i % columns + 0.5f + 0.16f * stray.X) / columns,
                (i / columns + 0.5f + 0.12f * stray.Z) / rows
            );
            soil.Add(
                swaying,
                at: new((x - 0.5f) * Planted, SoilHeight, (z - 0.5f) * Planted),
                yaw: turn * stray.Y,
                scale: growth
            );
        }
        return soil;
    }
}
