/*
 * Checks how a host catches up with time passed by a second clock on the same ticks. Its own clock
 * shows the new time at once, while game time stays behind until Follow steps it or an ordinary
 * frame drops the gap.
 */
namespace Lindmoor.Engine.Tests;

public sealed class FollowingTests : EngineTest
{
    [Fact]
    public void AHostFollowsTimeThatAnotherClockOnItsTicksPassedWithoutMovingThem()
    {
        Host.Step();
        var other = new SteppedClock(Host.SteppedClock.Start, Host.SteppedClock.Ticks);
        other.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(other.GetUtcNow(), Host.SteppedClock.GetUtcNow());
        Assert.Equal(TimeSpan.FromSeconds(2), Host.Behind);

        var (now, frame, moment) = (Time.Now, Time.Frame, other.GetUtcNow());
        // Two seconds take 60 frames, so FixedStep is a thirtieth of a second.
        while (Host.Behind > TimeSpan.Zero)
            Host.Follow(Time.FixedStep);
        Assert.Equal(60, Time.Frame - frame);
        Assert.Equal(now + 2, Time.Now, 0.001f);
        Assert.Equal(moment, other.GetUtcNow());

        // A frame of its own after such a jump goes on where it was, as after a stall.
        other.Advance(TimeSpan.FromSeconds(2));
        Host.Step();
        Assert.Equal(now + 2 + Time.FixedStep, Time.Now, 0.001f);
        Assert.Equal(TimeSpan.Zero, Host.Behind);
    }
}
