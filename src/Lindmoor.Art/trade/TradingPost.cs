/*
 * Builds the trading post: a deck carrying the shop, an order board and some loose goods. Describe
 * places them and starts one looping clip, which reaches by name into the "Scales" of Signboard
 * and the "Notice" of OrderBoard. The shop's size constants feed walls, gables, roof and fittings
 * alike, so these follow when the size changes, while details with literal offsets do not. The
 * front faces -Z, so small negative z steps bring a detail forward of the surface behind it.
 */
namespace Lindmoor.Art;

/// <summary>A roadside shop, 2 by 1.2, with a striped awning over its produce and a board of orders beside it.</summary>
public static class TradingPost
{
    /// <summary>
    /// Thickness of the deck and also the height at which things are stood on it.
    /// </summary>
    private const float Floor = 0.06f;
    private const float Width = 1.25f;
    private const float Depth = 0.66f;
    private const float Height = 0.92f;
    /// <summary>
    /// Height of the gables and of the roof above the walls. Both must use the same value or the
    /// roof would part from the gable ends.
    /// </summary>
    private const float Rise = 0.36f;

    /// <summary>
    /// The pin at 1.55 just clears the signboard, whose top is at 0.06 + 1.02 + 0.2 + 0.25 = 1.53.
    /// The ridge is lower, at 1.34. Raise the pin if the shop grows.
    /// </summary>
    public static Model Describe() =>
        Kit.Deck(2.1f, 1.2f, Palette.LightWood, Floor)
            .Add(Shop(), at: new(0.35f, Floor, 0.22f))
            .Add(OrderBoard(), at: new(-0.78f, Floor, -0.2f), yaw: 35)
            .Add(Freight.Goods(), at: new(-0.72f, Floor, 0.36f))
            .Add(Kit.Sack(contents: Palette.Wheat), at: new(0.93f, Floor, -0.45f))
            .Add(Kit.Churn(), at: new(-0.38f, Floor, -0.46f), scale: 0.85f)
            .PinAt(1.55f, x: 0.35f, z: 0.2f)
            .Animate(Clip.Loop(3.4f).Swing("Scales", Channel.Roll, 9).Swing("Notice", Channel.Pitch, 14, times: 3));

    /// <summary>
    /// Fittings go on at half the width or depth, measured from the middle of the shop: 0.625 for
    /// the side windows, 0.33 for the door and hatch. The awning and lantern add a little to that
    /// to stand clear of the wall.
    /// </summary>
    private static Model Shop() =>
        Kit.PlankWalls(Width, Depth, Height, Palette.Plaster, posts: Palette.Wood)
            .Add(Kit.TimberGables(Width, Depth, Rise), at: new(0, Height, 0))
            .Add(Kit.Roof(Width, Depth, Rise, Palette.Verdigris, overhang: 0.1f), at: new(0, Height, 0))
            .Add(Signboard(), at: new(0, Height + 0.1f, -0.34f))
            .AddOn(Side.Left, Width / 2, Kit.Window(Palette.Red, flowers: true, width: 0.26f, height: 0.3f), y: 0.48f)
            .AddOn(Side.Right, Width / 2, Kit.Window(Palette.Red, width: 0.26f, height: 0.3f), y: 0.48f)
            .AddOn(Side.Back, Depth / 2, Kit.Door(Palette.Verdigris))
            .AddOn(Side.Front, Depth / 2, Hatch(), y: 0.36f)
            .AddOn(Side.Front, Depth / 2 + 0.04f, Kit.Awning(Width + 0.1f, 0.24f, Palette.Red), y: 0.86f)
            .AddOn(Side.Front, Depth / 2 + 0.1f, Kit.Lantern(), across: -0.64f, y: 0.5f)
            .Add(Produce(), at: new(-0.06f, 0, -0.62f));

    /// <summary>
    /// Two rows of jars interlock: red at -0.38 and -0.14, gold at -0.26 and -0.02, so the colours
    /// alternate every 0.12. Their y of 0.035 is the height of the ledge they stand on.
    /// </summary>
    private static Model Hatch() =>
        Kit.OnWall(0.95f, 0.4f, 0.02f, Palette.Wood)
            .Lamp()
            .Add(Kit.OnWall(1.05f, 0.035f, 0.13f, Palette.PaleWood))
            .AddRow(Jar(Palette.Red), 2, new(-0.38f, 0.035f, -0.07f), new(-0.14f, 0.035f, -0.07f))
            .AddRow(Jar(Palette.Gold), 2, new(-0.26f, 0.035f, -0.07f), new(-0.02f, 0.035f, -0.07f))
            .Add(Bakery.Loaf().Trim(), at: new(0.26f, 0.08f, -0.08f));

    private static Model Jar(Color contents) =>
        Shape
            .Cylinder(0.04f, 0.08f, contents, sides: 5)
            .Add(Shape.Cylinder(0.044f, 0.02f, Palette.White, sides: 5), at: new(0, 0.08f, 0))
            .Trim();

    /// <summary>
    /// Three crates on one stand, tilted to show what is in them.
    /// </summary>
    private static Model Produce()
    {
        Color[] colors = [Palette.Red, Palette.LightLeaf, Palette.Orange];
        var stand = Shape.Box(0.92f, 0.12f, 0.24f, Palette.Wood);
        // Taking 1 from the index centres three crates, at -0.32, 0 and 0.32. Another number of
        // colours needs a new offset and a wider stand.
        foreach (var (i, color) in colors.Index())
            stand.Add(
                Kit.CrateOf(Shape.Ball(0.068f, color, sides: 5).Glowing(0.1f)).Turned(pitch: -18),
                at: new(0.32f * (i - 1), 0.11f, 0),
                scale: 0.82f
            );
        return stand;
    }

    /// <summary>A pair of golden scales on a round board.</summary>
    private static Model Signboard()
    {
        // Its peak is at the origin, so a pan placed on the beam hangs below it.
        var pan = Shape.Prism(
            0.015f,
            Palette.Gold,
            (-0.05f, -0.085f),
            (0, 0),
            (0.05f, -0.085f),
            (0.03f, -0.11f),
            (-0.03f, -0.11f)
        );
        // The beam is centred on the origin of its part, so the Roll swing in Describe tips it
        // about its middle. The final move lifts the finished sign, moving part included.
        return Shape
            .Wheel(0.25f, 0.05f, Palette.Cream, sides: 12)
            .Add(Shape.Wheel(0.21f, 0.06f, Palette.BarnRed, sides: 12).Trim())
            .Add(Shape.Gable(0.07f, 0.3f, 0.015f, Palette.Gold).Trim(), at: new(0, -0.15f, -0.035f))
            .Part(
                "Scales",
                Shape
                    .Box(0.26f, 0.025f, 0.015f, Palette.Gold)
                    .AddPair(pan, at: new(0.115f, 0, 0))
                    .Glowing(0.15f)
                    .Trim(),
                at: new(0, 0.07f, -0.045f)
            )
            .Moved(0, 0.2f, 0);
    }

    /// <summary>
    /// The notices lie just in front of the board's face at -0.015. The last one is a part of its
    /// own because it flutters; its resting pitch of 14 is the same size as its swing in Describe.
    /// </summary>
    private static Model OrderBoard() =>
        new Model()
            .AddPair(Shape.Box(0.05f, 0.8f, 0.05f, Palette.Wood), at: new(0.25f, 0, 0))
            .Add(Shape.Box(0.48f, 0.46f, 0.03f, Palette.Verdigris), at: new(0, 0.3f, 0))
            .Add(Shape.Gable(0.66f, 0.13f, 0.1f, Palette.Terracotta), at: new(0, 0.78f, 0))
            .Add(Notice(Palette.White), at: new(-0.14f, 0.73f, -0.02f), roll: 6)
            .Add(Notice(Palette.Yellow), at: new(0, 0.72f, -0.02f), roll: -4)
            .Add(Notice(Palette.White), at: new(0.14f, 0.73f, -0.02f))
            .Add(Notice(Palette.Pink), at: new(-0.08f, 0.52f, -0.02f), roll: -7)
            .Part("Notice", Notice(Palette.White), at: new(0.08f, 0.52f, -0.022f), pitch: 14);

    /// <summary>
    /// Moved down by its full height at the end, which puts the origin on the top edge. A roll or
    /// swing then turns the paper as if it hung there, close to the red pin.
    /// </summary>
    private static Model Notice(Color paper) =>
        Shape
            .Panel(0.115f, 0.16f, paper)
            .Glowing(0.12f)
            .AddRow(Shape.Panel(0.07f, 0.012f, Palette.Slate), 3, new(0, 0.03f, -0.003f), new(0, 0.09f, -0.003f))
            .Add(Shape.Panel(0.025f, 0.025f, Palette.Red), at: new(0, 0.125f, -0.003f))
            .Moved(0, -0.16f, 0);
}
