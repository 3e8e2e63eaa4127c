/*
 * Builds a handcart and its load. The load is the single part "Tools", so one clip makes all of it
 * jump and tilt while the cart stands still. Describe sets the heights that must agree: the bed
 * starts at 0.2 and its dark filling lies 0.195 higher, at 0.395, while the tools start at 0.38,
 * so their lower ends are hidden in it.
 */
namespace Lindmoor.Art;

/// <summary>A handcart full of tools, which rattle now and then.</summary>
public static class ToolCart
{
    /// <summary>
    /// The legs are 0.25 high because that is where the sloping shafts pass at x -0.22: 0.19 + 0.09
    /// × 0.52 / 0.8 is about 0.25.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(0.95f, 0.85f, Palette.Path, seed: 5)
            .AddRing(Kit.CartWheel(0.19f, Palette.Red), 2, 0.26f, at: new(0.12f, 0.18f, 0))
            .Add(Bed(), at: new(0.06f, 0.2f, 0))
            .AddRow(
                Shape.Beam(new(0.3f, 0.19f, 0), new(-0.5f, 0.28f, 0), 0.035f, Palette.PaleWood),
                2,
                new(0, 0, -0.17f),
                new(0, 0, 0.17f)
            )
            .AddRow(Shape.Box(0.035f, 0.25f, 0.035f, Palette.Wood), 2, new(-0.22f, 0, -0.17f), new(-0.22f, 0, 0.17f))
            .Part("Tools", Tools(), at: new(0.06f, 0.38f, 0))
            .Add(Kit.Bucket(Palette.Iron), at: new(-0.32f, 0, -0.34f))
            .PinAt(0.9f)
            .Animate(
                Ornament.NowAndThen(Clip.Once(0.9f).Hop("Tools", 0.04f, times: 3).Wobble("Tools", Channel.Roll, 5))
            );

    private static Model Bed() =>
        Kit.PlankWalls(0.56f, 0.38f, 0.19f, Palette.Verdigris, posts: Palette.PaleWood)
            .Add(Shape.Patch(0.48f, 0.3f, Palette.DarkWood), at: new(0, 0.195f, 0));

    /// <summary>
    /// The two long tools lean opposite ways, with rolls of -18 and 20, to keep their heads apart.
    /// The third brick lies at 0.07, which is the 0.01 of the lower pair plus their height of 0.06.
    /// </summary>
    private static Model Tools() =>
        new Model()
            .Add(
                OnHandle(
                    Shape.Prism(
                        0.02f,
                        Palette.Steel,
                        (-0.075f, 0),
                        (-0.075f, 0.12f),
                        (0, 0.19f),
                        (0.075f, 0.12f),
                        (0.075f, 0)
                    )
                ),
                at: new(0.12f, -0.05f, 0.04f),
                yaw: 35,
                roll: -18
            )
            .Add(
                OnHandle(
                    Shape.Prism(
                        0.035f,
                        Palette.Iron,
                        (-0.19f, -0.06f),
                        (-0.09f, 0.04f),
                        (0.09f, 0.04f),
                        (0.19f, -0.06f),
                        (0, -0.02f)
                    )
                ),
                at: new(-0.04f, -0.02f, 0.08f),
                yaw: 35,
                roll: 20
            )
            .AddRow(
                Shape.Box(0.09f, 0.06f, 0.16f, Palette.Brick).Varied(0.12f),
                2,
                new(-0.16f, 0.01f, -0.06f),
                new(-0.055f, 0.01f, -0.07f)
            )
            .Add(Shape.Box(0.16f, 0.06f, 0.09f, Palette.Brick), at: new(-0.11f, 0.07f, -0.06f), yaw: 15)
            .Add(Shape.Ring(0.07f, 0.055f, Palette.Burlap, sides: 7), at: new(0.13f, 0.05f, -0.08f), pitch: -20);

    /// <summary>
    /// The head is modelled around its own socket at 0. It sits at 0.36 on a handle of 0.38, so the
    /// wood reaches 0.02 into it.
    /// </summary>
    private static Model OnHandle(Model head) =>
        Shape.Cylinder(0.02f, 0.38f, Palette.PaleWood, sides: 4).Add(head, at: new(0, 0.36f, 0));
}
