/*
 * Builds a tiered cake on a stand, with balloons and a present, and the animation states that move
 * them. Describe places the parts "Cake" and "Balloons", and Cake nests "Flames" inside itself, so
 * the flames follow the cake when it hops or spins. Besides the idle loop and an occasional wobble
 * there is a "Happy" state, entered from any state by its trigger, which returns to "Idle" without
 * a blend. That return relies on NowAndThen naming its resting state "Idle".
 */
namespace Lindmoor.Art;

/// <summary>Three tiers with candles, among balloons and presents. The trigger "DoHappyAnim" makes it jump for joy.</summary>
public static class BirthdayCake
{
    private const float TierHeight = 0.16f;

    public static Model Describe() =>
        Shape
            .Lathe(Palette.White, 10, (0.16f, 0), (0.06f, 0.06f), (0.06f, 0.13f), (0.38f, 0.17f), (0.38f, 0.19f))
            .Part("Cake", Cake(), at: new(0, 0.19f, 0))
            .Part("Balloons", Balloons(), at: new(0.36f, 0, 0.36f))
            .Add(GiftBox.Parcel(Palette.Teal, Palette.White), at: new(-0.36f, 0, -0.3f), yaw: 20, scale: 0.36f)
            .PinAt(1)
            .Animate(
                Ornament
                    .NowAndThen(
                        Clip.Once(2.5f).Wobble("Balloons", Channel.Yaw, 50),
                        idle: Clip.Loop(4).Swing("Balloons", Channel.Roll, 4).Breathe("Flames", 0.2f, times: 9)
                    )
                    .State(
                        "Happy",
                        Clip.Once(1.6f)
                            .Hop("Cake", 0.25f, times: 2)
                            .Spin("Cake", Channel.Yaw)
                            .Breathe("Cake", 0.12f, times: 2)
                            .Wobble("Balloons", Channel.Roll, 14)
                    )
                    .FromAny(When.Triggered("DoHappyAnim"))
                    .Then("Idle", blend: 0)
            );

    /// <summary>
    /// Heights count up in whole tiers, so the candles stand at 0.48 and end at 0.61. The flames
    /// are centred at 0.655 and reach down to 0.605, just touching the tips. Candles and flames are
    /// separate rings, and must keep the same count (3) and radius (0.075) to stay lined up.
    /// </summary>
    private static Model Cake() =>
        Tier(0.32f, Palette.Wood, Palette.Cream)
            .AddRing(Shape.Ball(0.04f, Palette.Red, sides: 4), 8, 0.275f, at: new(0, TierHeight + 0.02f, 0))
            .Add(Tier(0.23f, Palette.Pink, Palette.White), at: new(0, TierHeight, 0))
            .Add(Tier(0.145f, Palette.Cream, Palette.Pink), at: new(0, 2 * TierHeight, 0))
            .AddRing(Shape.Box(0.028f, 0.13f, 0.028f, Palette.Blue), 3, 0.075f, at: new(0, 3 * TierHeight, 0))
            .Part(
                "Flames",
                new Model().AddRing(
                    Shape.Ellipsoid(0.028f, 0.05f, 0.028f, Palette.Gold, sides: 4).Glowing(),
                    3,
                    0.075f
                ),
                at: new(0, 3 * TierHeight + 0.175f, 0)
            )
            .Bare();

    /// <summary>
    /// Icing tops the tier off at exactly TierHeight, overlapping the sponge by 0.01. The drips
    /// depend on the ten sides: 0.951 is cos 18°, the distance to the middle of a flat side, and
    /// 0.3 stays under the side's half width of 0.309 radii. The extra 0.01 puts them in front of
    /// the sponge but still under the icing's edge.
    /// </summary>
    private static Model Tier(float radius, Color sponge, Color icing) =>
        Shape
            .Cylinder(radius, TierHeight - 0.03f, sponge, sides: 10)
            .Smooth(0.5f)
            .Add(Shape.Cylinder(radius + 0.012f, 0.04f, icing, sides: 10), at: new(0, TierHeight - 0.04f, 0))
            .AddRing(
                Shape.Face(icing, new(0, -0.06f, 0), new(-radius * 0.3f, 0, 0), new(radius * 0.3f, 0, 0)).Trim(),
                10,
                radius * 0.951f + 0.01f,
                at: new(0, TierHeight - 0.04f, 0)
            );

    /// <summary>
    /// The strings start at one point on the ground, the part's origin, so the bunch sways about
    /// its knot.
    /// </summary>
    private static Model Balloons() =>
        Balloon(Palette.Red, new(-0.26f, 1.05f, 0.08f))
            .Add(Balloon(Palette.Yellow, new(0, 1.25f, 0)))
            .Add(Balloon(Palette.Blue, new(0.08f, 0.98f, -0.26f)))
            .Bare();

    private static Model Balloon(Color color, Vector3 at) =>
        Shape
            .Rod(Vector3.Zero, at, 0.007f, Palette.White, sides: 3)
            .Trim()
            .Add(Shape.Ellipsoid(0.135f, 0.16f, 0.135f, color), at);
}
