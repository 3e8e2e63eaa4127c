/*
 * Builds a ring of six coloured fountains, each an effect from Lasting under one plain node. They
 * have no duration here, so the caller decides when the show ends.
 */
namespace Lindmoor.Art;

partial class Effects
{
    private static ParticleStyle Rocket(params Color[] colors) =>
        Glints with
        {
            Rate = 45,
            Lifetime = 1.6f,
            Area = new(0.2f),
            Velocity = new(0, 5.5f, 0),
            Scatter = new(1.8f, 1.2f, 1.8f),
            Gravity = 4,
            Drag = 0.6f,
            Size = 0.6f,
            Colors = colors,
        };

    /// <summary>Fountains of coloured stars, far enough apart to be seen around a window in front of them.</summary>
    public static Node Firework()
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.LightLeaf, Palette.Orange];
        var firework = new Node("Firework");
        // Index 1 of 6 gives 360 / 6 = 60 degrees, and the offset of 8 along z is turned by that
        // angle.
        foreach (var (index, color) in colors.Index())
            firework.Add(Lasting(Rocket(color, Palette.White))).LocalPosition = Rotations
                .Euler(0, 360f * index / colors.Length, 0)
                .Apply(new(0, 0, 8));
        return firework;
    }
}
