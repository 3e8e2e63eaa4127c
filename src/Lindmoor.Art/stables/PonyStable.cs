namespace Lindmoor.Art;

/// <summary>
/// A long green stable with two stalls behind a paddock, and a trough before it. Each pony has its place in the paddock,
/// "Spawn1" to "Spawn4", and its place at the trough, "Feeding1" to "Feeding4", facing it: one of each for every slot
/// the stable may have.
/// </summary>
public static class PonyStable
{
    private const float Width = 2.1f;
    private const float Depth = 0.86f;
    private const float Height = 0.8f;

    public static Model Describe() =>
        Kit.Apron(2.95f, 2.95f, Palette.Path, seed: 5)
            .Add(Kit.Strewn(Pen.Straw(), 12, 2.5f, 1.6f, seed: 5), at: new(0, 0, -0.5f))
            .Add(Pen.Rails(Palette.Whitewash, -Width / 2, Width / 2))
            .Add(Stalls(), at: new(0, 0, 0.92f))
            .Add(Kit.Trough(1.5f, 0.26f, Palette.Hay), at: new(0, 0, 0.05f))
            .Add(Kit.HayBale(), at: new(-1.15f, 0, 0.2f), yaw: 80)
            .Add(Kit.HayBale(), at: new(-1.12f, 0.24f, 0.22f), yaw: 100)
            .Add(Kit.Bucket(Palette.Water), at: new(1.12f, 0, 0.1f))
            .Anchor("Spawn1", new(-0.55f, 0, -0.85f), yaw: 200)
            .Anchor("Spawn2", new(0.6f, 0, -0.7f), yaw: 150)
            .Anchor("Spawn3", new(0.05f, 0, -1.25f), yaw: 190)
            .Anchor("Spawn4", new(-0.1f, 0, -0.5f), yaw: 120)
            .Anchor("Feeding1", new(-0.6f, 0, -0.32f))
            .Anchor("Feeding2", new(0.6f, 0, -0.32f))
            .Anchor("Feeding3", new(-0.2f, 0, -0.32f))
            .Anchor("Feeding4", new(0.2f, 0, -0.32f))
            .PinAt(1.7f, z: 0.6f);

    private static Model Stalls()
    {
        var stalls = Kit.Plinth(Width, Depth, 0.08f)
            .Add(Kit.PlankWalls(Width, Depth, Height, Palette.Verdigris, Palette.Whitewash))
            .Add(Kit.GableRoof(Width, Depth, 0.5f, Palette.Terracotta, Palette.Verdigris), at: new(0, Height, 0))
            .AddOn(Side.Front, Depth / 2, Kit.Lantern(), y: 0.62f)
            .AddOn(Side.Left, Width / 2, Kit.Window(Palette.Whitewash), y: 0.35f)
            .AddOn(Side.Right, Width / 2, Kit.Window(Palette.Whitewash), y: 0.35f);
        foreach (var across in new[] { -0.5f, 0.5f })
            stalls = stalls
                .AddOn(Side.Front, Depth / 2, Kit.BarnDoor(Palette.Verdigris, 0.56f, 0.42f), across: across, y: 0.08f)
                .AddOn(Side.Front, Depth / 2, Horseshoe(), across: across, y: 0.62f);
        return stalls;
    }

    /// <summary>Hung over each stall, open end up, for luck.</summary>
    private static Model Horseshoe() =>
        Shape
            .Horn(new(-0.05f, 0.06f, 0), new(0, -0.06f, 0), new(0.05f, 0.06f, 0), 0.014f, Palette.Steel)
            .Moved(0, 0, -0.02f);
}
