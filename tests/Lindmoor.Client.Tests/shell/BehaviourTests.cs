/*
 * Runs small scene components for a known time and checks what they leave on their nodes,
 * materials and animators. Each test builds its own scene, steps the host and reads the result, so
 * the expected numbers follow from a speed or duration and the time stepped. Door is the receiver
 * whose public counter shows which messages arrived and what a copy takes over.
 */
using Lindmoor.Client.Util.Extensions;

namespace Lindmoor.Client.Tests;

public sealed class BehaviourTests : ShellTest
{
    [Fact]
    public void TheRotatorsKeepTheirPaceAlsoThroughTheVertical()
    {
        var wheel = Scene.Add(new AutomaticFullRotation(new(90, 0, 0))).Node;
        var sails = Scene.Add(new InfiniteRotation(new(90, 0, 0))).Node;
        var beam = Scene.Add(new LightRotation()).Node;
        var beamAtFirst = beam.Rotation;
        Host.StepSeconds(2);

        // Two seconds at 90 degrees a second is half a turn, which takes Forward.Z from 1 to -1.
        // The way there leads through a pitch of 90, where Euler angles are ambiguous.
        Assert.All([wheel, sails], node => Assert.Equal(-1, node.Forward.Z, 0.01f));
        Assert.Equal(20, Rotations.Angle(beamAtFirst, beam.Rotation), 0.5f);
    }

    [Fact]
    public void AVaneStaysOnItsBackAndSwingsOnFromWhereItPoints()
    {
        var vane = Scene.Add(new AutomaticRandomRotationToPoint { MaxRotationSpeed = 30, ChangeForce = 2 }).Node;
        // A pitch of 270 points Forward straight up, so Forward.Y must still be 1 at the end,
        // however far the vane has swung.
        vane.Euler = new(270, 120, 0);
        var start = vane.Rotation;
        for (var frame = 0; frame < 100; frame++)
        {
            var before = vane.Rotation;
            Host.Step();
            // Checked for each frame, because a vane that first snapped to another heading would
            // pass a comparison of start and end alone.
            Assert.InRange(Rotations.Angle(before, vane.Rotation), 0, 10.1f);
        }

        Assert.NotEqual(start, vane.Rotation);
        Assert.Equal(1, vane.Forward.Y, 0.001f);
    }

    [Fact]
    public void WhatIsOutOfViewRestsAndDestroyedEntriesAreSkipped()
    {
        var camera = Scene.Add(new Camera());
        var (smoke, gone) = (Scene.Add(new Node()), Scene.Add(new Node()));
        // Would be gone after one second if it ran, so its survival of the two seconds out of view
        // shows that it rested. The 1.1 seconds after the camera has turned are enough for it to
        // finish.
        var timer = Scene.Add(new Destroyer(1));
        Scene.Add(new Culling { ScripsToDeactivate = [timer], GameObjectsToDeactivate = [gone, smoke] }).Node.Position =
            new(0, 0, -5);
        // The destroyed node comes before smoke in the list, so smoke is only switched off if the
        // loop gets past it.
        gone.Destroy();
        Host.StepSeconds(2);
        Assert.True(timer.Exists() && !smoke.Active);

        camera.Node.Euler = new(0, 180, 0);
        Host.StepSeconds(1.1f);
        Assert.True(!timer.Exists() && smoke.Active);
    }

    [Fact]
    public void TheWeatherStaysOnTheGroundInTheMiddleOfTheViewAsTheViewOrItsHolderMoves()
    {
        var camera = Scene.Add(new Camera()).Node;
        camera.Position = new(0, 10, 0);
        camera.Euler = new(90, 0, 0);
        Scene.Add(new Node { Layer = Layers.Floor, LocalPosition = new(0, 1, 0) }).Add(new GroundCollider());
        var holder = Scene.Add(new Node());
        var weather = holder.Add(new Node()).Add(new ViewFollower()).Node;

        Host.Step();
        Assert.True(Vector3.Distance(new(0, 1, 0), weather.Position) < 1e-4f);

        camera.Position = new(4, 10, -3);
        Host.Step();
        Assert.True(Vector3.Distance(new(4, 1, -3), weather.Position) < 1e-4f);

        // The camera stands still here: the weather's world position must not change although its
        // parent has moved by 2.
        holder.LocalPosition = new(2, 0, 0);
        Host.Step();
        Assert.True(Vector3.Distance(new(4, 1, -3), weather.Position) < 1e-4f);
    }

    [Fact]
    public void ASkippingTextureMovesByOneFramesStepAndIsRewoundAtTheEnd()
    {
        var shared = new Material { TextureOffset = Vector2.One };
        var water = Scene.Add(new MeshView(material: shared)).Node;
        water.Add(
            new TextureAnimator
            {
                Speed = new(30, 0),
                FrameSkip = 3,
                ZeroOffset = true,
            }
        );
        // A frame is a thirtieth of a second, so one frame's step is 1. Eight frames give 2 and
        // not 8, as the skipped frames are not made up for.
        Host.Step(8);
        Assert.Equal(2, shared.TextureOffset.X, 0.01f);

        water.DestroyNow();
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    [Fact]
    public void ARenderQueueLeavesTheSharedMaterialAlone()
    {
        var shared = new Material();
        var view = Scene.Add(new MeshView(material: shared));
        view.Node.Add(new RenderQueue(shared.Queue + 5));

        // One comparison covers both materials: had the shared one been raised too, the expected
        // value would be 5 higher than the view's.
        Assert.Equal(shared.Queue + 5, view.Material.Queue);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AStateSendsItsMessageOnEntryAndWithEveryLoop(bool loops, int knocks)
    {
        var door = Scene.Add(new Door());
        var machine = StateMachine
            .Playing(loops ? Clip.Loop(1) : Clip.Once(1))
            .With(() => new SendAnimatorMessage(nameof(Door), nameof(Door.Knock), receiverIsInParent: true))
            .With(() => new SendAnimatorMessage("Nobody", nameof(Door.Knock)));
        door.Node.Add(new Animator(machine).Node);
        // With a clip of one second, 2.5 seconds hold the entry and the loops at 1 and 2, hence
        // three knocks, or only the entry when it plays once. The message to "Nobody" finds no
        // receiver and must not disturb the count.
        Host.StepSeconds(2.5f);

        Assert.Equal(knocks, door.Knocks);
    }

    [Fact]
    public void ClipsShowPropsAndStatesAndTimersFeedParameters()
    {
        var machine = StateMachine
            .Playing(Clip.Once(1).Event(0.2f, "Show", 1).Event(0.3f, "Show", 2))
            .With(() => new ChangeAnimatorParameter("Pace", 2))
            .With(() => new PassRandomNumber());
        var (animator, mug) = (new Animator(machine), Scene.Add(new Node { Active = false }));
        animator.Node.Add(new AnimationObjectEvent { Objects = [null, mug] });
        animator.Node.Add(
            new PassRandomNumberOverTime
            {
                AnimatorController = animator,
                ParameterName = "Mood",
                MinTime = 9,
                MaxTime = 9,
            }
        );
        // -1 lies outside the rolled range, so the check passes only if both numbers were really
        // written. Mood has an interval of 9 seconds but half a second to appear, so its first
        // roll cannot wait for the interval.
        animator.SetInt("State", -1);
        animator.SetInt("Mood", -1);
        Scene.Add(animator);
        Host.StepSeconds(0.5f);

        Assert.Equal((true, 2), (mug.Active, animator.GetFloat("Pace")));
        Assert.All(["State", "Mood"], roll => Assert.InRange(animator.GetInt(roll), 0, 99));
    }

    [Fact]
    public void ACopiedComponentHasTheSourcesClassAndPublicFields()
    {
        // Held as a plain Component, so the copy has to go by the class of the object and not by
        // that of the variable.
        Component source = Scene.Add(new Door { Knocks = 4 });

        Assert.Equal(4, source.CopyComponent<Door>(new Node())!.Knocks);
        Assert.Null(source.CopyComponent<Camera>(new Node()));
    }

    private sealed class Door : Component
    {
        /// <summary>
        /// A field and not a property, since the copy test relies on public fields being carried
        /// over.
        /// </summary>
        public int Knocks;

        public void Knock() => Knocks++;
    }
}
