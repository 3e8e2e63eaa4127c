namespace Lindmoor.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 spot = new(100, 100);

    [Fact]
    public void TwoClicksWithinOneFrameAreDealtOutWithAGap()
    {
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
        Input.ClaimWheel();
        Assert.Equal("||", Phases(frames: 3));
    }

    [Fact]
    public void ARightDragIsATwist()
    {
        Host.Input.MouseButtonChanged(MouseButton.Right, down: true, spot);
        Host.Input.MouseButtonChanged(MouseButton.Right, down: false, spot + new Vector2(100, 0));
        Assert.Equal("Began,Began|Moved,Moved|Ended,Ended|", Phases(frames: 4));
    }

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
