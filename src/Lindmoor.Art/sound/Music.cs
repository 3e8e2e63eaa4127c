/*
 * Holds the playlist as written scores and turns each one into a Sound. A Tune gets a tempo, a
 * figure, bars made of a chord and its melody, and the instruments as functions from pitch and
 * seconds to samples. The private methods at the end adapt Tones to that shape.
 */
namespace Lindmoor.Art;

/// <summary>The three pieces of the playlist.</summary>
public static class Music
{
    /// <summary>
    /// The tunes are properties, so they are built when this list reads them. As static fields
    /// declared further down they would still be null at that moment.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [MorningMeadow.ToSound("meadow"), HarvestDance.ToSound("harvest"), LanternLight.ToSound("lantern")];

    /// <summary>
    /// Lengths add up to four in each bar, a note or "-" without a star counting as 1: the first
    /// bar is 1 + 1 + 1.5 + .5. Keep that sum when changing a bar.
    /// </summary>
    private static Tune MorningMeadow =>
        new(
            Tempo: 92,
            Figure: "02324232",
            [
                "G: B4 D5 G5*1.5 F#5*.5",
                "Em: E5*1.5 D5*.5 B4*2",
                "C: C5 E5 G5 E5",
                "D: D5*3 -",
                "G: B4 D5 G5*1.5 A5*.5",
                "Em: B5*1.5 A5*.5 G5 E5",
                "D: D5 F#5 A5 F#5",
                "G: G5*3 -",
                "C: E5*1.5 F#5*.5 G5 E5",
                "G: D5*1.5 B4*.5 D5*2",
                "Am: C5*1.5 D5*.5 E5 C5",
                "D: A4*2 D5 C5",
                "G: B4 D5 G5*1.5 F#5*.5",
                "C: E5 G5 E5 C5",
                "D: D5*1.5 C5*.5 B4 A4",
                "G: G4*3 -",
            ],
            Marimba,
            Flute
        );

    /// <summary>
    /// Three beats to the bar here, as in "G5 F#5*.5 E5*.5 D5".
    /// </summary>
    private static Tune HarvestDance =>
        new(
            Tempo: 132,
            Figure: "0.3.2.",
            [
                "D: A4 D5 F#5",
                "D: A5*2 F#5",
                "G: G5 F#5*.5 E5*.5 D5",
                "G: B4*2 D5",
                "D: A4 D5 F#5",
                "Bm: B5*2 F#5",
                "Em: G5 F#5*.5 E5*.5 D5",
                "A: E5*2 -",
                "G: B4*.5 C#5*.5 D5 G5",
                "D: F#5*2 D5",
                "Em: E5*.5 F#5*.5 G5 B5",
                "A: A5*2 G5",
                "D: F#5 A5 F#5",
                "G: G5 E5*.5 D5*.5 B4",
                "A: A4 C#5 E5",
                "D: D5*2 -",
            ],
            Pluck,
            Flute,
            Marimba
        );

    /// <summary>
    /// Also three beats to the bar. Halving the pitch puts the flute an octave below what it is
    /// given, so A5 at 880 Hz sounds at 440.
    /// </summary>
    private static Tune LanternLight =>
        new(
            Tempo: 76,
            Figure: "023432",
            [
                "F: A5*1.5 G5*.5 F5",
                "Dm: D5*2 F5",
                "Bb: F5*1.5 D5*.5 Bb4",
                "C: C5*3",
                "F: A5*1.5 G5*.5 F5",
                "Am: E5*2 A5",
                "Bb: Bb5 A5 F5",
                "C: G5*3",
                "Dm: F5 A5 D6",
                "Am: C6*2 A5",
                "Gm: Bb5*1.5 A5*.5 G5",
                "C: E5*2 G5",
                "F: A5*1.5 G5*.5 F5",
                "Bb: D5*2 F5",
                "C: G5 C5 E5",
                "F: F5*3",
            ],
            Bell,
            (pitch, seconds) => Flute(pitch / 2, seconds)
        );

    // A held note carries further than a struck one.
    private static float[] Flute(float pitch, float seconds) =>
        Array.ConvertAll(Tones.Flute(pitch, seconds), sample => sample * 0.5f);

    /// <summary>
    /// Struck and plucked tones ring for their own time, so the note's length is dropped in this
    /// method and the two after it.
    /// </summary>
    private static float[] Marimba(float pitch, float seconds) => Tones.Marimba(pitch);

    private static float[] Pluck(float pitch, float seconds) => Tones.Pluck(pitch);

    private static float[] Bell(float pitch, float seconds) => Tones.Bell(pitch);
}
