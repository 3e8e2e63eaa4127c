namespace Lindmoor.Server;

/// <summary>
/// Chance that is decided by what it is about rather than by when it is asked: the same valley, neighbour, player and
/// moment always give the same number, so that a run can be repeated and a late request sees what an early one would.
/// </summary>
internal readonly record struct Chance(long Seed)
{
    /// <summary>A chance for one more thing, such as a player, a neighbour or a moment.</summary>
    public Chance Of(long key) => new((long)Mix((ulong)Seed ^ Mix((ulong)key)));

    public Chance Of(string key) => key.Aggregate(this, (chance, letter) => chance.Of(letter));

    /// <summary>A number from 0 to below 1.</summary>
    public double Fraction => (Mix((ulong)Seed) >> 11) * (1.0 / (1UL << 53));

    /// <summary>A whole number from the lowest up to below the highest.</summary>
    public int Below(int highest, int lowest = 0) => lowest + (int)(Fraction * (highest - lowest));

    public bool OneIn(int cases) => Below(cases) == 0;

    public bool Percent(int percent) => Below(100) < percent;

    /// <summary>A seeded source for a long run of choices, such as laying out a whole farm.</summary>
    public Random Source() => new((int)(Mix((ulong)Seed) >> 33));

    // The finaliser of SplitMix64, which spreads every bit of its input over the whole result.
    private static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
