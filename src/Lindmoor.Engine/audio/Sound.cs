namespace Lindmoor.Engine;

/// <summary>
/// A mono sound of a known length. Its samples are made on another thread when a speaker first wants them, so no
/// sound holds up a frame, and none is made where there is no speaker.
/// </summary>
public sealed class Sound(string name, float length, Func<float[]> synthesize)
{
    public const int SampleRate = 32000;

    private Task<float[]>? making;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The samples, from -1 to 1. Waits for them.</summary>
    public float[] Samples => Prepare().Result;

    /// <summary>The samples, or null while they are being made.</summary>
    internal float[]? SamplesIfReady => Prepare().IsCompletedSuccessfully ? making!.Result : null;

    /// <summary>Starts making the samples, so that the first playing is on time.</summary>
    public Task<float[]> Prepare() => making ??= Task.Run(synthesize);
}
