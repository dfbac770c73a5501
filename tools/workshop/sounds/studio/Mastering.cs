namespace Tarvine.Workshop.Sounds;

/// <summary>
/// The last stage of a render: it sets how loud a sound is, and holds its peaks under <see cref="Ceiling"/> by turning down only
/// its loudest moments, and smoothly, never by cutting the waves off.
/// </summary>
static class Mastering
{
    /// <summary>
    /// The highest sample of a finished sound, in decibels. Encoding moves the peaks by a few tenths of a decibel either way,
    /// so the shipped files peak near -1 dB and never reach full scale.
    /// </summary>
    public const double Ceiling = -1.4;

    const double LookAhead = 0.004;

    /// <summary>How long, in seconds, the sound takes to come back after a peak: slowly in music, where a quick return pumps.</summary>
    const double MusicRelease = 0.15, EffectRelease = 0.05;

    /// <summary>The same sound at a given RMS level, in decibels below full scale, with its peaks held under the ceiling.</summary>
    /// <param name="looped">It is played as a loop, so whatever sounds at its end also bears on its start.</param>
    public static Recording AtRms(this Recording sound, double decibels, bool looped)
    {
        // Holding the peaks takes a little off the level, so the gain is found again with that loss in mind.
        double gain = decibels - sound.Rms;
        var levelled = sound.Amplified(gain).Limited(looped, MusicRelease);
        for (int round = 0; round < 3; round++)
        {
            gain += decibels - levelled.Rms;
            levelled = sound.Amplified(gain).Limited(looped, MusicRelease);
        }
        return levelled;
    }

    /// <summary>The same effect with its peaks held under the ceiling; what stays under it is unchanged.</summary>
    public static Recording Limited(this Recording sound, bool looped) => sound.Limited(looped, EffectRelease);

    static Recording Limited(this Recording sound, bool looped, double release)
    {
        var limiter = new Limiter(Wave.Gain(Ceiling), Wave.Samples(LookAhead), Wave.Samples(release));
        var channels = sound.Channels;
        int length = channels[0].Length;

        // A loop is run through from a while before its start, and on past its end into its start, as it is heard in the game.
        int before = looped ? Math.Min(length, Wave.Samples(release * 8)) : 0;
        var stream = new Vector2[before + length + limiter.Delay];
        for (int i = 0; i < stream.Length; i++)
        {
            int at = i - before;
            if (!looped && at >= length) break;
            at = (at % length + length) % length;
            stream[i] = new Vector2(channels[0][at], channels[^1][at]);
        }
        limiter.Process(stream);

        var held = stream.AsSpan(before + limiter.Delay, length).ToArray();
        return channels.Length == 1
            ? new Recording(Array.ConvertAll(held, sample => sample.X))
            : new Recording(Array.ConvertAll(held, sample => sample.X), Array.ConvertAll(held, sample => sample.Y));
    }
}
