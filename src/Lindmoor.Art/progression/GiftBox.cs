namespace Lindmoor.Art;

public static class GiftBox
{
    public static Model Wrapped() =>
        Shape
            .Box(0.5f, 0.38f, 0.5f, Palette.Red)
            .Add(Shape.RoundedBox(0.58f, 0.13f, 0.58f, 0.02f, Palette.Red), at: new(0, 0.35f, 0))
            .Add(Ribbon())
            .Add(Ribbon(), yaw: 90)
            .AddPair(Shape.Ring(0.1f, 0.035f, Palette.Gold).Turned(pitch: 90).Scaled(1.2f, 0.8f, 1.8f).Turned(roll: 25), at: new(0.12f, 0.58f, 0))
            .Add(Shape.Ball(0.06f, Palette.Gold), at: new(0, 0.52f, 0))
            .Turned(yaw: 20);

    private static Model Ribbon() =>
        Shape.Box(0.11f, 0.36f, 0.52f, Palette.Gold).Add(Shape.Box(0.11f, 0.15f, 0.6f, Palette.Gold), at: new(0, 0.34f, 0));
}
