namespace Lindmoor.Client;

/// <summary>Tells per-frame code when a countdown's whole second has changed, so it builds its text only then.</summary>
internal struct SecondTicker
{
    private int? last;

    public bool Changed(double seconds)
    {
        var whole = (int)seconds;
        if (whole == last)
            return false;

        last = whole;
        return true;
    }

    /// <summary>Makes the next <see cref="Changed"/> true, as after the label showed something else.</summary>
    public void Reset() => last = null;
}
