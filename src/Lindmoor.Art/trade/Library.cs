/*
 * Assembles the library in one model. Describe lays the ground, sets the hall back on it and then
 * calls Plinth three times, which writes the stone bases and the named parts into that same model.
 * Part names are an entry of Decorations followed by the level, so code that shows or hides a
 * decoration has to build the name in the same way. Hall, Column and Book make the building, while
 * Globe, Stars and Star make what stands on the plinths.
 */
namespace Lindmoor.Art;

/// <summary>
/// A stone reading hall under a slate roof, with columns at its door and an open book over it. Its stars stand on three
/// plinths: one on each side of the door and one on the ridge, for the goods of one, two and three stars. Each plinth
/// holds the parts "Sphere" + n, "WoodStars" + n, "BronzeStars" + n, "SilverStars" + n and "GoldStars" + n (n from 1 to
/// 3, all but the sphere hidden), the star parts with n stars each. 5 × 3 cells; its front faces -z.
/// </summary>
public static class Library
{
    /// <summary>
    /// Plinth picks these by index, so the order is tied to the models there: swapping two entries
    /// would put a name on the wrong material.
    /// </summary>
    public static readonly string[] Decorations = ["Sphere", "WoodStars", "BronzeStars", "SilverStars", "GoldStars"];

    private const float Width = 3.1f;
    private const float Depth = 1.6f;
    private const float WallHeight = 1.3f;
    private const float Rise = 0.62f;
    /// <summary>
    /// Sets the hall back from the centre: its front wall comes to 0.4 - 1.6 / 2 = -0.4, which
    /// leaves the front of the plot for columns, path and plinths.
    /// </summary>
    private const float HallZ = 0.4f;
    /// <summary>
    /// Height of the two star plinths on the ground. The base under the hall is measured by
    /// Kit.PlinthHeight instead.
    /// </summary>
    private const float PlinthHeight = 0.42f;

    private static readonly Color Bronze = Palette.Copper.Shaded(0.8f);

    public static Model Describe()
    {
        var model = Kit.Apron(4.9f, 2.9f, Palette.Path, seed: 5)
            .Add(Hall(), at: new(0, 0, HallZ))
            .Add(Kit.Flagstones(4, new(0, 0, -0.55f), new(0, 0, -1.35f)))
            .Add(Kit.Bush(seed: 3), at: new(-1.2f, 0, -0.75f), scale: 0.6f)
            .Add(Kit.Bush(seed: 4), at: new(1.2f, 0, -0.75f), scale: 0.6f)
            .Add(Kit.Flower(Palette.Yellow), at: new(-0.7f, 0, -1.1f))
            .Add(Kit.Flower(Palette.Blue), at: new(0.75f, 0, -1.15f))
            .Add(Kit.Lantern(), at: new(0.45f, 0, -0.75f))
            .PinAt(WallHeight + Rise + 0.9f);
        // The result can be dropped because Plinth changes the model it is given.
        Plinth(model, 1, new(-2.0f, 0, -0.65f));
        Plinth(model, 2, new(2.0f, 0, -0.65f));
        // Stands at the ridge: 1.3 + 0.62 + 0.05 = 1.97 high, and at HallZ, since the ridge moves
        // with the hall.
        return Plinth(model, 3, new(0, WallHeight + Rise + 0.05f, HallZ), onRoof: true);
    }

    /// <summary>
    /// Built around its own centre, so the walls lie at half of Width and Depth, and Describe does
    /// the shifting. The book gets 0.02 more than the wall's distance, or half of its 0.03 thick
    /// cover would sink into the wall. The slab over the door reaches from the wall out over the
    /// columns, whose z is -0.8 - 0.28 = -1.08.
    /// </summary>
    private static Model Hall() =>
        Kit.Plinth(Width, Depth)
            .Add(
                Kit.StoneWalls(Width, Depth, WallHeight, Palette.Plaster, block: 0.26f),
                at: new(0, Kit.PlinthHeight, 0)
            )
            .Add(Kit.Roof(Width, Depth, Rise, Palette.Slate), at: new(0, Kit.PlinthHeight + WallHeight, 0))
            .Add(Kit.Gables(Width, Depth, Rise, Palette.Plaster), at: new(0, Kit.PlinthHeight + WallHeight, 0))
            .AddOn(Side.Front, Depth / 2, Kit.Door(Palette.DarkWood, width: 0.46f, height: 0.8f), y: Kit.PlinthHeight)
            .AddOn(Side.Front, Depth / 2, Kit.Steps(0.7f))
            .AddOn(Side.Front, Depth / 2 + 0.02f, Book(), y: Kit.PlinthHeight + 1.0f)
            .AddOn(Side.Front, Depth / 2, Kit.Window(Palette.Verdigris), across: -1.0f, y: 0.6f)
            .AddOn(Side.Front, Depth / 2, Kit.Window(Palette.Verdigris), across: 1.0f, y: 0.6f)
            .AddOn(Side.Left, Width / 2, Kit.RoundWindow(0.16f, Palette.DarkWood), y: 0.85f)
            .AddOn(Side.Right, Width / 2, Kit.RoundWindow(0.16f, Palette.DarkWood), y: 0.85f)
            .AddRow(Column(), 2, new(-0.45f, 0, -Depth / 2 - 0.28f), new(0.45f, 0, -Depth / 2 - 0.28f))
            .Add(
                Shape.Box(1.25f, 0.1f, 0.42f, Palette.Plaster),
                at: new(0, Kit.PlinthHeight + WallHeight - 0.25f, -Depth / 2 - 0.18f)
            );

    /// <summary>
    /// The shaft is 1.2 high and the upper block starts at 1.13, so with its 0.07 it ends level
    /// with the shaft.
    /// </summary>
    private static Model Column() =>
        Shape
            .Cylinder(0.07f, WallHeight - 0.1f, Palette.Cream, sides: 8)
            .Add(Shape.Box(0.2f, 0.07f, 0.2f, Palette.Stone), at: new(0, 0, 0))
            .Add(Shape.Box(0.2f, 0.07f, 0.2f, Palette.Stone), at: new(0, WallHeight - 0.17f, 0));

    /// <summary>An open book, its pages spread, on the wall.</summary>
    private static Model Book() =>
        Shape
            .Box(0.5f, 0.32f, 0.03f, Palette.Red.Shaded(0.7f))
            .Add(Shape.Box(0.22f, 0.27f, 0.02f, Palette.Cream), at: new(-0.12f, 0.025f, -0.02f), yaw: -12)
            .Add(Shape.Box(0.22f, 0.27f, 0.02f, Palette.Cream), at: new(0.12f, 0.025f, -0.02f), yaw: 12)
            .Add(Shape.Box(0.015f, 0.29f, 0.03f, Palette.Gold), at: new(0, 0.015f, -0.03f));

    /// <summary>
    /// Adds one plinth and its five decorations to the given model and returns that model. The
    /// level is both the suffix of the part names and the number of stars.
    /// </summary>
    private static Model Plinth(Model model, int level, Vector3 at, bool onRoof = false)
    {
        var height = onRoof ? 0.18f : PlinthHeight;
        model.Add(
            Shape
                .Box(0.34f, height, 0.34f, Palette.Stone)
                .Add(Shape.Box(0.4f, 0.05f, 0.4f, Palette.DarkStone), at: new(0, height, 0)),
            at: at
        );
        // The upper face of the 0.05 slab, 0.47 above the ground for the front plinths. All five
        // parts share this point, so showing one calls for hiding the one before it.
        var top = at + new Vector3(0, height + 0.05f, 0);
        return model
            .Part(Decorations[0] + level, Globe(), at: top)
            .Part(Decorations[1] + level, Stars(level, Palette.LightWood), at: top, hidden: true)
            .Part(Decorations[2] + level, Stars(level, Bronze), at: top, hidden: true)
            .Part(Decorations[3] + level, Stars(level, Palette.Silver), at: top, hidden: true)
            .Part(Decorations[4] + level, Stars(level, Palette.Gold).Glowing(0.3f), at: top, hidden: true);
    }

    private static Model Globe() =>
        Shape
            .Ball(0.15f, Palette.Blue, sides: 10)
            .Add(Shape.Ring(0.17f, 0.02f, Palette.Gold, sides: 12).Turned(roll: 25), at: new(0, 0, 0))
            .Moved(0, 0.17f, 0);

    /// <summary>A fan of stars on a short post.</summary>
    private static Model Stars(int count, Color color)
    {
        var stars = new Model().Add(Shape.Cylinder(0.025f, 0.2f, Palette.DarkStone));
        for (var index = 0; index < count; index++)
        {
            // Spreads the stars evenly around upright, 32 degrees apart: one star gets 0, two get
            // -16 and 16, three get -32, 0 and 32. The 2f matters, as whole-number division would
            // tilt a pair to one side.
            var lean = (index - (count - 1) / 2f) * 32;
            stars.Add(Star(color), at: new(0, 0.2f, 0), roll: -lean);
        }
        return stars;
    }

    private static Model Star(Color color)
    {
        var outline = Enumerable
            .Range(0, 10)
            .Select(point =>
            {
                // Starts at the top and goes round in ten steps of 36 degrees. Even points are
                // tips and odd ones are notches.
                var angle = MathF.PI / 2 + point * MathF.PI / 5;
                var radius = point % 2 == 0 ? 0.16f : 0.07f;
                // Lifting the outline by 0.16 puts the origin below the star's centre, so the roll
                // in Stars fans the stars out around the top of the post instead of spinning each
                // on the spot.
                return (MathF.Cos(angle) * radius, MathF.Sin(angle) * radius + 0.16f);
            })
            .ToArray();
        return Shape.Prism(0.05f, color, outline);
    }
}
