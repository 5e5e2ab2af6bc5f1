using SDL;
using static SDL.SDL3;

namespace Vividezi.Desktop;

/// <summary>Keeps the sound device supplied with the game's mix.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;

    /// <summary>Enough to bridge a slow frame, and little enough that a blow is heard as it lands.</summary>
    const float SecondsAhead = 0.07f;

    readonly SDL_AudioStream* stream;
    readonly float[] samples = new float[Channels * (int)(AudioFormat.SampleRate * SecondsAhead)];

    Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null without a sound device; the game then plays in silence.</summary>
    public static Speakers? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioFormat.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;

        AudioOutput.Open();
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    public void TopUp()
    {
        var wanted = (samples.Length - Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float)) / Channels * Channels;
        if (wanted <= 0)
            return;

        AudioOutput.Render(samples.AsSpan(0, wanted));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, wanted * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
