namespace Lindmoor.Engine;

/// <summary>Sleeps away what is left of a frame. The frames after a late one make up for it, but for no long stall.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    public const int RestingRate = 20;

    private static readonly TimeSpan mostToMakeUp = TimeSpan.FromMilliseconds(15);

    private readonly long origin = clock.GetTimestamp();
    private TimeSpan due;

    public void AwaitNextFrame(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(origin);
        due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (due > now)
            Thread.Sleep(due - now);
        else if (now - due > mostToMakeUp)
            due = now - mostToMakeUp;
    }
}
