/*
 * Checks playback timing and the mixed samples that reach the audio output. Tests that listen put
 * a Speaker into the headless platform before stepping; it records what the mixer queues during
 * each Host step, and the assertions read that record.
 */
namespace Lindmoor.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    /// <summary>
    /// One second at a constant 0.5, so a jump in the output can only come from mixing, starting or
    /// stopping.
    /// </summary>
    private readonly Sound hum = new("hum", 1f, () => [.. Enumerable.Repeat(0.5f, Sound.SampleRate)]);

    [Fact]
    public void ADelayedStartCountsAsPlayingEvenWithoutASpeaker()
    {
        var source = Scene.Add(new AudioSource { Sound = hum });
        source.Play(delay: 1f);
        // The delay and the sound take 1 s each: still playing at 1.9 s, over at 2.1 s.
        Host.StepSeconds(1.9f);
        Assert.True(source.IsPlaying);

        Host.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task LoudMixesAndStopsNeitherClipNorClick()
    {
        var speaker = new Speaker();
        ((HeadlessPlatform)Host.Platform).Audio = speaker;
        await hum.Prepare();
        var source = Scene.Add(new AudioSource());
        // Three times 0.5 would be 1.5, beyond full scale, so the mix must be held to 1.
        for (var i = 0; i < 3; i++)
            source.PlayOneShot(hum);

        Host.Step();
        source.Stop();
        Host.Step(2);

        Assert.InRange(speaker.Heard.Max(), 0.9f, 1f);
        Assert.Equal(0, speaker.Heard[^1]);
        Assert.All(speaker.Heard.Zip(speaker.Heard.Skip(1)), pair =>
            Assert.InRange(pair.First - pair.Second, -0.01f, 0.01f)
        );
    }

    [Theory]
    [InlineData(1 / 30f, 0.1f, 0.1f)]
    [InlineData(0.2f, 0.3f, 0.5f)]
    public void TheSpeakerIsGivenEnoughToOutlastAFrameAndLittleMore(float frame, float least, float most)
    {
        var speaker = new Speaker();
        ((HeadlessPlatform)Host.Platform).Audio = speaker;

        Host.StepBy(frame);

        Assert.InRange((float)speaker.Heard.Count / Sound.SampleRate, least, most);
    }

    private sealed class Speaker : IAudioOutput
    {
        public List<float> Heard { get; } = [];
        /// <summary>
        /// Reporting an empty queue makes the mixer supply its full reserve.
        /// </summary>
        public int QueuedSamples => 0;

        public void Queue(ReadOnlySpan<float> samples) => Heard.AddRange(samples);
    }
}
