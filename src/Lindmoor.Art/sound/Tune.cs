namespace Lindmoor.Art;

/// <summary>A piece of music: a melody over one chord a bar, with a broken-chord accompaniment and a bass.</summary>
/// <param name="Figure">Which tone of the chord the accompaniment plays on each half beat; a dot is a rest.</param>
/// <param name="Bars">Each is "chord: note note*beats …", and a dash is a rest.</param>
/// <param name="Leads">The melody's instrument, for each time that the piece is played through.</param>
internal sealed record Tune(int Tempo, string Figure, string[] Bars, params Tune.Instrument[] Leads)
{
    public delegate float[] Instrument(float pitch, float seconds);

    private const float RingOut = 3f;

    private float Beat => 60f / Tempo;
    private float BarLength => Figure.Length * Beat / 2;

    public Sound ToSound(string name) =>
        Tape.Record(name, Leads.Length * Bars.Length * BarLength + RingOut, peak: 0.75f, loops: false, Perform);

    private static int[] ChordTones(string chord)
    {
        var root = Notes.Number(chord.TrimEnd('m'), octave: 3);
        var third = chord.EndsWith('m') ? 3 : 4;
        return [root, root + third, root + 7, root + 12, root + 12 + third];
    }

    private void Perform(Tape tape)
    {
        var plucks = new Dictionary<int, float[]>();
        var at = 0f;
        foreach (var (verse, lead) in Leads.Index())
        foreach (var bar in Bars.Select(bar => bar.Split(": ")))
        {
            Accompany(tape, at, ChordTones(bar[0]), plucks, withPad: verse > 0);
            Sing(tape, at, bar[1], lead);
            at += BarLength;
        }
        tape.Echo(0.22f);
    }

    private void Accompany(Tape tape, float at, int[] chord, Dictionary<int, float[]> plucks, bool withPad)
    {
        tape.Add(at, Tones.Bass(Notes.Frequency(chord[0] - 12)), 0.55f);
        if (Figure.Length == 8)
            tape.Add(at + BarLength / 2, Tones.Bass(Notes.Frequency(chord[2] - 12)), 0.35f);

        foreach (var (step, tone) in Figure.Index().Where(step => step.Item != '.'))
        {
            var note = chord[tone - '0'];
            if (!plucks.TryGetValue(note, out var pluck))
                plucks[note] = pluck = Tones.Pluck(Notes.Frequency(note));
            tape.Add(at + step * Beat / 2 + tape.Any(0, 0.008f), pluck, tape.Any(0.16f, 0.22f));
        }

        foreach (var note in withPad ? chord[1..4] : [])
            tape.Add(at, Tones.Pad(Notes.Frequency(note), BarLength), 0.035f);
    }

    private void Sing(Tape tape, float at, string melody, Instrument lead)
    {
        var barEnd = at + BarLength;
        foreach (var note in melody.Split(' ').Select(note => note.Split('*')))
        {
            var seconds =
                Beat
                * (note is [_, var beats] ? float.Parse(beats, System.Globalization.CultureInfo.InvariantCulture) : 1);
            if (note[0] != "-")
                tape.Add(at, lead(Notes.Frequency(note[0]), seconds * 0.92f), tape.Any(0.38f, 0.44f));
            at += seconds;
        }

        if (MathF.Abs(at - barEnd) > Beat / 8)
            throw new FormatException($"\"{melody}\" does not fill its bar.");
    }
}
