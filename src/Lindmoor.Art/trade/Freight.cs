/*
 * Composes small loads from kit pieces and basic shapes around their own origin, with the base at
 * height 0, so that a caller such as the ship's pier can set them on a deck.
 */
namespace Lindmoor.Art;

/// <summary>What trucks, ship and plane carry, each load about 0.45 across.</summary>
internal static class Freight
{
    public static Model Goods() =>
        new Model()
            .Add(Kit.Crate(0.24f), at: new(-0.1f, 0, 0.1f))
            .Add(
                Kit.CrateOf(Shape.Ball(0.065f, Palette.Red, sides: 4)),
                at: new(-0.06f, 0.24f, 0.1f),
                yaw: 12,
                scale: 0.75f
            )
            .Add(Kit.Churn(), at: new(0.13f, 0, 0.12f), scale: 0.8f)
            .Add(Kit.Sack(contents: Palette.Wheat), at: new(0.12f, 0, -0.1f))
            .Add(Kit.Sack(Palette.Cream), at: new(-0.1f, 0, -0.14f), scale: 0.85f);

    /// <summary>An open chest of coins.</summary>
    public static Model Money()
    {
        var chest = Shape
            .Box(0.4f, 0.17f, 0.28f, Palette.Wood)
            .AddPair(Shape.Box(0.04f, 0.19f, 0.295f, Palette.Gold).Trim(), at: new(0.14f, -0.01f, 0));
        var coin = Shape.Cylinder(0.05f, 0.018f, Palette.Yellow, sides: 6).Turned(pitch: -25).Varied(0.12f).Trim();
        var coins = Shape
            .Dome(0.13f, 0.1f, Palette.Gold, sides: 7)
            .Mottled(0.15f)
            .AddRing(coin, 5, 0.08f, at: new(0, 0.07f, 0))
            .Scaled(1.35f, 1, 1);
        // The lid is the chest again, flattened to 0.3 of its height. Moving it by -0.14, half the
        // depth of 0.28, puts its back edge on the origin, so the pitch of 100 swings it about
        // that edge, which then sits on the chest's upper back edge.
        return new Model()
            .Add(chest)
            .Add(chest.Scaled(1, 0.3f, 1).Moved(0, 0, -0.14f), at: new(0, 0.17f, 0.14f), pitch: 100)
            .Add(coins.Glowing(0.2f), at: new(0, 0.17f, 0));
    }
}
