namespace Lindmoor.Server;

/// <summary>
/// The neighbours' ride points of the running week, as they were when last caught up. Catching up opens every farm that
/// keeps ponies, so the ranking does it only when the tally is some minutes old: a ride lasts longer than that.
/// </summary>
internal sealed class RideTally
{
    private static readonly TimeSpan FreshFor = TimeSpan.FromMinutes(10);

    private readonly Lock guard = new();
    private (string Week, DateTimeOffset At, List<(int Id, string Name, int Points)> Riders)? last;

    public List<(int Id, string Name, int Points)> Of(
        string week,
        DateTimeOffset now,
        Func<List<(int Id, string Name, int Points)>> catchUp
    )
    {
        lock (guard)
        {
            if (last is { } known && known.Week == week && known.At <= now && now - known.At < FreshFor)
                return known.Riders;
        }

        var riders = catchUp();
        lock (guard)
            last = (week, now, riders);
        return riders;
    }
}
