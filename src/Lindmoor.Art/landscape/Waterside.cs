/*
 * Builds the models for the water and its edge from simple shapes, with the waterline of what
 * floats at y = 0. Undergrowth strews the reeds, lilies and boulders along the shore, while Valley
 * sets out the ducks, boat, buoys and streaks of current one by one. Larger models are put
 * together from smaller ones here, such as Lilies from LilyPad and DuckFamily from Duck. Where a
 * model moves, its clip finds the moving part by name, so the two names must match.
 */
namespace Lindmoor.Art;

/// <summary>What grows, floats and swims at the water's edge.</summary>
internal static class Waterside
{
    public static Model Reeds()
    {
        // The stalk is 0.6 tall and its brown head reaches from 0.38 to 0.51, which leaves a thin
        // tip showing above.
        var cattail = Shape
            .Cone(0.014f, 0.6f, Palette.LightLeaf, sides: 3)
            .Add(Shape.Cylinder(0.028f, 0.13f, Palette.Wood, sides: 3), at: new(0, 0.38f, 0));
        return new Model()
            .AddRing(Kit.Blade(0.4f, 0.06f, Palette.Leaf.Shaded(1.1f), lean: 0.3f), 5, radius: 0.05f)
            .Add(cattail, roll: 7)
            .Add(cattail, at: new(0.07f, 0, 0.03f), roll: -10, scale: 0.8f)
            .Swaying()
            .Trim()
            .Made(Valley.Reeds);
    }

    /// <summary>
    /// A fan around the centre with seven rim points, from 18 to 342 degrees in steps of 54. The 36
    /// degrees left open around +z make the notch of the leaf.
    /// </summary>
    public static Model LilyPad(float radius = 0.13f) =>
        Shape
            .Face(
                Palette.Leaf,
                [
                    default,
                    .. Enumerable.Range(0, 7).Select(i => Rotations.Yaw(18 + 54 * i).Apply(Vector3.UnitZ * radius)),
                ]
            )
            .Moved(0, 0.01f, 0)
            .Varied();

    /// <summary>
    /// Turns the pads differently so that their notches don't line up. The blossom sits at 0.015,
    /// just above the first pad at 0.01.
    /// </summary>
    public static Model Lilies() =>
        LilyPad()
            .Add(LilyPad(0.09f), at: new(0.24f, 0, 0.06f), yaw: 120)
            .Add(LilyPad(0.075f), at: new(0.04f, 0, -0.23f), yaw: 230)
            .AddRing(Kit.Blade(0.06f, 0.06f, Palette.Pink, lean: 1), 5, radius: 0.015f, at: new(0, 0.015f, 0))
            .Add(Shape.Cone(0.025f, 0.05f, Palette.Yellow, sides: 4), at: new(0, 0.015f, 0))
            .Fine();

    public static Model Boulders() =>
        Kit.Rock(0.2f, seed: 3)
            .Add(
                Shape.Cylinder(0.11f, 0.08f, Palette.Stone.Shaded(0.9f), sides: 5, top: 0.06f),
                at: new(0.24f, 0, 0.08f)
            );

    /// <summary>A duck leads her ducklings round and round.</summary>
    public static Model DuckFamily(float radius)
    {
        // Ducks face +z, so one at -radius on the x axis already heads along the circle, and
        // turning the family about its middle makes it swim.
        var family = new Model().Add(Duck(Palette.White), at: new(-radius, 0, 0));
        // Turns a distance along the circle into an angle, so the ducklings keep their spacing on
        // a circle of any size: the first, 0.33 behind, is 45 degrees back at radius 0.42 but
        // about 12 at 1.6. The radius must be above zero.
        for (var i = 0; i < 3; i++)
            family.Add(
                Duck(Palette.Yellow).Scaled(0.6f).Moved(-radius, 0, 0),
                yaw: -float.RadiansToDegrees((0.33f + 0.24f * i) / radius)
            );
        // The loop lasts longer on a wider circle, 18.9 for radius 0.42 and 72 for 1.6, so that
        // every family swims at the same pace.
        return new Model()
            .Part("Family", family.Bare().Trim())
            .Animate(Clip.Loop(45 * radius).Spin("Family", Channel.Yaw).Swing("Family", Channel.Y, 0.005f, times: 12));
    }

    /// <summary>Faces +z, with its waterline at y = 0.</summary>
    public static Model RowingBoat(Color paint)
    {
        (float X, float Z)[] half = [(0.17f, -0.45f), (0.24f, -0.15f), (0.23f, 0.15f), (0.14f, 0.4f), (0, 0.56f)];
        var side = new Model();
        // Pairs each point of the rim with the next one, five stretches in all. The added first
        // point closes half of the flat stern, and both ends lie at x = 0, where the mirrored side
        // meets them.
        foreach (var (from, to) in half.Prepend((X: 0, Z: -0.45f)).Zip(half))
        {
            // Keel pulls a rim point in to 0.8 of its distance from the middle and down to the
            // waterline: (0.24, 0.15, -0.15) becomes (0.192, 0, -0.12).
            var (a, b) = (new Vector3(from.X, 0.15f, from.Z), new Vector3(to.X, 0.15f, to.Z));
            Vector3 Keel(Vector3 rim) => (rim * 0.8f) with { Y = 0 };
            // A face shows from one side, so the hull takes a second one with its corners reversed
            // for the inside. The floor is a triangle to the middle, raised by 0.03.
            side.Add(Shape.Face(paint, Keel(a), a, b, Keel(b)))
                .Add(Shape.Face(Palette.LightWood, Keel(b), b, a, Keel(a)))
                .Add(Shape.Face(Palette.Wood, default, Keel(b), Keel(a)).Moved(0, 0.03f, 0))
                .Add(Shape.Beam(a, b, 0.035f, Palette.Whitewash).Trim());
        }
        // Mirrors the half hull, then adds two benches and an oar. The oar's blade is yawed by 28
        // degrees to follow the shaft, which runs 0.38 across and 0.7 along.
        return new Model()
            .AddPair(side)
            .AddRow(
                Shape.Box(0.42f, 0.025f, 0.11f, Palette.PaleWood).Trim(),
                2,
                new(0, 0.1f, -0.2f),
                new(0, 0.1f, 0.15f)
            )
            .Add(Shape.Beam(new(-0.08f, 0.13f, -0.3f), new(0.3f, 0.19f, 0.4f), 0.025f, Palette.PaleWood))
            .Add(Shape.Box(0.08f, 0.015f, 0.2f, Palette.PaleWood), at: new(0.33f, 0.19f, 0.46f), yaw: 28)
            .Bare();
    }

    /// <summary>
    /// Roll and pitch swing out of step, so the buoy reels about instead of rocking along one line.
    /// The white band narrows with the float beneath it and stands out by less than 0.01.
    /// </summary>
    public static Model Buoy() =>
        new Model()
            .Part(
                "Float",
                Shape
                    .Lathe(Palette.Red, 7, (0.17f, -0.03f), (0.19f, 0.08f), (0.09f, 0.16f), (0.04f, 0.45f))
                    .Add(Shape.Cylinder(0.085f, 0.1f, Palette.White, sides: 7, top: 0.068f), at: new(0, 0.23f, 0))
                    .Add(Shape.Ball(0.06f, Palette.Gold, sides: 5).Lamp(), at: new(0, 0.49f, 0))
            )
            .Animate(Clip.Loop(3.4f).Swing("Float", Channel.Roll, 8).Swing("Float", Channel.Pitch, 5, phase: 0.3f));

    /// <summary>Streaks of foam that drift along -z.</summary>
    public static Node Current() =>
        Effects.Lasting(
            new(Shape.Disc(0.5f, Color.White, sides: 4).Turned(yaw: 45).Scaled(0.07f, 1, 1).ToMesh())
            {
                Rate = 2.5f,
                Lifetime = 2.5f,
                Area = new(0.7f, 0, 3),
                Velocity = new(0, 0, -0.35f),
                Size = 0.34f,
                SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
                Colors = [Palette.Foam],
            }
        );

    /// <summary>
    /// Faces +z, which DuckFamily relies on. The body is raised by less than half its height, so
    /// that its belly lies under the waterline.
    /// </summary>
    public static Model Duck(Color feathers) =>
        Shape
            .Ellipsoid(0.09f, 0.075f, 0.13f, feathers, sides: 6)
            .Moved(0, 0.035f, 0)
            .Add(Shape.Cone(0.05f, 0.11f, feathers, sides: 4), at: new(0, 0.05f, -0.08f), pitch: -55)
            .Add(Shape.Ball(0.062f, feathers, sides: 6), at: new(0, 0.15f, 0.08f))
            .Add(Shape.Box(0.05f, 0.02f, 0.06f, Palette.Orange), at: new(0, 0.13f, 0.15f))
            .AddPair(Shape.Ball(0.012f, Palette.Black, sides: 3), at: new(0.042f, 0.17f, 0.115f));
}
