/*
 * Plays the game's sound by having SDL call Supply when the device's stream wants more, which
 * fills blocks from Feed. SDL's callback carries only a pointer, so the constructor passes it a
 * GCHandle to the feed. If no stream opens, SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>The sound card, which pulls from the game's feed on SDL's audio thread.</summary>
sealed unsafe class SdlAudio : IDisposable
{
    const int SamplesAtOnce = 512;

    readonly SDL_AudioStream* stream;
    GCHandle feed;

    /// <summary>Without a sound card it is silent, and <see cref="IsOpen"/> is false.</summary>
    public SdlAudio()
    {
        feed = GCHandle.Alloc(Feed);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundFeed.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(feed));
        // SDL opens the device paused; without this it would stay silent.
        SetPaused(false);
    }

    public SoundFeed Feed { get; } = new();
    public bool IsOpen => stream != null;

    public void SetPaused(bool paused)
    {
        if (IsOpen) _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: until it is destroyed, Supply may still run and look up the
        // handle.
        SDL_DestroyAudioStream(stream);
        feed.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint feed, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc Vector2[SamplesAtOnce];
        // Whole blocks only, so the need is rounded up: 5000 bytes take two blocks of 4096.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesAtOnce * sizeof(Vector2))
        {
            ((SoundFeed)GCHandle.FromIntPtr(feed).Target!).Fill(new Span<Vector2>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(Vector2));
        }
    }
}
