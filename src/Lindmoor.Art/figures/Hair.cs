/*
 * Makes hair and beards as models in the skull's own space, ready to be added to a person's
 * OnHead. Full heads of hair start from Cap, a shell that runs from the crown down to a hairline
 * given as pitch by yaw, and then gain locks, a bun or pigtails. Curls and the moustache are loose
 * pieces without a cap, so they can be combined with other hair. Strands supplies the streaked
 * colouring.
 */
using static Lindmoor.Art.Person;

namespace Lindmoor.Art;

/// <summary>Hair and beards, around the <see cref="Skull"/>.</summary>
internal static class Hair
{
    private const float Thickness = 9;

    public static Model Short(Color color) =>
        Cap(color, (0, 40), (45, 38), (72, 2), (95, 8), (130, -35), (180, -45))
            .Add(Lock(color, 0.07f), at: Skull.At(-16, 45, 3), roll: 16)
            .Add(Lock(color, 0.052f), at: Skull.At(26, 44, 3), yaw: 20, roll: -14);

    /// <summary>Bald on top.</summary>
    public static Model Tufts(Color color) =>
        new Model()
            .AddPair(Shape.Ellipsoid(0.04f, 0.055f, 0.065f, color, 6), at: Skull.At(96, 16))
            .Add(Skull.Panel(color, 100, 260, 22, -35, layer: 6));

    /// <summary>
    /// The ball is painted before the ribbon is added and before it is moved, so the streaks run
    /// round the bun's own axis and the ribbon keeps its plain colour.
    /// </summary>
    public static Model Bun(Color color, Color ribbon) =>
        Parted(color)
            .Add(
                Shape
                    .Ellipsoid(0.082f, 0.068f, 0.078f, color)
                    .Painted(Strands(color))
                    .Add(Shape.Ring(0.066f, 0.034f, ribbon, 8).Smooth(), at: new(0, -0.04f, 0)),
                at: new(0, 0.215f, -0.04f),
                pitch: -12
            );

    public static Model Curls(Color color) =>
        new Model()
            .AddPair(Shape.Ball(0.046f, color, 6), at: Skull.At(72, 19, 4))
            .AddPair(Shape.Ball(0.05f, color, 6), at: Skull.At(106, 0, 5));

    /// <summary>
    /// The tail's profile hangs from 0 down to -0.2 and has radius 0 at both ends, which closes it.
    /// It is rolled inside the ribbon's model, so the pair mirrors ribbon and tail together.
    /// </summary>
    public static Model Pigtails(Color color, Color ribbon) =>
        Parted(color)
            .AddPair(
                Shape
                    .Ball(0.028f, ribbon, 5)
                    .Add(
                        Shape
                            .Lathe(color, 6, (0, -0.2f), (0.024f, -0.15f), (0.058f, -0.08f), (0.03f, -0.02f), (0, 0))
                            .Smooth(),
                        roll: 22
                    ),
                at: Skull.At(92, 20, 15)
            );

    public static Model Bob(Color color) =>
        Cap(color, (0, 31), (40, 29), (60, -5), (75, -42), (180, -50))
            .AddPair(Shape.Ellipsoid(0.05f, 0.075f, 0.08f, color, 6), at: Skull.At(96, -20));

    public static Model Moustache(Color color) =>
        new Model()
            .AddPair(Shape.Ellipsoid(0.04f, 0.019f, 0.02f, color, 6), at: Skull.At(12, -20, 3), yaw: 14, roll: -10)
            .AddPair(Shape.Horn(Skull.At(14, -21, 5), Skull.At(34, -29, 8), Skull.At(36, -13, 12), 0.015f, color));

    /// <summary>
    /// u runs from one side of the jaw to the other, v from the upper edge down to pitch -80. The
    /// layer starts at 1, close to the skin, and swells most near v = 0.65: to 31 at the chin, but
    /// only to 7 at the sides.
    /// </summary>
    public static Model Beard(Color color) =>
        Skull
            .Area(color, 8, 3, (u, v) =>
            {
                // 0 at both sides and 1 at the chin, so the upper edge drops from pitch -2 by the
                // ears to -39 under the mouth.
                var middle = MathF.Sin(MathF.PI * u);
                // Rounding can make the sine at u = 1 slightly negative; without the Max its
                // square root would be NaN and spoil the corner.
                var top = -2 - 37 * MathF.Sqrt(Math.Max(0, middle));
                return (
                    float.Lerp(-84, 84, u),
                    float.Lerp(top, -80, v * v),
                    1 + (6 + 24 * middle) * MathF.Sin(v * 2.4f)
                );
            })
            .Add(Moustache(color));

    /// <summary>
    /// The hairline shared by Bun and Pigtails. Between the points it runs straight: at yaw 15,
    /// halfway from 50 to 35, the pitch is 42.5.
    /// </summary>
    private static Model Parted(Color color) =>
        Cap(color, (0, 50), (30, 35), (60, 17), (90, 4), (120, -35), (180, -48));

    private static Model Lock(Color color, float length) => Shape.Ellipsoid(length, 0.03f, 0.035f, color, 6);

    /// <param name="hairline">Its pitch by yaw, from the brow to the nape.</param>
    /// <remarks>From afar it takes a coarser grid.</remarks>
    private static Model Cap(Color color, params (float Yaw, float Pitch)[] hairline)
    {
        // The share of v spent on going from the crown to the hairline; the rest folds the edge
        // inwards.
        const float rim = 0.8f;
        var edge = Curve.Linear(hairline);
        Model Grid(int columns, int rows) =>
            Skull
                .Area(color, columns, rows, (u, v) =>
                {
                    // u covers the full turn, so both ends meet at the nape. The hairline is
                    // looked up by the absolute yaw, which makes left and right alike and means
                    // that its points need only run from 0 to 180.
                    var yaw = float.Lerp(-180, 180, u);
                    // 0 down to the rim, then up to 1 at the last row. With a hairline pitch of 40
                    // the shell reaches 45 at v = 0.8 and 40 at v = 1, while its layer sinks from
                    // 9 to -3, beneath the skull, so that no open edge shows.
                    var tucked = Math.Max(0, (v - rim) / (1 - rim));
                    var pitch =
                        float.Lerp(90, edge.Evaluate(Math.Abs(yaw)) + 5, Math.Min(1, v / rim)) - 5 * MathF.Sqrt(tucked);
                    return (yaw, pitch, float.Lerp(Thickness, -3, tucked * tucked));
                })
                .Painted(Strands(color));
        return Grid(12, 5).FromAfar(Grid(7, 3));
    }

    /// <summary>
    /// Brightness swings between 0.925 and 1.015, one streak every 20 degrees round the vertical
    /// axis. The 18 must stay a whole number, or the streaks would break where the angle jumps from
    /// π to -π at the back.
    /// </summary>
    private static Func<Vector3, Color> Strands(Color color) =>
        point => color.Shaded(0.97f + 0.045f * MathF.Cos(18 * MathF.Atan2(point.X, point.Z)));
}
