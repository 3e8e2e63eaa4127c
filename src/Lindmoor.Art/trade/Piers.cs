namespace Lindmoor.Art;

/// <summary>The two piers, each 3 long along z with its far end at -z.</summary>
public static class Piers
{
    private const float DeckHeight = 0.14f;

    public static Model ForShip() =>
        Deck(width: 1.2f)
            .Add(Freight.Goods(), at: new(0.28f, DeckHeight, 0.5f))
            .Add(Shape.Box(0.08f, 1.2f, 0.08f, Palette.DarkWood), at: new(-0.45f, DeckHeight, -0.9f))
            .Add(Shape.Beam(new(-0.45f, 0.9f, -0.7f), new(-0.45f, 1.45f, -1.6f), 0.06f, Palette.Wood))
            .Add(Shape.Rod(new(-0.45f, 1.42f, -1.55f), new(-0.45f, 1, -1.55f), 0.01f, Palette.Burlap))
            .Add(Kit.Crate(0.2f), at: new(-0.45f, 0.8f, -1.55f));

    public static Model ForPlane() =>
        Deck(width: 0.9f)
            .Add(Kit.Barrel(Palette.Red), at: new(0.25f, DeckHeight, 0.6f))
            .Add(Shape.Cylinder(0.025f, 1.2f, Palette.Whitewash), at: new(-0.35f, DeckHeight, 0.9f))
            .Part("Windsock", Windsock(), at: new(-0.35f, 1.28f, 0.9f))
            .Animate(Clip.Loop(4).Swing("Windsock", Channel.Yaw, 18).Swing("Windsock", Channel.Roll, 6, times: 3));

    private static Model Deck(float width) =>
        new Model()
            .AddRow(
                Shape.Box(width, 0.05f, 0.22f, Palette.LightWood).Varied(),
                12,
                new(0, DeckHeight - 0.05f, -1.35f),
                new(0, DeckHeight - 0.05f, 1.35f)
            )
            .AddPair(
                new Model().AddRow(
                    Shape.Cylinder(0.06f, 0.7f, Palette.DarkWood, 6),
                    3,
                    new(0, -0.4f, -1.35f),
                    new(0, -0.4f, 1.2f)
                ),
                at: new(width / 2, 0, 0)
            );

    private static Model Windsock() =>
        Shape
            .Cylinder(0.09f, 0.2f, Palette.Orange, top: 0.075f)
            .Add(Shape.Cylinder(0.075f, 0.15f, Palette.White, top: 0.06f), at: new(0, 0.2f, 0))
            .Add(Shape.Cylinder(0.06f, 0.15f, Palette.Orange, top: 0.04f), at: new(0, 0.35f, 0))
            .Turned(roll: -100);
}
