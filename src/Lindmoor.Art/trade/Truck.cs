namespace Lindmoor.Art;

/// <summary>The delivery trucks: snub-nosed pickups, short enough to queue 1.25 apart.</summary>
public static class Truck
{
    private static readonly StateMachine States = new StateMachine()
        .State("Parked")
        .To("Driving", When.On("Drive"))
        .State(
            "Driving",
            Clip.Loop(0.45f)
                .Spin("FrontWheels", Channel.Pitch)
                .Spin("RearWheels", Channel.Pitch)
                .Hop("Body", 0.015f, times: 2)
                .Swing("Body", Channel.Roll, 1.2f)
        )
        .To("Parked", When.Off("Drive"));

    public static Model Own() => Painted(Palette.Cornflower);

    public static Model Yellow() => Painted(Palette.Yellow);

    public static Model Red() => Painted(Palette.Red);

    private static Model Painted(Color paint) =>
        new Model()
            .Part("Body", Body(paint), at: new(0, 0.14f, 0))
            .Part("FrontWheels", Axle(), at: new(0, 0.13f, 0.35f))
            .Part("RearWheels", Axle(), at: new(0, 0.13f, -0.32f))
            .Animate(States);

    private static Model Body(Color paint) =>
        new Model()
            .Add(Shape.Box(0.5f, 0.07f, 1.1f, Palette.Iron))
            .Add(Shape.RoundedBox(0.46f, 0.24f, 0.34f, 0.06f, paint), at: new(0, 0.05f, 0.38f))
            .Add(Shape.RoundedBox(0.54f, 0.48f, 0.36f, 0.05f, paint), at: new(0, 0.05f, 0.12f))
            .Add(Shape.RoundedBox(0.58f, 0.06f, 0.42f, 0.025f, Palette.Cream), at: new(0, 0.5f, 0.13f))
            .Add(Shape.Box(0.42f, 0.15f, 0.375f, Palette.Glass), at: new(0, 0.31f, 0.12f))
            .Add(Shape.Box(0.555f, 0.15f, 0.22f, Palette.Glass), at: new(0, 0.31f, 0.13f))
            .Add(Shape.Box(0.2f, 0.15f, 0.02f, Palette.Steel), at: new(0, 0.09f, 0.55f))
            .AddPair(Shape.Ball(0.05f, Palette.Cream, 6).Lamp(), at: new(0.18f, 0.19f, 0.54f))
            .AddPair(Shape.Ellipsoid(0.07f, 0.08f, 0.17f, paint, 6), at: new(0.25f, 0.1f, 0.35f))
            .Add(Shape.Box(0.58f, 0.05f, 0.52f, Palette.Wood), at: new(0, 0.1f, -0.31f))
            .AddPair(Shape.Box(0.03f, 0.14f, 0.52f, Palette.LightWood), at: new(0.28f, 0.15f, -0.31f))
            .Add(Shape.Box(0.58f, 0.14f, 0.03f, paint), at: new(0, 0.15f, -0.56f))
            .Bare()
            .Part("Goods", Freight.Goods().Bare(), at: new(0, 0.15f, -0.3f), hidden: true)
            .Part("Money", Freight.Money().Bare(), at: new(0, 0.17f, -0.3f), hidden: true)
            .Attach("Steam", () => Effects.Steam().OnDemand(), at: new(0.2f, 0, -0.6f));

    private static Model Axle() =>
        new Model()
            .AddPair(
                Shape.Wheel(0.13f, 0.09f, Palette.Coal).Add(Shape.Wheel(0.07f, 0.1f, Palette.Cream, 5)),
                at: new(0.26f, 0, 0),
                yaw: 90
            )
            .Bare();
}
