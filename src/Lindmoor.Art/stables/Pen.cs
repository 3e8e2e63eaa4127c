namespace Lindmoor.Art;

/// <summary>What every stable of 3 × 3 cells starts from: ground in front for four animals, with room for a hut at the back.</summary>
internal static class Pen
{
    public const float Edge = 1.42f;

    public static Model Ground(Color color, Model litter, int seed) =>
        Kit.Apron(2.95f, 2.95f, color, seed)
            .Add(Kit.Strewn(litter, 16, 2.5f, 1.9f, seed), at: new(0, 0, -0.35f))
            .Anchor("Spawn1", new(-0.78f, 0, -0.88f), yaw: 200)
            .Anchor("Spawn2", new(0.7f, 0, -0.02f), yaw: 250)
            .Anchor("Spawn3", new(-0.4f, 0, 0.02f), yaw: 280)
            .Anchor("Spawn4", new(0.3f, 0, -0.88f), yaw: 160)
            .Anchor("Servant", new(1.12f, 0, -1.1f), yaw: -70)
            .PinAt(1.6f, x: 0.3f, z: 0.6f);

    /// <summary>Rails all round, from the hut's left wall to its right one.</summary>
    public static Model Rails(Color color, float hutLeft, float hutRight) =>
        Kit.Fence(color, (hutLeft, Edge), (-Edge, Edge), (-Edge, -Edge), (Edge, -Edge), (Edge, Edge), (hutRight, Edge));

    public static Model Straw() =>
        Shape
            .Patch(0.2f, 0.022f, Palette.Hay)
            .Add(Shape.Patch(0.16f, 0.022f, Palette.Wheat), at: new(0.03f, 0.002f, 0.03f), yaw: 35)
            .Fine();
}
