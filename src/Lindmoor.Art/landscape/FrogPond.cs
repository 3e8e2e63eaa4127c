/*
 * Builds the pond with its plants and stones, and the frog with its two states. "Sit" breathes in
 * place, and "Jump" plays Dive, one trip into the water and back, before it returns to "Sit".
 * Perch and Leap tie the lily pad, the frog's path and both splashes together.
 */
namespace Lindmoor.Art;

/// <summary>A pond among reeds, where a frog hops from its lily pad into the water and back.</summary>
public static class FrogPond
{
    /// <summary>
    /// How far along +x the frog leaps. The second splash uses it too, and so lies where the frog
    /// goes under, at -0.4 + 0.75 = 0.35.
    /// </summary>
    private const float Leap = 0.75f;

    private static readonly Vector3 Perch = new(-0.4f, 0.015f, 0);

    public static Model Describe() =>
        new Model()
            .Attach("Water", Water, at: -FarmMap.Pond)
            .Add(Waterside.LilyPad(0.22f), Perch with { Y = 0 })
            .Add(Waterside.Lilies(), at: new(0.3f, 0, 0.5f))
            .Add(Waterside.Lilies(), at: new(0.1f, 0, -0.5f), yaw: 140)
            .AddRow(Waterside.Reeds(), 3, new(0.4f, 0, 1), new(1.15f, 0, 0.5f))
            .Add(Waterside.Reeds(), at: new(-1.15f, 0, 0.4f), scale: 1.2f)
            .Add(Waterside.Boulders(), at: new(-0.6f, 0, 0.95f), scale: 1.4f)
            .Add(Waterside.Boulders(), at: new(0.9f, 0, -0.8f), yaw: 70)
            .Part("Frog", Frog().Turned(yaw: 90).Bare(), Perch)
            .Attach("Splash0", () => Effects.Splash().OnDemand(), Perch)
            .Attach("Splash1", () => Effects.Splash().OnDemand(), Perch + Vector3.UnitX * Leap)
            .Animate(
                new StateMachine()
                    .State("Sit", Clip.Loop(1.6f).Breathe("Frog", 0.08f))
                    .State("Jump", Dive())
                    .Then("Sit")
            );

    /// <summary>
    /// Laid out in world coordinates, because a course takes its wander and its grass colours from
    /// the place in the world. Describe shifts it back by the pond's position, height included.
    /// </summary>
    private static Node Water()
    {
        (float X, float Z)[] rim =
        [
            (0, 1),
            (0.9f, 1),
            (1.5f, 0),
            (0.9f, -1.1f),
            (-0.4f, -0.9f),
            (-1.5f, -0.6f),
            (-1.2f, 1),
            (0.05f, 1),
        ];
        // The rim runs so that the course's right side faces the middle of the pond. A course
        // keeps its ends unrounded, so they meet on the straight stretch at z = 1 and overlap by
        // 0.05 to close the ring.
        var shore = new Course([.. rim.Select(point => (FarmMap.Pond.X + point.X, FarmMap.Pond.Z + point.Z, 0.45f))]);
        return new Node().With(Waters.Edge(shore), Waters.Fill(shore.Stations));
    }

    /// <summary>
    /// The frog turns round under water, between 0.35 and 0.65, and again as it lands. It ends on
    /// 360 degrees, the same pose as 0, so "Sit" follows without a jerk.
    /// </summary>
    private static Clip Dive() =>
        Clip.Once(2.2f)
            .Key("Frog", Channel.X, (0, 0), (0.25f, Leap), (0.75f, Leap), (1, 0))
            .Key("Frog", Channel.Y, (0, 0), (0.11f, 0.45f), (0.27f, -0.3f), (0.73f, -0.3f), (0.89f, 0.4f), (1, 0))
            .Key("Frog", Channel.Yaw, (0, 0), (0.35f, 0), (0.65f, 180), (0.9f, 180), (1, 360));

    private static Model Frog() =>
        Shape
            .Ellipsoid(0.095f, 0.07f, 0.115f, Palette.LightLeaf, sides: 7)
            .Turned(pitch: -22)
            .Moved(0, 0.07f, 0)
            .AddPair(
                Shape.Ellipsoid(0.04f, 0.04f, 0.075f, Palette.DarkLeaf, sides: 5),
                at: new(0.095f, 0.03f, -0.04f),
                yaw: 25
            )
            .AddPair(Shape.Ball(0.033f, Palette.White, sides: 5), at: new(0.045f, 0.15f, 0.055f))
            .AddPair(Shape.Ball(0.017f, Palette.Black, sides: 4), at: new(0.05f, 0.158f, 0.08f));
}
