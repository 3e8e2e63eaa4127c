namespace Lindmoor.Art;

/// <summary>The wholesale customer's ship, 3 long and 1.2 wide, with its hold forward of the wheelhouse.</summary>
public static class Steamboat
{
    private const float DeckHeight = 0.34f;

    public static Model Describe() =>
        new Model()
            .Part("Hull", Hull())
            .Part("Ripples", Shape.Ring(0.85f, 0.025f, Palette.Foam, 16).Scaled(1, 0.3f, 2.1f).Trim())
            .Part(
                "Wake",
                new Model().AddPair(
                    Shape.Slab(0.02f, Palette.Foam, (0, 1.65f), (0.7f, 0.6f), (1, -2.3f), (0.4f, -1.2f)).Trim()
                ),
                hidden: true
            )
            .Animate(Clip.Loop(5).Swing("Hull", Channel.Roll, 2).Swing("Hull", Channel.Y, 0.02f, times: 2));

    private static Model Hull() =>
        new Model()
            .Add(Outline(0.3f, Palette.BarnRed).Scaled(0.92f, 1, 0.96f), at: new(0, -0.2f, 0))
            .Add(Outline(0.2f, Palette.Slate), at: new(0, 0.1f, 0))
            .Add(Outline(0.04f, Palette.Whitewash).Scaled(1.05f, 1, 1.03f), at: new(0, 0.29f, 0))
            .Add(Outline(0.02f, Palette.PaleWood).Scaled(0.9f, 1, 0.94f), at: new(0, DeckHeight - 0.02f, 0))
            .Add(Wheelhouse(), at: new(0, DeckHeight, -0.7f))
            .Add(Shape.Cylinder(0.025f, 0.9f, Palette.DarkWood), at: new(0, DeckHeight, 1.15f))
            .Add(Shape.Sheet(Palette.Yellow, new(0, 1.22f, 1.15f), new(0, 1.12f, 0.8f), new(0, 1.02f, 1.15f)))
            .Bare()
            .Part("Goods", Freight.Goods().Scaled(1.7f).Bare(), at: new(0, DeckHeight, 0.4f), hidden: true)
            .Part("Money", Freight.Money().Scaled(1.5f).Bare(), at: new(0, DeckHeight, 0.4f))
            .Attach("Smoke", Effects.Smoke, at: new(0, 1.45f, -0.9f));

    private static Model Outline(float height, Color color) =>
        Shape.Slab(
            height,
            color,
            (0, 1.5f),
            (0.4f, 1.05f),
            (0.58f, 0.4f),
            (0.58f, -1),
            (0.38f, -1.45f),
            (-0.38f, -1.45f),
            (-0.58f, -1),
            (-0.58f, 0.4f),
            (-0.4f, 1.05f)
        );

    private static Model Wheelhouse() =>
        Shape
            .RoundedBox(0.72f, 0.56f, 0.9f, 0.04f, Palette.Whitewash)
            .AddRow(
                Shape.Box(0.735f, 0.17f, 0.17f, Palette.Glass).Lamp(),
                3,
                new(0, 0.28f, -0.26f),
                new(0, 0.28f, 0.26f)
            )
            .Add(Shape.Box(0.5f, 0.17f, 0.915f, Palette.Glass).Lamp(), at: new(0, 0.28f, 0))
            .Add(Shape.RoundedBox(0.86f, 0.07f, 1.04f, 0.03f, Palette.Terracotta), at: new(0, 0.55f, 0))
            .Add(Shape.Cylinder(0.14f, 0.36f, Palette.Yellow), at: new(0, 0.6f, -0.2f))
            .Add(Shape.Cylinder(0.15f, 0.12f, Palette.Coal), at: new(0, 0.96f, -0.2f));
}
