/*
 * Shapes the charcoal burner's yard, in which Mound does most of the work. It stacks a dome, a
 * ring of logs and a stone cap, then adds the embers as a part and two effects at the top.
 * Describe sets the mound beside Hut and drops Axe onto a stump, whose x and z the axe repeats.
 */
namespace Lindmoor.Art;

/// <summary>A smouldering mound of logs under earth, beside the burner's hut. 2 × 2 cells.</summary>
public static class CharcoalPile
{
    private static readonly Color Earth = Color.Hex(0x75604F);

    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path.Shaded(0.85f), seed: 10)
            .Add(Mound().Bare(), at: new(-0.28f, 0, 0.26f))
            .Add(Hut(), at: new(0.64f, 0, -0.1f), scale: 0.9f)
            .Add(Kit.Woodpile(), at: new(0.7f, 0, 0.68f), yaw: 90)
            .Add(Kit.Sack(contents: Palette.Coal), at: new(-0.5f, 0, -0.72f))
            .Add(Kit.Sack(contents: Palette.Coal), at: new(-0.76f, 0, -0.58f))
            .Add(Kit.Stump(0.12f), at: new(0.02f, 0, -0.72f))
            .Add(Axe(), at: new(0.02f, 0.13f, -0.72f), roll: -30)
            .Anchor("Servant", new(0.8f, 0, -0.75f), yaw: -60)
            .PinAt(1.15f, z: 0.1f);

    private static Model Mound()
    {
        var vent = Shape.Ellipsoid(0.075f, 0.06f, 0.05f, Palette.Coal, sides: 5).Trim();
        // Only the disc is lifted, since Moved comes before the rings. A half ellipse of radius
        // 0.63 and height 0.88 is about 0.55 wide at 0.42 and 0.42 at 0.66, so both rings of vents
        // lie near the dome's skin.
        var embers = Shape
            .Disc(0.14f, Palette.Coal, sides: 7)
            .Moved(0, 0.905f, 0)
            .AddRing(vent, 7, 0.55f, at: new(0, 0.42f, 0))
            .AddRing(vent, 5, 0.39f, at: new(0, 0.66f, 0), yaw: 20);
        // The cap ends at 0.77 + 0.13 = 0.9, just under the ember disc at 0.905. The ladder is
        // leaned and moved out before its yaw, which then carries it round the mound.
        return Shape
            .Dome(0.63f, 0.88f, Earth, sides: 11)
            .Mottled(0.12f)
            .AddRing(
                Shape.Rod(Vector3.Zero, new(0, 0.33f, 0.07f), 0.068f, Palette.LightWood).Varied(0.16f).Trim(),
                22,
                0.64f
            )
            .Add(
                Shape.Cylinder(0.27f, 0.13f, Palette.DarkStone, sides: 7, top: 0.19f).Mottled(0.1f),
                at: new(0, 0.77f, 0)
            )
            .Add(Kit.Ladder(0.95f, Palette.PaleWood).Turned(pitch: 27).Moved(0, 0.05f, -0.8f), yaw: 100)
            .Part("Embers", embers)
            .Attach("Smoke", Effects.Soot, at: new(0, 0.95f, 0))
            .Attach("Sparks", Effects.Sparks, at: new(0, 0.9f, 0));
    }

    private static Model Hut() =>
        Kit.GableRoof(0.62f, 0.66f, 0.95f, Palette.Pine, Palette.LightWood, 0.05f, Palette.PaleWood)
            .Moved(0, 0.05f, 0)
            .AddOn(Side.Front, 0.33f, Kit.Arch(0.26f, 0.46f, Palette.DarkWood))
            .AddOn(Side.Front, 0.4f, Kit.Lantern(), y: 0.55f);

    /// <summary>
    /// The head sits at the origin and the handle rises from it, so the roll in Describe tilts the
    /// handle about the blade.
    /// </summary>
    private static Model Axe() =>
        Shape
            .Cylinder(0.016f, 0.34f, Palette.PaleWood, sides: 4)
            .Add(Shape.Box(0.14f, 0.08f, 0.025f, Palette.Steel), at: new(0.03f, 0, 0))
            .Trim();
}
