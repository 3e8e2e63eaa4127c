/*
 * Turns written notes into frequencies by way of a semitone number in which A4 is 69 and sounds at
 * 440 Hz. The octave must be a single digit at the end.
 */
namespace Lindmoor.Art;

internal static class Notes
{
    /// <summary>
    /// A letter's position is its distance from C in semitones, the spaces standing for the black
    /// keys: E is 4, F is 5, A is 9.
    /// </summary>
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a note written like "A4", "F#5" or "Bb3".</summary>
    public static float Frequency(string note) => Frequency(Number(note[..^1], note[^1] - '0'));

    /// <summary>
    /// "Bb" in octave 3 gives 12 * 4 + 11 - 1 = 58.
    /// </summary>
    public static int Number(string name, int octave) =>
        12 * (octave + 1)
        + Octave.IndexOf(name[0])
        + (
            name.EndsWith('#') ? 1
            : name.EndsWith('b') ? -1
            : 0
        );

    public static float Frequency(int number) => 440f * MathF.Pow(2, (number - 69) / 12f);
}
