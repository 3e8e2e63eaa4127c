/*
 * Feeds raw finger events to the host and checks which gestures InputManager makes of them.
 * Listener subscribes to its static events and keeps what it hears in order. Events are followed
 * by a step, as the gestures are worked out frame by frame.
 */
namespace Lindmoor.Client.Tests;

public sealed class GestureTests : ShellTest
{
    private readonly Listener heard;

    public GestureTests()
    {
        Scene.Add(new InputManager());
        heard = Scene.Add(new Listener());
    }

    [Theory]
    [InlineData(3, "Press Press Press Release Click")]
    [InlineData(8, "Press Press Release Move Release")]
    public void ATouchIsATapUntilItsPathGrowsTooLongEvenWhenItComesBack(float there, string gestures)
    {
        // The finger ends where it began, so only the length of its path tells the cases apart: 3
        // there and back makes 6 and stays a tap, 8 makes 16. The way back then brings Release and
        // Move in place of a third Press, and no Click follows.
        Host.Input.FingerDown(1, new(100, 100));
        Host.Step();
        foreach (var x in new[] { 100 + there, 100 })
        {
            Host.Input.FingerMoved(1, new(x, 100));
            Host.Step();
        }
        Host.Input.FingerUp(1, new(100, 100));
        Host.Step(2);

        Assert.Equal(gestures, string.Join(' ', heard.Gestures));
    }

    [Fact]
    public void ATwistAcrossTheZeroLineIsSmallAndTheLastFingerIsNoTap()
    {
        Host.Input.FingerDown(1, new(100, 100));
        // Seen from the first finger, the second goes from 5 below the line to 5 above it at a
        // distance of 100, about -2.9 to 2.9 degrees. That is a turn of 5.7; a plain difference of
        // angles from 0 to 360 would give some 354.
        Host.Input.FingerDown(2, new(200, 95));
        Host.Step();
        Host.Input.FingerMoved(2, new(200, 105));
        Host.Step();
        Host.Input.FingerUp(2, new(200, 105));
        Host.Step(2);
        // This finger never moved, yet lifting it is no Click, because it was part of a two-finger
        // gesture.
        Host.Input.FingerUp(1, new(100, 100));
        Host.Step(2);

        Assert.InRange(heard.Turned, 5, 6);
        Assert.DoesNotContain("Click", heard.Gestures);
    }

    private sealed class Listener : Component
    {
        public List<string> Gestures { get; } = [];
        public float Turned { get; private set; }

        protected override void OnCreate()
        {
            InputManager.Press += _ => Gestures.Add("Press");
            InputManager.Move += _ => Gestures.Add("Move");
            InputManager.Release += _ => Gestures.Add("Release");
            InputManager.Click += _ => Gestures.Add("Click");
            InputManager.Rotate += degrees => Turned += degrees;
        }
    }
}
