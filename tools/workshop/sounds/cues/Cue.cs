namespace Tarvine.Workshop.Sounds;

/// <summary>
/// A sound effect, built up in layers. Each layer is brought to the same loudness before its own level is applied,
/// and so is the finished effect, so every level here is in decibels as the ear hears them.
/// </summary>
/// <param name="level">How far this effect stands above or below the others; those heard all the time are set a little lower.</param>
sealed class Cue(string name, double level = 0) : ISoundRecipe
{
    /// <summary>
    /// Effects are this loud, so that they stand out over the music. Where their peaks would pass the ceiling, the peaks are held
    /// down, but by <see cref="Squash"/> decibels at most; beyond that, the whole effect is turned down instead.
    /// </summary>
    const double Loudness = -7, Squash = 5;

    const double LongestCue = 8;

    readonly List<(Func<Random, float[]> Play, double At, double Level)> layers = [];

    public string Name => name;

    public Room Room { get; init; } = Room.Cabin;

    /// <summary>The length in seconds of an effect that loops.</summary>
    public double? Loop { get; init; }

    public Cue Layer(Func<Random, float[]> play, double at = 0, double level = 0)
    {
        layers.Add((play, at, level));
        return this;
    }

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart; the last is held for <paramref name="hold"/>.</summary>
    public Cue Notes(Instrument instrument, string notes, double gap = 0, double hold = 0.1, double at = 0, double level = 0) => Layer(
        dice =>
        {
            var wave = Wave.Silence(LongestCue);
            string[] words = notes.Split(' ');
            foreach (var (i, word) in words.Index())
                wave.Add(instrument(Pitch.Hertz(Pitch.Parse(word)), i == words.Length - 1 ? hold : gap, dice), at: i * gap);
            return wave;
        },
        at,
        level);

    /// <summary>Notes struck together, with the slight spread of a hand.</summary>
    public Cue Chord(Instrument instrument, string notes, double hold, double at = 0, double level = 0) => Layer(
        dice =>
        {
            var wave = Wave.Silence(LongestCue);
            foreach (var (i, word) in notes.Split(' ').Index())
                wave.Add(instrument(Pitch.Hertz(Pitch.Parse(word)), hold, dice), at: i * 0.012);
            return wave;
        },
        at,
        level);

    public Recording Render()
    {
        var dice = new Random(1);
        var mix = Wave.Silence(LongestCue);
        foreach (var layer in layers)
        {
            var wave = layer.Play(dice);
            mix.Add(wave, Wave.Gain(layer.Level - new Recording(wave).TopLoudness), layer.At);
        }
        Room.Surround(mix.HighPass(50));

        var sound = Loop is { } seconds ? new Recording(mix).Looped(seconds) : new Recording(WithoutSilence(mix));
        double gain = Math.Min(Loudness + level - sound.TopLoudness, Mastering.Ceiling + Squash - sound.Peak);
        return sound.Amplify(gain).Limited(looped: Loop != null);
    }

    /// <summary>A cue counts as sounding for most of its length, so a silent tail would make repeats needlessly quiet.</summary>
    static float[] WithoutSilence(float[] wave)
    {
        float floor = wave.Peak() * Wave.Gain(-44);
        return wave[..Array.FindLastIndex(wave, sample => Math.Abs(sample) > floor)].Fade(0, 0.03);
    }
}
