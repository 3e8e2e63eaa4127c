/*
 * Turns a lathed jar into a kitchen and surrounds it with a cauldron, a table of jars and a crate.
 * Jar holds the building together: its walls, door and windows are set by Radius, and the cloth
 * from Gingham, the chimney and the strawberry by Height. Gingham is the one piece made face by
 * face, from rings of points.
 */
namespace Lindmoor.Art;

/// <summary>A kitchen built like a jam jar under its gingham cloth, with a pot on the boil outside. 2 × 2 cells.</summary>
public static class JamKitchen
{
    /// <summary>
    /// Describe turns the jar by 30 degrees, exactly one of twelve sides, so its flats keep their
    /// directions.
    /// </summary>
    private const int Sides = 12;
    private const float Radius = 0.66f;
    private const float Height = 1.38f;

    private static readonly Color Jam = Color.Hex(0xC22B50);

    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path, seed: 7)
            .Add(Jar(), at: new(0.2f, 0, 0.22f), yaw: 30)
            .Add(Kit.Cauldron(Jam), at: new(-0.68f, 0, -0.42f), yaw: 50)
            .Add(JarTable(), at: new(0.3f, 0, -0.76f))
            .Add(Kit.CrateOf(Shape.Ball(0.058f, Palette.Purple, sides: 5)), at: new(-0.74f, 0, 0.45f), yaw: 80)
            .Anchor("Servant", new(0.82f, 0, -0.75f), yaw: -70)
            .PinAt(1.7f, x: 0.2f, z: 0.22f)
            .Animate(Clip.Loop(1.8f).Spin("Spoon", Channel.Yaw));

    /// <summary>
    /// Twelve flats lie at 0.66 × cos 15° ≈ 0.64, so a door at 0.65 is not buried in the wall. The
    /// three windows are 120 degrees apart, and their yaw of 60 keeps them off the door at the
    /// front.
    /// </summary>
    private static Model Jar() =>
        Shape
            .Lathe(Jam, Sides, (Radius, 0), (Radius, 1.02f), (0.54f, 1.22f), (0.54f, Height))
            .Smooth(0.6f)
            .Add(Shape.Cylinder(Radius + 0.05f, 0.14f, Palette.Stone, Sides).Mottled(0.08f))
            .Add(Shape.Band(Radius + 0.008f, 0.46f, Palette.Cream, Sides), at: new(0, 0.38f, 0))
            .Add(Gingham(), at: new(0, Height, 0))
            .Add(
                Shape
                    .Cylinder(0.07f, 0.42f, Palette.Copper, sides: 6)
                    .Add(Shape.Cone(0.13f, 0.1f, Palette.Copper, sides: 6), at: new(0, 0.44f, 0)),
                at: new(0.2f, Height, 0.25f)
            )
            .Attach("Smoke", Effects.Smoke, at: new(0.2f, Height + 0.55f, 0.25f))
            .Add(Strawberry(), at: new(-0.12f, Height + 0.1f, -0.05f), roll: 14)
            .AddOn(Side.Front, Radius - 0.01f, Kit.Door(Palette.Verdigris, 0.3f, 0.64f), y: 0.14f)
            .AddOn(Side.Front, Radius, Kit.Steps(0.36f))
            .AddRing(
                Kit.Window(Palette.Verdigris, flowers: true, 0.26f, 0.3f),
                3,
                Radius - 0.01f,
                at: new(0, 0.47f, 0),
                yaw: 60
            );

    /// <summary>
    /// Each fold is a ring, from the centre to the hem. The first radius is 0.01 rather than zero,
    /// so the innermost faces keep four distinct corners.
    /// </summary>
    private static Model Gingham()
    {
        (float Radius, float Y)[] folds =
        [
            (0.01f, 0.13f),
            (0.22f, 0.12f),
            (0.42f, 0.09f),
            (0.59f, 0.02f),
            (0.6f, -0.12f),
            (0.76f, -0.27f),
        ];
        Color[] threads = [Palette.White, Palette.Blush, Palette.Red];
        // Must stay even: otherwise the last check would repeat the tone of the first, and the
        // raised and lowered points of the hem would not meet at the seam.
        const int checks = 16;
        var cloth = Shape.Band(0.615f, 0.04f, Palette.Thatch, checks).Moved(0, -0.13f, 0);
        for (var row = 0; row < folds.Length - 1; row++)
        for (var i = 0; i < checks; i++)
            cloth.Add(
                Shape.Face(threads[row % 2 + i % 2], At(row, i), At(row + 1, i), At(row + 1, i + 1), At(row, i + 1))
            );
        return cloth;

        Vector3 At(int row, int i)
        {
            // Only the hem is ruffled, with every second point raised by 0.06, from -0.27 to
            // -0.21.
            var ruffle = row == folds.Length - 1 ? i % 2 * 0.06f : 0;
            // The half step puts the points at 11.25, 33.75 degrees and so on, which leaves a flat
            // facing straight ahead. Point 16 comes to 371.25 degrees, the same place as point 0,
            // and closes the ring.
            return Rotations
                .Yaw(360f * (i + 0.5f) / checks)
                .Apply(new Vector3(0, folds[row].Y + ruffle, folds[row].Radius));
        }
    }

    private static Model Strawberry() =>
        Shape
            .Lathe(Palette.Red, 7, (0.05f, 0), (0.19f, 0.18f), (0.19f, 0.3f), (0.08f, 0.38f))
            .Smooth()
            .AddRing(Shape.Panel(0.025f, 0.04f, Palette.Yellow), 7, 0.175f, at: new(0, 0.21f, 0))
            .AddRing(
                Shape.Sheet(Palette.Leaf, new(-0.06f, 0.04f, 0), new(0.06f, 0.04f, 0), new(0, -0.02f, -0.18f)),
                5,
                0.02f,
                at: new(0, 0.36f, 0)
            )
            .Add(Shape.Cone(0.03f, 0.14f, Palette.DarkLeaf, sides: 4), at: new(0, 0.38f, 0));

    private static Model JarTable()
    {
        var table = Kit.Table(0.6f, 0.26f, 0.24f);
        foreach (var (i, jam) in new[] { Jam, Palette.Orange, Palette.Purple }.Index())
            table.Add(
                Shape
                    .Cylinder(0.065f, 0.12f, jam, sides: 6)
                    .Add(Shape.Cylinder(0.075f, 0.035f, Palette.White, sides: 6, top: 0.06f), at: new(0, 0.12f, 0))
                    .Trim(),
                at: new(0.19f * (i - 1), 0.24f, 0)
            );
        return table;
    }
}
