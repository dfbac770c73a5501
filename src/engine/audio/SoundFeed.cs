namespace Tarvine.Engine;

/// <summary>
/// What the app sounds like, for a host to pull from on a thread of its own, so that a slow frame is not heard. An app that is
/// provided with no feed keeps track of what plays, but decodes nothing.
/// </summary>
public sealed class SoundFeed : IDisposable
{
    public const int SampleRate = 44100;

    readonly List<Playback> playing = [];

    internal float Volume { get; set; } = 1;
    internal bool Paused { get; set; }

    /// <summary>Writes the next (left, right) samples.</summary>
    public void Fill(Span<Vector2> samples)
    {
        samples.Clear();
        if (Paused) return;
        lock (playing)
        {
            foreach (var playback in playing)
            {
                playback.Mix(samples, Volume);
                if (playback.IsOver) playback.Dispose();
            }
            playing.RemoveAll(static playback => playback.IsOver);
        }
        foreach (ref var sample in samples) sample = new Vector2(Limit(sample.X), Limit(sample.Y));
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

    /// <summary>Rounds off the peaks of many sounds at once instead of cutting them.</summary>
    static float Limit(float sample)
    {
        const float knee = 0.8f;
        var excess = Math.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
    }
}
