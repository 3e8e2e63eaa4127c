/*
 * Builds a flowerpot with a watering can and three flower beds. Each public method sets up a
 * container and fills it with flowers from helpers such as Tulip and RoseBush. Growing gives the
 * flowers of the pot, daisies and tulips their faint glow and sway, and is applied to the flowers
 * alone so that stone, wood and soil keep still. Roses do the same work inside RoseBush, with a
 * third of the sway.
 */
namespace Lindmoor.Art;

/// <summary>The flowerpot and the beds, one cell each. Beds are made to be set side by side.</summary>
public static class FlowerBeds
{
    /// <summary>
    /// Top of the soil in the daisy and tulip beds, from which the dome and the tulips start. The
    /// rose bed has a thinner soil of its own.
    /// </summary>
    private const float SoilHeight = 0.08f;
    private const float Sway = 0.09f;

    public static Model Flowerpot() =>
        Shape
            .Cylinder(0.34f, 0.04f, Palette.Stone.Shaded(1.12f), sides: 7)
            .Part("Pot", Pot(), at: new(0, 0.04f, 0))
            .Add(WateringCan(), at: new(-0.36f, 0, 0.16f), yaw: 70)
            .PinAt(0.75f)
            .Animate(Ornament.NowAndThen(Clip.Once(1.1f).Wobble("Pot", Channel.Roll, 7).Hop("Pot", 0.04f, times: 2)));

    public static Model Daisies()
    {
        // The ten stones are 0.12 tall and cover the edge of the soil, which is 0.08 high. They
        // reach out to about 0.47, inside the cell's half width of 0.5, so that neighbouring beds
        // don't collide.
        var bed = Shape
            .Cylinder(0.42f, SoilHeight, Palette.Soil, sides: 10)
            .AddRing(
                Shape.Taper(0.24f, 0.12f, 0.12f, 0.16f, 0.07f, Palette.Stone.Shaded(1.12f)).Varied(0.1f),
                10,
                0.41f
            )
            .Add(Shape.Dome(0.35f, 0.17f, Palette.Leaf, sides: 8).Mottled(0.08f), at: new(0, SoilHeight, 0));
        var (white, yellow) = (
            Kit.Bloom(Palette.White, 0.095f, count: 6),
            Kit.Bloom(Palette.Yellow, 0.085f, Palette.Orange, count: 6)
        );
        // Fifteen blooms in three tiers, lower and more tilted towards the outside, so that they
        // follow the dome beneath, whose top is at 0.25.
        var daisies = new Model()
            .Add(white, at: new(0, 0.34f, 0))
            .AddRing(yellow.Turned(pitch: -15), 5, 0.15f, at: new(0, 0.3f, 0))
            .AddRing(white.Turned(pitch: -30), 9, 0.29f, at: new(0, 0.23f, 0));
        return bed.Add(Growing(daisies)).PinAt(0.4f);
    }

    public static Model Tulips()
    {
        var tulips = new Model();
        // The row number sets height, place and turn: rows 0, 1 and 2 are 0.2, 0.25 and 0.3 tall,
        // at Z -0.27, 0 and 0.27. A fourth colour would land at Z 0.54, outside the box, whose
        // soil ends at 0.42.
        foreach (var (row, color) in ((Color[])[Palette.Red, Palette.Yellow, Palette.Pink]).Index())
            tulips.AddRow(
                Tulip(color, 0.2f + 0.05f * row),
                4,
                new(-0.3f, SoilHeight, 0.27f * (row - 1)),
                new(0.3f, SoilHeight, 0.27f * (row - 1)),
                yaw: 50 * row
            );
        return Shape
            .Box(0.84f, SoilHeight, 0.84f, Palette.DarkSoil)
            .AddRing(Shape.Box(0.86f, 0.11f, 0.045f, Palette.PaleWood).Varied(), 4, 0.43f)
            .Add(Kit.CornerPosts(0.88f, 0.88f, 0.16f, Palette.LightWood, thickness: 0.08f))
            .Add(Growing(tulips))
            .PinAt(0.5f);
    }

    /// <summary>A little rose tree among four bushes.</summary>
    public static Model Roses() =>
        Shape
            .Box(0.86f, 0.05f, 0.86f, Palette.DarkSoil)
            .AddRing(
                Kit.Pickets(0.9f, height: 0.22f).FromAfar(Shape.Box(0.86f, 0.13f, 0.02f, Palette.Whitewash)).Trim(),
                4,
                0.42f
            )
            .Add(Shape.Cylinder(0.025f, 0.5f, Palette.Bark, sides: 4))
            .Add(RoseBush(Palette.Red, 0.22f, roses: 6), at: new(0, 0.62f, 0))
            .AddRing(RoseBush(Palette.Pink, 0.17f, roses: 3), 4, 0.3f, at: new(0, 0.15f, 0), yaw: 45)
            .PinAt(0.9f);

    private static Model Growing(Model flowers) => flowers.Glowing(0.08f).Bare().Swaying(Sway);

    /// <summary>
    /// The profile steps from 0.22 to 0.255 at the same height, which makes the lip. The cream band
    /// follows the slope of the wall about 0.005 outside it, so it isn't swallowed by the clay. The
    /// lower ring of five blooms is turned 36°, half of their 72° spacing, to fill the gaps of the
    /// ring above.
    /// </summary>
    private static Model Pot() =>
        Shape
            .Lathe(Palette.Terracotta, 9, (0.15f, 0), (0.22f, 0.26f), (0.255f, 0.26f), (0.255f, 0.34f))
            .Smooth(0.3f)
            .Add(Shape.Cylinder(0.187f, 0.05f, Palette.Cream, sides: 9, top: 0.2f).Trim(), at: new(0, 0.12f, 0))
            .Add(Shape.Blob(0.24f, 0.2f, 0.24f, Palette.Leaf, seed: 2, sides: 7).Mottled(0.08f), at: new(0, 0.42f, 0))
            .Add(
                Growing(
                        new Model()
                            .Add(Kit.Bloom(Palette.Yellow, 0.1f, Palette.Orange), at: new(0, 0.66f, 0))
                            .AddRing(Kit.Bloom(Palette.Pink, 0.095f).Turned(pitch: -35), 5, 0.15f, at: new(0, 0.6f, 0))
                            .AddRing(
                                Kit.Bloom(Palette.White, 0.08f).Turned(pitch: -62),
                                5,
                                0.245f,
                                at: new(0, 0.48f, 0),
                                yaw: 36
                            )
                    )
                    .Swaying(Sway / 3)
            );

    /// <summary>
    /// The spout starts inside the body, at 0.05 of a radius of 0.08, so the joint is closed, and
    /// it widens towards its mouth.
    /// </summary>
    private static Model WateringCan() =>
        Shape
            .Cylinder(0.08f, 0.15f, Palette.Cornflower, sides: 7, top: 0.068f)
            .Add(
                Shape.Rod(
                    new(0.05f, 0.04f, 0),
                    new(0.19f, 0.17f, 0),
                    0.015f,
                    Palette.Cornflower,
                    sides: 4,
                    endRadius: 0.03f
                )
            )
            .Add(Shape.Ring(0.06f, 0.022f, Palette.Steel, sides: 6), at: new(-0.03f, 0.14f, 0), pitch: 90);

    /// <summary>
    /// The stem ends 0.06 inside the blossom, which hides its tip. The simpler shape for a distance
    /// must keep the same outline: for a height of 0.2 both versions end at 0.32, so keep their
    /// offsets in step.
    /// </summary>
    private static Model Tulip(Color color, float height) =>
        Shape
            .Cone(0.018f, height + 0.04f, Palette.DarkLeaf, sides: 3)
            .AddRing(Kit.Blade(0.2f, 0.08f, Palette.Leaf, lean: 0.5f), 2, 0.01f)
            .Trim()
            .Add(
                Shape.Lathe(color, 5, (0, 0), (0.07f, 0.04f), (0.05f, 0.14f)).Smooth(0.6f),
                at: new(0, height - 0.02f, 0)
            )
            .FromAfar(
                Shape
                    .Cylinder(0.04f, 0.16f, color, sides: 3, top: 0.085f)
                    .Moved(0, height - 0.04f, 0)
                    .Add(Shape.Cone(0.05f, height, Palette.Leaf, sides: 3))
            );

    /// <summary>
    /// The number of roses also seeds the shape of the bush, so changing it changes the foliage
    /// too. One more rose always sits on top, which makes seven on the little tree and four on each
    /// bush.
    /// </summary>
    private static Model RoseBush(Color color, float radius, int roses)
    {
        // The inner disc lies 0.001 above the cone's tip so that the tip doesn't poke through, and
        // is turned 36°, half a side, so its corners fall between those of the cone.
        var rose = Shape
            .Cone(0.08f, 0.035f, color.Shaded(0.9f), sides: 5)
            .Add(Shape.Disc(0.045f, color.Shaded(1.15f), sides: 5).Moved(0, 0.036f, 0).Turned(yaw: 36).Fine())
            .FromAfar(Shape.Disc(0.08f, color, sides: 4).Moved(0, 0.02f, 0))
            .Glowing(0.08f)
            .Trim()
            .Bare();
        // The ring lies at 0.82 out and 0.42 up, about 0.92 of the radius from the centre, so the
        // roses are seated in the leaves. That direction is some 63° from upright, and the tilt of
        // 60° makes them face outwards.
        return Shape
            .Blob(radius, radius, radius, Palette.DarkLeaf, seed: roses, sides: 6)
            .Mottled(0.08f)
            .Add(rose, at: new(0, radius * 0.95f, 0))
            .AddRing(rose.Turned(pitch: -60), roses, radius * 0.82f, at: new(0, radius * 0.42f, 0))
            .Swaying(Sway / 3);
    }
}
