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

    public static Model Furrows() =>
        Soil(Palette.Soil.Shaded(0.85f))
            .AddRow(
                Shape.Taper(0.86f, 0.05f, 0.25f, 0.78f, 0.09f, Palette.Soil.Shaded(1.08f)).Varied(0.04f).Trim(),
                3,
                new(0, SoilHeight, -0.28f),
                new(0, SoilHeight, 0.28f)
            );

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
