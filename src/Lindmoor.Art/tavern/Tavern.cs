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
            .Add(House(), at: new(0, 0, 1.8f))
            .AddPair(Fence())
            .Anchor("Gate", at: new(0, 0, -4))
            .Anchor("Middle", at: new(0, 0, -0.9f))
            .Anchor("House", at: new(0, 0, 0.5f))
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
        Kit.TimberHouse(width: 3, depth: 1.5f, roof: Palette.Slate, height: 1.3f, shutters: Palette.BarnRed)
            .AddOn(Side.Front, 0.78f, Kit.HangingSign(Tankard()), across: -1.42f, y: 1.12f)
            .Add(Kit.Chimney(1, Palette.Brick, width: 0.3f), at: new(0.9f, 1.5f, 0.2f))
            .Add(Kit.Barrel(), at: new(-1.8f, 0, -0.45f))
            .Add(Kit.Barrel(), at: new(-1.85f, 0, -0.1f))
            .Add(Kit.Tree(Palette.LightLeaf), at: new(2, 0, -0.2f), scale: 1.15f)
            .Attach("Smoke", Effects.Smoke, at: new(0.9f, 2.5f, 0.2f));

    private static Model Tankard() =>
        new Model()
            .Add(Shape.Cylinder(0.07f, 0.15f, Palette.Gold), at: new(0, -0.09f, 0))
            .Add(Shape.Blob(0.085f, 0.045f, 0.085f, Palette.Foam), at: new(0, 0.07f, 0))
            .Add(Shape.Ring(0.045f, 0.014f, Palette.Gold, 6), at: new(0.08f, -0.02f, 0), pitch: 90);

    private static Model Fence() =>
        new Model()
            .Add(Kit.Fence(Palette.Whitewash, (0.5f, -2.55f), (2.1f, -2.55f), (2.1f, 0.8f)))
            .Add(
                Shape.Box(0.09f, 0.6f, 0.09f, Palette.DarkWood).Add(Kit.Lantern(), at: new(0, 0.6f, 0)),
                at: new(0.45f, 0, -2.55f)
            )
            .Add(Kit.Bush(), at: new(1.95f, 0, -2.8f), scale: 0.7f)
            .AddRow(Kit.Flower(Palette.Pink), 4, new(0.75f, 0, -2.7f), new(1.5f, 0, -2.72f));
}
