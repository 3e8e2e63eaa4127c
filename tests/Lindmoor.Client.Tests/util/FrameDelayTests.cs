using Lindmoor.Client.Util.Extensions;

namespace Lindmoor.Client.Util.Tests;

public sealed class FrameDelayTests : UtilTest
{
    private readonly List<int> frames = [];

    [Fact]
    public void Calls_come_after_their_frames_and_not_at_all_once_the_host_is_gone()
    {
        var host = Canvas.Add(new Widget());
        host.CallAfterNFrames(Note, 0);
        host.CallAfterOneFrame(Note);
        host.CallAfterNFrames(3, frames.Add, -3);
        host.CallAfterInstruction(Wait.Seconds(0.5f), Note);
        host.CallAfterNFrames(Note, 25);
        Host.Step(20);
        host.Destroy();
        Host.Step(20);

        Assert.Equal([0, 1, -3, 15], frames);
    }

    [Theory]
    [InlineData(true, new[] { 0, 30 })]
    [InlineData(false, new[] { 30, 60 })]
    public void A_call_is_repeated_until_its_condition_holds(bool immediately, int[] expected)
    {
        Canvas.CallUntil(() => frames.Count == 2, 1, Note, immediately);
        Host.StepSeconds(5);
        Assert.Equal(expected, frames);
    }

    [Fact]
    public void A_wait_that_is_always_over_repeats_once_a_frame()
    {
        Canvas.CallUntil(() => frames.Count == 3, Wait.Until(() => true), Note, callImmediately: true);
        Host.Step(5);
        Assert.Equal([0, 1, 2], frames);
    }

    private void Note() => frames.Add(Time.Frame);
}
