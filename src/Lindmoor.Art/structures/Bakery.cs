namespace Lindmoor.Art;

/// <summary>A half-timbered house with a brick oven at its side and the day's bread on a table in front. 3 × 3 cells.</summary>
public static class Bakery
{
    private const float ChimneyHeight = 1.75f;

    public static Model Describe() =>
        new Model()
            .Add(House(), at: new(0.35f, 0, 0.35f))
            .Add(Oven(), at: new(-0.98f, 0, 0.4f))
            .Add(BreadTable(), at: new(0.98f, 0, -0.92f), yaw: -6)
            .Add(Kit.Woodpile(), at: new(-1.12f, 0, -0.72f), yaw: 75)
            .Add(Kit.Sack(Palette.Cream), at: new(-0.2f, 0, -0.68f))
            .Add(Kit.Sack(contents: Palette.White), at: new(-0.4f, 0, -0.82f))
            .Add(Kit.Barrel(), at: new(-0.85f, 0, 1.22f));

    public static Model Loaf() =>
        Shape
            .Ellipsoid(0.12f, 0.062f, 0.07f, Palette.Crust, sides: 7)
            .AddRow(
                Shape.Box(0.016f, 0.02f, 0.07f, Palette.Cream),
                3,
                new(-0.048f, 0.04f, 0),
                new(0.048f, 0.04f, 0),
                yaw: 20
            );

    private static Model House() =>
        Kit.TimberHouse(width: 1.9f, depth: 1.5f, roof: Palette.Terracotta, height: 1.15f)
            .Add(Dormer(), at: new(0.1f, 1.36f, -0.36f))
            .AddOn(Side.Front, 0.8f, Kit.HangingSign(Loaf().Turned(pitch: -50)), across: -0.92f, y: 0.98f);

    private static Model Dormer() =>
        Shape
            .Box(0.44f, 0.3f, 0.5f, Palette.Plaster)
            .Add(Kit.Gables(0.5f, 0.44f, 0.2f, Palette.Plaster), at: new(0, 0.3f, 0), yaw: 90)
            .Add(Kit.LeanToRoof(0.5f, 0.22f, 0.2f, Palette.Terracotta, overhang: 0.06f).Moved(0, 0.3f, -0.11f), yaw: 90)
            .Add(
                Kit.LeanToRoof(0.5f, 0.22f, 0.2f, Palette.Terracotta, overhang: 0.06f).Moved(0, 0.3f, -0.11f),
                yaw: -90
            )
            .AddOn(Side.Front, 0.25f, Kit.RoundWindow(0.12f, Palette.DarkWood), y: 0.24f);

    private static Model Oven() =>
        Kit.StoneWalls(0.8f, 1, 0.3f)
            .Add(Shape.Dome(0.42f, 0.52f, Palette.Brick).Mottled(0.08f), at: new(0, 0.3f, -0.04f))
            .Add(Kit.Chimney(ChimneyHeight - 0.3f, Palette.Brick, width: 0.27f), at: new(0.02f, 0.3f, 0.3f))
            .AddOn(Side.Front, 0.2f, Kit.Arch(0.44f, 0.38f, Palette.Plaster, depth: 0.28f), y: 0.3f)
            .AddOn(Side.Front, 0.48f, Kit.Arch(0.3f, 0.29f, Palette.Coal, depth: 0.005f), y: 0.3f)
            .Part("Fire", Kit.Arch(0.24f, 0.2f, Palette.Fire, depth: 0.005f).Glowing(), at: new(0, 0.31f, -0.487f))
            .Attach("Smoke", Effects.Smoke, at: new(0.02f, ChimneyHeight, 0.3f));

    private static Model BreadTable() =>
        Kit.Table(0.7f, 0.36f).AddRow(Loaf().Trim(), 4, new(-0.24f, 0.32f, 0), new(0.24f, 0.32f, 0), yaw: 75);
}
