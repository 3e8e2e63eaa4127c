namespace Lindmoor.Server;

/// <summary>
/// Moments that come again and again, each a little early or late, counted from a start: when a neighbour who does
/// something now and then has done it.
/// </summary>
/// <param name="First">From the start to the first moment.</param>
/// <param name="Every">From one moment to the next, on average.</param>
internal sealed record Rhythm(TimeSpan First, TimeSpan Every)
{
    /// <summary>
    /// The turns, counted from 0, whose moments fall after since and up to until, the earliest first, and at most so
    /// many: a player back after a long time finds a few of them, not all.
    /// </summary>
    public IEnumerable<(int Turn, DateTimeOffset At)> Between(
        Chance chance,
        DateTimeOffset start,
        DateTimeOffset since,
        DateTimeOffset until,
        int most = 10
    )
    {
        if (until <= since || Every <= TimeSpan.Zero)
            yield break;

        // Each moment keeps within a third of a beat of its place, so that the turns stay in order.
        var beats = (since - start - First) / Every;
        var turn = Math.Max(0, (int)Math.Min(int.MaxValue, Math.Floor(beats) - 1));
        var found = 0;
        for (; found < most; turn++)
        {
            var at = MomentOf(chance, start, turn);
            if (at > until)
                yield break;
            if (at <= since)
                continue;

            found++;
            yield return (turn, at);
        }
    }

    public DateTimeOffset MomentOf(Chance chance, DateTimeOffset start, int turn)
    {
        var shift = (chance.Of(turn).Fraction - 0.5) * 2 / 3;
        return start + First + Every * (turn + (turn == 0 ? Math.Abs(shift) : shift));
    }
}
