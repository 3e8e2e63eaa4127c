/*
 * Builds the fountain as one model, from the basin up to the fish. Describe places everything and
 * calls Water and Bowl for both levels, so their shapes match. The heights depend on each other:
 * the lower bowl stands at WaterLevel and is 0.5 high, so the upper one stands at WaterLevel +
 * 0.5, and its rim at 0.74 + 0.36 = 1.1 carries the fish. The clip finds what it moves by the part
 * name "Ripples".
 */
namespace Lindmoor.Art;

/// <summary>Two bowls over an eight-sided basin, with a golden fish that spouts. 2 × 2 cells.</summary>
public static class Fountain
{
    /// <summary>
    /// The fish, the jet and the pin have heights of their own, so move them by hand if this
    /// changes.
    /// </summary>
    private const float WaterLevel = 0.24f;

    private static readonly Color Marble = Color.Hex(0xE3DCCB);

    /// <summary>
    /// The basin's inner wall ends at 0.2, under the water, which hides its open edge. The upper
    /// bowl's yaw is half a side, 360 / 8 / 2 = 22.5, so its corners fall between those of the
    /// lower one.
    /// </summary>
    public static Model Describe() =>
        Shape
            .Cylinder(1.02f, 0.05f, Palette.Stone)
            .Add(
                Shape
                    .Lathe(
                        Marble,
                        8,
                        (0.86f, 0.05f),
                        (0.82f, 0.24f),
                        (0.88f, 0.25f),
                        (0.88f, 0.32f),
                        (0.73f, 0.32f),
                        (0.73f, 0.2f)
                    )
                    .Mottled()
            )
            .AddRing(Shape.Panel(0.42f, 0.1f, Palette.Cornflower).Turned(pitch: 11), 8, 0.792f, at: new(0, 0.09f, 0))
            .Add(Water(0.74f), at: new(0, WaterLevel, 0))
            .Add(Bowl(0.46f, 0.5f), at: new(0, WaterLevel, 0))
            .Add(Bowl(0.25f, 0.36f), at: new(0, WaterLevel + 0.5f, 0), yaw: 22.5f)
            .Add(Fish(), at: new(0, 1.1f, 0), yaw: Ornament.ToViewer)
            .AddRing(Urn(), 4, 1.13f, yaw: 45)
            .Part(
                "Ripples",
                Shape.Ring(0.56f, 0.035f, Palette.Foam, sides: 12).Scaled(1, 0.3f, 1).Trim(),
                at: new(0, WaterLevel + 0.005f, 0)
            )
            .Attach("Jet", Effects.Fountain, at: new(0, 1.45f, 0))
            .PinAt(1.6f)
            .Animate(Clip.Loop(1.4f).Swing("Ripples", Channel.ScaleX, 0.1f).Swing("Ripples", Channel.ScaleZ, 0.1f));

    private static Model Water(float radius) =>
        Shape.Disc(radius, Palette.Water, sides: 8).Glowing(0.08f).Trim().Bare();

    /// <summary>
    /// The spill drops from the rim to 0, the level the bowl stands on, so each stream ends at the
    /// water below.
    /// </summary>
    private static Model Bowl(float radius, float height)
    {
        var spill = Kit.Limb(
            Palette.Shallows,
            0.028f,
            0.02f,
            new(0, height, 0.05f),
            new(0, height - 0.04f, -0.05f),
            new(0, 0, -0.12f)
        );
        return Shape
            .Lathe(
                Marble,
                8,
                (radius * 0.45f, 0),
                (radius * 0.2f, height * 0.25f),
                (radius * 0.26f, height * 0.62f),
                (radius * 0.9f, height * 0.84f),
                (radius, height)
            )
            .Add(Water(radius * 0.84f), at: new(0, height + 0.005f, 0))
            .AddRing(spill.Glowing(0.25f).Trim().Bare(), 4, radius * 0.92f);
    }

    /// <summary>
    /// The eyes are a ring of two, which puts them on opposite sides of the head.
    /// </summary>
    private static Model Fish() =>
        Shape
            .Ellipsoid(0.085f, 0.15f, 0.06f, Palette.Gold, sides: 6)
            .Moved(0, 0.22f, 0)
            .Add(Shape.Gable(0.2f, 0.14f, 0.04f, Palette.Gold))
            .AddPair(Shape.Gable(0.08f, 0.09f, 0.02f, Palette.Orange), at: new(0.06f, 0.2f, 0), roll: -120)
            .AddRing(Shape.Ball(0.018f, Palette.Black, sides: 4), 2, 0.045f, at: new(0, 0.29f, 0));

    private static Model Urn() =>
        Shape
            .Cylinder(0.07f, 0.16f, Palette.Terracotta, sides: 6, top: 0.11f)
            .Add(Shape.Blob(0.13f, 0.12f, 0.13f, Palette.DarkLeaf, sides: 6), at: new(0, 0.24f, 0))
            .Add(Kit.Bloom(Palette.Pink), at: new(0, 0.37f, 0));
}
