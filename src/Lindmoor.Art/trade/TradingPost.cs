namespace Lindmoor.Art;

/// <summary>A roadside shop, 2 by 1.2, with a striped awning over its counter and a board of orders beside it.</summary>
public static class TradingPost
{
    private const int Stripes = 7;

    public static Model Describe() =>
        new Model()
            .Add(Shape.Box(2.1f, 0.07f, 1.15f, Palette.Wood))
            .Add(Shop(), at: new(0.3f, 0.07f, 0.17f))
            .Add(OrderBoard(), at: new(-0.78f, 0.07f, -0.1f), yaw: 30)
            .Add(Freight.Goods(), at: new(-0.66f, 0.07f, 0.32f))
            .Add(Freight.Sack(), at: new(0.93f, 0.07f, -0.42f))
            .Anchor("PINTransform", at: new(0.3f, 1.45f, 0.1f));

    private static Model Shop() =>
        new Model()
            .AddRow(Shape.Box(1.3f, 0.16f, 0.7f, Palette.PaleWood).Varied(), 5, Vector3.Zero, new(0, 0.64f, 0))
            .Add(Shape.Gable(0.7f, 0.36f, 1.3f, Palette.Plaster), at: new(0, 0.8f, 0), yaw: 90)
            .Add(RoofSide())
            .Add(RoofSide(), yaw: 180)
            .AddPair(Shape.Box(0.07f, 0.8f, 0.74f, Palette.DarkWood).Scaled(1, 1, 0.1f), at: new(0.63f, 0, -0.33f))
            .Add(Shape.Box(0.96f, 0.34f, 0.02f, Palette.DarkWood).Lamp(), at: new(0, 0.34f, -0.35f))
            .Add(Shape.Box(1.1f, 0.3f, 0.2f, Palette.LightWood), at: new(0, 0, -0.45f))
            .AddRow(Shape.Ball(0.06f, Palette.Red, 6), 3, new(-0.42f, 0.35f, -0.48f), new(-0.2f, 0.35f, -0.48f))
            .AddRow(Shape.Ball(0.07f, Palette.Orange, 6), 2, new(0.25f, 0.36f, -0.48f), new(0.4f, 0.36f, -0.48f))
            .Add(Awning(), at: new(0, 0.7f, -0.5f), pitch: -18);

    private static Model RoofSide() =>
        new Model().AddRow(
            Shape.Box(1.5f, 0.04f, 0.2f, Palette.Verdigris).Turned(pitch: -36).Varied(),
            3,
            new(0, 0.82f, -0.36f),
            new(0, 1.12f, -0.06f)
        );

    private static Model Awning()
    {
        var awning = new Model();
        for (var i = 0; i < Stripes; i++)
            awning.Add(
                Shape.Box(0.18f, 0.03f, 0.36f, i % 2 == 0 ? Palette.Red : Palette.White),
                at: new((i - Stripes / 2) * 0.18f, 0, 0)
            );
        return awning;
    }

    private static Model OrderBoard() =>
        new Model()
            .AddPair(Shape.Box(0.05f, 0.78f, 0.05f, Palette.DarkWood), at: new(0.24f, 0, 0))
            .Add(Shape.Box(0.48f, 0.42f, 0.03f, Palette.LightWood), at: new(0, 0.3f, 0))
            .AddRow(Shape.Panel(0.11f, 0.14f, Palette.White), 3, new(-0.14f, 0.53f, -0.02f), new(0.14f, 0.53f, -0.02f))
            .AddRow(Shape.Panel(0.11f, 0.14f, Palette.Cream), 2, new(-0.1f, 0.35f, -0.02f), new(0.06f, 0.35f, -0.02f));
}
