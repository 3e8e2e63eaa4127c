namespace Lindmoor.Art;

/// <summary>What trucks, ship and plane carry, each load about 0.45 across.</summary>
public static class Freight
{
    public static Model Goods() =>
        new Model()
            .Add(Kit.Crate(0.24f), at: new(-0.1f, 0, 0.1f))
            .Add(Kit.Crate(0.17f), at: new(-0.08f, 0.24f, 0.1f), yaw: 20)
            .Add(Kit.Sack(), at: new(0.12f, 0, -0.1f))
            .Add(Kit.Sack(Palette.Cream), at: new(-0.1f, 0, -0.14f), scale: 0.85f);

    public static Model Money() =>
        new Model()
            .Add(Shape.Box(0.4f, 0.17f, 0.3f, Palette.DarkWood))
            .AddPair(Shape.Box(0.04f, 0.18f, 0.32f, Palette.Gold), at: new(0.13f, 0, 0))
            .Add(Shape.Blob(0.18f, 0.12f, 0.13f, Palette.Gold).Flat().Glowing(0.2f), at: new(0, 0.19f, 0));
}
