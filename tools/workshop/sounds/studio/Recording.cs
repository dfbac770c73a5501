namespace Tarvine.Workshop.Sounds;

/// <summary>One or two channels of sound, with the measures that a mix is levelled by. Loudness is in LUFS, near enough.</summary>
sealed class Recording(params float[][] channels)
{
    const double Block = 0.05;
    const int BlocksPerWindow = 4;

    public float[][] Channels => channels;

    public double Seconds => (double)channels[0].Length / Wave.Rate;

    /// <summary>The highest sample, in decibels below full scale.</summary>
    public double Peak => 20 * Math.Log10(channels.Max(Wave.Peak));

    /// <summary>The root of the mean square of every sample, in decibels below full scale.</summary>
    public double Rms =>
        10 * Math.Log10(channels.Sum(channel => channel.Sum(sample => (double)sample * sample)) / channels.Length / channels[0].Length);

    /// <summary>The loudness of the loudest fifth of a second: what a short sound is judged by.</summary>
    public double TopLoudness => Loudness(WindowPowers().Max());

    /// <summary>The mean loudness while something sounds; rests do not count.</summary>
    public double MeanLoudness
    {
        get
        {
            var powers = WindowPowers();
            double gate = powers.Max() / 20;
            return Loudness(powers.Where(power => power > gate).Average());
        }
    }

    public static Recording Stereo(double seconds) => new(Wave.Silence(seconds), Wave.Silence(seconds));

    public Recording Amplify(double decibels)
    {
        float gain = Wave.Gain(decibels);
        foreach (var channel in channels) channel.Shape(_ => gain);
        return this;
    }

    /// <summary>A louder or quieter copy.</summary>
    public Recording Amplified(double decibels) =>
        new Recording(Array.ConvertAll(channels, channel => channel.ToArray())).Amplify(decibels);

    /// <summary>Mixes a mono wave into both channels; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Place(float[] wave, double at, double decibels, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        channels[0].Add(wave, left * Wave.Gain(decibels), at);
        channels[1].Add(wave, right * Wave.Gain(decibels), at);
    }

    /// <summary>Cuts a loop of the given length. Whatever rings on past its end sounds over its start, so there is no seam.</summary>
    public Recording Looped(double seconds) => new(Array.ConvertAll(channels, channel =>
    {
        var loop = Wave.Silence(seconds);
        for (int i = 0; i < channel.Length; i++) loop[i % loop.Length] += channel[i];
        return loop;
    }));

    static double Loudness(double power) => 10 * Math.Log10(power) - 0.7;

    /// <summary>The power in overlapping windows, weighted as the ear does: less bass, more presence.</summary>
    double[] WindowPowers()
    {
        int size = Wave.Samples(Block);
        var blocks = new double[channels[0].Length / size + BlocksPerWindow];
        foreach (var channel in channels)
        {
            var heard = channel.ToArray().HighPass(55).HighShelf(1700, 1.58);

            // A mono recording comes out of both speakers.
            for (int i = 0; i < heard.Length; i++) blocks[i / size] += heard[i] * heard[i] * 2.0 / channels.Length / size;
        }
        return [.. Enumerable.Range(0, blocks.Length - BlocksPerWindow + 1).Select(i => blocks[i..(i + BlocksPerWindow)].Average())];
    }
}
