/*
 * Builds the lighthouse from the ground up: an apron with rocks and a path, the striped tower with
 * its lamp room, and the keeper's hut. The measures of the tower come from RadiusAt and the
 * constants, so stripes, windows and gallery stay fitted to one another. The clip in Describe
 * moves "Night" and "Vane", parts that are made deep inside in LampRoom, so their names must agree
 * in both places.
 */
namespace Lindmoor.Art;

/// <summary>A striped tower on rocks with the keeper's hut at its foot. Its beams, the part "Night", sweep round. 2 × 2 cells.</summary>
public static class Lighthouse
{
    private const int Sides = 10;
    private const int Stripes = 5;
    private const float Foot = 0.3f;
    private const float GalleryHeight = 2.2f;

    /// <summary>
    /// Turned by 36 degrees, the tower's door looks towards the flagstones. The pin repeats the
    /// tower's x and z and has to move with it.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(2, 2, Palette.Sand, seed: 12)
            .Add(Tower(), at: new(0.2f, 0, 0.2f), yaw: 36)
            .Add(Hut(), at: new(-0.5f, 0, 0.45f))
            .Add(Kit.Rock(0.3f, seed: 1), at: new(0.72f, 0, -0.35f))
            .Add(Kit.Rock(0.18f, seed: 2, Palette.DarkStone), at: new(0.5f, 0, -0.64f))
            .Add(Kit.Rock(0.3f, seed: 3), at: new(0.62f, 0, 0.74f))
            .Add(Kit.Flagstones(3, new(-0.4f, 0, -0.55f), new(-0.7f, 0, -0.85f), radius: 0.1f))
            .Add(Kit.Barrel(), at: new(-0.78f, 0, -0.12f))
            .Add(Kit.Strewn(Kit.Tuft(height: 0.2f), 8, 1.8f, 1.8f))
            .PinAt(3.1f, x: 0.2f, z: 0.2f)
            .Animate(Clip.Loop(9).Spin("Night", Channel.Yaw).Swing("Vane", Channel.Yaw, 30, times: 2));

    private static Model Tower()
    {
        // The five stripes share the height between foot and gallery, (2.2 - 0.3) / 5 = 0.38 each.
        // With an odd number of them, both the lowest and the highest are white.
        const float stripeHeight = (GalleryHeight - Foot) / Stripes;
        var tower = Shape.Cylinder(0.66f, Foot, Palette.Stone, Sides, top: 0.61f).Mottled(0.1f);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var y = Foot + stripe * stripeHeight;
            var paint = stripe % 2 == 0 ? Palette.Whitewash : Palette.Red;
            // Each stripe ends with the radius at which the next begins, so the wall tapers
            // without a step.
            tower.Add(
                Shape.Cylinder(RadiusAt(y), stripeHeight, paint, Sides, RadiusAt(y + stripeHeight)).Mottled(0.025f),
                at: new(0, y, 0)
            );
        }
        return tower
            .AddOn(Side.Front, 0.45f, Kit.Arch(0.46f, 0.86f, Palette.Stone.Shaded(1.1f), depth: 0.19f))
            .AddOn(Side.Front, 0.64f, Kit.Door(Palette.Cornflower, 0.26f, 0.52f), y: Kit.PlinthHeight)
            .AddOn(Side.Front, 0.64f, Kit.Steps(0.4f))
            .AddRing(Kit.RoundWindow(0.1f, Palette.Gold), 2, RadiusAt(1.25f) - 0.02f, at: new(0, 1.25f, 0))
            .AddRing(Kit.RoundWindow(0.08f, Palette.Gold), 5, RadiusAt(1.95f) - 0.02f, at: new(0, 1.95f, 0))
            .Add(LampRoom(), at: new(0, GalleryHeight, 0));
    }

    /// <summary>
    /// The tower's radius at a height above the ground, not above the foot: 0.6 at 0, about 0.45 at
    /// 1.25 and 0.34 at the gallery. Windows are set 0.02 deeper than this, to sit in the flat
    /// sides.
    /// </summary>
    private static float RadiusAt(float y) => float.Lerp(0.6f, 0.34f, y / GalleryHeight);

    /// <summary>
    /// Heights here count from the gallery floor. The glass runs from 0.16 to 0.52, where the roof
    /// begins, and the beams start at its middle, 0.34. They are a mirrored pair, each tipped by 92
    /// degrees to lie almost level, and stay hidden until "Night" is shown. The bird's place, about
    /// 0.51 from the middle, puts it on the railing.
    /// </summary>
    private static Model LampRoom() =>
        Shape
            .Lathe(Palette.Slate, Sides, (0.35f, -0.12f), (0.55f, 0), (0.55f, 0.05f))
            .AddRing(Shape.Box(0.025f, 0.24f, 0.025f, Palette.Whitewash).Trim(), Sides, 0.52f, yaw: 18)
            .Add(Shape.Ring(0.52f, 0.04f, Palette.Whitewash, Sides).Trim(), at: new(0, 0.24f, 0))
            .Add(Shape.Cylinder(0.29f, 0.16f, Palette.Red))
            .Add(Shape.Cylinder(0.27f, 0.36f, Palette.Wheat).Glowing(0.2f).Lamp(), at: new(0, 0.16f, 0))
            .AddRing(Shape.Box(0.03f, 0.36f, 0.03f, Palette.Iron).Trim(), 8, 0.27f, at: new(0, 0.16f, 0), yaw: 22.5f)
            .Add(
                Shape.Lathe(Palette.Red, 8, (0.37f, 0), (0.24f, 0.17f), (0.05f, 0.28f), (0.015f, 0.46f)),
                at: new(0, 0.52f, 0)
            )
            .Part(
                "Vane",
                Shape.Prism(
                    0.02f,
                    Palette.Gold,
                    (-0.16f, 0),
                    (-0.04f, 0.06f),
                    (0.09f, 0.01f),
                    (0.17f, 0.07f),
                    (0.17f, -0.07f),
                    (0.09f, -0.01f),
                    (-0.04f, -0.06f)
                ),
                at: new(0, 1, 0)
            )
            .Add(Kit.Songbird(Palette.White, Palette.Steel), at: new(-0.4f, 0.26f, -0.32f), yaw: 200)
            .Part(
                "Night",
                new Model().AddPair(Kit.ShaftOfLight(4.5f, 0.7f), at: new(0.2f, 0, 0), roll: -92),
                at: new(0, 0.34f, 0),
                hidden: true
            );

    /// <summary>
    /// Walls, gables and roof repeat the same width, depth and height, and the offsets follow from
    /// them: 0.375 is half the width, and 0.39 is half the depth plus 0.04 for the lifebuoy to
    /// stand clear. Change them together.
    /// </summary>
    private static Model Hut() =>
        Kit.PlankWalls(0.75f, 0.7f, 0.6f, Palette.Whitewash, posts: Palette.Cornflower)
            .Add(Kit.Gables(0.75f, 0.7f, 0.34f, Palette.Whitewash), at: new(0, 0.6f, 0))
            .Add(Kit.Roof(0.75f, 0.7f, 0.34f, Palette.Cornflower, overhang: 0.09f), at: new(0, 0.6f, 0))
            .AddOn(Side.Left, 0.375f, Kit.Window(Palette.Red, flowers: true, width: 0.26f, height: 0.28f), y: 0.26f)
            .AddOn(Side.Front, 0.39f, Kit.Lifebuoy(), across: -0.14f, y: 0.34f);
}
