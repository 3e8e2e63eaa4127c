/*
 * Checks how an Animator moves through its states, fires events and poses nodes. Figure builds the
 * subject: a node with a child "Arm" resting at height 1, plus an Animator running the given
 * StateMachine. A test sets flags or triggers, steps the host in frames of 1/30 s, then reads the
 * state, the floats or the arm's position.
 */
namespace Lindmoor.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedUpByIt()
    {
        var animator = Figure(
            new StateMachine()
                .State("Idle")
                .To("Cheer", When.Triggered("Cheer") & When.Off("Sad"))
                .State("Cheer", Clip.Once(0.5f))
                .Then("Idle")
        );
        // "Sad" blocks the only way out of Idle, so the trigger must stay set over three frames
        // instead of lapsing.
        animator.SetBool("Sad", true);
        animator.SetTrigger("Cheer");
        Host.Step(3);
        Assert.True(animator.IsIn("Idle") && animator.GetBool("Cheer"));

        // After 0.4 s the 0.5 s clip is still running; the 0.2 s below take it past its end and
        // back to Idle.
        animator.SetBool("Sad", false);
        Host.StepSeconds(0.4f);
        Assert.True(animator.IsIn("Cheer") && !animator.GetBool("Cheer"));

        Host.StepSeconds(0.2f);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void AWayInFromAnyStateDoesNotRestartItsOwn()
    {
        var animator = Figure(new StateMachine().State("Idle").State("Sad", Clip.Loop(1)).FromAny(When.On("Sad")));
        animator.SetBool("Sad", true);
        // One frame enters the state and 15 advance it: 15/30 of a 1 s loop is 0.5. Re-entering
        // while "Sad" stays on would hold it near 0.
        Host.Step(16);
        Assert.Equal(0.5f, animator.Progress, 0.01f);
    }

    [Theory]
    [InlineData(true, "start half:2 end start half:2 end start")]
    [InlineData(false, "start half:2 end")]
    public void EventsReachAParentOnceEachPass(bool loops, string expected)
    {
        // The events are added out of order but must be heard by time. Their names pick the
        // Listener's methods, and the 2 becomes Half's argument.
        var clip = (loops ? Clip.Loop(1) : Clip.Once(1)).Event(1, "Finish").Event(0, "Begin").Event(0.5f, "Half", 2);
        var listener = Scene.Add(new Listener());
        listener.Node.Add(Figure(StateMachine.Playing(clip)).Node);
        Host.StepSeconds(2.2f);
        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void OffScreenItWalksOnAndWritesFloatsButPosesOnlyWhenSeenAgain()
    {
        var camera = Scene.Add(new Camera());
        // The figure at the origin is now far to the side of the view.
        camera.Node.Position = new(100, 0, -5);
        var clip = Clip.Once(1).Key("Arm", Channel.X, (0, 0), (1, 2)).Writes("Speed", (0, 0), (1, 7));
        var animator = Figure(new StateMachine().State("Walk", clip, forwardSpeed: 0.5f));
        Host.StepSeconds(2);
        Assert.Equal(1, animator.Node.Position.Z, 0.01f);
        Assert.Equal(7, animator.GetFloat("Speed"));
        Assert.Equal(Vector3.UnitY, animator.Node["Arm"].LocalPosition);

        camera.Node.Position = new(0, 0, -5);
        Host.Step();
        Assert.Equal(new Vector3(2, 1, 0), animator.Node["Arm"].LocalPosition);
    }

    [Fact]
    public void ACopyMadeInMidPoseMovesItsOwnPartsAndBlendsBackToTheirRest()
    {
        // No node is called "Missing", so that key must be passed over without harm.
        var raised = Clip.Loop(1).Key("Arm", Channel.Y, (0, 2)).Key("Missing", Channel.Y, (0, 2));
        var original = Figure(new StateMachine().State("Raised", raised).State("Rest"));
        Host.Step();
        var copy = Scene.Add(original.Node.Copy());
        // Keys add to the rest pose, so the arm was copied at 1 + 2 = 3. The blend lasts 6 frames:
        // after 3 it is halfway, at 2, and after 7 it is at 1, the rest height and not the copied
        // one.
        copy.Require<Animator>().Play("Rest", blend: 0.2f);
        Host.Step(3);
        Assert.Equal(2, copy["Arm"].LocalPosition.Y, 0.01f);

        Host.Step(4);
        Assert.Equal(1, copy["Arm"].LocalPosition.Y);
        Assert.Equal(3, original.Node["Arm"].LocalPosition.Y);
    }

    [Fact]
    public void ASmoothCurveMeetsItsKeysWithoutOvershooting()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 1));
        // Samples run from -0.1 to 1.09, so both ends must hold their key's value. Index 20 is
        // time 0.1, and sorted values that equal the unsorted ones prove the curve never dips.
        var values = Enumerable.Range(-10, 120).Select(step => MathF.Round(curve.Evaluate(step / 100f), 5)).ToList();
        Assert.Equal(values.Order(), values);
        Assert.Equal((0, 0.9f, 1), (values[0], values[20], values[^1]));
    }

    private static Animator Figure(StateMachine machine) =>
        Scene.Add(new Node().With(new Node("Arm") { LocalPosition = Vector3.UnitY })).Add(new Animator(machine));

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        private void Begin() => Heard.Add("start");

        private void Half(int number) => Heard.Add($"half:{number}");

        private void Finish() => Heard.Add("end");
    }
}
