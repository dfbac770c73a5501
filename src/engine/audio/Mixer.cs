namespace Tarvine.Engine;

/// <summary>Everything that is playing, and the listener who hears it.</summary>
public static class Mixer
{
    static readonly PerRun<State> state = new();

    /// <summary>The listener's volume, from 0 to 1, over all sources.</summary>
    public static float Volume
    {
        get => state.Value.Volume;
        set
        {
            state.Value.Volume = Math.Clamp(value, 0, 1);
            Feed?.Volume = Volume;
        }
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => state.Value.Paused;
        set
        {
            state.Value.Paused = value;
            Feed?.Paused = value;
        }
    }

    /// <summary>The clips that are sounding now, whatever their volume.</summary>
    public static IEnumerable<AudioClip> Playing =>
        Voices.Where(voice => !voice.IsOver && !voice.Source.IsPaused).Select(voice => voice.Clip);

    internal static List<Voice> Voices => state.Value.Voices;

    static SoundFeed? Feed => App.FindService<SoundFeed>();

    internal static Voice Add(Voice voice)
    {
        Voices.Add(voice);
        Feed?.Add(voice);
        return voice;
    }

    internal static void Advance()
    {
        foreach (var voice in Voices)
        {
            if (!voice.Source.IsPaused && !Paused) voice.Advance();
        }
        Voices.RemoveAll(static voice => voice.IsOver);
    }

    sealed class State
    {
        public readonly List<Voice> Voices = [];
        public float Volume = 1;
        public bool Paused;
    }
}
