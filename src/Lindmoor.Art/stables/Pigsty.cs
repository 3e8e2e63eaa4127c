/*
 * Puts together the model of the sty and its muddy yard. Describe starts from the shared pen
 * ground and rails, then lays the wallow in front and the sty at the back, with crate, barrel and
 * bucket beside it. Sty carries the pig's face from Snout on its thatch, above the door.
 */
namespace Lindmoor.Art;

/// <summary>A low brick sty under thatch, with a wallow and a trough of turnips.</summary>
public static class Pigsty
{
    /// <summary>
    /// The wallow is raised by 0.012 so that it shows above the pen's ground. The crate is
    /// stretched after filling, so its contents widen with it.
    /// </summary>
    public static Model Describe() =>
        Pen.Ground(Palette.Soil.Shaded(1.3f), Pen.Straw(), seed: 3)
            .Add(Pen.Rails(Palette.Wood, -0.4f, 1.3f))
            .Add(Wallow(), at: new(-0.1f, 0.012f, -0.5f), yaw: 20)
            .Add(Sty(), at: new(0.45f, 0, 0.95f))
            .Add(
                Kit.CrateOf(Shape.Ball(0.055f, Palette.Orange, sides: 4)).Scaled(1.7f, 1.1f, 1.1f),
                at: new(-0.92f, 0, 0.68f)
            )
            .Add(Kit.Barrel(contents: Palette.LightLeaf), at: new(-0.68f, 0, 1.18f))
            .Add(Kit.Bucket(), at: new(-1.08f, 0, 1.15f));

    private static Model Sty()
    {
        const float width = 1.55f,
            depth = 0.82f,
            height = 0.68f;
        // The thatch is 0.22 larger than the walls, which gives eaves of 0.11 on each side. The
        // dark arch starts where the plaster one's depth of 0.05 ends, and being smaller it leaves
        // a plaster rim.
        return Kit.StoneWalls(width, depth, height, Palette.Brick, block: 0.26f)
            .Add(Kit.ThatchedRoof(width + 0.22f, depth + 0.22f, 0.55f), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2, Kit.Arch(0.62f, 0.6f, Palette.Plaster, depth: 0.05f), across: -0.25f)
            .AddOn(
                Side.Front,
                depth / 2 + 0.05f,
                Kit.Arch(0.48f, 0.52f, Palette.DarkWood, depth: 0.005f),
                across: -0.25f
            )
            .AddOn(Side.Front, depth / 2, Kit.RoundWindow(), across: 0.42f, y: 0.38f)
            .AddOn(Side.Left, width / 2, Kit.RoundWindow(), y: 0.38f)
            .AddOn(Side.Back, depth / 2, Kit.RoundWindow(), y: 0.38f)
            .Add(Snout(), at: new(-0.25f, 0.98f, -0.45f), pitch: 18);
    }

    /// <summary>
    /// Wheels are centred on their thickness, so the face's front is at -0.03 and the nose's at
    /// -0.06. Eyes and nostrils lie 0.004 before these, or they would sink in.
    /// </summary>
    private static Model Snout() =>
        Shape
            .Wheel(0.19f, 0.06f, Palette.Pink)
            .AddPair(Shape.Gable(0.14f, 0.14f, 0.04f, Palette.Pink), at: new(0.11f, 0.12f, 0), roll: -35)
            .Add(Shape.Wheel(0.085f, 0.12f, Palette.Pink.Shaded(0.85f), sides: 8), at: new(0, -0.04f, 0))
            .AddPair(Shape.Panel(0.025f, 0.05f, Palette.DarkWood), at: new(0.032f, -0.065f, -0.064f))
            .AddPair(Shape.Panel(0.035f, 0.04f, Palette.Black), at: new(0.08f, 0.05f, -0.034f))
            .Trim();

    private static Model Wallow() =>
        Kit.Apron(1.5f, 1.05f, Palette.Soil, seed: 5)
            .Add(Kit.Apron(1.15f, 0.75f, Palette.DarkSoil, seed: 6), at: new(0, 0.004f, 0))
            .Add(Kit.Strewn(Shape.Disc(0.06f, Palette.Soil.Shaded(1.15f), sides: 6), 5, 0.8f, 0.5f));
}
