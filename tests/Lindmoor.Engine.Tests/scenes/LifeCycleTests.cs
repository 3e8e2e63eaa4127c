/*
 * Checks the order in which a scene calls into its components, from creation through the steps of
 * a frame to destruction, loads, pauses and quitting. Probes write "name.step" into a shared
 * trace, the test moves the host on by whole frames, and AssertTrace expects just what was written
 * since the last comparison. Tests of later steps clear the trace after their set-up, because
 * adding a probe to the scene already writes entries.
 */
namespace Lindmoor.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void CreationWaitsForTheFirstShowingAndRunsOnce()
    {
        var (shown, hidden) = (NewProbe("a"), NewProbe("b"));
        hidden.Node.Active = false;
        shown.Node.Add(hidden.Node);
        AssertTrace("");

        Scene.Add(shown);
        AssertTrace("a.create a.enable");

        // Showing b creates it at once, and showing it again only enables it. Start waits for a
        // frame; the second frame would reveal a start that ran twice.
        hidden.Node.Active = true;
        hidden.Node.Active = false;
        hidden.Node.Active = true;
        Host.Step(2);
        AssertTrace("b.create b.enable b.disable b.enable a.start b.start");
    }

    [Fact]
    public void AFrameRunsItsStepsInOrderAndEachOnce()
    {
        var probe = Scene.Add(NewProbe("a"));
        Host.Step();
        probe.Traced = "input fixed frame animate late";
        // Going off and on between two frames must not enlist the probe twice, which would show as
        // doubled steps.
        probe.Enabled = false;
        probe.Enabled = true;
        probe.Run(Steps());
        Trace.Clear();

        Host.Step();
        AssertTrace("a.input a.fixed a.frame routine a.animate a.late end");

        IEnumerable<Wait> Steps()
        {
            // This wait ends between the frame and animate steps, the next one after late, both
            // within a single Host.Step.
            yield return Wait.Frame;
            Trace.Add("routine");
            yield return Wait.EndOfFrame;
            Trace.Add("end");
        }
    }

    [Fact]
    public void AComponentThatHidesItselfWhenCreatedKeepsItsChildrenUncreated()
    {
        var (parent, child) = (NewProbe("a"), NewProbe("b"));
        parent.Node.Add(child.Node);
        // The node is hidden before enable and before its children's turn, so neither a.enable nor
        // an entry of b may follow.
        parent.On["create"] = () => parent.Node.Active = false;

        Scene.Add(parent);
        Host.Step();
        AssertTrace("a.create");
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnStep()
    {
        var (failing, next) = (Scene.Add(NewProbe("a")), Scene.Add(NewProbe("b")));
        failing.Traced = next.Traced = "frame";
        failing.On["frame"] = () => throw new InvalidOperationException("boom");
        Trace.Clear();

        Host.Step();
        AssertTrace("a.frame b.frame");
        // RemoveAll counts the logged error and also takes it out of the list.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("boom")));
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndButCountsAtOnce()
    {
        var parent = Scene.Add(new Node());
        var probe = parent.Add(new Node("child")).Add(NewProbe("a"));
        var callback = new Callback(probe, nameof(Probe.Ping));
        Action handlers = probe.Ping;
        Host.Step();
        Trace.Clear();

        probe.Node.Destroy();
        // Until the frame ends the probe can still be called, although its parent has already
        // stopped counting the child.
        callback.Invoke();
        Assert.True(probe.Exists());
        Assert.Equal(0, parent.ChildCount);

        Host.Step();
        callback.Invoke();
        // Only one ping is expected in the trace, so neither the callback by name nor the plain
        // delegate may reach the destroyed probe.
        handlers.Raise();
        Assert.False(probe.Exists() || probe.Node.Exists());
        AssertTrace("a.ping@child a.disable a.destroy");
    }

    [Fact]
    public void ALoadReplacesAllButPersistentRootsAtTheFramesEnd()
    {
        var loads = 0;
        // The first name raises the counter and the second reads it, so a1 and b1 come from one
        // run of the factory.
        Scene.Define("farm", () => [NewProbe($"a{++loads}").Node, NewProbe($"b{loads}").Node]);
        var kept = Scene.Add(new Node { Persistent = true });
        Scene.Load("farm");
        Host.Step(2);
        AssertTrace("a1.create a1.enable b1.create b1.enable a1.start b1.start");

        Scene.Load("farm");
        // Two loads in one frame count as one: the next names are a2 and b2, not a3 and b3.
        Scene.Load("farm");
        AssertTrace("");
        Host.Step();
        AssertTrace("a1.disable a1.destroy b1.disable b1.destroy a2.create a2.enable b2.create b2.enable");
        Assert.True(kept.Exists());
        Assert.Equal(3, Scene.Roots.Count);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndLivesItsOwnLife()
    {
        var outside = Scene.Add(new Node("outside"));
        var original = Scene.Add(new Node("original")).Add(NewProbe("a"));
        original.Parts.AddRange(original.Node.Add(new Node("part")), outside);
        // Both kinds of handler point at the original here. In the copy both must call the copy,
        // which the node's name after the @ reveals.
        original.Handlers.Add(original, nameof(Probe.Ping));
        original.Handlers.Add(original.Ping);
        Trace.Clear();

        var copy = original.Node.Copy().Require<Probe>();
        copy.Node.Name = "copy";
        Scene.Add(copy).Handlers.Invoke();

        AssertTrace("a.create a.enable a.ping@copy a.ping@copy");
        Assert.Equal([copy.Node["part"], outside], copy.Parts);
        Assert.Same(original.Node["part"], original.Parts[0]);
    }

    [Fact]
    public void ClosingPausesThenWaitsForPendingWork()
    {
        var probe = Scene.Add(NewProbe("a"));
        probe.Traced = "pause quit";
        var busy = true;
        Host.HoldQuitWhile(() => busy);
        Trace.Clear();

        ((HeadlessPlatform)Host.Platform).CloseRequested = true;
        // Five frames bring one pause and no quit while the predicate holds.
        Host.Step(5);
        AssertTrace("a.pause");

        busy = false;
        Host.Step();
        AssertTrace("a.quit");
        Assert.True(Host.HasEnded);
    }

    [Fact]
    public void AMachineThatSleptIsReportedAsAPauseAndAStallIsNot()
    {
        Scene.Add(NewProbe("a")).Traced = "pause resume";
        Trace.Clear();

        // The rows run in turn on one host: five seconds pass as a stall, an hour as sleep.
        foreach (var (seconds, heard) in new[] { (0, ""), (5, ""), (3600, "a.pause a.resume") })
        {
            Host.SteppedClock.Advance(TimeSpan.FromSeconds(seconds));
            Host.Update();
            AssertTrace(heard);
        }
    }

    [Fact]
    public void ALogListenerThatAlwaysFailsStopsNeitherTheGameNorTheOtherListeners()
    {
        Log.Written += Fail;
        var escaped = Record.Exception(() => Log.Error("first"));
        Log.Written -= Fail;
        Log.Error("second");

        Assert.Null(escaped);
        Assert.Equal(["first", "second"], Errors);
        Errors.Clear();

        static void Fail(LogEntry entry) => throw new IOException("The disk is full.");
    }

    [Fact]
    public void GameTimeStandsStillWhileMinimised()
    {
        var platform = (HeadlessPlatform)Host.Platform;
        platform.IsMinimized = true;
        Host.StepSeconds(5);
        platform.IsMinimized = false;
        Host.Step();

        // The minimised seconds count only as real time; the last step adds one FixedStep to both.
        Assert.Equal(Time.FixedStep, Time.Now, 3);
        Assert.Equal(5 + Time.FixedStep, Time.Real, 3);
    }
}
