using SDL;
using static SDL.SDL3;

namespace Lindmoor.Engine;

/// <summary>The system's default speaker.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioStream* stream;

    private SdlAudio(SDL_AudioStream* stream) => this.stream = stream;

    public int QueuedSamples => Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);

    /// <summary>Null where there is no audio device.</summary>
    public static SdlAudio? Open()
    {
        // Without a sound card, the last driver that SDL would try fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Sound.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream != null && SDL_ResumeAudioStreamDevice(stream) ? new SdlAudio(stream) : null;
    }

    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
