/*
 * Figure hangs head, arms and legs as named parts inside Body, so moving Body carries them all,
 * and turning the right arm carries what it holds. Hair, Bun and Hat build headwear around the
 * head's centre, for callers to hand to Figure. Figures face +z.
 */
namespace Lindmoor.Art;

/// <summary>The body that guests and servants share, 0.8 high, with the part names that <see cref="Clips"/> move.</summary>
internal static class Townsfolk
{
    /// <param name="headwear">Hair or hat, around the middle of the head.</param>
    /// <param name="inHand">What the right hand holds, around that hand.</param>
    public static Model Figure(Color skin, Color shirt, Color trousers, Model headwear, Model? inHand = null) =>
        new Model().Part(
            "Body",
            Shape
                .Lathe(shirt, 8, (0.12f, -0.03f), (0.125f, 0.1f), (0.07f, 0.25f))
                .Smooth()
                .Bare()
                .Part("Head", Head(skin).Add(headwear).Bare().Moved(0, 0.13f, 0), at: new(0, 0.24f, 0))
                .Part("LeftArm", Arm(skin, shirt), at: new(-0.125f, 0.2f, 0))
                .Part(
                    "RightArm",
                    Arm(skin, shirt).Add(inHand ?? new Model(), at: new(0, -0.19f, 0)),
                    at: new(0.125f, 0.2f, 0)
                )
                .PartPair("Leg", Leg(trousers), at: new(0.055f, 0, 0)),
            at: new(0, 0.22f, 0)
        );

    /// <summary>
    /// Slightly larger than the head's radius of 0.15 but shifted up and back, so it covers the
    /// crown and leaves the face free. Bun and Hat both build on it.
    /// </summary>
    public static Model Hair(Color color) =>
        new Model().Add(Shape.Ellipsoid(0.16f, 0.14f, 0.15f, color), at: new(0, 0.035f, -0.035f));

    public static Model Bun(Color color) => Hair(color).Add(Shape.Ball(0.07f, color, 6), at: new(0, 0.17f, -0.08f));

    public static Model Hat(Color hair, Color hat, float brim = 0.24f) =>
        Hair(hair)
            .Add(
                Shape.Cylinder(brim, 0.02f, hat, 10).Add(Shape.Dome(0.14f, 0.13f, hat)),
                at: new(0, 0.09f, -0.02f),
                pitch: -12
            );

    /// <summary>
    /// The eyes' centres lie about 0.143 from the middle, just inside the surface, so only part of
    /// each ball stands out.
    /// </summary>
    private static Model Head(Color skin) =>
        Shape
            .Ball(0.15f, skin, 10)
            .AddPair(Shape.Ball(0.022f, Palette.Black, 5), at: new(0.055f, 0.005f, 0.132f))
            .AddPair(Shape.Ball(0.026f, Palette.Blush, 5), at: new(0.085f, -0.045f, 0.1f));

    /// <summary>
    /// The origin is the shoulder, so a clip's rotation swings the arm from there. Figure puts the
    /// held item at -0.19, close to the hand's centre.
    /// </summary>
    private static Model Arm(Color skin, Color shirt) =>
        new Model()
            .Add(Shape.Ellipsoid(0.04f, 0.1f, 0.04f, shirt, 6), at: new(0, -0.07f, 0))
            .Add(Shape.Ball(0.038f, skin, 6), at: new(0, -0.18f, 0))
            .Bare();

    /// <summary>
    /// The origin is the hip. The shoe reaches down to about -0.225 and Figure sets Body at 0.22,
    /// so a longer leg needs a higher body to stay above ground.
    /// </summary>
    private static Model Leg(Color trousers) =>
        new Model()
            .Add(Shape.Cylinder(0.045f, 0.18f, trousers, 6), at: new(0, -0.18f, 0))
            .Add(Shape.Ellipsoid(0.05f, 0.035f, 0.07f, Palette.DarkWood, 6), at: new(0, -0.19f, 0.02f))
            .Bare();
}
