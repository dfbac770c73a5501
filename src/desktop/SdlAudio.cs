using SDL;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>Feeds the mixer's frames to the sound card, a few frames ahead of what is heard.</summary>
sealed unsafe class SdlAudio(SDL_AudioStream* stream) : IAudioOutput, IDisposable
{
    const int FrameBytes = Mixer.SamplesPerFrame * 2 * sizeof(float);
    const int FramesAhead = 4, MostFramesAhead = 16;

    /// <summary>The card's clock and the game's drift apart; playing this much faster or slower makes up for it unheard.</summary>
    const float LargestCorrection = 0.003f;

    static readonly Vector2[] silence = new Vector2[Mixer.SamplesPerFrame * (FramesAhead - 1)];

    /// <summary>Null when there is no sound card.</summary>
    public static SdlAudio? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudio(stream);
    }

    public void Write(ReadOnlySpan<Vector2> samples)
    {
        var ahead = (float)SDL_GetAudioStreamQueued(stream) / FrameBytes;
        if (ahead > MostFramesAhead) return;
        if (ahead == 0) Put(silence);
        SDL_SetAudioStreamFrequencyRatio(stream, 1 + LargestCorrection * Math.Clamp(ahead / FramesAhead - 1, -1, 1));
        Put(samples);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    void Put(ReadOnlySpan<Vector2> samples)
    {
        fixed (Vector2* first = samples) SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(Vector2));
    }
}
