/*
 * Checks when routines resume, counted in frames of 1/30 s. Most tests run Mark on the owner,
 * which writes the frame number into the trace at its start and after every wait; the test then
 * steps the host and compares the trace. A routine runs at once up to its first wait, so traces
 * often begin with frame 0.
 */
namespace Lindmoor.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe owner;

    public RoutineTests()
    {
        owner = NewProbe("a");
        owner.Traced = "";
        Scene.Add(owner);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.05f, 2)]
    [InlineData(1f, 30)]
    [InlineData(60f, 1800)]
    public void TheSameWaitTakesTheSameFramesEachTime(float seconds, int frames)
    {
        // One Wait object is used twice in a row, so it must carry nothing over. Zero seconds
        // still take a frame, 0.05 s is 1.5 frames and rounds up to 2, and 60 s must not drift.
        var wait = Wait.Seconds(seconds);
        owner.Run(Mark(wait, wait));
        Host.Step(2 * frames + 1);
        AssertTrace($"0 {frames} {2 * frames}");
    }

    [Fact]
    public void OnlyRealSecondsGoOnWhileGameTimeStandsStill()
    {
        Time.Scale = 0;
        owner.Run(Mark(Wait.Seconds(0.1f)));
        owner.Run(Mark(Wait.FixedStep));
        owner.Run(Mark(Wait.RealSeconds(0.1f)));
        Host.Step(10);
        // Each of the three routines marks frame 0, but only the real 0.1 s runs out, at frame 3.
        AssertTrace("0 0 0 3");

        Time.Scale = 1;
        Host.Step(3);
        // Time moves again from frame 11: the fixed step comes at once, and the 0.1 s need three
        // frames, up to 13.
        AssertTrace("11 13");
    }

    [Fact]
    public void ARoutineStartedInAFrameGoesOnInTheNextOne()
    {
        owner.On["start"] = () => owner.Run(Mark(Wait.Frame));
        Host.Step(3);
        AssertTrace("1 2");
    }

    [Fact]
    public void ItWaitsForConditionsAndOtherRoutines()
    {
        owner.Run(
            Mark(
                Wait.Until(() => true),
                Wait.Until(() => Time.Frame == 4),
                owner.Run(Pause(0.2f)),
                Wait.For(Pause(0.1f))
            )
        );
        Host.Step(20);
        AssertTrace("0 0 4 6 9");
    }

    [Fact]
    public void ItSurvivesItsComponentsSwitchButNotItsNodesHiding()
    {
        var routine = owner.Run(Mark(Wait.Frame, Wait.Frame));
        owner.CallLater(nameof(Probe.Ping), 0.1f);
        owner.Enabled = false;
        Host.Step();
        owner.Node.Active = false;
        Host.Step(5);
        // Showing the node again must not revive the routine, which would add another frame
        // number, while the delayed call still arrives.
        owner.Node.Active = true;
        Host.Step();

        Assert.True(routine.IsDone);
        AssertTrace("0 1 a.ping@Probe");
    }

    [Fact]
    public void ItCanStopItselfAndFailAlone()
    {
        owner.Run(Failing());
        owner.Run(Stopping());
        Host.Step(3);
        AssertTrace("ran on");
        // Removes the expected error and checks that it was reported just once.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("boom")));

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }

        IEnumerable<Wait> Stopping()
        {
            yield return Wait.Frame;
            // Stopping does not cut the running step short: it goes on to its next yield and is
            // never resumed.
            owner.StopAllRoutines();
            Trace.Add("ran on");
            yield return Wait.Frame;
            Trace.Add("came back");
        }
    }

    [Fact]
    public void IdleFramesAllocateNothing()
    {
        owner.Run(Forever());
        // The first frames may still allocate once for set-up; the 100 measured ones include
        // routine resumes about every third frame.
        Host.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerable<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    private static IEnumerable<Wait> Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Traces the frame before the first wait and after each.</summary>
    private IEnumerable<Wait> Mark(params Wait[] waits)
    {
        Trace.Add($"{Time.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Trace.Add($"{Time.Frame}");
        }
    }
}
