namespace Tarvine.Engine;

/// <summary>
/// What the app sounds like, for a host to pull from on a thread of its own, so that a slow frame is not heard. An app that is
/// provided with no feed keeps track of what plays, but decodes nothing.
/// </summary>
public sealed class SoundFeed : IDisposable
{
    public const int SampleRate = 44100;

    readonly List<Playback> playing = [];

    // Music and effects each peak just under full scale, so when they sound together their sum is turned down for a moment,
    // to half a decibel under full scale, rather than cut. The look-ahead of 1.5 ms is too short to be heard.
    readonly Limiter limiter = new(ceiling: 0.944f, lookAhead: SampleRate * 3 / 2000, releaseSamples: SampleRate * 0.12);

    readonly Ducking ducking = new(SampleRate);
    Vector2[] loops = [], effects = [];

    internal float Volume { get; set; } = 1;
    internal bool Paused { get; set; }

    /// <summary>Writes the next (left, right) samples.</summary>
    public void Fill(Span<Vector2> samples)
    {
        samples.Clear();
        if (Paused) return;
        if (loops.Length < samples.Length) (loops, effects) = (new Vector2[samples.Length], new Vector2[samples.Length]);
        Span<Vector2> looping = loops.AsSpan(0, samples.Length), over = effects.AsSpan(0, samples.Length);
        looping.Clear();
        over.Clear();
        lock (playing)
        {
            foreach (var playback in playing)
            {
                playback.Mix(playback.Loops ? looping : over, Volume);
                if (playback.IsOver) playback.Dispose();
            }
            playing.RemoveAll(static playback => playback.IsOver);
        }
        ducking.Mix(looping, over, samples);
        limiter.Process(samples);
    }

    public void Dispose()
    {
        lock (playing)
        {
            playing.ForEach(playback => playback.Dispose());
            playing.Clear();
        }
    }

    internal void Add(Voice voice)
    {
        var playback = new Playback(voice);
        lock (playing) playing.Add(playback);
    }
}
