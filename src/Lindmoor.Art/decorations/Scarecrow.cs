/*
 * Builds a scarecrow whose body turns on a fixed pole. Head and crow are parts inside the body, so
 * they share its movement and add their own. Describe gives the state machine two clips: an idle
 * sway on the body's roll, and a special one that twirls its yaw while the crow hops and the head
 * wobbles.
 */
namespace Lindmoor.Art;

/// <summary>He twirls on his pole, and the crow on his arm hops but stays.</summary>
public static class Scarecrow
{
    /// <summary>
    /// The pole is 0.5 high and the body starts at 0.42, so the two overlap and no gap shows as he
    /// sways.
    /// </summary>
    public static Model Describe() =>
        Shape
            .Cone(0.3f, 0.09f, Palette.Soil)
            .Add(Shape.Box(0.055f, 0.5f, 0.055f, Palette.Wood))
            .Add(Pumpkin(), at: new(-0.3f, 0, 0.02f))
            .Add(Pumpkin(), at: new(0.05f, 0, -0.3f), scale: 0.7f)
            .Part("Body", Body(), at: new(0, 0.42f, 0), yaw: Ornament.ToViewer)
            .PinAt(1.3f)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(2)
                        .Wobble("Body", Channel.Yaw, 35)
                        .Hop("Crow", 0.16f, times: 2)
                        .Wobble("Head", Channel.Roll, 12),
                    idle: Clip.Loop(4).Swing("Body", Channel.Roll, 2.5f)
                )
            );

    /// <summary>
    /// The blue trousers are a little wider and deeper than the red shirt, 0.335 against 0.32 at
    /// the foot, or the shirt would show through. The crow's height of 0.34 matches the top of the
    /// arm beneath it.
    /// </summary>
    private static Model Body() =>
        Shape
            .Taper(0.32f, 0.34f, 0.18f, 0.22f, 0.14f, Palette.Red)
            .Add(Shape.Taper(0.335f, 0.17f, 0.195f, 0.285f, 0.175f, Palette.Cornflower), at: new(0, -0.01f, 0))
            .AddPair(Shape.Box(0.04f, 0.19f, 0.17f, Palette.Cornflower), at: new(0.065f, 0.155f, 0))
            .Add(Shape.Panel(0.08f, 0.08f, Palette.Yellow), at: new(0.05f, 0.03f, -0.1f), roll: 12)
            .AddPair(Shape.Rod(new(0.08f, 0.28f, 0), new(0.36f, 0.29f, 0), 0.055f, Palette.Red, endRadius: 0.07f))
            .AddPair(Straw(), at: new(0.35f, 0.29f, 0), roll: -90)
            .AddPair(Straw(), at: new(0.08f, 0.01f, 0), roll: -170, scale: 1.3f)
            .Part("Head", Head(), at: new(0, 0.34f, 0), roll: 8, pitch: 12)
            .Part("Crow", Kit.Songbird(Palette.Coal, Palette.Iron), at: new(0.3f, 0.34f, 0), yaw: 220);

    /// <summary>
    /// The mouth is one beam rising from the middle, and its mirrored twin completes the smile.
    /// </summary>
    private static Model Head() =>
        Shape
            .Ball(0.145f, Palette.Burlap)
            .Moved(0, 0.13f, 0)
            .AddPair(Shape.Ball(0.024f, Palette.Black, sides: 4), at: new(0.055f, 0.16f, -0.122f))
            .Add(Shape.Cone(0.026f, 0.1f, Palette.Orange, sides: 4), at: new(0, 0.12f, -0.12f), pitch: -90)
            .AddPair(Shape.Beam(new(0, 0.06f, -0.122f), new(0.065f, 0.085f, -0.115f), 0.012f, Palette.DarkWood))
            .Add(
                Shape
                    .Lathe(Palette.Thatch, 8, (0.23f, 0), (0.12f, 0.035f), (0.085f, 0.16f))
                    .Mottled()
                    .Add(Shape.Cylinder(0.125f, 0.04f, Palette.BarnRed, top: 0.113f), at: new(0, 0.035f, 0)),
                at: new(0, 0.22f, 0.03f),
                pitch: 14
            );

    /// <summary>
    /// The tuft points upwards; Body rolls it by -90 for the cuffs and -170 for the legs.
    /// </summary>
    private static Model Straw() =>
        new Model().AddRing(Shape.Cone(0.028f, 0.13f, Palette.Wheat, sides: 3).Turned(pitch: -22), 4, 0.025f).Trim();

    /// <summary>
    /// The middle is at 0.07 but the half height is 0.09, so the pumpkin sinks 0.02 into the
    /// ground.
    /// </summary>
    private static Model Pumpkin() =>
        Shape
            .Ellipsoid(0.12f, 0.09f, 0.12f, Palette.Orange, sides: 7)
            .Flat()
            .Moved(0, 0.07f, 0)
            .Add(Shape.Cone(0.025f, 0.07f, Palette.DarkLeaf, sides: 3), at: new(0, 0.15f, 0));
}
