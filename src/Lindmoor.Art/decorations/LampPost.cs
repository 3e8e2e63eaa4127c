/*
 * Builds a post with a crossarm that carries a lantern and a basket. Both hang in Arms as named
 * parts, and the clip in Describe reaches them there by name, so a renamed part needs its clip
 * changed too. The "Night" part starts hidden, and no clip here shows it.
 */
namespace Lindmoor.Art;

/// <summary>A lantern and a basket of flowers on an iron post. At night it stands in a pool of light.</summary>
public static class LampPost
{
    /// <summary>
    /// The post, ball, arms and hanging parts follow this height, but the pin at 1.4 does not.
    /// </summary>
    private const float ArmHeight = 1.2f;

    private static readonly Color Paint = Palette.Pine.Shaded(0.75f);

    /// <summary>
    /// The pool of light lies under the lantern: 0.27 along an arm turned by 45 degrees is about
    /// 0.19 on each axis.
    /// </summary>
    public static Model Describe() =>
        Shape
            .Cylinder(0.22f, 0.06f, Palette.Stone)
            .Mottled()
            .Add(Shape.Lathe(Paint, 6, (0.11f, 0.06f), (0.075f, 0.26f), (0.04f, 0.32f), (0.03f, ArmHeight + 0.1f)))
            .Add(Shape.Ball(0.05f, Palette.Gold, sides: 5), at: new(0, ArmHeight + 0.13f, 0))
            .Add(Arms(), yaw: Ornament.ToViewer)
            .AddRing(Kit.Tuft(), 3, 0.25f)
            .Part("Night", Kit.PoolOfLight(0.8f), at: new(0.18f, -0.02f, -0.18f), hidden: true)
            .PinAt(1.4f)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(2.6f).Wobble("Lantern", Channel.Roll, 12).Wobble("Basket", Channel.Roll, 8)
                )
            );

    private static Model Arms() =>
        Shape
            .Beam(new(-0.28f, ArmHeight, 0), new(0.32f, ArmHeight, 0), 0.035f, Paint)
            .AddPair(Shape.Beam(new(0, ArmHeight - 0.18f, 0), new(0.16f, ArmHeight, 0), 0.022f, Paint))
            .Part(
                "Lantern",
                Kit.Lantern().Recolored(Palette.Cream, Palette.Wheat).Scaled(1.8f).Moved(0, -0.32f, 0),
                at: new(0.27f, ArmHeight, 0)
            )
            .Part("Basket", Basket(), at: new(-0.24f, ArmHeight, 0));

    /// <summary>
    /// Modelled downwards from 0, so that the basket swings from the arm and not about its own
    /// middle.
    /// </summary>
    private static Model Basket() =>
        Shape
            .Box(0.012f, 0.22f, 0.012f, Palette.Iron)
            .Moved(0, -0.22f, 0)
            .Add(Shape.Cylinder(0.05f, 0.09f, Palette.LightWood, sides: 6, top: 0.11f), at: new(0, -0.36f, 0))
            .Add(Shape.Blob(0.12f, 0.075f, 0.12f, Palette.Leaf, sides: 6), at: new(0, -0.25f, 0))
            .AddRing(Shape.Ball(0.04f, Palette.Pink, sides: 4), 5, 0.09f, at: new(0, -0.21f, 0));
}
