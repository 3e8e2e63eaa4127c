/*
 * Lays out the farmhouse's front yard: paths first, then the fence, the furniture and the plants,
 * each built about its own origin and placed by Yard. The fence takes its gaps from GateX and
 * GateWidth, so the gates, the arch and the fence move together when those change. The washing
 * line brings its own looping clip, whose names must match its parts.
 */
namespace Lindmoor.Art;

// Visitors stroll over the middle of the yard, so everything in it keeps to the edges; what stands tall keeps a step
// inside them, so that it never seems to stand in a field beside the yard.
partial class Farmhouse
{
    /// <summary>
    /// The z of the front fence; the gates, the arch, the mailbox and the path anchors near the
    /// gates are set from it, so they follow when it moves.
    /// </summary>
    private const float Front = -3.5f;
    /// <summary>
    /// The x of the side fences, to either side of the middle. Their posts are 0.09 wide and so
    /// reach 1.995.
    /// </summary>
    private const float Edge = 1.95f;

    /// <summary>
    /// The arch goes over the entry gate alone, at -GateX. The washing line is built along x and
    /// turned by 90 degrees, which puts its posts at z = -1.75 and -0.05.
    /// </summary>
    private static Model Yard() =>
        Paths()
            .Add(YardFence())
            .Add(RoseArch(), at: new(-GateX, 0, Front))
            .Add(Mailbox(), at: new(0, 0, Front - 0.14f))
            .Add(Border(), at: new(-1.72f, 0, -1.6f))
            .Part("Washing", WashingLine(), at: new(1.45f, 0, -0.9f), yaw: 90)
            .Add(Kennel(), at: new(1.32f, 0, 0.66f), yaw: 25)
            .Add(GardenSeat(), at: new(0.52f, 0, 0.55f))
            .Add(Blooming(Palette.Pink, seed: 1), at: new(0.95f, 0, 1.08f), scale: 0.7f)
            .Add(Blooming(Palette.White, seed: 2), at: new(-1.25f, 0, 0.92f))
            .Add(Blooming(Palette.Yellow, seed: 3), at: new(1.6f, 0, -3.12f))
            .Add(Blooming(Palette.Red, seed: 4), at: new(0, 0, -3.18f), scale: 0.8f)
            .Attach("Butterflies", Effects.Butterflies, at: new(-1.5f, 0.5f, -1.6f));

    /// <summary>
    /// The flat pieces overlap, so those that meet get heights a few thousandths apart; at one
    /// height their faces would flicker through each other.
    /// </summary>
    private static Model Paths() =>
        new Model()
            .Add(Shape.Disc(1.25f, Palette.Path, sides: 20), at: new(0, -0.012f, -1.45f))
            .AddPair(Kit.Apron(0.66f, 2.2f, Palette.Path, seed: 1), at: new(GateX, -0.014f, -2.75f))
            .Add(Kit.Apron(0.8f, 2.2f, Palette.Path, seed: 2), at: new(-0.25f, -0.016f, 0.3f))
            .Varied(0)
            .Add(Kit.Flagstones(5, new(-0.25f, -0.02f, 0.72f), new(-0.15f, -0.02f, -0.45f)))
            .Add(Cobbles(), at: new(0, -0.008f, -1.45f))
            .Trim();

    private static Model Cobbles()
    {
        var cobbles = Shape.Disc(0.13f, Palette.Stone.Shaded(1.15f), sides: 8);
        for (var ring = 1; ring <= 3; ring++)
        {
            var stone = Shape.Disc(
                0.105f,
                ring == 2 ? Palette.Brick.Shaded(1.12f) : Palette.Stone.Shaded(1.15f),
                sides: 6
            );
            // Rings of 7, 13 and 19 stones at radii 0.23, 0.43 and 0.63 keep the stones about 0.21
            // apart, which is the width of one. Change the count and the radius together. The yaw
            // staggers the rings.
            cobbles.AddRing(stone, 1 + 6 * ring, 0.03f + 0.2f * ring, yaw: 17 * ring);
        }
        return cobbles.Varied();
    }

    /// <summary>
    /// The two slats of the back, at heights 0.26 and 0.36, rest against a pair of posts that rise
    /// just behind them from the ground.
    /// </summary>
    private static Model GardenSeat() =>
        Kit.Table(0.7f, 0.22f, 0.2f, Palette.Teal)
            .AddPair(Shape.Box(0.04f, 0.42f, 0.03f, Palette.Wood), at: new(0.28f, 0, 0.12f))
            .AddRow(Shape.Box(0.7f, 0.07f, 0.025f, Palette.Teal), 2, new(0, 0.26f, 0.1f), new(0, 0.36f, 0.1f));

    private static Model YardFence()
    {
        // These come to 1.15 and 0.45, the outer and inner edges of a gate opening. The front
        // fence is thus 0.9 long between the gates and 0.8 long beyond each one.
        const float gateside = GateX + GateWidth / 2,
            between = GateX - GateWidth / 2,
            length = 3.9f;
        // The post is sunk by 0.03 so that its foot stays hidden in the ground, which leaves the
        // shaft's top at 0.4.
        var post = Shape
            .Box(0.09f, 0.43f, 0.09f, Palette.Whitewash)
            .Add(Shape.Cone(0.085f, 0.07f, Palette.Whitewash, sides: 4).Trim(), at: new(0, 0.43f, 0))
            .Moved(0, -0.03f, 0);
        // The left side runs the full length, from z = -3.5 to 0.4, while the right stops after a
        // third, at -2.2. Four posts on the left and two on the right both stand 1.3 apart, so a
        // new length keeps them even.
        return new Model()
            .Add(Kit.Pickets(2 * between), at: new(0, 0, Front))
            .AddPair(Kit.Pickets(Edge - gateside), at: new((Edge + gateside) / 2, 0, Front))
            .AddPair(post, at: new(between, 0, Front))
            .AddPair(post, at: new(gateside, 0, Front))
            .Add(Kit.Pickets(length), at: new(-Edge, 0, Front + length / 2), yaw: 90)
            .Add(Kit.Pickets(length / 3), at: new(Edge, 0, Front + length / 6), yaw: 90)
            .AddRow(post, 4, new(-Edge, 0, Front), new(-Edge, 0, Front + length))
            .AddRow(post, 2, new(Edge, 0, Front), new(Edge, 0, Front + length / 3));
    }

    private static Model RoseArch()
    {
        // Half of the arch, from foot to crown, which AddPair mirrors. The foot, at x = 0.36 and y
        // = 0.4, lands on top of a gate post, as those stand 0.35 from the gate's middle.
        Vector3[] bow = [new(0.36f, 0.4f, 0), new(0.38f, 0.72f, 0), new(0.3f, 0.98f, 0), new(0.11f, 1.12f, 0)];
        var half = Shape.Beam(bow[0], bow[1], 0.05f, Palette.Whitewash);
        // Index comes before Skip, so i runs from 1 to 3 and matches the place in bow. The chain's
        // result is dropped: Add changes half itself.
        foreach (var (i, at) in bow.Index().Skip(1))
            half.Add(Shape.Blob(0.14f, 0.16f, 0.12f, Palette.DarkLeaf, i, sides: 5), at)
                .Add(Shape.Ball(0.055f, Palette.Pink, sides: 4), at + new Vector3(0.03f, 0.04f, -0.11f))
                .Add(Shape.Ball(0.05f, Palette.Red, sides: 4), at + new Vector3(0.07f, 0.11f, 0.05f));
        return new Model().AddPair(half);
    }

    /// <summary>
    /// The red box starts at z = 0.1 and is 0.24 deep, so its front lies at -0.14; the cream panel
    /// at 0.145 stands just clear of it.
    /// </summary>
    private static Model Mailbox() =>
        Shape
            .Box(0.05f, 0.4f, 0.05f, Palette.Wood)
            .Add(Kit.Arch(0.16f, 0.16f, Palette.Red, depth: 0.24f), at: new(0, 0.4f, 0.1f))
            .AddOn(Side.Front, 0.145f, Shape.Panel(0.1f, 0.025f, Palette.Cream), y: 0.47f);

    private static Model Border()
    {
        Color[] petals = [Palette.Red, Palette.Yellow, Palette.White, Palette.Purple, Palette.Pink];
        var bed = Shape.Taper(0.36f, 0.06f, 3.3f, 0.3f, 3.24f, Palette.DarkSoil).Moved(0, -0.03f, 0);
        // Flowers stand from z = -1.5 to 1.44 in steps of 0.21, within the 3.3 long bed. The five
        // colours come round three times, and noise taken from the index shifts and scales each
        // plant.
        for (var i = 0; i < 15; i++)
            bed.Add(
                Kit.Flower(petals[i % petals.Length], 0.22f).Add(Kit.Tuft()),
                at: new(0.07f * Noise.Signed(i), 0.02f, -1.5f + 0.21f * i),
                yaw: 50 * i,
                scale: 1.7f + 0.3f * Noise.Signed(i, 1)
            );
        return bed;
    }

    /// <summary>
    /// The seed shapes the bush alone; the blossoms keep their places, five around it and one on
    /// top, so a much smaller or larger bush would bury them or leave them in the air.
    /// </summary>
    private static Model Blooming(Color blossom, int seed) =>
        Kit.Bush(seed: seed)
            .AddRing(Shape.Ball(0.045f, blossom, sides: 4), 5, 0.21f, at: new(0, 0.27f, 0))
            .Add(Shape.Ball(0.045f, blossom, sides: 4), at: new(0, 0.39f, 0));

    /// <summary>
    /// Each piece of washing is drawn with its top edge at y = 0 and hung at the height of the
    /// line, so that a pitch swings it from the line. The phases keep the three from swinging in
    /// step.
    /// </summary>
    private static Model WashingLine()
    {
        const float height = 0.85f;
        var shirt = Shape.Prism(
            0.015f,
            Palette.Blue,
            (-0.2f, 0),
            (0.2f, 0),
            (0.2f, -0.12f),
            (0.11f, -0.11f),
            (0.11f, -0.33f),
            (-0.11f, -0.33f),
            (-0.11f, -0.11f),
            (-0.2f, -0.12f)
        );
        // The red stripe is slightly wider and thicker than the sheet, so it shows on both faces.
        // The move down by the sheet's full height brings the top edge to the origin.
        var sheet = Shape
            .Box(0.46f, 0.46f, 0.015f, Palette.White)
            .Add(Shape.Box(0.462f, 0.05f, 0.02f, Palette.Red), at: new(0, 0.06f, 0))
            .Moved(0, -0.46f, 0);
        var trousers = Shape.Prism(
            0.015f,
            Palette.Yellow,
            (-0.11f, 0),
            (0.11f, 0),
            (0.14f, -0.36f),
            (0.03f, -0.36f),
            (0, -0.13f),
            (-0.03f, -0.36f),
            (-0.14f, -0.36f)
        );
        return new Model()
            .AddPair(Shape.Box(0.05f, height + 0.06f, 0.05f, Palette.Wood), at: new(0.85f, -0.03f, 0))
            .Add(Shape.Box(1.7f, 0.014f, 0.014f, Palette.Cream).Trim(), at: new(0, height, 0))
            .Part("Shirt", shirt, at: new(0.53f, height, 0))
            .Part("Sheet", sheet, at: new(0.02f, height, 0))
            .Part("Trousers", trousers, at: new(-0.48f, height, 0))
            .Animate(
                Clip.Loop(2.8f)
                    .Swing("Shirt", Channel.Pitch, 16)
                    .Swing("Sheet", Channel.Pitch, 12, phase: 0.15f)
                    .Swing("Trousers", Channel.Pitch, 18, phase: 0.3f)
            );
    }

    /// <summary>
    /// The dark arch is just 0.005 deep and lies on the front wall, 0.46 / 2 from the middle, so
    /// the doorway is a flat shape and not a hole.
    /// </summary>
    private static Model Kennel() =>
        Shape
            .Box(0.42f, 0.3f, 0.46f, Palette.PaleWood)
            .Add(Kit.GableRoof(0.42f, 0.46f, 0.18f, Palette.Cornflower, Palette.PaleWood, 0.05f), at: new(0, 0.3f, 0))
            .AddOn(Side.Front, 0.23f, Kit.Arch(0.22f, 0.28f, Palette.Coal, depth: 0.005f))
            .Add(Shape.Cylinder(0.07f, 0.04f, Palette.Red, sides: 6), at: new(-0.2f, 0, -0.38f));
}
