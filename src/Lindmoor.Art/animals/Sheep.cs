/*
 * Builds a sheep in two shapes and three colourings by filling in a Quadruped, whose Describe
 * joins the pieces and adds the grazing habits. Fatness picks the trunk first, then Fleece or
 * Shorn covers that same trunk, and leg height, neck and tail offsets shift to suit. Head follows
 * Quadruped's part names "Ears" and "Jaw" and is centred on the skull, because Quadruped moves it
 * out along the neck.
 */
namespace Lindmoor.Art;

/// <summary>Shorn when thin, and a cloud of wool when fat.</summary>
public static class Sheep
{
    private static readonly Globe Skull = new(0.115f, 0.12f, 0.125f);

    public static Model Describe(string skin, bool fat)
    {
        // An unknown or empty skin falls through to white wool.
        var (wool, face) = skin switch
        {
            "black" => (Palette.Iron.Shaded(0.8f), Palette.Burlap),
            "candy" => (Color.Lerp(Palette.Pink, Palette.White, 0.3f), Palette.Cream),
            _ => (Palette.White, Palette.TanSkin),
        };
        var trunk = fat ? new Globe(0.21f, 0.19f, 0.25f) : new Globe(0.135f, 0.135f, 0.215f);
        return new Quadruped
        {
            Trunk = trunk,
            Height = fat ? 0.32f : 0.28f,
            Body = fat ? Fleece(trunk, wool) : Shorn(trunk, wool),
            Neck = new(0, 0.07f, fat ? 0.16f : 0.12f),
            Head = Head(wool, face),
            Tail = Tuft(0.05f, wool).Moved(0, -0.02f, fat ? -0.08f : -0.03f),
            Legs = face,
            Hooves = Palette.DarkWood,
            LegRadius = 0.03f,
        }.Describe(Habits.Grazing);
    }

    private static Model Tuft(float radius, Color wool) => Shape.Ball(radius, wool, 6);

    /// <summary>
    /// A ring of six tufts, tipped by 68 degrees, makes a woolly collar at the front of the bare,
    /// pinkish barrel.
    /// </summary>
    private static Model Shorn(Globe trunk, Color wool) =>
        trunk
            .Solid(Color.Lerp(wool, Palette.Blush, 0.22f), 8)
            .Add(new Model().AddRing(Tuft(0.062f, wool), 6, 0.095f), at: new(0, 0.03f, 0.13f), pitch: 68);

    private static Model Fleece(Globe trunk, Color wool)
    {
        var fleece = trunk.Solid(wool.Shaded(0.92f), 8).Add(Tuft(0.12f, wool), at: trunk.At(0, 90, -20));
        // Two rings: eight tufts low down and six higher up. The half step starts the eight at
        // 22.5 degrees and the six at 30, so none sits at yaw 0, where the neck comes out.
        foreach (var (count, pitch) in new[] { (8, -10), (6, 36) })
        foreach (var tuft in Enumerable.Range(0, count))
            fleece.Add(
                Tuft(Noise.Between(0.105f, 0.125f, count, tuft), wool),
                at: trunk.At(360f * (tuft + 0.5f) / count, pitch, -18)
            );
        return fleece;
    }

    /// <summary>
    /// The bow starts hidden whatever the skin.
    /// </summary>
    private static Model Head(Color wool, Color face) =>
        Skull
            .Solid(face, 9)
            .Add(Skull.Eyes(Palette.LightWood, 31, 11, 12.5f))
            .Add(Shape.Ellipsoid(0.026f, 0.017f, 0.016f, Palette.Pink, 5), at: Skull.At(0, -10))
            .AddPair(Skull.Stroke(Palette.DarkWood, (0, -21), (22, -22), arch: -6, thickness: 3).CloseUp())
            .Add(Tuft(0.066f, wool), at: Skull.At(0, 68))
            .AddPair(Tuft(0.055f, wool), at: Skull.At(85, 50))
            .Part("Ears", Quadruped.Ears(face, new(0.105f, 0.035f, -0.01f), 0.12f, raised: -18))
            .Part("Jaw", Quadruped.Jaw(face, 0.05f), at: new(0, -0.085f, 0.055f))
            .Part(
                "Bow",
                Belongings.Bow(Palette.Teal).Scaled(1.15f),
                at: new(0.04f, 0.185f, 0.06f),
                pitch: -20,
                roll: -16,
                hidden: true
            );
}
