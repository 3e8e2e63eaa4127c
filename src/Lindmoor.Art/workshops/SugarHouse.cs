/*
 * Builds the sugar house from a house, a striped stack and a lollipop, and sets them on an apron
 * with kit pieces around them. The clip turns "Lollipop", named in Describe, and "Spoon", which
 * this class does not name itself, so that name must agree with the kit piece that brings it.
 * Stack and Lollipop are built up in loops that change one model in place.
 */
namespace Lindmoor.Art;

/// <summary>A pink-roofed boiling house with a candy-striped stack, a syrup pot and a turning lollipop. 2 × 2 cells.</summary>
public static class SugarHouse
{
    /// <summary>
    /// Shared by the stripes, the dark opening on top and the smoke, so the stack can grow without
    /// parting them.
    /// </summary>
    private const float StackHeight = 2.1f;

    private static readonly Color Icing = Color.Hex(0xEE7FA6);

    /// <summary>
    /// The stick ends at height 1, inside the disc, whose lower edge is at 1.1 - 0.25 = 0.85. The
    /// disc hangs 0.04 further forward, so the stick passes behind it.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path, seed: 6)
            .Add(House(), at: new(-0.14f, 0, 0.34f))
            .Add(Stack(), at: new(0.72f, 0, 0.55f))
            .Add(Kit.Cauldron(Palette.Crust), at: new(-0.62f, 0, -0.64f), yaw: 40)
            .Add(Shape.Cylinder(0.025f, 1, Palette.White, sides: 5), at: new(0.76f, 0, -0.3f))
            .Part("Lollipop", Lollipop(), at: new(0.76f, 1.1f, -0.34f), yaw: 35)
            .Add(Kit.Sack(Palette.Pink, Palette.White), at: new(-0.12f, 0, -0.78f))
            .Anchor("Servant", new(0.6f, 0, -0.8f), yaw: -60)
            .PinAt(1.7f, x: -0.14f, z: 0.34f)
            .Animate(Clip.Loop(2.4f).Spin("Lollipop", Channel.Roll).Spin("Spoon", Channel.Yaw));

    /// <summary>
    /// The ridge runs along x at height + rise = 1.6. The row of white domes at 1.69 is a fixed
    /// number and must be moved by hand when either value changes. Window and awning share across
    /// -0.25, and the sweet at 1.2 hangs on the left gable, above the wall.
    /// </summary>
    private static Model House()
    {
        const float width = 1.3f,
            depth = 1.05f,
            height = 1,
            rise = 0.6f;
        return Kit.StoneWalls(width, depth, height, Palette.Crust.Shaded(1.08f))
            .Add(Kit.CornerPosts(width, depth, height, Palette.White).Trim())
            .Add(Kit.Roof(width, depth, rise, Icing, 0.11f, Palette.White), at: new(0, height, 0))
            .Add(Kit.Gables(width, depth, rise, Palette.Cream), at: new(0, height, 0))
            .AddRow(
                Shape.Dome(0.085f, 0.14f, Palette.White, sides: 5).Smooth().Trim(),
                5,
                new(-0.62f, 1.69f, 0),
                new(0.62f, 1.69f, 0)
            )
            .AddOn(Side.Front, depth / 2, Kit.Door(Icing), across: 0.33f)
            .AddOn(Side.Front, depth / 2, Kit.Window(width: 0.44f), across: -0.25f, y: 0.34f)
            .AddOn(Side.Front, depth / 2, Kit.Awning(0.6f, 0.24f, Palette.Red), across: -0.25f, y: 0.86f)
            .AddOn(Side.Left, width / 2, Kit.Window(Icing), y: 0.42f)
            .AddOn(Side.Left, width / 2, Sweet(), y: 1.2f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Icing), y: 0.42f);
    }

    private static Model Stack()
    {
        const int stripes = 9;
        var stack = Kit.StoneWalls(0.46f, 0.46f, 0.4f, block: 0.24f);
        // Stripe 0 is left out because the stone base, 0.4 high, covers its place up to 0.23. Each
        // stripe's top radius is the next one's bottom radius (0.194 between stripes 1 and 2), so
        // the taper has no steps. The last, stripe 8, ends exactly at StackHeight.
        for (var i = 1; i < stripes; i++)
            stack.Add(
                Shape.Cylinder(
                    0.21f - 0.008f * i,
                    StackHeight / stripes,
                    i % 2 == 0 ? Palette.Red : Palette.White,
                    top: 0.202f - 0.008f * i
                ),
                at: new(0, StackHeight * i / stripes, 0)
            );
        return stack
            .Add(Shape.Disc(0.1f, Palette.Coal, sides: 8), at: new(0, StackHeight + 0.004f, 0))
            .Attach("Smoke", Effects.Smoke, at: new(0, StackHeight, 0));
    }

    private static Model Lollipop()
    {
        // One red petal, moved to z -0.034, just ahead of the disc's face at -0.03 so that it is
        // not lost in the white.
        var swirl = Shape
            .Face(
                Palette.Red,
                new(0, 0, 0),
                new(0.03f, 0.13f, 0),
                new(0.15f, 0.19f, 0),
                new(0.23f, 0.08f, 0),
                new(0.12f, 0.09f, 0)
            )
            .Moved(0, 0, -0.034f);
        var face = new Model();
        // Steps of 72 degrees give five petals. Add changes face itself, so its result can be
        // dropped.
        for (var turn = 0; turn < 360; turn += 72)
            face.Add(swirl, roll: turn);
        // A ring of two with radius 0 puts the same pattern on front and back.
        return Shape.Wheel(0.25f, 0.06f, Palette.White, sides: 12).AddRing(face.Trim(), 2, 0);
    }

    /// <summary>
    /// The wrapper ends start at 0.08, inside the 0.13 body, so no gap shows.
    /// </summary>
    private static Model Sweet() =>
        Shape
            .Ellipsoid(0.13f, 0.1f, 0.07f, Palette.Teal, sides: 6)
            .AddPair(Shape.Prism(0.05f, Palette.Yellow, (0.08f, 0), (0.24f, 0.09f), (0.24f, -0.09f)))
            .Trim();
}
