/*
 * Builds doors, windows, signs and other fittings in wall coordinates: the wall is the plane z = 0
 * and things stand out from it towards -z. OnWall is the base of most of them, a box shifted by
 * half its depth so that its back touches the wall. Layers in front are given a greater -z than
 * the face they cover, and panes go a further Lift out, or the two surfaces would coincide.
 * Optional colours fall back to the palette when null.
 */
namespace Lindmoor.Art;

// What hangs on walls; see Model.AddOn.
partial class Kit
{
    /// <summary>A framed window of four panes, lit at night, with its sill at y = 0.</summary>
    public static Model Window(Color? shutters = null, bool flowers = false, float width = 0.32f, float height = 0.38f)
    {
        const float frame = 0.032f,
            depth = 0.03f;
        // The 2.7 frames are two edges and a centre bar of 0.7. A width of 0.32 gives panes of
        // (0.32 - 0.0864) / 2 = 0.1168.
        var (paneWidth, paneHeight) = ((width - 2.7f * frame) / 2, (height - 2.7f * frame) / 2);
        var pane = Shape.Panel(paneWidth, paneHeight, Palette.Glass).Glowing(0.08f).Lamp();
        // Each AddPair sets one row, left and right. For the default width the panes' middles are
        // at 0.0696, which leaves the bar of 0.0224 between them.
        var window = OnWall(width, height, depth, Palette.White)
            .AddPair(pane, at: new((width - paneWidth) / 2 - frame, frame, -depth - Lift))
            .AddPair(pane, at: new((width - paneWidth) / 2 - frame, height - frame - paneHeight, -depth - Lift));
        // No shutters without a colour. Each is centred at 0.67 of the width and starts at 0.51,
        // just beside the frame, so a shuttered window takes up 1.66 times its width of wall.
        if (shutters is { } paint)
            window.AddPair(OnWall(width * 0.32f, height, 0.024f, paint), at: new(width * 0.67f, 0, 0));
        // The box hangs below the sill, from y = -0.09, so a window with flowers must not be set
        // lower than that above the ground.
        return flowers ? window.Add(FlowerBox(width + 0.06f), at: new(0, -0.09f, -0.055f)) : window;
    }

    /// <summary>Centred on the origin, lit at night.</summary>
    public static Model RoundWindow(float radius = 0.13f, Color? frame = null) =>
        Shape
            .Wheel(radius, 0.06f, frame ?? Palette.White)
            .Add(Shape.Disc(radius * 0.74f, Palette.Glass, sides: 10).Lamp(), at: new(0, 0, -0.03f - Lift), pitch: -90)
            .Trim();

    /// <summary>
    /// The frame adds 0.045 at either side and on top but none below, so the door stands on y = 0.
    /// </summary>
    public static Model Door(Color? color = null, float width = 0.36f, float height = 0.66f) =>
        OnWall(width + 0.09f, height + 0.045f, 0.03f, Palette.DarkWood)
            .Add(Planks(width, height, color ?? Palette.LightWood, board: 0.12f), at: new(0, 0, -0.03f))
            .Add(Shape.Ball(0.024f, Palette.Gold, sides: 4), at: new(width * 0.32f, height * 0.46f, -0.05f));

    /// <summary>A wide door with a cross brace.</summary>
    public static Model BarnDoor(Color color, float width = 0.75f, float height = 0.75f, Color? trim = null)
    {
        const float bar = 0.055f;
        var paint = trim ?? Palette.Whitewash;
        // The bars are centred on the door's edges, which makes the whole larger by one bar,
        // 0.055, in width and height. Only one brace is drawn; its mirrored twin completes the
        // cross.
        return OnWall(width, height, 0.02f, color.Shaded(0.7f))
            .Add(Planks(width, height, color), at: new(0, 0, -0.02f))
            .AddPair(OnWall(bar, height, 0.05f, paint), at: new(width / 2, 0, 0))
            .Add(OnWall(width + bar, bar, 0.05f, paint), at: new(0, height, 0))
            .AddPair(Shape.Beam(new(-width / 2, 0, -0.02f), new(width / 2, height, -0.02f), 0.045f, paint).Varied(0))
            .Trim();
    }

    /// <summary>A dark or glowing opening with a round top: an oven's mouth, a mine, a kennel.</summary>
    public static Model Arch(float width, float height, Color color, float depth = 0.02f)
    {
        // The curve starts at spring, half a width below the top, so the height should be at least
        // half the width. For 0.62 by 0.66, x is 0.31 and spring 0.35, and the shoulders are at
        // 0.248 and 0.536.
        var (x, spring) = (width / 2, height - width / 2);
        return Shape
            .Prism(
                depth,
                color,
                (-x, 0),
                (-x, spring),
                (-x * 0.8f, spring + x * 0.6f),
                (-x * 0.3f, height),
                (x * 0.3f, height),
                (x * 0.8f, spring + x * 0.6f),
                (x, spring),
                (x, 0)
            )
            .Moved(0, 0, -depth / 2)
            .Trim();
    }

    /// <summary>Two steps up to the top of a plinth.</summary>
    public static Model Steps(float width = 0.5f) =>
        OnWall(width, PlinthHeight, 0.16f, Palette.Stone.Shaded(1.06f))
            .Add(OnWall(width + 0.1f, PlinthHeight / 2, 0.28f, Palette.Stone));

    public static Model FlowerBox(float width = 0.38f)
    {
        Color[] blossoms = [Palette.Red, Palette.Pink, Palette.Yellow, Palette.Red, Palette.White];
        var box = Shape
            .Box(width, 0.08f, 0.1f, Palette.Wood)
            .Add(Shape.Taper(width, 0.05f, 0.11f, width - 0.05f, 0.05f, Palette.Leaf), at: new(0, 0.08f, 0));
        // The number of blossoms follows the width, at a spacing of about 0.09.
        var count = Count(width, 0.09f);
        // Adding a half puts each blossom in the middle of its share: four of them stand at
        // -0.375, -0.125, 0.125 and 0.375 of the width. The colours start again after the fifth.
        for (var i = 0; i < count; i++)
            box.Add(
                Shape.Ball(0.036f, blossoms[i % blossoms.Length], sides: 4),
                at: new(width * ((i + 0.5f) / count - 0.5f), 0.13f, -0.02f + 0.02f * Noise.Signed(i))
            );
        return box.Trim();
    }

    /// <summary>Lit at night. It stands on its foot; hang it where it is wanted.</summary>
    public static Model Lantern() =>
        Shape
            .Taper(0.07f, 0.11f, 0.07f, 0.1f, 0.1f, Palette.Cream)
            .Lamp()
            .Add(Shape.Cone(0.095f, 0.06f, Palette.Iron, sides: 4), at: new(0, 0.11f, 0))
            .Add(Shape.Box(0.08f, 0.02f, 0.08f, Palette.Iron))
            .Trim();

    /// <summary>A board that hangs from an arm at y = 0 and shows an emblem, about 0.25 across, to both sides.</summary>
    public static Model HangingSign(Model emblem)
    {
        // The cream disc is 0.01 thicker than the wooden one, so it stands out by 0.005 on both
        // sides and needs no second copy.
        var board = Shape
            .Wheel(0.19f, 0.03f, Palette.DarkWood)
            .Add(Shape.Wheel(0.16f, 0.04f, Palette.Cream).Trim())
            .Add(emblem.Trim());
        // The arm runs straight out from the wall, and the yaw of 90 makes the board look along
        // it, towards people who pass by. The board's top, at -0.26 + 0.19 = -0.07, overlaps the
        // iron link, which ends at -0.08.
        return Shape
            .Beam(Vector3.Zero, new(0, 0, -0.48f), 0.045f, Palette.DarkWood)
            .Add(Shape.Box(0.02f, 0.07f, 0.02f, Palette.Iron), at: new(0, -0.08f, -0.28f))
            .Add(board, at: new(0, -0.26f, -0.28f), yaw: 90);
    }

    /// <summary>
    /// The rungs are as long as the distance between the rails' middles, so their ends are hidden
    /// inside the rails.
    /// </summary>
    public static Model Ladder(float height, Color? color = null) =>
        new Model()
            .AddPair(Shape.Box(0.03f, height, 0.03f, color ?? Palette.Wood), at: new(0.1f, 0, -0.03f))
            .AddRow(
                Shape.Box(0.2f, 0.025f, 0.02f, color ?? Palette.Wood).Trim(),
                Count(height, 0.15f),
                new(0, 0.1f, -0.03f),
                new(0, height - 0.08f, -0.03f)
            );

    /// <summary>A box with its back on the wall.</summary>
    public static Model OnWall(float width, float height, float depth, Color color) =>
        Shape.Box(width, height, depth, color).Moved(0, 0, -depth / 2).Trim();
}
