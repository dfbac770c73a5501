namespace Tarvine.Engine;

/// <summary>Plays all voices, one frame at a time.</summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44100, SamplesPerFrame = SampleRate / Time.FramesPerSecond;

    static readonly PerRun<Mixer> current = new();

    readonly Vector2[] frame = new Vector2[SamplesPerFrame];
    float volume = 1;
    bool paused;

    Mixer() { }

    /// <summary>The listener's volume, from 0 to 1, over all sources.</summary>
    public static float Volume
    {
        get => current.Value.volume;
        set => current.Value.volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => current.Value.paused;
        set => current.Value.paused = value;
    }

    /// <summary>The clips that are sounding now, whatever their volume.</summary>
    public static IEnumerable<AudioClip> Playing => Voices.Where(voice => !voice.IsOver && !voice.Source.IsPaused).Select(voice => voice.Clip);

    internal static List<Voice> Voices => current.Value.AllVoices;

    List<Voice> AllVoices { get; } = [];

    public void Dispose() => AllVoices.ForEach(voice => voice.Dispose());

    internal static void Advance() => current.Value.Play(App.FindService<IAudioOutput>());

    void Play(IAudioOutput? output)
    {
        if (output != null) Array.Clear(frame);
        foreach (var voice in AllVoices)
        {
            if (!voice.IsOver && !voice.Source.IsPaused && !paused)
            {
                if (output != null) voice.Mix(frame, volume);
                voice.Advance();
            }
            if (voice.IsOver) voice.Dispose();
        }
        AllVoices.RemoveAll(static voice => voice.IsOver);

        if (output == null) return;
        foreach (ref var sample in frame.AsSpan()) sample = new Vector2(Limit(sample.X), Limit(sample.Y));
        output.Write(frame);
    }

    /// <summary>Rounds off the peaks of many sounds at once instead of cutting them.</summary>
    static float Limit(float sample)
    {
        const float knee = 0.8f;
        var excess = Math.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
    }
}
