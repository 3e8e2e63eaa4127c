/*
 * Builds the customer's seaplane and the clips that set its speed. Describe joins the body, two
 * splash effects and the state machine. The triggers Idle, Arrive and Leave pick a state from
 * anywhere, then Land runs on into Taxi and TakeOff into Fly. Each clip writes "Speed", so
 * whatever moves the plane can follow that value instead of timing the trip itself. Clips find
 * their targets by name, so "Body" and "Propeller" must match the part names given in Describe and
 * Body.
 */
namespace Lindmoor.Art;

/// <summary>The campaign customer's plane, 2 long and 2.4 across. Its clips tell it how fast to go.</summary>
public static class Seaplane
{
    /// <summary>
    /// Land starts at this speed and TakeOff ends on it, and the Fly loop holds it, so the speed
    /// has no jump where TakeOff hands over to Fly.
    /// </summary>
    private const float Cruise = 4.5f;
    /// <summary>
    /// The last key of Land and the whole Taxi loop share this value, which keeps that hand-over
    /// even as well.
    /// </summary>
    private const float Taxi = 1.2f;

    // A trip may outlast its clip, so those that travel end on a loop that still has speed.
    private static readonly StateMachine States = new StateMachine()
        .State(
            "Idle",
            Clip.Loop(4).Swing("Body", Channel.Roll, 2).Writes("Speed", (0, 0), (1, 0)).Event(0, "StopParticle")
        )
        .FromAny(When.Triggered("Idle"))
        .State("Land", Flight(9, (0, Cruise), (0.65f, Cruise), (1, Taxi)).Event(0.7f, "StartParticle"))
        .FromAny(When.Triggered("Arrive"), blend: 0)
        .Then("Taxi")
        .State("Taxi", Steady(Taxi))
        .State("TakeOff", Flight(4, (0, 0.3f), (1, Cruise)).Event(0, "StartParticle").Event(0.85f, "StopParticle"))
        .FromAny(When.Triggered("Leave"))
        .Then("Fly")
        .State("Fly", Steady(Cruise));

    /// <summary>
    /// The splashes sit at 0.42 to each side, the same x as the pontoons in Body, so move them
    /// together.
    /// </summary>
    public static Model Describe() =>
        new Model()
            .Part("Body", Body())
            .Attach("LeftSplash", Spray, at: new(-0.42f, 0, 0.3f))
            .Attach("RightSplash", Spray, at: new(0.42f, 0, 0.3f))
            .Animate(States);

    /// <summary>
    /// On demand, because spray belongs to part of a trip only. Land raises StartParticle at 0.7
    /// and has no stop of its own; the stop comes from Idle at 0, or from TakeOff at 0.85.
    /// </summary>
    private static Node Spray() => Effects.Fountain().OnDemand();

    /// <summary>
    /// Turns grow with the length of the clip, so the propeller keeps six turns a second: 54 for
    /// the 9 seconds of Land, 24 for the 4 of TakeOff. Speed keys run from 0 to 1 whatever the
    /// length.
    /// </summary>
    private static Clip Flight(float seconds, params (float Time, float Speed)[] speeds) =>
        Clip.Once(seconds).Spin("Propeller", Channel.Roll, turns: seconds * 6).Writes("Speed", speeds);

    /// <summary>
    /// Equal first and last keys let the loop repeat without a step in speed, and six turns in its
    /// one second match the propeller rate of Flight.
    /// </summary>
    private static Clip Steady(float speed) =>
        Clip.Loop(1).Spin("Propeller", Channel.Roll, turns: 6).Writes("Speed", (0, speed), (1, speed));

    /// <summary>
    /// The nose points along +Z. The fuselage is modelled upright and pitched by 90 here, so its
    /// top at 0.754 ends just behind the propeller at 0.8. The tailplane is a lower wing shrunk to
    /// 0.48 of its span, about 0.46 a side.
    /// </summary>
    private static Model Body() =>
        new Model()
            .Add(Fuselage(), at: new(0, 0.58f, 0), pitch: 90)
            .Add(Shape.Ellipsoid(0.17f, 0.17f, 0.28f, Palette.Glass).Glowing(0.1f), at: new(0, 0.77f, 0.14f))
            .AddPair(Wing(1.2f), at: new(0, 1.02f, 0.26f), roll: 2)
            .AddPair(Wing(0.95f), at: new(0, 0.44f, 0.12f), roll: 3)
            .AddPair(Wing(0.95f).Scaled(0.48f, 0.7f, 0.6f), at: new(0, 0.6f, -0.95f))
            .Add(Fin(), at: new(0, 0.58f, -0.92f), yaw: -90)
            .AddPair(Struts())
            .AddPair(Pontoon(), at: new(0.42f, 0.06f, 0.1f))
            .Bare()
            .Part("Propeller", Propeller().Bare(), at: new(0, 0.58f, 0.8f), roll: 30)
            .Part("Goods", Freight.Goods().Scaled(0.85f).Bare(), at: new(0, 0.72f, -0.42f), hidden: true)
            .Part("Money", Freight.Money().Scaled(0.85f).Bare(), at: new(0, 0.74f, -0.46f));

    /// <summary>Upright, with its nose at the top.</summary>
    private static Model Fuselage() =>
        Shape
            .Lathe(Palette.Red, 10, (0.04f, -1.1f), (0.17f, -0.55f), (0.25f, 0), (0.26f, 0.5f))
            .Add(Shape.Cylinder(0.142f, 0.1f, Palette.Cream, sides: 10, top: 0.166f).Trim(), at: new(0, -0.7f, 0))
            .Add(Shape.Lathe(Palette.Yellow, 10, (0.27f, 0.48f), (0.27f, 0.64f), (0.2f, 0.75f)))
            .Smooth(0.7f)
            .Add(Shape.Disc(0.165f, Palette.Iron, sides: 10).Trim(), at: new(0, 0.754f, 0))
            .AddPair(
                new Model().AddRow(
                    Shape.Box(0.07f, 0.04f, 0.04f, Palette.Steel),
                    3,
                    new(0, 0.28f, 0),
                    new(0, 0.42f, 0)
                ),
                at: new(0.26f, 0, -0.04f)
            );

    /// <summary>A right wing with a red tip and a roundel.</summary>
    private static Model Wing(float span)
    {
        // Where cream gives way to red; both slabs use it as their shared edge. A span of 1.2 puts
        // it at 0.96, the roundel at 0.79 and the last rib at 0.61. A span under 0.79 would bring
        // the last rib inside the first, at 0.2.
        var tip = span - 0.24f;
        return Shape
            .Slab(0.055f, Palette.Cream, (0, 0.22f), (tip, 0.22f), (tip, -0.22f), (0.2f, -0.22f), (0, -0.1f))
            .Varied(0)
            .Add(
                Shape.Slab(
                    0.055f,
                    Palette.Red,
                    (tip, 0.22f),
                    (span - 0.08f, 0.18f),
                    (span, 0.05f),
                    (span - 0.02f, -0.1f),
                    (span - 0.1f, -0.19f),
                    (tip, -0.22f)
                )
            )
            .AddRow(
                Shape.Patch(0.014f, 0.42f, Palette.Burlap).Fine(),
                3,
                new(0.2f, 0.058f, 0),
                new(tip - 0.35f, 0.058f, 0)
            )
            .Add(
                Shape
                    .Disc(0.12f, Palette.Cornflower)
                    .Add(Shape.Disc(0.06f, Palette.Yellow, sides: 8), at: new(0, 0.004f, 0))
                    .Trim(),
                at: new(tip - 0.17f, 0.059f, 0)
            );
    }

    /// <summary>
    /// Fin and rudder meet along x = -0.08. The rudder is thinner, 0.035 against 0.045, so the
    /// joint shows as a step. Body's yaw of -90 turns +X towards the nose.
    /// </summary>
    private static Model Fin() =>
        Shape
            .Prism(0.045f, Palette.Red, (0.26f, 0), (0.04f, 0.4f), (-0.08f, 0.46f), (-0.08f, 0))
            .Add(
                Shape.Prism(
                    0.035f,
                    Palette.Yellow,
                    (-0.08f, 0),
                    (-0.08f, 0.46f),
                    (-0.2f, 0.4f),
                    (-0.25f, 0.2f),
                    (-0.2f, 0)
                )
            );

    /// <summary>
    /// The beams are given in Body's own coordinates, since Body adds them without an offset. Their
    /// ends are set by hand to meet the wings, fuselage and pontoons, so moving one of those means
    /// moving the ends here too.
    /// </summary>
    private static Model Struts() =>
        new Model()
            .AddRow(
                Shape.Beam(new(0.72f, 0.5f, 0), new(0.8f, 1.06f, 0.14f), 0.03f, Palette.Wood),
                2,
                new(0, 0, -0.02f),
                new(0, 0, 0.24f)
            )
            .Add(Shape.Beam(new(0.14f, 0.72f, 0.42f), new(0.22f, 1.04f, 0.38f), 0.03f, Palette.Wood))
            .AddRow(
                Shape.Beam(new(0.42f, 0.12f, 0), new(0.16f, 0.46f, 0), 0.035f, Palette.Iron),
                2,
                new(0, 0, -0.08f),
                new(0, 0, 0.36f)
            )
            .Trim();

    /// <summary>
    /// The dome repeats the last radius of the lathe, 0.11, and starts at its end, 0.55, so the
    /// seam closes. Turning comes last to lay float and cap down together.
    /// </summary>
    private static Model Pontoon() =>
        Shape
            .Lathe(Palette.Yellow, 7, (0.03f, -0.75f), (0.13f, -0.2f), (0.14f, 0.3f), (0.11f, 0.55f))
            .Add(Shape.Dome(0.11f, 0.17f, Palette.Red, sides: 7), at: new(0, 0.55f, 0))
            .Smooth(0.7f)
            .Turned(pitch: 90);

    /// <summary>
    /// The blade stands in the XY plane and the hub is pitched to point along +Z, so the Roll spin
    /// in the clips turns it about its own axle.
    /// </summary>
    private static Model Propeller() =>
        Shape
            .Ellipsoid(0.06f, 0.38f, 0.018f, Palette.LightWood, sides: 6)
            .Add(Shape.Dome(0.08f, 0.12f, Palette.Red, sides: 6).Smooth(), pitch: 90);
}
