/*
 * Builds the silo from a round tower and a small bin, joined by a sloping chute. Tower and Doorway
 * measure from Radius, and Tower stacks its upper pieces from Height, so the tower can be resized
 * there. The places in Describe, the band and the badge are plain numbers and have to be adjusted
 * by hand.
 */
namespace Lindmoor.Art;

/// <summary>A tall round tower under a blue dome, with a grain chute and a little bin beside it. 2 × 2 cells.</summary>
public static class Silo
{
    private const float Radius = 0.6f;
    private const float Height = 2.35f;
    /// <summary>
    /// Shared by the tower's wall, base, band, rim and dome so that their flat faces line up.
    /// </summary>
    private const int Sides = 12;

    /// <summary>
    /// The chute starts 0.5 from the tower's axis, inside its wall, and ends straight above the
    /// bin's middle within the lid, so neither end shows.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path)
            .Add(Tower(), at: new(0.12f, 0, 0.22f))
            .Add(Bin(), at: new(0.6f, 0, -0.58f))
            .Add(Shape.Rod(new(0.3f, 1.75f, -0.25f), new(0.6f, 1.1f, -0.58f), 0.06f, Palette.Steel))
            .Add(Kit.Sack(), at: new(-0.7f, 0, -0.3f))
            .Add(Kit.Sack(contents: Palette.Wheat), at: new(-0.58f, 0, -0.58f))
            .Add(Kit.CrateOf(Shape.Ball(0.058f, Palette.Red, sides: 5)), at: new(-0.7f, 0, 0.62f), yaw: 70)
            .PinAt(2.7f, x: 0.12f, z: 0.22f);

    /// <summary>
    /// The rim spans the wall's top and ends at Height + 0.04, where the dome begins. The gold tip
    /// starts 0.03 below the dome's top, which hides its foot. With 12 sides a face spans 30
    /// degrees, so the doorway's yaw moves it on by exactly one face.
    /// </summary>
    private static Model Tower() =>
        Kit.Tower(Radius, Height, Palette.Plaster, sides: Sides)
            .Add(Shape.Cylinder(Radius + 0.08f, 0.28f, Palette.Stone, Sides, Radius + 0.04f).Mottled(0.08f))
            .Add(Shape.Band(Radius + 0.014f, 0.26f, Palette.BarnRed, Sides), at: new(0, 1.78f, 0))
            .Add(Shape.Cylinder(Radius + 0.09f, 0.08f, Palette.Whitewash, Sides), at: new(0, Height - 0.04f, 0))
            .Add(
                Shape.Dome(Radius + 0.06f, 0.55f, Palette.Cornflower, Sides).Mottled(0.06f),
                at: new(0, Height + 0.04f, 0)
            )
            .Add(Shape.Cone(0.07f, 0.24f, Palette.Gold, sides: 6), at: new(0, Height + 0.56f, 0))
            .AddOn(Side.Left, Radius, Kit.Ladder(Height))
            .Add(Doorway(), yaw: 30);

    /// <summary>
    /// The stone arch starts 0.05 inside the wall and is 0.14 deep, so its front is at Radius +
    /// 0.09, where the red door is laid on. The badge's 1.91 is the middle of the tower's red band,
    /// 1.78 + 0.26 / 2.
    /// </summary>
    private static Model Doorway() =>
        new Model()
            .AddOn(Side.Front, Radius - 0.05f, Kit.Arch(0.46f, 0.7f, Palette.Stone, depth: 0.14f))
            .AddOn(Side.Front, Radius + 0.09f, Kit.Arch(0.33f, 0.6f, Palette.BarnRed))
            .AddOn(Side.Front, Radius, Kit.RoundWindow(0.12f, Palette.DarkWood), y: 1.15f)
            .AddOn(Side.Front, Radius + 0.02f, Badge(), y: 1.91f);

    /// <summary>
    /// An ear of wheat: three mirrored pairs of tilted grains above one another, over an upright
    /// stalk.
    /// </summary>
    private static Model Badge() =>
        Shape
            .Wheel(0.23f, 0.04f, Palette.Verdigris, Sides)
            .AddRow(
                new Model().AddPair(
                    Shape.Ellipsoid(0.032f, 0.06f, 0.02f, Palette.Wheat, sides: 4),
                    at: new(0.045f, 0, 0),
                    roll: -35
                ),
                3,
                new(0, -0.08f, -0.03f),
                new(0, 0.08f, -0.03f)
            )
            .Add(Kit.OnWall(0.018f, 0.36f, 0.03f, Palette.Wheat), at: new(0, -0.18f, 0))
            .Trim();

    /// <summary>
    /// The steel profile lists radius and height from the bottom up: a funnel from 0.05 to 0.29,
    /// then straight sides up to the lid. The band's 0.296 keeps it just outside the steel, and the
    /// heap of grain lies on the ground below the funnel's mouth.
    /// </summary>
    private static Model Bin() =>
        Kit.CornerPosts(0.38f, 0.38f, 0.6f, Palette.Wood, thickness: 0.05f)
            .Add(Shape.Lathe(Palette.Steel, 8, (0.05f, 0.3f), (0.29f, 0.55f), (0.29f, 0.98f)).Mottled())
            .Add(Shape.Band(0.296f, 0.06f, Palette.BarnRed), at: new(0, 0.74f, 0))
            .Add(Shape.Cone(0.34f, 0.22f, Palette.Cornflower), at: new(0, 0.98f, 0))
            .Add(Shape.Cone(0.17f, 0.14f, Palette.Wheat, sides: 7).Smooth());
}
