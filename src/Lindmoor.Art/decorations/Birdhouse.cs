/*
 * Builds a birdhouse on a pole with two songbirds that move by themselves. Describe stacks pole,
 * deck and House by height, and adds the birds as the named parts "Tit" and "Robin" so that the
 * clips can find them. In the idle loop only the robin moves, pecking twice in the first 1 of 2.4
 * seconds; the occasional clip moves both.
 */
namespace Lindmoor.Art;

/// <summary>A cottage on a pole, with one tenant on the porch and one on the ground.</summary>
public static class Birdhouse
{
    /// <summary>
    /// Top of the pole and underside of the deck. The deck is 0.035 thick, so whatever stands on it
    /// is placed at 0.755.
    /// </summary>
    private const float PorchHeight = 0.72f;

    public static Model Describe() =>
        Shape
            .Box(0.065f, PorchHeight, 0.065f, Palette.Whitewash)
            .AddPair(Shape.Beam(new(0, PorchHeight - 0.2f, 0), new(0.16f, PorchHeight, 0), 0.03f, Palette.Whitewash))
            .Add(Kit.Deck(0.46f, 0.52f, Palette.PaleWood, thickness: 0.035f), at: new(0, PorchHeight, -0.05f))
            .Add(House(), at: new(0, PorchHeight + 0.035f, 0.04f))
            .Part(
                "Tit",
                Kit.Songbird(Palette.Blue, Palette.Yellow),
                at: new(-0.14f, PorchHeight + 0.035f, -0.24f),
                yaw: 160
            )
            .Part("Robin", Kit.Songbird(Palette.Wood, Palette.Terracotta), at: new(-0.3f, 0, -0.12f), yaw: 150)
            .Add(Kit.Bush(Palette.Leaf, seed: 5), at: new(0.08f, 0, 0.08f), scale: 0.7f)
            .Add(Kit.Strewn(Kit.Flower(Palette.White), 4, 0.7f, 0.7f, seed: 2))
            .PinAt(1.35f)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(1.8f).Hop("Tit", 0.1f, times: 4).Spin("Tit", Channel.Yaw).Hop("Robin", 0.05f, times: 3),
                    idle: Clip.Loop(2.4f)
                        .Key("Robin", Channel.Pitch, (0, 0), (0.1f, 45), (0.2f, 10), (0.3f, 45), (0.42f, 0), (1, 0))
                )
            );

    /// <summary>
    /// The offsets 0.13 and 0.15 are half the walls' depth and width, and must follow them. The
    /// dark disc is thicker than the white one (0.025 against 0.015), so it shows in front of its
    /// rim.
    /// </summary>
    private static Model House() =>
        Shape
            .Box(0.3f, 0.28f, 0.26f, Palette.Yellow)
            .Add(Kit.GableRoof(0.3f, 0.26f, 0.17f, Palette.Red, Palette.Yellow, overhang: 0.06f), at: new(0, 0.28f, 0))
            .AddOn(
                Side.Front,
                0.13f,
                Shape
                    .Wheel(0.08f, 0.015f, Palette.White, sides: 8)
                    .Add(Shape.Wheel(0.056f, 0.025f, Palette.Coal, sides: 8))
                    .Trim(),
                y: 0.2f
            )
            .AddOn(Side.Left, 0.15f, Kit.Window(width: 0.13f, height: 0.13f), y: 0.06f);
}
