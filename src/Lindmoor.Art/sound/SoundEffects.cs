/*
 * Records the game's short sounds, each from a name, a length and an action that layers tones on a
 * tape. Effect fixes the loudness and turns looping off, Variants makes numbered takes of one
 * sound, and Calls builds on Variants to give an animal two voices. The helpers after them add a
 * recurring noise, such as coins or a hammer, and most return the tape so that a recipe can go on
 * in the same chain. Start times are seconds from the beginning of the tape, so layers may overlap
 * and their order in the chain is not their order in time.
 */
using static Lindmoor.Art.Tones;

namespace Lindmoor.Art;

/// <summary>The short sounds that answer what the player does.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Run takes a start, a step between notes, the notes and an instrument, so a step of 0 sounds
    /// them together as a chord, as in the truck's horn. Variants and Calls add a number to the
    /// name: "harvest_1" to "harvest_3", "cow_1" and "cow_2". In the animal calls the voice
    /// multiplies pitches, while the pair of frequencies behind them stays the same for both
    /// voices. The two truck motors go straight to Tape.Record, because Effect can't loop and would
    /// record them at a peak of 0.5 where they need 0.22.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        Effect("ui_click", 0.15f, tape => tape.Add(0, Glide(520, 900, 0.05f)).Add(0, Knock(700), 0.5f)),
        .. Variants("harvest", 0.6f, (tape, n) => Rustle(tape, 0.2f).Add(0.1f, Marimba(Scale(n)), 0.45f)),
        .. Variants("place", 0.35f, (tape, n) =>
            tape.Add(0, Glide(170 + 25 * n, 330 + 40 * n, 0.09f)).Add(0.02f, Hiss(1400, 700, 0.22f), 0.9f)
        ),
        .. Variants("collect", 0.7f, (tape, n) =>
            tape.Add(0, Glide(350, 800, 0.06f), 0.7f)
                .Add(0.05f, Marimba(Scale(n)))
                .Add(0.13f, Marimba(1.5f * Scale(n)), 0.8f)
        ),
        .. Variants("chop", 0.35f, (tape, n) => tape.Add(0, Knock(190 + 30 * n)).Add(0, Hiss(2600, 1200, 0.12f), 1.4f)),
        Effect("collect_decoration", 1f, tape => Rustle(tape, 0.15f).Run(0.05f, 0.07f, "G5 B5 D6", Marimba, 0.5f)),
        Effect("instant_finish", 1.4f, tape =>
            tape.Run(0, 0.05f, "C6 D6 E6 G6 A6 C7", Bell).Add(0, Hiss(2000, 7000, 0.5f, swell: 0.25f), 1.5f)
        ),
        Effect("upgrade", 1.8f, tape => Hammer(tape).Run(0.42f, 0.1f, "C5 G5 C6 E6", Bell, 0.6f)),
        Effect("new_building", 0.45f, tape => Hammer(tape)),
        Effect("destruction", 1f, tape =>
            tape.Add(0, Glide(110, 50, 0.3f))
                .Add(0, Hiss(900, 250, 0.9f), 2.5f)
                .Strew(9, 0, 0.6f, () => Knock(tape.Any(150, 420)), 0.6f)
        ),
        Effect("sell_building", 0.9f, tape => Coins(tape.Add(0, Knock(220)), 6, 0.1f, 0.5f)),
        Effect("shop_buy", 1.1f, tape => Till(tape)),
        Effect("trade_money", 1.2f, tape => Coins(Till(tape), 8, 0.2f, 0.7f)),
        Effect("coin_convert", 1.3f, tape => Coins(tape, 26, 0, 1f)),
        Effect("market_insert", 0.9f, tape =>
            tape.Add(0, Knock(240)).Add(0.06f, Knock(310), 0.6f).Run(0.16f, 0.08f, "E5 A5", Pluck, 0.5f)
        ),
        Effect("buy_extension", 1.8f, tape => Rustle(tape, 0.4f).Run(0.2f, 0.13f, "G4 C5 E5 G5", Pluck, 0.6f)),
        Effect("task_finished", 1.6f, tape =>
            tape.Run(0, 0.11f, "E5 G5 C6", Marimba).Run(0.36f, 0.015f, "G5 C6 E6", Bell, 0.5f)
        ),
        Effect("task_canceled", 1.3f, tape => tape.Run(0, 0.18f, "G4 E4 C4", Pluck)),
        Effect("task_skip", 0.9f, tape =>
            tape.Add(0, Hiss(700, 3500, 0.3f, swell: 0.2f), 2).Run(0.22f, 0.08f, "G5 D6", Marimba)
        ),
        Effect("trade_skip", 1.2f, tape => tape.Run(0, 0.055f, "C7 C7 C7", Bell).Run(0.3f, 0.055f, "C7 C7 C7", Bell)),
        Effect("achievement", 2.2f, tape =>
            tape.Run(0, 0.12f, "G5 C6 E6 G6", Bell).Run(0.55f, 0.02f, "C5 G5 E6 C7", Bell, 0.7f).Echo(0.2f)
        ),
        Effect("level_up", 2.6f, Fanfare),
        Effect("slot_reel_stop", 0.5f, tape =>
            tape.Add(0, Knock(260)).Add(0.03f, Knock(180), 0.7f).Add(0.05f, Bell(Notes.Frequency("A5")), 0.35f)
        ),
        Effect("login_reward", 2f, tape =>
            Coins(tape.Run(0, 0.09f, "C5 E5 G5 C6 E6", Marimba, 0.8f), 10, 0.45f, 0.7f)
                .Run(0.5f, 0.02f, "G5 C6 E6", Bell, 0.5f)
        ),
        Effect("advert_jingle", 6.2f, tape =>
            tape.Run(0, 0.25f, "C5 E5 G5 C6 G5 E5 F5 A5 C6 A5 G5 E5 D5 G5 B5 D6 C6", Marimba, 0.7f)
                .Run(0, 1f, "C3 F3 G3 C3 G3 C3", Pluck, 0.6f)
                .Run(4.4f, 0.08f, "C6 E6 G6 C7", Bell, 0.5f)
        ),
        Effect("advert_shard", 1f, tape =>
            tape.Run(0, 0.06f, "E6 B6", Bell).Add(0, Hiss(3000, 8000, 0.3f, swell: 0.2f), 0.8f)
        ),
        Effect("add_slot", 1.4f, tape =>
            tape.Add(0, Knock(330))
                .Run(0.08f, 0.09f, "C5 E5 G5 C6", Pluck, 0.6f)
                .Add(0.42f, Bell(Notes.Frequency("E6")), 0.45f)
        ),
        Tape.Record("truck_leaving", 2f, peak: 0.22f, loops: true, tape => Motor(tape, beats: 24)),
        Tape.Record("truck_incoming", 2f, peak: 0.22f, loops: true, tape => Motor(tape, beats: 20)),
        Effect("truck_toot", 0.6f, tape =>
            tape.Run(0, 0, "F4 A4", pitch => Horn(pitch, 0.14f)).Run(0.2f, 0, "F4 A4", pitch => Horn(pitch, 0.3f))
        ),
        .. Calls("chicken", 0.9f, (tape, voice) =>
            tape.Add(0, Call(0.08f, (330 * voice, 420 * voice, 300), (900, 700)), 0.7f)
                .Add(0.17f, Call(0.08f, (330 * voice, 420 * voice, 300), (900, 700)), 0.7f)
                .Add(0.36f, Call(0.34f, (420 * voice, 760 * voice, 620 * voice), (1000, 1400), (0.4f, 55)))
        ),
        .. Calls("cow", 1.4f, (tape, voice) =>
            tape.Add(0, Call(1.3f, (105 * voice, 142 * voice, 100 * voice), (260, 620)))
        ),
        .. Calls("pig", 0.7f, (tape, voice) =>
            tape.Add(0, Call(0.2f, (120 * voice, 210 * voice, 130), (480, 1000), (0.8f, 48)))
                .Add(0.3f, Call(0.26f, (130 * voice, 240 * voice, 120), (480, 1100), (0.8f, 48)))
        ),
        .. Calls("sheep", 0.9f, (tape, voice) =>
            tape.Add(0, Call(0.8f, (240 * voice, 290 * voice, 250 * voice), (700, 900), (0.6f, 9)))
        ),
        .. Calls("mole", 0.45f, (tape, voice) =>
            tape.Add(0, Knock(260 * voice), 0.5f)
                .Add(0.04f, Call(0.09f, (1100 * voice, 1500 * voice, 1200 * voice), (2600, 3400)), 0.6f)
                .Add(0.17f, Call(0.07f, (1250 * voice, 1650 * voice, 1300 * voice), (2600, 3400)), 0.5f)
        ),
        .. Calls("cat", 0.7f, (tape, voice) =>
            tape.Add(0, Call(0.6f, (520 * voice, 780 * voice, 430 * voice), (1300, 2500), (0.7f, 6)))
        ),
        .. Calls("dog", 0.6f, (tape, voice) =>
            tape.Add(0, Call(0.13f, (190 * voice, 280 * voice, 160 * voice), (550, 950)))
                .Add(0.24f, Call(0.15f, (200 * voice, 300 * voice, 170 * voice), (550, 1000)))
        ),
        .. Calls("racoon", 0.6f, (tape, voice) =>
            tape.Add(0, Call(0.07f, (900 * voice, 1300 * voice, 1000 * voice), (2200, 3200)), 0.6f)
                .Add(0.11f, Call(0.07f, (950 * voice, 1400 * voice, 1050 * voice), (2200, 3200)), 0.6f)
                .Add(0.22f, Call(0.07f, (1000 * voice, 1500 * voice, 1100 * voice), (2200, 3300)), 0.6f)
                .Add(0.35f, Call(0.12f, (800 * voice, 1200 * voice, 700 * voice), (2000, 3000)), 0.7f)
        ),
        .. Calls("deer", 0.7f, (tape, voice) =>
            tape.Add(0, Call(0.45f, (560 * voice, 820 * voice, 480 * voice), (1400, 2100), (0.5f, 22)))
        ),
        Effect("pig_snore", 1.1f, tape =>
            tape.Add(0, Glide(95, 70, 0.7f), 0.7f).Add(0, Hiss(380, 220, 0.7f, swell: 0.35f), 1.3f)
        ),
        Effect("accept_rewards", 1.6f, tape =>
            Coins(tape.Run(0, 0.09f, "C5 E5 G5 C6", Marimba), 10, 0.3f, 0.9f).Run(0.45f, 0.03f, "E6 G6 C7", Bell, 0.5f)
        ),
        .. Calls("goat", 0.8f, (tape, voice) =>
            tape.Add(0, Call(0.65f, (330 * voice, 390 * voice, 340 * voice), (600, 820), (0.75f, 14)))
        ),
        // A whinny: a high call that falls away, shaking, and a snort after it.
        .. Calls("pony", 1.3f, (tape, voice) =>
            tape.Add(0, Call(0.75f, (620 * voice, 820 * voice, 380 * voice), (1300, 1800), (0.5f, 12)), 0.8f)
                .Add(0.95f, Hiss(600, 1600, 0.16f, swell: 0.02f), 0.6f)
        ),
    ];

    /// <summary>
    /// The common peak of 0.5 keeps the effects at one level, above the truck motors at 0.22 and
    /// the ambience at 0.3 or less. Gains inside a recipe therefore set the balance between its
    /// layers.
    /// </summary>
    private static Sound Effect(string name, float seconds, Action<Tape> record) =>
        Tape.Record(name, seconds, peak: 0.5f, loops: false, record);

    /// <summary>
    /// The recipe gets n counted from 1, the same number that ends the name. Recipes that call
    /// Scale can't go beyond a count of 3, since its chord has three notes and a fourth step would
    /// run past the end of the array. Calls asks for two and maps 1 to the factor 0.94 and 2 to
    /// 1.1, so a pitch of 100 becomes 94 or 110.
    /// </summary>
    private static IEnumerable<Sound> Variants(string name, float seconds, Action<Tape, int> record, int count = 3) =>
        Enumerable.Range(1, count).Select(n => Effect($"{name}_{n}", seconds, tape => record(tape, n)));

    /// <summary>A lower and a higher voice of the same animal.</summary>
    private static IEnumerable<Sound> Calls(string animal, float seconds, Action<Tape, float> record) =>
        Variants(animal, seconds, (tape, n) => record(tape, n == 1 ? 0.94f : 1.1f), count: 2);

    // Tones of one chord, so that a quick row of taps makes a little tune.
    private static float Scale(int step) => Notes.Frequency(((string[])["C5", "E5", "G5"])[step - 1]);

    /// <summary>
    /// Seven short hisses strewn over the given time. Each lasts 0.16 seconds, so the rustle can
    /// run on that much past it; the tape's length has to leave room. The tone is passed as a
    /// function, which lets Tape.Any choose a new pitch for each hiss.
    /// </summary>
    private static Tape Rustle(Tape tape, float seconds) =>
        tape.Strew(7, 0, seconds, () => Hiss(tape.Any(2500, 4500), 2000, 0.16f, swell: 0.03f));

    /// <summary>
    /// Three blows at 0, 0.13 and 0.26 seconds. The second run uses the same times, so each knock
    /// gets a sharp hiss of 0.05 seconds on top, centred on C7 at about 2093 Hz. The upgrade sound
    /// starts its bells at 0.42, after the last blow.
    /// </summary>
    private static Tape Hammer(Tape tape) =>
        tape.Run(0, 0.13f, "E4 F4 E4", Knock).Run(0, 0.13f, "C7 C7 C7", pitch => Hiss(pitch, pitch, 0.05f));

    /// <summary>
    /// Strews the coins between from and to, which bound when a coin starts and not when it has
    /// rung out. Recipes therefore end the range before the tape does: 26 coins over the first
    /// second of 1.3 for "coin_convert".
    /// </summary>
    private static Tape Coins(Tape tape, int count, float from, float to) =>
        tape.Strew(count, from, to, () => Coin(tape.Any(2100, 3300)), 0.5f);

    /// <summary>
    /// A knock for the drawer, then bells at 0.06 and 0.14 seconds. "trade_money" lets its coins
    /// begin at 0.2, so the bells are heard first.
    /// </summary>
    private static Tape Till(Tape tape) => tape.Add(0, Knock(420), 0.7f).Run(0.06f, 0.08f, "B5 E6", Bell, 0.7f);

    /// <summary>
    /// Spreads the beats evenly over the whole tape: 24 beats in 2 seconds make 12 a second for the
    /// leaving truck, 20 make 10 for the incoming one.
    /// </summary>
    private static void Motor(Tape tape, int beats)
    {
        for (var beat = 0; beat < beats; beat++)
        {
            // The tape's length is a float, so nothing is cut off: beat 5 of 24 on a tape of 2
            // seconds falls at about 0.417. The last beat ends one step before the tape does,
            // which leaves the loop's first beat to follow in time.
            var at = beat * tape.Length / beats;
            // Strong and weak beats alternate. The number of beats should be even, or two strong
            // ones would meet where the loop starts again.
            tape.Add(at, Glide(125, 70, 0.07f), beat % 2 == 0 ? 1 : 0.7f).Add(at, Hiss(420, 260, 0.07f), 1.5f);
        }
    }

    /// <summary>
    /// Three horn notes at 0, 0.14 and 0.28 lead to the held chord at 0.42, which is the next step
    /// of the same beat, with the bass under it. The bells set in at 0.5 and start their last note
    /// at 0.85, while the chord still sounds. The echo comes after all the voices have been laid
    /// down.
    /// </summary>
    private static void Fanfare(Tape tape) =>
        tape.Run(0, 0.14f, "G4 C5 E5", pitch => Horn(pitch, 0.13f), 0.5f)
            .Run(0.42f, 0, "C5 E5 G5", pitch => Horn(pitch, 0.8f), 0.3f)
            .Add(0.42f, Bass(Notes.Frequency("C3")), 0.7f)
            .Run(0.5f, 0.07f, "C6 E6 G6 C7 G6 C7", Bell, 0.35f)
            .Echo(0.2f);
}
