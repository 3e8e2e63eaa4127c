/*
 * Makes the hats, the monocle and the cow's bell and flowers as loose models, which the animals
 * build into their heads as hidden parts. Hats are built upwards from a base at the origin, so the
 * caller's position is that of the lower edge.
 */
namespace Lindmoor.Art;

/// <summary>What animals wear in their special skins.</summary>
internal static class Finery
{
    /// <summary>
    /// Each tier starts where the one below ends, in height and in radius: 0.055 + 0.05 + 0.06 =
    /// 0.165 puts the ball on the tip. Change one and those above must follow.
    /// </summary>
    public static Model PartyHat() =>
        Shape
            .Cylinder(0.062f, 0.055f, Palette.Purple, top: 0.043f)
            .Add(Shape.Cylinder(0.043f, 0.05f, Palette.White, top: 0.025f), at: new(0, 0.055f, 0))
            .Add(Shape.Cone(0.025f, 0.06f, Palette.Purple), at: new(0, 0.105f, 0))
            .Add(Shape.Ball(0.024f, Palette.Pink, 5), at: new(0, 0.165f, 0))
            .Smooth();

    /// <summary>
    /// The band is about 0.005 wider in radius than the crown at both its edges, so it shows. The
    /// tilt comes last and turns the finished hat; what a caller adds later is not tilted by it.
    /// </summary>
    public static Model TopHat() =>
        Shape
            .Cylinder(0.11f, 0.016f, Palette.Coal, 10)
            .Add(Shape.Cylinder(0.064f, 0.16f, Palette.Coal, top: 0.078f))
            .Add(Shape.Cylinder(0.07f, 0.035f, Palette.Red, top: 0.073f), at: new(0, 0.016f, 0))
            .Smooth()
            .Turned(roll: -10);

    public static Model Monocle() => Shape.Ring(0.042f, 0.012f, Palette.Gold, 8).Smooth().Turned(pitch: 75);

    public static Model Crown() =>
        Shape
            .Cylinder(0.058f, 0.05f, Palette.Yellow, top: 0.068f)
            .Add(Shape.Dome(0.055f, 0.04f, Palette.Red, 6), at: new(0, 0.05f, 0))
            .AddRing(Shape.Cone(0.022f, 0.06f, Palette.Yellow, 4).Turned(pitch: -12), 6, 0.054f, at: new(0, 0.045f, 0))
            .Add(Shape.Ball(0.018f, Palette.Blue, 4), at: new(0, 0.027f, 0.062f));

    /// <summary>Around a cow's skull. The flowers are for those who look from above, and cannot see the bell.</summary>
    public static Model BellAndGarland()
    {
        var flower = Shape
            .Ellipsoid(0.033f, 0.02f, 0.033f, Palette.Cornflower, 5)
            .Add(Shape.Ball(0.015f, Palette.Yellow, 4), at: new(0, 0.017f, 0));
        // The bell's top, at -0.29 + 0.11 = -0.18, meets the front of the collar, which the pitch
        // of 55 lowers to about -0.17.
        return new Model()
            .Add(Shape.Ring(0.145f, 0.05f, Palette.Red, 8).Smooth(), at: new(0, -0.05f, -0.06f), pitch: 55)
            .Add(
                Shape.Lathe(Palette.Gold, 7, (0.066f, 0), (0.048f, 0.03f), (0.04f, 0.085f), (0, 0.11f)).Smooth(),
                at: new(0, -0.29f, 0.05f)
            )
            .Add(flower.Recolored(Palette.Cornflower, Palette.Red), at: new(0, 0.145f, 0.085f), pitch: 45)
            .AddPair(flower, at: new(0.062f, 0.128f, 0.072f), pitch: 42, roll: -22);
    }
}
