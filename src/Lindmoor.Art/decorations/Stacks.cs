/*
 * Builds two separate models, a woodshed with a chopping block and a haystack with a sleeper. Both
 * put their pieces on an apron and use Ornament.NowAndThen without an idle clip, so they rest
 * until triggered. The loops here drop the results of Add and AddRow, relying on those calls to
 * change the model they are made on.
 */
namespace Lindmoor.Art;

/// <summary>Firewood and hay, one cell each.</summary>
public static class Stacks
{
    public static Model Firewood() =>
        Kit.Apron(0.95f, 0.95f, Palette.Path, seed: 3)
            .Add(Woodshed(), at: new(0.03f, 0, 0.2f))
            .Add(Kit.Stump(0.12f), at: new(-0.2f, 0, -0.3f))
            .Part("Axe", Axe(), at: new(-0.2f, 0.14f, -0.3f), roll: -8)
            .Add(Kit.Log(0.22f, 0.05f), at: new(0.22f, 0.045f, -0.32f), yaw: 60)
            .Add(Kit.Strewn(Shape.Patch(0.06f, 0.025f, Palette.Cream), 6, 0.7f, 0.3f), at: new(0, 0, -0.28f))
            .PinAt(0.8f)
            .Animate(Ornament.NowAndThen(Clip.Once(0.7f).Wobble("Axe", Channel.Roll, 9)));

    /// <summary>Somebody is asleep in it: only his boots show.</summary>
    public static Model Hay()
    {
        // Three layers are gathered here first, so that the whole stack goes onto the apron as one
        // piece.
        var stack = new Model();
        for (var layer = 0; layer < 3; layer++)
        {
            // The radii are 0.42, 0.335 and 0.25.
            var radius = 0.42f - 0.085f * layer;
            // The last layer closes to a point, while the lower two stay open at the top, where
            // the next one covers them.
            var straw = Shape.Lathe(
                Palette.Hay.Shaded(0.96f + 0.06f * layer),
                9,
                (radius, 0),
                (radius * 0.9f, 0.16f),
                (layer < 2 ? radius * 0.66f : 0, 0.32f)
            );
            // Layers are 0.32 high but only 0.25 apart, so each sinks 0.07 into the one below. A
            // yaw of 20 is half of a nine-sided step and staggers the edges.
            stack
                .Add(straw.Smooth(0.5f).Mottled(0.07f), at: new(0, 0.25f * layer, 0), yaw: 20 * layer)
                .AddRing(
                    Kit.Blade(0.14f, 0.05f, Palette.Wheat).Turned(pitch: -100).Fine(),
                    7,
                    radius * 0.88f,
                    at: new(0, 0.25f * layer + 0.08f, 0),
                    yaw: 33 * layer
                );
        }
        // PartPair turns "Boot" into "LeftBoot" and "RightBoot", the names the clip uses. The
        // extra model lets the yaw of 25 carry the pair round the stack together.
        return Kit.Apron(0.98f, 0.98f, Palette.Wheat, seed: 6)
            .Add(stack)
            .Add(Shape.Cylinder(0.025f, 0.98f, Palette.Wood, sides: 4))
            .Add(Kit.HayFork(), at: new(-0.47f, 0, 0.14f), yaw: 100, pitch: 20)
            .Add(new Model().PartPair("Boot", Boot(), at: new(0.07f, 0.06f, -0.36f), roll: -12), yaw: 25)
            .PinAt(1)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(1.6f).Wobble("LeftBoot", Channel.Roll, 25).Wobble("RightBoot", Channel.Roll, -25)
                )
            );
    }

    private static Model Woodshed()
    {
        var log = Kit.Log(0.46f, 0.075f)
            .Recolored(Palette.Bark, Palette.LightWood)
            .Recolored(Palette.PaleWood, Palette.Sand)
            .Trim();
        var shed = Kit.CornerPosts(0.74f, 0.32f, 0.56f, Palette.Wood, thickness: 0.055f)
            .Add(Kit.Roof(0.72f, 0.3f, 0.13f, Palette.Verdigris, overhang: 0.06f), at: new(0, 0.56f, 0.03f));
        for (var row = 0; row < 3; row++)
        {
            // Even rows hold five logs and odd rows four on a narrower span, so that the logs of
            // one row rest in the gaps of the next.
            var (x, y) = (row % 2 == 0 ? 0.27f : 0.2f, 0.07f + 0.125f * row);
            shed.AddRow(log, row % 2 == 0 ? 5 : 4, new(-x, y, -0.04f), new(x, y, -0.04f));
        }
        return shed;
    }

    /// <summary>
    /// The cutting edge is just below 0, so the axe bites into the stump and rocks about that
    /// point.
    /// </summary>
    private static Model Axe() =>
        Shape
            .Prism(0.025f, Palette.Steel, (-0.06f, -0.01f), (-0.03f, 0.12f), (0.03f, 0.12f), (0.06f, -0.01f))
            .Add(Shape.Beam(new(-0.05f, 0.07f, 0), new(0.28f, 0.2f, 0), 0.03f, Palette.Red));

    private static Model Boot() =>
        Shape
            .Rod(new(0, 0, 0.04f), new(0, 0, -0.1f), 0.045f, Palette.Cornflower)
            .Add(Shape.Taper(0.085f, 0.17f, 0.08f, 0.07f, 0.05f, Palette.DarkWood), at: new(0, -0.05f, -0.12f));
}
