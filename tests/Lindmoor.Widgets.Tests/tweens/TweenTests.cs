/*
 * Plays tweens on a stepped clock and checks where the node is and how often the end is reported.
 * The shared tween runs along x from 0 to 100 in one second at an even pace, so x is simply the
 * factor times 100. Its Finished callback records the factor at each end.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class TweenTests : WidgetTest
{
    private readonly PositionTween tween = new()
    {
        To = new Vector3(100, 0, 0),
        Duration = 1,
        Ease = Ease.Linear,
    };

    public TweenTests()
    {
        Show(Box(10, 10).Animated(tween));
        tween.Finished.Add(() => Events.Add($"{tween.Factor}"));
    }

    /// <summary>
    /// Of 1.3 seconds a loop has 0.3 left in its second round, giving 30, while a ping-pong is 0.3
    /// into its way back, giving 70. A delay is taken off first: 0.8 less 0.5 gives 30.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 0, 1.3f, 100)]
    [InlineData(TweenStyle.Once, 0.5f, 0.8f, 30)]
    [InlineData(TweenStyle.Loop, 0, 1.3f, 30)]
    [InlineData(TweenStyle.PingPong, 0, 1.3f, 70)]
    [InlineData(TweenStyle.PingPong, 0, 2.3f, 30)]
    public void ItIsWhereItsStyleAndDelaySay(TweenStyle style, float delay, float seconds, float x)
    {
        (tween.Style, tween.Delay) = (style, delay);
        tween.PlayForward();
        Host.StepSeconds(seconds);
        Assert.Equal(x, tween.Node.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void ItPlaysBackFromASetFactorAndReportsEachEndOnce()
    {
        tween.Factor = 0.5f;
        Assert.Equal(50, tween.Node.LocalPosition.X);
        // From the middle the way back takes half a second, so 0.6 reaches the end. Toggle then
        // turns it forward, and the long wait shows that a finished tween does not report again.
        tween.PlayReverse();
        Host.StepSeconds(0.6f);
        tween.Toggle();
        Host.StepSeconds(3);

        Assert.Equal(["0", "1"], Events);
    }

    [Fact]
    public void AnEndCallbackCanPlayItAgainEvenWithoutADuration()
    {
        tween.Duration = 0;
        // Restarting from the end callback takes effect in the next frame, not at once; otherwise
        // a tween without duration would never leave the first one.
        tween.Finished.Add(tween.Restart);
        tween.PlayForward();
        Host.Step(3);
        Assert.Equal(["1", "1", "1"], Events);
    }

    [Fact]
    public void AFlightStartsFromWhereTheNodeIsAfterItsDelayAndEndsOnAMovingTarget()
    {
        var (icon, target) = (Scene.Add(new Node()), Scene.Add(new Node()));
        icon.Add(
                new FlightTween
                {
                    Target = target,
                    Delay = 0.2f,
                    Duration = 1,
                    Ease = Ease.Linear,
                }
            )
            .PlayForward();
        // The icon is moved after the start but within the delay, so the flight must begin at 10.
        // After 0.7 seconds, 0.2 of them delay, it is halfway to the target at 0.
        icon.Position = new Vector3(10, 0, 0);
        Host.StepSeconds(0.7f);
        Assert.Equal(5, icon.Position.X, 0.01f);

        target.Position = Vector3.UnitY;
        Host.StepSeconds(1);
        Assert.Equal(Vector3.UnitY, icon.Position);
    }
}
