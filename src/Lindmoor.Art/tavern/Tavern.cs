namespace Lindmoor.Art;

/// <summary>The tavern: a timbered house behind a garden of four tables, two to each side of a straight aisle.</summary>
public static class Tavern
{
    private const float ChairDistance = 0.42f;

    private static readonly Vector3[] Tables =
    [
        new(-1.25f, 0, -0.15f),
        new(1.25f, 0, -0.15f),
        new(-1.25f, 0, -1.65f),
        new(1.25f, 0, -1.65f),
    ];

    public static Model Describe()
    {
        var tavern = new Model()
            .Add(Shape.Box(4.2f, 0.03f, 3.5f, Palette.Sand).Trim(), at: new(0, -0.03f, -0.75f))
            .Add(House(), at: new(0, 0, 1.7f))
            .Anchor("Gate", at: new(0, 0, -4))
            .Anchor("Middle", at: new(0, 0, -0.9f))
            .Anchor("House", at: new(0, 0, 0.65f))
            .Anchor("PINTransform", at: new(0, 2.2f, 1.5f));
        foreach (var (i, table) in Tables.Index())
        {
            tavern
                .Add(Table(), at: table)
                .Anchor($"Table{i}", at: table with { X = table.X * 0.58f })
                .Part($"Chair{2 * i}", Chair(), at: table - ChairDistance * Vector3.UnitZ)
                .Part($"Chair{2 * i + 1}", Chair(), at: table + ChairDistance * Vector3.UnitZ, yaw: 180);
        }
        return tavern;
    }

    /// <summary>Faces +z, with its seat 0.18 high.</summary>
    public static Model Chair() =>
        new Model()
            .Add(Shape.Box(0.26f, 0.04f, 0.24f, Palette.LightWood), at: new(0, 0.14f, 0))
            .AddPair(Shape.Box(0.035f, 0.14f, 0.035f, Palette.Wood), at: new(0.1f, 0, 0.09f))
            .AddPair(Shape.Box(0.035f, 0.42f, 0.035f, Palette.Wood), at: new(0.1f, 0, -0.13f))
            .Add(Shape.Box(0.26f, 0.1f, 0.03f, Palette.LightWood), at: new(0, 0.32f, -0.13f));

    private static Model Table() =>
        Shape
            .Cylinder(0.05f, 0.3f, Palette.DarkWood, 6)
            .Add(Shape.Cylinder(0.3f, 0.04f, Palette.White, 10), at: new(0, 0.29f, 0))
            .Add(Shape.Disc(0.17f, Palette.Red, 4), at: new(0, 0.332f, 0));

    private static Model House() =>
        new Model()
            .Add(Shape.Box(3.1f, 0.16f, 1.5f, Palette.Stone))
            .Add(Shape.Box(3, 1.2f, 1.4f, Palette.Plaster))
            .AddRow(
                Shape.Box(0.08f, 1.2f, 1.44f, Palette.DarkWood).Scaled(1, 1, 0.06f),
                4,
                new(-1.48f, 0, -0.69f),
                new(1.48f, 0, -0.69f)
            )
            .Add(Shape.Box(3.06f, 0.08f, 1.46f, Palette.DarkWood), at: new(0, 1.12f, 0))
            .Add(Shape.Gable(1.4f, 0.7f, 3, Palette.Plaster), at: new(0, 1.2f, 0), yaw: 90)
            .Add(RoofSide())
            .Add(RoofSide(), yaw: 180)
            .Add(Shape.Box(0.5f, 0.85f, 0.06f, Palette.Wood), at: new(0, 0.05f, -0.74f))
            .AddPair(Window(), at: new(0.98f, 0.5f, -0.71f))
            .Add(Window(), at: new(-1.51f, 0.5f, 0), yaw: 90)
            .Add(Shape.Box(0.3f, 0.8f, 0.3f, Palette.Brick), at: new(0.9f, 1.45f, 0.2f))
            .Attach("Smoke", Effects.Smoke, at: new(0.9f, 2.3f, 0.2f));

    private static Model RoofSide() =>
        new Model().AddRow(
            Shape.Box(3.3f, 0.05f, 0.28f, Palette.Terracotta).Turned(pitch: -38).Varied(),
            5,
            new(0, 1.17f, -0.76f),
            new(0, 1.87f, -0.08f)
        );

    private static Model Window() =>
        Shape
            .Box(0.38f, 0.38f, 0.03f, Palette.Glass)
            .Lamp()
            .AddPair(Shape.Box(0.13f, 0.42f, 0.05f, Palette.Verdigris), at: new(0.26f, -0.02f, 0))
            .Add(Shape.Box(0.46f, 0.09f, 0.12f, Palette.Wood), at: new(0, -0.09f, -0.05f))
            .AddRow(Shape.Ball(0.05f, Palette.Pink, 4), 4, new(-0.16f, 0.03f, -0.07f), new(0.16f, 0.03f, -0.07f));
}
