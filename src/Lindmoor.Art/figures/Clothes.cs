/*
 * Builds garments as patches over the rounded Torso, or over the wider Bell for skirts and aprons.
 * Patches are bounded by yaw and pitch in degrees, with yaw 0 at the middle of the chest and 180
 * at the back, and a layer sets how far each lies off the body. Where garments overlap, the layers
 * must differ or the surfaces would cut into each other. AddPair mirrors a piece, so the code
 * describes one side.
 */
using static Lindmoor.Art.Person;

namespace Lindmoor.Art;

/// <summary>What is worn around the <see cref="Torso"/>.</summary>
internal static class Clothes
{
    /// <summary>
    /// For what lies on top of plain cloth, such as pockets and clasps. Buttons add 1 to clear the
    /// waistcoat, and the satchel's strap adds 3 to pass over both.
    /// </summary>
    private const float Over = Globe.Cloth + 2;

    /// <summary>
    /// The form under Skirt and the lower half of WorkApron. Both lower it by 0.26, so that pitches
    /// near 50 fall about the waist.
    /// </summary>
    private static readonly Globe Bell = new(0.158f, 0.29f, 0.148f);

    public static Model Trousers(Color color) => Torso.Belt(color, -24, -75);

    /// <summary>
    /// Moved comes before the waistband and the bow at the back, because those are placed on the
    /// torso and must not sink with the skirt.
    /// </summary>
    public static Model Skirt(Color color, Color apron) =>
        Bell.Belt(color, 54, 0, layer: 0)
            .Add(Bell.Belt(apron, 3, -1, layer: 1.5f))
            .Add(Bell.Panel(apron, -42, 42, 52, 10))
            .Add(Bell.Panel(color, -42, 42, 16, 14, Over).CloseUp())
            .Moved(0, -0.26f, 0)
            .Add(Torso.Belt(apron, -4, -16))
            .AddPair(Shape.Ellipsoid(0.035f, 0.022f, 0.014f, apron, 4), at: Torso.At(165, -8, 12));

    public static Model Coat(Color color) =>
        Shape
            .Lathe(color, 10, (0.16f, -0.17f), (0.12f, 0))
            .Smooth()
            .Scaled(1, 1, 0.9f)
            .Add(Shape.Ellipsoid(0.1f, 0.06f, 0.06f, color, 6), at: Torso.At(180, 42));

    /// <summary>
    /// The front straps run down to pitch 15 and in to yaw 22, so they overlap the bib, which
    /// reaches up to 20 and out to 28. The back straps go on down to -12, where they meet the belts
    /// that Dungarees and WorkApron add.
    /// </summary>
    public static Model Bib(Color color) =>
        Torso
            .Panel(color, -28, 28, 20, -12)
            .AddPair(Torso.Panel(color, 22, 36, 70, 15))
            .AddPair(Torso.Panel(color, 146, 160, 70, -12));

    /// <summary>
    /// The gold spots, at yaw 26 and pitch 17, lie where strap and bib overlap. The belt starts at
    /// -10, so the bib's lower edge at -12 leaves no gap.
    /// </summary>
    public static Model Dungarees(Color color) =>
        Torso.Belt(color, -10, -75).Add(Bib(color)).AddPair(Torso.Spot(Palette.Gold, 26, 17, 5, 4, Over));

    public static Model WorkApron(Color color) =>
        Bib(color)
            .Add(Torso.Belt(Palette.DarkWood, -10, -20, Over))
            .Add(Bell.Panel(color, -48, 48, 52, 14, layer: -8), at: new(0, -0.26f, 0))
            .Add(Torso.Panel(color.Shaded(0.8f), -14, 14, 12, -4, Over))
            .AddPair(Torso.Spot(Palette.Gold, 26, 18, 4, 3, Over).CloseUp());

    /// <summary>All round but for the chest, where an apron goes.</summary>
    public static Model Checks(Color color)
    {
        var checks = new Model();
        // From yaw 38 round the back to 322, which leaves 76 degrees of the chest bare.
        foreach (var pitch in (float[])[36, 17, -2])
            checks.Add(Torso.Panel(color, 38, 322, pitch, pitch - 8, layer: 2));
        foreach (var yaw in (float[])[48, 84, 132, 168])
            checks.AddPair(Torso.Panel(color, yaw - 5, yaw + 5, 56, -24, layer: 2));
        return checks;
    }

    public static Model Stripes(Color color) =>
        Torso
            .Belt(color, 36, 28, layer: 2.5f)
            .Add(Torso.Belt(color, 17, 9, layer: 2.5f))
            .Add(Torso.Belt(color, -2, -10, layer: 2.5f));

    /// <summary>
    /// u runs from the front edge to the back at 180, v from the shoulders down. The front edge is
    /// at 40 degrees at the top, about 17 at v = 1/3, and 0 from v = 4/7 on, where Math.Max holds
    /// it. The mirrored halves thus form a V-shaped neck and meet below it.
    /// </summary>
    public static Model Waistcoat(Color color) =>
        new Model().AddPair(
            Torso.Area(color, 6, 3, (u, v) =>
                (float.Lerp(Math.Max(0, 40 - 70 * v), 180, u), float.Lerp(55, -28, v), Over)
            )
        );

    public static Model Buttons(Color color)
    {
        var buttons = new Model();
        foreach (var pitch in (float[])[26, 9, -8])
            buttons.Add(Torso.Spot(color, 0, pitch, 6, 4.5f, Over + 1));
        return buttons;
    }

    public static Model Collar(Color color) =>
        new Model().AddPair(
            Shape.Ellipsoid(0.048f, 0.013f, 0.034f, color, 5),
            at: Torso.At(30, 45, 5),
            yaw: 25,
            pitch: 45
        );

    /// <summary>
    /// The brooch is a gold plate at layer 17 with a bead at layer 20, which keeps the bead in
    /// front.
    /// </summary>
    public static Model LaceCollar(Color brooch) =>
        new Model()
            .AddRing(
                Shape.Ellipsoid(0.028f, 0.01f, 0.03f, Palette.Cream, 5).Turned(pitch: -42).CloseUp(),
                11,
                0.085f,
                at: new(0, 0.118f, 0)
            )
            .Add(Shape.Ellipsoid(0.021f, 0.023f, 0.008f, Palette.Gold, 6).CloseUp(), at: Torso.At(0, 32, 17))
            .Add(Shape.Ball(0.015f, brooch, 4), at: Torso.At(0, 31, 20));

    /// <summary>
    /// The knot and the two tails sit below the cloth's lower edge at 42 and slightly further out,
    /// so the band does not swallow them.
    /// </summary>
    public static Model Neckerchief(Color color) =>
        Torso
            .Belt(color, 62, 42, layer: 12)
            .Add(Shape.Ball(0.019f, color, 4), at: Torso.At(0, 38, 14))
            .AddPair(Shape.Ellipsoid(0.016f, 0.034f, 0.01f, color, 4), at: Torso.At(11, 27, 13), pitch: -20, roll: 28);

    /// <summary>
    /// The bow faces +z as built; the pitch leans it back to follow the curve of the chest.
    /// </summary>
    public static Model BowTie(Color color) =>
        new Model().Add(Belongings.Bow(color), at: Torso.At(0, 36, 14), pitch: -20, scale: 0.55f);

    /// <summary>
    /// The sine's angle is the yaw itself in radians, so the strap's upper edge is at 12 + 38
    /// sin(yaw): 12 at front and back, 50 at yaw 90 and -26 at yaw -90. It thus slants across the
    /// body, 13 degrees wide, and its ends meet at the back, where both give 12.
    /// </summary>
    public static Model Satchel() =>
        Torso
            .Area(Palette.Wood, 12, 1, (u, v) =>
                (360 * u - 180, 38 * MathF.Sin(MathF.Tau * u - MathF.PI) + 12 - 13 * v, Over + 3)
            )
            .Add(
                Shape
                    .RoundedBox(0.15f, 0.12f, 0.06f, 0.015f, Palette.LightWood)
                    .Add(Shape.Box(0.154f, 0.055f, 0.066f, Palette.Wood), at: new(0, 0.068f, 0))
                    .Add(Shape.Box(0.025f, 0.03f, 0.074f, Palette.Gold), at: new(0, 0.052f, 0)),
                at: new(-0.115f, -0.19f, 0.065f),
                yaw: -50
            );
}
