namespace Lindmoor.Art;

/// <summary>A roadside shop, 2 by 1.2, with a striped awning over its counter and a board of orders beside it.</summary>
public static class TradingPost
{
    private const float Floor = 0.06f;
    private const float Width = 1.25f;
    private const float Depth = 0.66f;
    private const float Height = 0.88f;
    private const float Rise = 0.36f;

    public static Model Describe() =>
        new Model()
            .Add(Kit.Deck(2.1f, 1.2f, Palette.Wood, Floor))
            .Add(Shop(), at: new(0.35f, Floor, 0.22f))
            .Add(OrderBoard(), at: new(-0.76f, Floor, -0.22f), yaw: 35)
            .Add(Freight.Goods(), at: new(-0.58f, Floor, 0.32f))
            .Add(Kit.Sack(contents: Palette.Wheat), at: new(0.93f, Floor, -0.45f))
            .Anchor("PINTransform", at: new(0.35f, 1.45f, 0.2f));

    private static Model Shop() =>
        Kit.PlankWalls(Width, Depth, Height, Palette.PaleWood)
            .Add(Kit.Gables(Width, Depth, Rise, Palette.Plaster), at: new(0, Height, 0))
            .Add(Kit.Roof(Width, Depth, Rise, Palette.Verdigris), at: new(0, Height, 0))
            .AddOn(Side.Left, Width / 2, Kit.RoundWindow(0.1f), y: 0.62f)
            .AddOn(Side.Front, Depth / 2, Kit.OnWall(0.95f, 0.36f, 0.03f, Palette.DarkWood).Lamp(), y: 0.36f)
            .AddOn(Side.Front, Depth / 2, Kit.Awning(Width, 0.34f, Palette.Red), y: 0.8f)
            .Add(Counter(), at: new(-0.08f, 0, -0.58f));

    private static Model Counter() =>
        Kit.Table(0.95f, 0.3f, 0.2f)
            .Add(Kit.CrateOf(Shape.Ball(0.05f, Palette.Red, 5)), at: new(-0.24f, 0.2f, 0))
            .Add(Kit.CrateOf(Shape.Ball(0.05f, Palette.Yellow, 5)), at: new(0.22f, 0.2f, 0), yaw: 6);

    private static Model OrderBoard() =>
        new Model()
            .AddPair(Shape.Box(0.05f, 0.78f, 0.05f, Palette.DarkWood), at: new(0.24f, 0, 0))
            .Add(Shape.Box(0.48f, 0.42f, 0.03f, Palette.LightWood), at: new(0, 0.3f, 0))
            .AddRow(Shape.Panel(0.11f, 0.14f, Palette.White), 3, new(-0.14f, 0.53f, -0.02f), new(0.14f, 0.53f, -0.02f))
            .AddRow(Shape.Panel(0.11f, 0.14f, Palette.Cream), 2, new(-0.1f, 0.35f, -0.02f), new(0.06f, 0.35f, -0.02f));
}
