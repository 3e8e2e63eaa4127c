namespace Lindmoor.Art;

/// <summary>The campaign customer's plane, 2 long and 2.4 across. Its clips tell it how fast to go.</summary>
public static class Seaplane
{
    private const float Cruise = 4.5f;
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

    public static Model Describe() =>
        new Model()
            .Part("Body", Body())
            .Attach("LeftSplash", Spray, at: new(-0.42f, 0, 0.3f))
            .Attach("RightSplash", Spray, at: new(0.42f, 0, 0.3f))
            .Animate(States);

    private static Node Spray() => Effects.Fountain().OnDemand();

    private static Clip Flight(float seconds, params (float Time, float Speed)[] speeds) =>
        Clip.Once(seconds).Spin("Propeller", Channel.Roll, turns: seconds * 6).Writes("Speed", speeds);

    private static Clip Steady(float speed) =>
        Clip.Loop(1).Spin("Propeller", Channel.Roll, turns: 6).Writes("Speed", (0, speed), (1, speed));

    private static Model Body() =>
        new Model()
            .Add(
                Shape
                    .Lathe(Palette.Red, 8, (0.04f, -1.1f), (0.24f, -0.1f), (0.27f, 0.45f), (0.17f, 0.75f))
                    .Smooth(0.6f),
                at: new(0, 0.58f, 0),
                pitch: 90
            )
            .Add(Shape.Ellipsoid(0.2f, 0.16f, 0.3f, Palette.Glass), at: new(0, 0.77f, 0.3f))
            .Add(Shape.RoundedBox(2, 0.07f, 0.5f, 0.03f, Palette.Cream), at: new(0, 0.9f, 0.12f))
            .AddPair(Shape.RoundedBox(0.26f, 0.075f, 0.48f, 0.03f, Palette.Red), at: new(1.08f, 0.9f, 0.12f))
            .Add(Shape.RoundedBox(0.85f, 0.05f, 0.26f, 0.02f, Palette.Cream), at: new(0, 0.6f, -0.95f))
            .Add(Shape.Taper(0.05f, 0.4f, 0.36f, 0.04f, 0.16f, Palette.Red), at: new(0, 0.6f, -0.96f))
            .AddPair(Shape.Ellipsoid(0.13f, 0.11f, 0.7f, Palette.Yellow), at: new(0.42f, 0.06f, 0.1f))
            .AddPair(Shape.Rod(new(0.42f, 0.1f, 0.3f), new(0.12f, 0.5f, 0.3f), 0.02f, Palette.Iron))
            .AddPair(Shape.Rod(new(0.42f, 0.1f, -0.05f), new(0.75f, 0.9f, 0.1f), 0.02f, Palette.Iron))
            .Bare()
            .Part(
                "Propeller",
                Shape
                    .Ellipsoid(0.05f, 0.38f, 0.015f, Palette.DarkWood, 6)
                    .Add(Shape.Ball(0.08f, Palette.Yellow, 6))
                    .Bare(),
                at: new(0, 0.58f, 0.78f)
            )
            .Part("Goods", Freight.Goods().Scaled(0.85f).Bare(), at: new(0, 0.72f, -0.4f), hidden: true)
            .Part("Money", Freight.Money().Scaled(0.85f).Bare(), at: new(0, 0.74f, -0.4f));
}
