/*
 * Records three looping background sounds by layering many short tones and hisses on a tape. Day
 * and Night lay Wind down first and finish with an echo, while Rain builds its own bed of hiss.
 * Tape.Any varies pitch, timing and loudness.
 */
using static Lindmoor.Art.Tones;

namespace Lindmoor.Art;

/// <summary>The loops under everything else: birds by day, crickets by night, rain.</summary>
public static class Ambience
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        Tape.Record("day_loop", 31f, peak: 0.2f, loops: true, Day),
        Tape.Record("night_loop", 23f, peak: 0.18f, loops: true, Night),
        Tape.Record("rain", 12f, peak: 0.3f, loops: true, Rain),
    ];

    private static void Day(Tape tape)
    {
        Wind(tape, gain: 0.35f);
        // Each song starts 1.2 to 3.4 seconds after the start of the last, whether or not that one
        // has ended.
        for (var song = 0f; song < tape.Length; song += tape.Any(1.2f, 3.4f))
        {
            var (pitch, bend, pace, nearness) = (
                tape.Any(2300, 3900),
                tape.Any(0.7f, 1.4f),
                tape.Any(0.08f, 0.2f),
                tape.Any(0.2f, 1)
            );
            // The count is cut to a whole number, so 2 to 6 chirps, each drifting a little from
            // the pitch before.
            for (int chirp = 0, chirps = (int)tape.Any(2, 7); chirp < chirps; chirp++, pitch *= tape.Any(0.92f, 1.07f))
                tape.Add(song + chirp * pace, Glide(pitch, pitch * bend, pace * 0.7f), nearness);
        }
        tape.Echo(0.25f);
    }

    private static void Night(Tape tape)
    {
        Wind(tape, gain: 0.25f);
        foreach (
            var (pitch, chirps, nearness) in ((float, int, float)[])
                [(4300, 37, 0.5f), (3850, 26, 0.3f), (4700, 49, 0.15f)]
        )
        {
            var pulse = Glide(pitch, pitch * 0.98f, 0.028f);
            // Integer division groups the pulses in threes: with 37 chirps in 23 seconds, i = 4 is
            // the second pulse of the second chirp, at 0.62 + 0.042 seconds. A whole number of
            // chirps fills the tape, so the beat carries on over the loop's seam.
            for (var i = 0; i < 3 * chirps; i++)
                tape.Add(i / 3 * tape.Length / chirps + i % 3 * 0.042f, pulse, nearness);
        }

        // An owl, far off.
        tape.Add(9, Glide(390, 360, 0.3f), 0.5f).Add(9.55f, Glide(385, 335, 0.6f), 0.5f).Echo(0.3f);
    }

    private static void Rain(Tape tape)
    {
        // Three-second hisses begin every half second, so about six overlap and no single one
        // stands out.
        for (var at = 0f; at < tape.Length; at += 0.5f)
            tape.Add(at, Hiss(tape.Any(1800, 3400), 2400, 3f, swell: 1f));
        tape.Strew(260, 0, tape.Length, () => Glide(tape.Any(900, 1900), 2400, 0.025f), 0.5f);
    }

    private static void Wind(Tape tape, float gain)
    {
        // Gusts of 8 seconds start every 2.5, so they overlap and the wind does not break off
        // between them.
        for (var at = 0f; at < tape.Length; at += 2.5f)
            tape.Add(at, Hiss(tape.Any(300, 700), 400, 8f, swell: 3f), gain * tape.Any(0.5f, 1));
    }
}
