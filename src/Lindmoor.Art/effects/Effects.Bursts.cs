/*
 * Defines the styles for short bursts and the effects made from them. Each effect passes its
 * styles to Once, which gives a style without a finite duration one of 0, puts the first on the
 * root node and the others on children, and has the root's emitter remove itself. The styles are
 * properties, so Glints, a static field declared in another part of the class, is read only when
 * an effect is made and not during static initialisation.
 */
namespace Lindmoor.Art;

// These play once and remove themselves.
partial class Effects
{
    private static ParticleStyle Clouds =>
        new(Specks.Cloud)
        {
            Burst = 10,
            Lifetime = 0.6f,
            Area = new(0.3f, 0.1f, 0.3f),
            Velocity = new(0, 0.8f, 0),
            Scatter = new(2, 0.5f, 2),
            Drag = 4,
            Size = 0.34f,
        };

    /// <summary>
    /// Lift, drag and size come from Clouds; the wide, flat area and scatter make the cloud spread
    /// along the ground.
    /// </summary>
    private static ParticleStyle Dust =>
        Clouds with
        {
            Burst = 22,
            Lifetime = 0.75f,
            Area = new(1.2f, 0, 1.2f),
            Scatter = new(3.4f, 0.2f, 3.4f),
            Colors = [Palette.Sand, Palette.Cream],
        };

    private static ParticleStyle Stars =>
        Glints with
        {
            Burst = 14,
            Area = new(0.4f),
            Velocity = new(0, 2.4f, 0),
            Scatter = new(2.2f, 1, 2.2f),
            Drag = 2.5f,
            Size = 0.34f,
        };

    /// <summary>
    /// Thrown up at 2.4 against a gravity of 6.5, a piece peaks after about 0.37 seconds and is
    /// back at its starting height after 0.74, just within its lifetime of 0.8.
    /// </summary>
    private static ParticleStyle Tossed(Mesh mesh, params Color[] colors) =>
        new(mesh)
        {
            Burst = 12,
            Lifetime = 0.8f,
            Area = new(0.4f, 0.1f, 0.4f),
            Velocity = new(0, 2.4f, 0),
            Scatter = new(1.2f, 0.6f, 1.2f),
            Gravity = 6.5f,
            Spin = 420,
            Size = 0.14f,
            Colors = colors,
        };

    public static Node Puff() => Once(Clouds);

    /// <summary>A ring of dust where something was set down.</summary>
    public static Node DustRing() => Once(Dust);

    /// <summary>Something new has appeared.</summary>
    public static Node Arrival() => Once(Dust, Stars);

    public static Node Leaves() => Once(Tossed(Specks.Petal, Palette.Leaf, Palette.LightLeaf, Palette.Wheat));

    public static Node Rubble() => Once(Tossed(Specks.Chip, Palette.Stone, Palette.DarkStone, Palette.Wood), Dust);

    /// <summary>
    /// Ripples sets no burst of its own, so it needs one here.
    /// </summary>
    public static Node Splash() =>
        Once(
            Tossed(Specks.Bead, Palette.Foam, Palette.Shallows),
            Ripples with
            {
                Burst = 2,
                Lifetime = 0.9f,
                Size = 1.3f,
            }
        );

    public static Node Confetti() =>
        Once(
            Tossed(Specks.Petal, Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.LightLeaf) with
            {
                Burst = 60,
                Lifetime = 2,
                Velocity = new(0, 5.5f, 0),
                Scatter = new(3, 1.5f, 3),
                Gravity = 3.5f,
                Drag = 2.4f,
                Flutter = 0.08f,
            },
            Stars
        );
}
