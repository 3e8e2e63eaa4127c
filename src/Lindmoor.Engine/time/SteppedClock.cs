using System.Runtime.CompilerServices;

namespace Lindmoor.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
/// <param name="ticks">
/// Where it counts: clocks on one counter keep one time, whichever of them is told to move, even when each is in a load
/// context of its own.
/// </param>
public sealed class SteppedClock(DateTimeOffset start, StrongBox<long> ticks) : TimeProvider
{
    public SteppedClock(DateTimeOffset start)
        : this(start, new StrongBox<long>()) { }

    public SteppedClock()
        : this(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero)) { }

    public DateTimeOffset Start => start;

    public StrongBox<long> Ticks => ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks.Value, span.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref ticks.Value);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());
}
