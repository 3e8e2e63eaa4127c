/*
 * Checks how raw mouse, wheel and key events become the touches a game reads. Events go into
 * Host.Input, a Host step turns them into Input.Touches, and the test reads phases or movement
 * frame by frame. Mouse presses give one touch, while the wheel, the zoom keys and the right
 * button give a pair.
 */
namespace Lindmoor.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 spot = new(100, 100);

    [Fact]
    public void TwoClicksWithinOneFrameAreDealtOutWithAGap()
    {
        // Both clicks arrive before the first step, so they must be spread over later frames: two
        // for each click, with an empty one between them that keeps them apart.
        Host.Input.MouseMoved(spot);
        for (var click = 0; click < 2; click++)
        {
            Host.Input.MouseButtonChanged(MouseButton.Left, down: true, spot);
            Host.Input.MouseButtonChanged(MouseButton.Left, down: false, spot);
        }
        Assert.Equal("Began|Ended||Began|Ended|", Phases(frames: 6));
    }

    [Fact]
    public void AQuickDragStillMovesBeforeItEnds()
    {
        Host.Input.MouseButtonChanged(MouseButton.Left, down: true, spot);
        Host.Input.MouseMoved(spot * 2);
        Host.Input.MouseButtonChanged(MouseButton.Left, down: false, spot * 3);
        // This move comes after the release and must not add a touch or prolong the drag.
        Host.Input.MouseMoved(spot);
        Assert.Equal("Began|Moved|Ended|", Phases(frames: 4));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-30)]
    public void TheWheelIsAPinchThatEnds(int notches)
    {
        Host.Input.WheelTurned(notches);
        var spread = 0f;
        // Ninety frames are 3 s, enough for the 30 notches to play out: 30 times 70 is a spread of
        // 2100 pixels, negative here because the fingers close.
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            if (Input.Touches is [var first, var second])
                spread += second.Delta.X - first.Delta.X;
        }

        Assert.Equal(70f * notches, spread, 1);
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void AClaimedWheelMakesNoTouches()
    {
        Host.Input.WheelTurned(1);
        Host.Step();
        // The claim comes one step after the notch, and from then on no frame may show a touch.
        Input.ClaimWheel();
        Assert.Equal("||", Phases(frames: 3));
    }

    /// <summary>
    /// The finger moves against the arrow along X: Left expects a positive X, Right a negative one.
    /// </summary>
    [Theory]
    [InlineData(ViewKey.Left, 1, 0)]
    [InlineData(ViewKey.Right, -1, 0)]
    [InlineData(ViewKey.Up, 0, -1)]
    [InlineData(ViewKey.Down, 0, 1)]
    public void AnArrowThatIsOnlyTappedStillDragsTheWayItPoints(ViewKey key, int x, int y)
    {
        Host.Input.ViewKeyChanged(key, down: true);
        Host.Input.ViewKeyChanged(key, down: false);
        Assert.Equal("Began|Moved|Ended|", Phases(frames: 4));

        Host.Input.ViewKeyChanged(key, down: true);
        // The first step begins the touch and the second moves it, by 3% of the screen height per
        // frame: 30 pixels on a screen 1000 high.
        Host.Step(2);
        var (finger, screenHeight) = (Input.Touches[0], Host.Platform.Size.Height);
        Assert.True(finger.IsGesture);
        Assert.Equal(new Vector2(x, y) * screenHeight * 0.03f, finger.Delta);
    }

    [Fact]
    public void TheZoomKeysPinchForAsLongAsTheyAreHeld()
    {
        Host.Input.ViewKeyChanged(ViewKey.ZoomIn, down: true);
        var spread = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            if (Input.Touches is [var first, var second])
                spread += second.Delta.X - first.Delta.X;
        }
        Assert.True(spread > 100, $"spread {spread}");
    }

    [Fact]
    public void TakenViewKeysMakeNoTouchesAndTheQuestionWaitsForAKey()
    {
        // The callback captures both variables, so changing taken later changes its answer.
        var (asked, taken) = (0, true);
        Input.ViewKeysTaken = () =>
        {
            asked++;
            return taken;
        };
        Host.Step(3);
        Assert.Equal(0, asked);

        Host.Input.ViewKeyChanged(ViewKey.Right, down: true);
        // Two keys are held over three frames, yet the count below is 3: the question is put once
        // a frame, not once a key.
        Host.Input.ViewKeyChanged(ViewKey.ZoomOut, down: true);
        var phases = "";
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            phases += string.Join(",", Input.Touches.ToArray().Select(touch => touch.Phase)) + "|";
        }
        Assert.Equal("|||", phases);
        Assert.Equal(3, asked);

        // The keys are still down, so touches must start as soon as the answer changes.
        taken = false;
        Host.Step();
        Assert.NotEmpty(Input.Touches.ToArray());
    }

    [Fact]
    public void ARightDragIsATwist()
    {
        Host.Input.MouseButtonChanged(MouseButton.Right, down: true, spot);
        Host.Input.MouseButtonChanged(MouseButton.Right, down: false, spot + new Vector2(100, 0));
        Assert.Equal("Began,Began|Moved,Moved|Ended,Ended|", Phases(frames: 4));
    }

    /// <summary>
    /// Steps the host once per frame and lists the phases seen: commas part touches, bars part
    /// frames. "Began|Ended|" is three frames, the last without a touch.
    /// </summary>
    private string Phases(int frames) =>
        string.Join(
            "|",
            Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    Host.Step();
                    return string.Join(",", Input.Touches.ToArray().Select(touch => touch.Phase));
                })
        );
}
