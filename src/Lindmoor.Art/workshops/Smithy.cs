/*
 * Builds the smithy, whose one moving part is a trip hammer. Describe places the house, forge and
 * anvil and adds the hammer as the part "Hammer", which the clip rolls about the top of its post.
 * The hammer, its post and the anvil are placed separately, yet their measurements must agree for
 * the head to land on the hot bar.
 */
namespace Lindmoor.Art;

/// <summary>A stone house under a horseshoe, with an open forge and a trip hammer over the anvil. 2 × 2 cells.</summary>
public static class Smithy
{
    /// <summary>
    /// The forge's chimney starts at 1.1 and is cut to end here, where the soot rises.
    /// </summary>
    private const float ChimneyHeight = 1.85f;

    /// <summary>
    /// The hammer lies on the bar until 0.15 of the loop, is raised by 0.75, hangs until 0.85 and
    /// drops in the rest, about 0.14 s against 0.54 s for the lift. A roll of -38 degrees lifts the
    /// head by 0.5 × sin 38, about 0.31. The spare wheel's y equals its radius, 0.19, to stand it
    /// on the ground.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path.Shaded(0.85f), seed: 13)
            .Add(House(), at: new(0.3f, 0, 0.36f))
            .Add(Forge().Bare(), at: new(-0.6f, 0, 0.45f))
            .Add(AnvilAtWork().Bare(), at: new(-0.52f, 0, -0.58f))
            .Add(Shape.Box(0.09f, 0.5f, 0.14f, Palette.Wood), at: new(-0.02f, 0, -0.58f))
            .Part("Hammer", Hammer(), at: new(-0.02f, 0.5f, -0.58f))
            .Add(Kit.Barrel(contents: Palette.Water), at: new(-0.82f, 0, -0.16f))
            .Add(Kit.CartWheel(0.19f), at: new(0.8f, 0.19f, -0.28f), pitch: 14)
            .Anchor("Servant", new(0.6f, 0, -0.8f), yaw: -75)
            .PinAt(1.7f, x: 0.2f, z: 0.3f)
            .Animate(
                Clip.Loop(0.9f).Key("Hammer", Channel.Roll, (0, 0), (0.15f, 0), (0.75f, -38), (0.85f, -38), (1, 0))
            );

    /// <summary>
    /// Fittings hang at half the width or depth from the centre, with a little more for those that
    /// stand clear of the wall. The horseshoe at 1.16 is above the 0.95 walls, so it hangs on the
    /// gable. The left wall stays bare because the forge stands against it.
    /// </summary>
    private static Model House()
    {
        const float width = 1.15f,
            depth = 1.1f,
            height = 0.95f;
        return Kit.StoneWalls(width, depth, height)
            .Add(Kit.CornerPosts(width, depth, height, Palette.DarkWood).Trim())
            .Add(Kit.GableRoof(width, depth, 0.72f, Palette.Slate, Palette.Wood), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2, Kit.BarnDoor(Palette.LightWood, 0.55f, 0.68f, Palette.Iron), across: -0.08f)
            .AddOn(Side.Front, depth / 2 + 0.07f, Kit.Lantern(), across: 0.37f, y: 0.6f)
            .AddOn(Side.Front, depth / 2 + 0.02f, Horseshoe(), y: 1.16f)
            .AddOn(Side.Right, width / 2, Kit.Window(Palette.BarnRed), y: 0.4f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Palette.BarnRed), y: 0.4f);
    }

    /// <summary>
    /// Only the right half is outlined. The first and last points lie on x 0, so the mirrored half
    /// meets it there without a gap.
    /// </summary>
    private static Model Horseshoe() =>
        new Model()
            .AddPair(
                Shape.Prism(
                    0.05f,
                    Palette.Gold,
                    (0, -0.19f),
                    (0.12f, -0.15f),
                    (0.19f, -0.03f),
                    (0.15f, 0.14f),
                    (0.18f, 0.19f),
                    (0.08f, 0.19f),
                    (0.11f, -0.01f),
                    (0.07f, -0.08f),
                    (0, -0.11f)
                )
            )
            .Varied(0)
            .Trim();

    /// <summary>
    /// The parts stack by hand: the bed ends at 0.34, the back slab at 0.84, and the copper hood
    /// runs from 0.82 to 1.12, overlapping both the slab and the chimney's foot.
    /// </summary>
    private static Model Forge() =>
        Kit.StoneWalls(0.62f, 0.76f, 0.34f, Palette.Brick, block: 0.22f)
            .Add(
                Shape.Blob(0.22f, 0.07f, 0.22f, Palette.Fire, sides: 6).Flat().Mottled(0.25f).Glowing(0.45f).Trim(),
                at: new(-0.02f, 0.34f, -0.1f)
            )
            .Add(Shape.Box(0.62f, 0.5f, 0.14f, Palette.Brick.Shaded(0.7f)), at: new(0, 0.34f, 0.31f))
            .Add(Shape.Box(0.05f, 0.5f, 0.05f, Palette.Iron), at: new(-0.27f, 0.34f, -0.24f))
            .Add(Shape.Taper(0.66f, 0.3f, 0.68f, 0.32f, 0.32f, Palette.Copper), at: new(0, 0.82f, 0.06f))
            .Add(Kit.Chimney(ChimneyHeight - 1.1f, Palette.Brick, width: 0.3f), at: new(0, 1.1f, 0.06f))
            .Attach("Flames", Effects.Flames, at: new(-0.04f, 0.4f, -0.12f))
            .Attach("Soot", Effects.Soot, at: new(0, ChimneyHeight, 0.06f));

    /// <summary>
    /// Kept free of hot metal and sparks, so it can also be used where nobody is working. The face
    /// is at 0.18 + 0.2 = 0.38, a height that AnvilAtWork and the hammer rely on.
    /// </summary>
    internal static Model Anvil() =>
        Kit.Stump(0.15f)
            .Add(
                Shape.Prism(
                    0.14f,
                    Palette.Iron,
                    (-0.12f, 0),
                    (-0.06f, 0.07f),
                    (-0.13f, 0.12f),
                    (-0.3f, 0.2f),
                    (0.17f, 0.2f),
                    (0.17f, 0.13f),
                    (0.06f, 0.07f),
                    (0.12f, 0)
                ),
                at: new(0, 0.18f, 0)
            );

    /// <summary>
    /// The glowing bar lies on the face at 0.38 and is 0.025 thick, so its top is at 0.405, with
    /// the sparks just above.
    /// </summary>
    private static Model AnvilAtWork() =>
        Anvil()
            .Add(Shape.Box(0.06f, 0.025f, 0.22f, Palette.Fire).Glowing().Trim(), at: new(0, 0.38f, -0.02f))
            .Attach("Sparks", Effects.Sparks, at: new(0, 0.41f, 0));

    /// <summary>
    /// The origin is the hinge, with a short tail at 0.16 and the head at -0.5. From the post at x
    /// -0.02 the head reaches -0.52, the anvil's x, and its underside rests at 0.5 - 0.095 = 0.405,
    /// the top of the bar.
    /// </summary>
    private static Model Hammer() =>
        Shape
            .Beam(new(0.16f, 0, 0), new(-0.5f, 0, 0), 0.055f, Palette.PaleWood)
            .Add(Shape.Box(0.13f, 0.19f, 0.13f, Palette.Steel), at: new(-0.5f, -0.095f, 0));
}
