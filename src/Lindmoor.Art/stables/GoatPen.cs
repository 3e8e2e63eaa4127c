/*
 * Puts together the model of the log hut and the climbing rocks. Describe starts from the shared
 * pen ground and rails, and adds the hut, boulders, stump, plank and trough. Hut stacks copies of
 * one Course of logs over a stone base and a dark core, then adds the roof, openings and
 * ornaments.
 */
namespace Lindmoor.Art;

/// <summary>A mountain hut of logs, and boulders with a plank to climb on.</summary>
public static class GoatPen
{
    /// <summary>
    /// The plank climbs from the stump to the tall boulder: 0.85 long at 32 degrees, it rises about
    /// 0.45 around its middle at 0.4. Move one of the three and the others must follow.
    /// </summary>
    public static Model Describe() =>
        Pen.Ground(Palette.Meadow.Shaded(0.92f), Kit.Tuft(Palette.DarkLeaf), seed: 5)
            .Add(Pen.Rails(Palette.Bark, 0, 1.3f))
            .Add(Hut(), at: new(0.65f, 0, 0.95f))
            .Add(Kit.Rock(0.45f, seed: 2).Scaled(1, 1.5f, 1), at: new(-0.62f, 0, 1.02f))
            .Add(Kit.Rock(0.26f, seed: 3, Palette.DarkStone), at: new(-1.1f, 0, 1.1f))
            .Add(Kit.Stump(0.14f), at: new(-1.15f, 0, 0.5f))
            .Add(Shape.Box(0.18f, 0.03f, 0.85f, Palette.PaleWood), at: new(-0.95f, 0.4f, 0.7f), yaw: 45, pitch: -32)
            .Add(Kit.Trough(0.42f, 0.2f, Palette.Hay), at: new(1.24f, 0, 0.15f), yaw: 90);

    private static Model Hut()
    {
        const float width = 1.2f,
            depth = 0.8f,
            height = 0.8f;
        // The logs bulge 0.04 beyond the nominal walls, so door and windows sit at 0.05 to stay in
        // front of them. Four courses between 0.34 and 0.75 lie about 0.137 apart, a little less
        // than a log's thickness of 0.14, which leaves no gaps.
        return Kit.StoneWalls(width, depth, 0.28f)
            .Add(Shape.Box(width - 0.04f, height, depth - 0.04f, Palette.DarkWood))
            .AddRow(Course(width, depth), 4, new(0, 0.34f, 0), new(0, height - 0.05f, 0))
            .Add(
                Kit.GableRoof(width, depth, 0.4f, Palette.Grass.Shaded(0.9f), Palette.PaleWood, 0.18f, Palette.Wood),
                at: new(0, height, 0)
            )
            .AddPair(
                Kit.Rock(0.09f).Add(Kit.Flower(Palette.Yellow, 0.1f), at: new(0.05f, 0, 0.3f)).Trim(),
                at: new(0.36f, 1.04f, -0.2f)
            )
            .AddOn(Side.Front, depth / 2 + 0.05f, Kit.Door(Palette.Red, 0.34f, 0.6f), across: -0.22f)
            .AddOn(
                Side.Front,
                depth / 2 + 0.05f,
                Kit.Window(flowers: true, width: 0.26f, height: 0.26f),
                across: 0.28f,
                y: 0.42f
            )
            .AddOn(Side.Back, depth / 2 + 0.05f, Kit.Window(Palette.Red, width: 0.26f, height: 0.26f), y: 0.42f)
            .Add(
                Shape.Lathe(Palette.Gold, 6, (0.08f, 0), (0.05f, 0.05f), (0.04f, 0.12f), (0, 0.15f)).Smooth().Trim(),
                at: new(0, 0.92f, -0.52f)
            );
    }

    /// <summary>
    /// One layer of four logs. Each is 0.16 longer than its wall, so the ends cross and stick out
    /// at the corners.
    /// </summary>
    private static Model Course(float width, float depth) =>
        new Model()
            .AddPair(Shape.Wheel(0.07f, depth + 0.16f, Palette.LightWood, sides: 5), at: new(width / 2 - 0.03f, 0, 0))
            .AddRing(
                Shape.Wheel(0.07f, width + 0.16f, Palette.LightWood, sides: 5).Turned(yaw: 90),
                2,
                depth / 2 - 0.03f
            )
            .Varied(0.1f)
            .Trim();
}
