/*
 * Builds the natural obstacles that stand on land still to be cleared: pine, rock, stump, thicket
 * and withered tree. The public methods return fixed models, with constant seeds where a shape is
 * irregular, so a kind looks the same each time it is built. Vary then makes single ones differ by
 * changing the transform of a node already placed, which leaves the model itself alone. The
 * private methods supply pieces that are repeated within one obstacle.
 */
namespace Lindmoor.Art;

/// <summary>What has to be cleared off the land. One cell each.</summary>
public static class Obstacles
{
    private static readonly Color Bramble = Color.Hex(0x62923E);
    private static readonly Color Thorns = Color.Hex(0x7A4638);
    private static readonly Color Blackberry = Color.Hex(0x5A2A66);
    private static readonly Color DeadWood = Color.Hex(0x8F7A66);

    /// <summary>Gives one its own turn, girth and height.</summary>
    public static void Vary(Node obstacle, int seed)
    {
        // The extra numbers 1 and 2 after the seed draw separate values, so that height and turn
        // do not simply follow girth.
        var (girth, stretch) = (Noise.Between(0.85f, 1.1f, seed), Noise.Between(0.82f, 1.18f, seed, 1));
        // Girth scales height too, so the shape stays in proportion before stretch is applied:
        // height runs from 0.82 * 0.85, about 0.70, to 1.18 * 1.1, about 1.30. Scale and turn are
        // assigned outright, so calling again with the same seed does not add up, but any scale
        // set before is lost.
        obstacle.LocalScale = new Vector3(1, stretch, 1) * girth;
        obstacle.LocalEuler = new(0, 180 * Noise.Signed(seed, 2), 0);
    }

    // Hundreds of these stand on the land for sale, so it carries next to nothing.
    public static Model WildPine() =>
        Kit.Pine(Palette.Pine.Shaded(1.08f), seed: 3)
            .Scaled(0.74f, 0.8f, 0.74f)
            .Moved(0, 0.1f, 0)
            .Add(Shape.Cylinder(0.15f, 0.16f, Palette.Bark, sides: 5, top: 0.1f).Trim(), at: new(0, -0.04f, 0))
            .Add(Kit.Tuft(), at: new(-0.4f, 0, -0.3f), scale: 1.3f);

    /// <summary>
    /// The dark leaf blob at 0.52 shares the x and z of the tall rock it caps, so move the two
    /// together.
    /// </summary>
    public static Model Rock() =>
        new Model()
            .Add(Kit.Rock(0.4f, seed: 21).Scaled(1, 1.55f, 1).Mottled(0.07f), at: new(0.06f, 0, 0.08f))
            .Add(
                Shape.Blob(0.2f, 0.08f, 0.18f, Palette.DarkLeaf, seed: 2, sides: 6, lumps: 0.15f).Trim(),
                at: new(0.06f, 0.52f, 0.08f)
            )
            .Add(Kit.Rock(0.24f, seed: 8, Palette.Stone.Shaded(0.88f)), at: new(-0.25f, 0, -0.08f))
            .Add(Kit.Rock(0.15f, seed: 5, Palette.Stone.Shaded(1.1f)), at: new(0.16f, 0, -0.32f))
            .Add(Kit.Rock(0.07f, seed: 6, Palette.DarkStone), at: new(-0.1f, 0, -0.4f))
            .Add(Kit.Flower(Palette.Yellow), at: new(-0.32f, 0, -0.36f))
            .AddRing(Kit.Tuft(height: 0.2f), 4, 0.43f, yaw: 25);

    /// <summary>
    /// The trunk and the roots end below zero, so no gap shows at the ground. The year rings lie
    /// 0.004 above the cut at 0.3, and the splinter starts 0.01 beneath it to look rooted in the
    /// wood.
    /// </summary>
    public static Model Stump() =>
        Shape
            .Lathe(Palette.Wood, 9, (0.31f, -0.03f), (0.24f, 0.1f), (0.22f, 0.3f))
            .Mottled(0.1f)
            .AddRing(Kit.Limb(Palette.Wood, 0.1f, 0.025f, new(0, 0.1f, 0), new(0, -0.04f, -0.26f)), 5, 0.14f, yaw: 10)
            .Add(YearRings(), at: new(0, 0.304f, 0))
            .Add(
                Shape.Prism(
                    0.05f,
                    Palette.LightWood,
                    (-0.13f, 0),
                    (-0.1f, 0.12f),
                    (-0.04f, 0.05f),
                    (0.02f, 0.19f),
                    (0.07f, 0.06f),
                    (0.11f, 0.1f),
                    (0.13f, 0)
                ),
                at: new(0.1f, 0.29f, 0.12f),
                yaw: 40
            )
            .Add(Kit.Toadstool(), at: new(-0.27f, 0, -0.27f), scale: 1.5f)
            .Add(Kit.Toadstool(), at: new(-0.12f, 0, -0.38f))
            .AddRing(Kit.Tuft(height: 0.2f), 3, 0.38f, yaw: 105);

    /// <summary>Thorny canes that arch out of a low, dark heart of leaves.</summary>
    public static Model Thicket()
    {
        const int canes = 6;
        // Three tiers of leaves cover the dark blob. Going up they get shorter, steeper and
        // lighter, with shades 0.85, 1.05 and 1.2, which gives depth without any extra lighting.
        var thicket = Shape
            .Blob(0.3f, 0.24f, 0.3f, Bramble.Shaded(0.62f), sides: 6, lumps: 0.16f)
            .Moved(0, 0.12f, 0)
            .AddRing(BrambleLeaf(0.3f, 0.85f).Turned(pitch: 8), 9, 0.22f, at: new(0, 0.09f, 0))
            .AddRing(BrambleLeaf(0.27f, 1.05f).Turned(pitch: 14), 8, 0.16f, at: new(0, 0.25f, 0), yaw: 20)
            .AddRing(BrambleLeaf(0.22f, 1.2f).Turned(pitch: 26), 4, 0.02f, at: new(0, 0.35f, 0));
        // Six canes stand 60 degrees apart, at 10, 70 and so on to 310. The index feeds the noise,
        // so each has its own height, while the fixed seed of 3 repeats the same thicket on the
        // next build.
        for (var i = 0; i < canes; i++)
            thicket.Add(Cane().Scaled(1, Noise.Between(0.62f, 1, 3, i), 1), yaw: 360f * i / canes + 10);
        return thicket.Swaying(0.02f);
    }

    /// <summary>
    /// The branches start on the bends of the trunk: at 0.72, for instance, it has swung to about x
    /// = -0.03. Moving a trunk point leaves them hanging unless their offsets move too. The higher
    /// branches are scaled down.
    /// </summary>
    public static Model WitheredTree() =>
        Kit.Limb(
                DeadWood,
                0.15f,
                0.02f,
                new(0, -0.03f, 0),
                new(0.05f, 0.42f, 0),
                new(-0.05f, 0.8f, 0.02f),
                new(0.08f, 1.15f, 0),
                new(0.03f, 1.42f, 0)
            )
            .Add(DeadBranch(), at: new(0.03f, 0.5f, 0), yaw: 35)
            .Add(DeadBranch(), at: new(-0.03f, 0.72f, 0), yaw: 215, scale: 0.9f)
            .Add(DeadBranch(), at: new(0, 0.92f, 0), yaw: 320, scale: 0.65f)
            .AddRing(Kit.Limb(DeadWood, 0.07f, 0.02f, new(0, 0.12f, 0), new(0, -0.02f, -0.24f)), 4, 0.06f, yaw: 15)
            .Add(
                Shape.Ellipsoid(0.05f, 0.08f, 0.03f, Palette.Coal, sides: 6).Trim(),
                at: new(-0.04f, 0.3f, -0.075f),
                yaw: 45
            )
            .Add(
                Kit.Strewn(
                    Shape.Disc(0.05f, Palette.Crust, sides: 4).Scaled(1.4f, 1, 0.9f).Varied(0.2f),
                    10,
                    0.85f,
                    0.85f,
                    seed: 3
                )
            );

    private static Model YearRings()
    {
        var rings = new Model();
        // Radii go 0.195, 0.145, 0.095 and 0.045, so a fifth ring would be negative. Each disc
        // lies 0.003 above the last to keep the light and dark rings from flickering.
        for (var ring = 0; ring < 4; ring++)
            rings.Add(
                Shape.Disc(0.195f - 0.05f * ring, Palette.PaleWood.Shaded(ring % 2 == 0 ? 1.08f : 0.86f), sides: 9),
                at: new(0, 0.003f * ring, 0)
            );
        return rings.Trim();
    }

    /// <summary>
    /// A flat diamond from the origin to -Z. Z over length runs from 0 to -1, so the colour goes
    /// from 0.85 of the shade at the stem to 1.25 of it at the tip. Length must not be zero, as the
    /// painting divides by it.
    /// </summary>
    private static Model BrambleLeaf(float length, float shade) =>
        Shape
            .Face(
                Bramble,
                Vector3.Zero,
                new(length * 0.33f, 0, -length * 0.45f),
                new(0, 0, -length),
                new(-length * 0.33f, 0, -length * 0.45f)
            )
            .Painted(point => Bramble.Shaded(shade * (0.85f - 0.4f * point.Z / length)))
            .Trim();

    private static Model Cane()
    {
        var thorn = Kit.Blade(0.09f, 0.05f, Thorns.Shaded(1.5f)).Turned(yaw: 90).Fine();
        // The cord thins from 0.032 to 0.012 along Arch. Thorns, leaves and berry are placed by
        // the same function, so they stay on the cane if the curve changes, but the thorn pitches
        // are set by hand to follow its slope.
        return Shape
            .Cord(Thorns, 5, Arch, t => 0.032f - 0.02f * t, across: Vector3.UnitX, sides: 3)
            .Add(thorn, at: Arch(0.4f), pitch: 25)
            .Add(thorn, at: Arch(0.6f), pitch: -30)
            .Add(thorn, at: Arch(0.8f), pitch: -70)
            .AddRing(BrambleLeaf(0.16f, 1.35f).Turned(pitch: 15), 2, 0, at: Arch(0.58f), yaw: 70)
            .Add(Shape.Lathe(Blackberry, 5, (0, -0.05f), (0.05f, 0), (0, 0.04f)).Smooth().Fine(), at: Arch(1))
            .Trim();

        // Runs from t = 0 at the root to 1 at the tip. Height starts at 0.2, peaks near 0.69
        // around t = 0.53 and falls to 0.3, while the cane reaches out to z = -0.47. Thicket
        // scales these heights by 0.62 or more.
        static Vector3 Arch(float t) => new(0.16f * t * t, 0.2f + 1.85f * t - 1.75f * t * t, -0.05f - 0.42f * t);
    }

    /// <summary>
    /// Grows from the origin along +X, so a yaw in WitheredTree aims it. The two twigs begin close
    /// to bends of the main limb, inside the wood, which hides their cut ends.
    /// </summary>
    private static Model DeadBranch() =>
        Kit.Limb(
                DeadWood,
                0.065f,
                0.012f,
                Vector3.Zero,
                new(0.28f, 0.14f, 0),
                new(0.36f, 0.38f, 0.04f),
                new(0.5f, 0.52f, 0)
            )
            .Add(Kit.Limb(DeadWood, 0.03f, 0.01f, new(0.26f, 0.13f, 0), new(0.52f, 0.17f, -0.08f)))
            .Add(Kit.Limb(DeadWood, 0.025f, 0.008f, new(0.35f, 0.35f, 0.04f), new(0.24f, 0.56f, 0.06f)));
}
