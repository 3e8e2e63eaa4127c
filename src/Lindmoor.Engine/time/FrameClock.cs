namespace Lindmoor.Engine;

/// <summary>Cuts the one replaceable clock into frames.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    // After a stall or a pause the game goes on where it was, and learns the truth from the server.
    private const float LongestFrame = 1f / 3f;
    private const double StepTolerance = 1e-4;

    private readonly long origin = source.GetTimestamp();
    private double unstepped;

    public TimeProvider Source => source;
    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public float Scale { get; set; } = 1f;
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>How far the source has gone beyond the frames, when something else moved it.</summary>
    public double Behind => source.GetElapsedTime(origin).TotalSeconds - RealElapsed;

    /// <summary>Begins a frame, and returns how many fixed steps fall into it.</summary>
    /// <param name="catchesUp">
    /// Whether the time beyond the longest frame is kept for the frames that follow, rather than missed as after a
    /// stall.
    /// </param>
    public int Tick(float? longestFrame, bool catchesUp = false)
    {
        var now = source.GetElapsedTime(origin).TotalSeconds;
        RealDelta = MathF.Min((float)(now - RealElapsed), longestFrame ?? LongestFrame);
        RealElapsed = catchesUp ? RealElapsed + RealDelta : now;
        Delta = RealDelta * Scale;
        Elapsed += Delta;
        Frame++;

        unstepped += Delta;
        var steps = (int)((unstepped + StepTolerance) / Time.FixedStep);
        unstepped -= steps * (double)Time.FixedStep;
        return steps;
    }

    /// <summary>Takes back the game time of a frame that was not run.</summary>
    public void Rewind() => Elapsed -= Delta;
}
