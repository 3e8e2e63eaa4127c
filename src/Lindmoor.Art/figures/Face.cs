/*
 * Builds a person's head: Describe lays cheeks, brows, ears, nose and mouth on the solid Skull
 * from Person, placed by yaw and pitch, and adds the eyes as a part of their own so that they can
 * move alone. Colours, nose size, lashes and freckles come from the record's properties.
 */
using static Lindmoor.Art.Person;

namespace Lindmoor.Art;

/// <summary>A bare, smiling head. Its part "Eyes" blinks.</summary>
internal sealed record Face
{
    private const float EyeYaw = 24;
    private const float EyePitch = 2;

    public Color Skin { get; init; } = Palette.Skin;
    public Color Eyes { get; init; } = Palette.LightWood;
    public Color Brows { get; init; } = Palette.DarkWood;
    public float Nose { get; init; } = 1;
    public bool HasLashes { get; init; }
    public bool HasFreckles { get; init; }

    /// <summary>
    /// Derived from Skin, so cheeks suit any complexion. The nose goes 0.4 of the way from Skin to
    /// this, which makes it about 0.4 × 0.36 = 14% red.
    /// </summary>
    private Color Rosy => Color.Lerp(Skin, Palette.Red, 0.36f);

    public Model Describe()
    {
        var head = Skull
            .Solid(Skin)
            .AddPair(Skull.Flush(Rosy, Skin, 39, -18, 17))
            .AddPair(Skull.Stroke(Brows, (14, 21), (36, 19), arch: 3, thickness: 3.6f))
            .AddPair(Shape.Ellipsoid(0.022f, 0.034f, 0.022f, Skin, 5), at: Skull.At(86, -8, 2))
            .Add(
                Shape.Ellipsoid(0.023f, 0.019f, 0.022f, Color.Lerp(Skin, Rosy, 0.4f), 6),
                at: Skull.At(0, -11),
                scale: Nose
            )
            .Add(Smile())
            .Part("Eyes", BothEyes());
        // The result of AddPair is dropped, so this relies on the call changing head itself. Four
        // places, mirrored, give eight freckles.
        if (HasFreckles)
            foreach (var (yaw, pitch) in new[] { (26, -15), (33, -13), (31, -20), (39, -17) })
                head.AddPair(Skull.Spot(Palette.Brick, yaw, pitch, 1.2f, 1.2f).CloseUp());
        return head;
    }

    /// <summary>
    /// The teeth and the tongue lie on layer 1.6, above the lips' 1.2; on a lower layer the lips
    /// would cover them.
    /// </summary>
    private static Model Smile() =>
        Skull
            .Stroke(Palette.Lips, (-19, -22), (19, -22), arch: -9.5f, thickness: 10, layer: 1.2f)
            .Add(
                Skull
                    .Stroke(Palette.White, (-14, -25.3f), (14, -25.3f), arch: -2.8f, thickness: 3, layer: 1.6f)
                    .CloseUp()
            )
            .Add(Skull.Spot(Palette.Blush, 0, -34, 6.5f, 2.1f, layer: 1.6f).CloseUp());

    private Model BothEyes()
    {
        // The black lid line spans yaw 15.5 to 34.5, 19 degrees or twice the eye's 9.5, about a
        // centre close to EyeYaw. These angles are written out, so a change to EyeYaw or to the
        // eye's size must be carried over to them and to the lashes.
        var eyes = Skull
            .Eyes(Eyes, EyeYaw, EyePitch, 9.5f)
            .AddPair(
                Skull.Stroke(Palette.Black, (15.5f, 6), (34.5f, 6), arch: 6.8f, thickness: 2.4f, layer: 2.8f).CloseUp()
            );
        if (HasLashes)
            eyes.AddPair(
                Skull
                    .Stroke(Palette.Black, (30, 10.5f), (39, 11.5f), arch: -1.8f, thickness: 2.2f, layer: 2.8f)
                    .CloseUp()
            );
        return eyes;
    }
}
