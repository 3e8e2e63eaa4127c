/*
 * Builds the plots on which the lighthouse, the tavern and the guild house could go up. Each
 * public method hands a width and an emblem to Site, which ropes off a square on a disc of path
 * and sets down timber, boulders and a sign. The plot's measures follow from the width, while the
 * emblems are drawn at one size, to fit the board in Sign.
 */
namespace Lindmoor.Art;

/// <summary>Pegged-out plots, each with a stack of materials and a sign that shows what could stand there.</summary>
public static class BuildingSites
{
    public static Model ForLighthouse() => Site(2, LighthouseEmblem());

    public static Model ForTavern() => Site(4, TankardEmblem());

    public static Model ForGuild() => Site(3, GuildHouse.Shield().Moved(0, 0.02f, 0));

    private static Model Site(float width, Model emblem)
    {
        // Half the side of the roped square, 0.88 for a width of 2. The pegs then stand 0.88 × √2
        // ≈ 1.24 from the middle, on the corners, where the four lines of 1.76 meet. The props
        // grow by the root of the width, so a plot twice as wide has them only 1.41 times as
        // large.
        var half = width * 0.44f;
        return Shape
            .Disc(width * 0.6f, Palette.Path, sides: 11)
            .Moved(0, 0.009f, 0)
            .AddRing(
                Shape.Box(0.06f, 0.3f, 0.06f, Palette.PaleWood).Add(Pennant()),
                4,
                radius: half * MathF.Sqrt(2),
                yaw: 45
            )
            .AddRing(Shape.Box(2 * half, 0.015f, 0.015f, Palette.Cream).Trim(), 4, radius: half, at: new(0, 0.2f, 0))
            .Add(Timber(), at: new(half * 0.5f, 0, -half * 0.4f), yaw: 15, scale: MathF.Sqrt(width / 2))
            .Add(Waterside.Boulders(), at: new(half * 0.35f, 0, half * 0.55f), scale: MathF.Sqrt(width / 2))
            .Add(Sign(emblem), at: new(-half * 0.4f, 0, 0), yaw: 45, scale: MathF.Sqrt(width / 2))
            .Moved(0, FarmMap.GroundHeight, 0);
    }

    private static Model Pennant() =>
        Shape.Sheet(Palette.Red, new(0, 0.3f, 0), new(0.17f, 0.25f, 0), new(0, 0.21f, 0)).Swaying();

    private static Model Timber()
    {
        // Three planks lie 0.14 apart, and two more rest over the gaps between them, 0.002 clear
        // of the lower ones so that no faces coincide.
        var plank = Shape.Box(0.13f, 0.05f, 0.75f, Palette.PaleWood).Varied();
        return new Model()
            .AddRow(plank, 3, new(-0.14f, 0, 0), new(0.14f, 0, 0))
            .AddRow(plank, 2, new(-0.07f, 0.052f, 0.03f), new(0.08f, 0.052f, -0.03f), yaw: 6);
    }

    /// <summary>
    /// The emblem stands on both faces: the board reaches 0.02 from its middle and each copy is
    /// centred at 0.025. It must fit between 0.41 and the board's top at 0.9.
    /// </summary>
    private static Model Sign(Model emblem) =>
        new Model()
            .AddPair(Shape.Box(0.06f, 0.95f, 0.06f, Palette.Wood), at: new(0.33f, 0, 0))
            .Add(Shape.Box(0.62f, 0.54f, 0.04f, Palette.Cream), at: new(0, 0.36f, 0))
            .Add(Shape.Box(0.8f, 0.05f, 0.1f, Palette.Verdigris), at: new(0, 0.92f, 0))
            .AddRing(emblem.Trim(), 2, radius: 0.025f, at: new(0, 0.41f, 0));

    private static Model LighthouseEmblem() =>
        Shape
            .Taper(0.2f, 0.28f, 0.02f, 0.12f, 0.02f, Palette.Red)
            .Add(Shape.Box(0.17f, 0.07f, 0.03f, Palette.White), at: new(0, 0.1f, 0))
            .Add(Shape.Box(0.1f, 0.07f, 0.02f, Palette.Gold), at: new(0, 0.28f, 0))
            .Add(Shape.Gable(0.17f, 0.08f, 0.02f, Palette.Slate), at: new(0, 0.35f, 0))
            .AddPair(Shape.Prism(0.01f, Palette.Gold, (0.07f, 0.315f), (0.26f, 0.38f), (0.26f, 0.25f)));

    private static Model TankardEmblem() =>
        Shape
            .Box(0.22f, 0.28f, 0.03f, Palette.Crust)
            .Add(Shape.Ring(0.075f, 0.035f, Palette.Crust, sides: 8), at: new(0.13f, 0.14f, 0), pitch: 90)
            .AddRow(Shape.Wheel(0.065f, 0.04f, Palette.White, sides: 7), 3, new(-0.08f, 0.3f, 0), new(0.08f, 0.3f, 0))
            .Moved(-0.03f, 0.03f, 0);
}
