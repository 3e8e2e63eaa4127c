namespace Lindmoor.Engine;

/// <summary>A speaker that takes mono samples at <see cref="Sound.SampleRate"/>.</summary>
public interface IAudioOutput
{
    /// <summary>How many samples it has been given and not played yet.</summary>
    int QueuedSamples { get; }

    void Queue(ReadOnlySpan<float> samples);
}
