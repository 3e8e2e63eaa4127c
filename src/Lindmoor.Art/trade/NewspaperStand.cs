namespace Lindmoor.Art;

/// <summary>
/// The newspaper kiosk by the road: a green booth with a shingled roof and a big folded paper on its sign, a counter
/// under a striped awning with stacks of papers, and a rack of the day's pages at its side. Its front faces -z.
/// </summary>
public static class NewspaperStand
{
    private const float Width = 1.05f;
    private const float Depth = 0.75f;
    private const float WallHeight = 1.05f;
    private const float CounterHeight = 0.5f;

    public static Model Describe() =>
        Kit.Apron(1.7f, 1.35f, Palette.Path, seed: 5)
            .Add(Kit.Plinth(Width + 0.08f, Depth + 0.08f))
            .Add(
                Kit.PlankWalls(Width, Depth, WallHeight, Palette.Verdigris, posts: Palette.PaleWood),
                at: new(0, 0.1f, 0)
            )
            .Add(
                Kit.Roof(Width + 0.28f, Depth + 0.3f, 0.36f, Palette.Slate, overhang: 0.08f),
                at: new(0, WallHeight + 0.1f, 0)
            )
            .Add(Counter(), at: new(0, 0, -Depth / 2 - 0.12f))
            .Add(
                Kit.Awning(Width + 0.1f, 0.42f, Palette.Verdigris, Palette.Cream),
                at: new(0, WallHeight - 0.05f, -Depth / 2)
            )
            .Add(Sign(), at: new(0, WallHeight + 0.5f, -Depth / 2 + 0.05f))
            .Add(Rack(), at: new(Width / 2 + 0.2f, 0, -0.18f), yaw: -20)
            .Add(Bundle(), at: new(-Width / 2 - 0.22f, 0, -0.3f), yaw: 12)
            .Add(Bundle(), at: new(-Width / 2 - 0.2f, 0.12f, -0.28f), yaw: -8)
            .Add(Kit.Crate(0.26f), at: new(-Width / 2 - 0.2f, 0, 0.15f), yaw: 25)
            .Add(Kit.Lantern(), at: new(Width / 2 - 0.08f, WallHeight - 0.2f, -Depth / 2 - 0.05f))
            .Add(Kit.Flower(Palette.Pink), at: new(0.65f, 0, 0.55f))
            .Add(Kit.Tuft(), at: new(-0.7f, 0, 0.55f))
            .PinAt(WallHeight + 1.1f);

    /// <summary>The counter before the window, with stacks of folded papers.</summary>
    private static Model Counter() =>
        Shape
            .Box(Width - 0.05f, CounterHeight, 0.26f, Palette.LightWood)
            .Add(Shape.Box(Width + 0.04f, 0.05f, 0.32f, Palette.PaleWood), at: new(0, CounterHeight, 0))
            .Add(Stack(4), at: new(-0.28f, CounterHeight + 0.05f, 0), yaw: 6)
            .Add(Stack(3), at: new(0.02f, CounterHeight + 0.05f, 0.02f), yaw: -4)
            .Add(Stack(5), at: new(0.3f, CounterHeight + 0.05f, -0.01f), yaw: 9);

    private static Model Stack(int papers)
    {
        var stack = new Model();
        for (var paper = 0; paper < papers; paper++)
            stack.Add(Paper(), at: new(0, paper * 0.022f, 0), yaw: (paper % 2 == 0 ? 1 : -1) * 4 * paper);
        return stack;
    }

    private static Model Paper() =>
        Shape
            .Box(0.2f, 0.02f, 0.14f, Palette.White.Shaded(0.97f))
            .Add(Shape.Box(0.14f, 0.004f, 0.02f, Palette.Slate), at: new(0, 0.02f, -0.03f))
            .Add(Shape.Box(0.06f, 0.004f, 0.05f, Palette.Glass), at: new(-0.05f, 0.02f, 0.025f));

    /// <summary>A big folded paper with its headline and picture, hung above the window.</summary>
    private static Model Sign() =>
        Shape
            .Box(0.78f, 0.42f, 0.05f, Palette.DarkWood)
            .Add(Shape.Box(0.7f, 0.34f, 0.02f, Palette.White), at: new(0, 0.04f, -0.03f))
            .Add(Shape.Box(0.56f, 0.06f, 0.01f, Palette.Black), at: new(0, 0.27f, -0.045f))
            .Add(Shape.Box(0.22f, 0.14f, 0.01f, Palette.Glass), at: new(-0.17f, 0.08f, -0.045f))
            .Add(Shape.Box(0.26f, 0.025f, 0.01f, Palette.Slate), at: new(0.15f, 0.18f, -0.045f))
            .Add(Shape.Box(0.26f, 0.025f, 0.01f, Palette.Slate), at: new(0.15f, 0.13f, -0.045f))
            .Add(Shape.Box(0.2f, 0.025f, 0.01f, Palette.Slate), at: new(0.12f, 0.08f, -0.045f))
            .Add(Shape.Ball(0.05f, Palette.Red, sides: 6), at: new(0.32f, 0.36f, -0.05f));

    /// <summary>A wire rack beside the booth with the week's pages hung in it.</summary>
    private static Model Rack() =>
        Shape
            .Box(0.36f, 0.04f, 0.2f, Palette.Wood)
            .AddPair(Shape.Box(0.03f, 0.8f, 0.03f, Palette.Iron), at: new(0.16f, 0.04f, 0))
            .Add(Shape.Box(0.36f, 0.02f, 0.02f, Palette.Iron), at: new(0, 0.82f, 0))
            .Add(Shape.Panel(0.26f, 0.34f, Palette.White).Turned(pitch: -10), at: new(0, 0.44f, -0.05f))
            .Add(Shape.Box(0.18f, 0.03f, 0.005f, Palette.Black), at: new(0, 0.72f, -0.08f))
            .Add(Shape.Box(0.1f, 0.09f, 0.005f, Palette.Pink), at: new(-0.05f, 0.58f, -0.075f))
            .Add(Shape.Panel(0.26f, 0.3f, Palette.Cream).Turned(pitch: -10), at: new(0, 0.1f, -0.05f));

    /// <summary>A tied bundle of papers waiting to be unpacked.</summary>
    private static Model Bundle() =>
        Shape
            .Box(0.26f, 0.12f, 0.18f, Palette.Cream)
            .Add(Shape.Box(0.27f, 0.125f, 0.02f, Palette.Burlap.Shaded(0.8f)))
            .Add(Shape.Box(0.02f, 0.125f, 0.19f, Palette.Burlap.Shaded(0.8f)));
}
