/*
 * Models the things that figures hold, each shifted or turned so that the grip falls at or near
 * the origin. Vessels are built standing on y = 0 and then lowered until the handle reaches the
 * hand; long tools start from Shaft, which already runs through it. Bow is worn rather than
 * carried, and BowTie in Clothes reuses it.
 */
namespace Lindmoor.Art;

/// <summary>Things to carry, with the hand at the origin and +z ahead.</summary>
internal static class Belongings
{
    /// <summary>
    /// The bail's top is at 0.06 + 0.066 = 0.126, so the drop of 0.135 brings it just under the
    /// hand. A new bail size needs a new drop.
    /// </summary>
    public static Model Basket(Color fruit) =>
        Shape
            .Cylinder(0.05f, 0.06f, Palette.PaleWood, 7, top: 0.07f)
            .AddRing(Shape.Ball(0.028f, fruit, 5), 3, 0.032f, at: new(0, 0.068f, 0))
            .Add(Bail(0.066f, Palette.LightWood), at: new(0, 0.06f, 0))
            .Moved(0.02f, -0.135f, 0);

    public static Model Pail() =>
        Shape
            .Cylinder(0.05f, 0.1f, Palette.Steel, top: 0.07f)
            .Add(Shape.Dome(0.06f, 0.03f, Palette.Wheat, 6), at: new(0, 0.1f, 0))
            .Add(Bail(0.068f, Palette.Iron), at: new(0, 0.1f, 0))
            .Moved(0, -0.17f, 0);

    /// <summary>
    /// The two rods share the point (0, 0.1, 0.15), so the spout runs on without a gap, and the
    /// second widens from 0.013 to 0.03 for the rose.
    /// </summary>
    public static Model WateringCan() =>
        Shape
            .Cylinder(0.062f, 0.1f, Palette.Teal, top: 0.052f)
            .Add(Bail(0.05f, Palette.Teal), at: new(0, 0.1f, 0))
            .Add(Shape.Rod(new(0, 0.02f, 0.04f), new(0, 0.1f, 0.15f), 0.013f, Palette.Teal))
            .Add(Shape.Rod(new(0, 0.1f, 0.15f), new(0, 0.115f, 0.17f), 0.013f, Palette.Gold, endRadius: 0.03f))
            .Moved(0, -0.16f, 0);

    /// <summary>
    /// Lowered by its full height, so the cloth hangs from the hand.
    /// </summary>
    public static Model TeaTowel() =>
        Shape
            .Taper(0.1f, 0.11f, 0.02f, 0.03f, 0.02f, Palette.White)
            .Add(Shape.Box(0.094f, 0.014f, 0.024f, Palette.Cornflower), at: new(0, 0.014f, 0))
            .Moved(0, -0.11f, 0.025f);

    /// <summary>
    /// The seal is thicker than the paper and so shows on both sides.
    /// </summary>
    public static Model Letter() =>
        Shape
            .Box(0.12f, 0.08f, 0.008f, Palette.White)
            .Add(Shape.Ellipsoid(0.014f, 0.014f, 0.009f, Palette.Red, 5), at: new(0, 0.04f, 0))
            .Moved(0.02f, -0.1f, 0.02f);

    public static Model Notepad() =>
        Shape
            .Box(0.09f, 0.12f, 0.014f, Palette.White)
            .Add(Shape.Box(0.094f, 0.02f, 0.02f, Palette.Red))
            .Moved(-0.03f, -0.09f, 0.04f);

    /// <summary>
    /// The head is 0.12 tall and lowered by half of that, which centres it on the shaft's front
    /// end.
    /// </summary>
    public static Model Hammer() =>
        Shaft(0.04f, 0.18f)
            .Add(Shape.RoundedBox(0.06f, 0.12f, 0.06f, 0.012f, Palette.Iron), at: new(0, -0.06f, 0.18f))
            .Turned(pitch: -15);

    /// <summary>
    /// The blade is drawn along +x, turned to point along +z, and then tilted. The order matters:
    /// pitched first, the flat blade would twist about its own length instead.
    /// </summary>
    public static Model Saw() =>
        Shape
            .Prism(0.008f, Palette.Steel, (0.04f, -0.045f), (0.04f, 0.04f), (0.26f, 0.015f), (0.26f, -0.025f))
            .Add(Shape.Box(0.05f, 0.095f, 0.024f, Palette.BarnRed), at: new(0.03f, -0.048f, 0))
            .Turned(yaw: -90)
            .Turned(pitch: 25);

    public static Model Hoe() =>
        Upright(Shaft(0.17f, 0.4f).Add(Shape.Box(0.11f, 0.1f, 0.014f, Palette.Steel), at: new(0, -0.09f, 0.4f)));

    /// <summary>
    /// The cones point up as built; the pitch of 90 lays them along +z, so the tines carry on from
    /// the crossbar before Upright raises the whole tool.
    /// </summary>
    public static Model Pitchfork() =>
        Upright(
            Shaft(0.17f, 0.32f)
                .Add(Shape.Box(0.11f, 0.018f, 0.018f, Palette.Steel), at: new(0, -0.009f, 0.32f))
                .AddRow(
                    Shape.Cone(0.012f, 0.13f, Palette.Steel, 4).Turned(pitch: 90),
                    3,
                    new(-0.045f, 0, 0.32f),
                    new(0.045f, 0, 0.32f)
                )
        );

    /// <summary>A ribbon's bow, seen from +z.</summary>
    public static Model Bow(Color color) =>
        Shape
            .Ball(0.024f, color.Shaded(0.85f), 5)
            .AddPair(
                Shape.Lathe(color, 5, (0.008f, 0), (0.05f, 0.075f), (0, 0.095f)).Smooth().Scaled(1, 1, 0.5f),
                roll: -86
            );

    /// <summary>
    /// The origin is the grip: behind and ahead are the lengths on either side of the hand, so
    /// Hoe's 0.17 and 0.4 make a shaft 0.57 long.
    /// </summary>
    private static Model Shaft(float behind, float ahead) =>
        Shape.Rod(new(0, 0, -behind), new(0, 0, ahead), 0.013f, Palette.LightWood);

    /// <summary>
    /// Raises the tool's front end first and then leans it sideways. Parts must be added before
    /// this, while the shaft still lies along z.
    /// </summary>
    private static Model Upright(Model tool) => tool.Turned(pitch: -68).Turned(roll: -14);

    /// <summary>
    /// Half a circle in the y-z plane: t = 0 is at z = radius, t = 0.5 at the top, y = radius, and
    /// t = 1 at z = -radius. Vessels place its ends at their rim.
    /// </summary>
    private static Model Bail(float radius, Color color) =>
        Shape.Cord(
            color,
            4,
            t => new Vector3(0, MathF.Sin(MathF.PI * t), MathF.Cos(MathF.PI * t)) * radius,
            _ => 0.007f,
            across: Vector3.UnitX,
            sides: 3
        );
}
