namespace Tarvine.Workshop.Sounds;

/// <summary>The noises that effects are made of, besides notes. Each gives a layer for a <see cref="Cue"/>.</summary>
static class Foley
{
    /// <summary>Air that rushes past, from one pitch to another.</summary>
    public static Func<Random, float[]> Whoosh(double seconds, double from, double to) => dice =>
        Wave.Noise(seconds, dice).BandPass(Glide(seconds, from, to), 2.2).LowPass(6000).Fade(seconds * 0.45, seconds * 0.55);

    /// <summary>A slide whistle; <paramref name="warble"/> is the depth of its trill.</summary>
    public static Func<Random, float[]> Slide(double seconds, double from, double to, double warble = 0.008) => dice =>
    {
        var glide = Glide(seconds, from, to);
        return Wave.Tone(seconds, time => glide(time) * (1 + warble * Math.Sin(Math.Tau * 17 * time)), 1, 0.12, 0.04)
            .Add(Wave.Noise(seconds, dice).BandPass(glide, 5), 0.7)
            .Fade(0.025, seconds * 0.4);
    };

    /// <summary>A spring that is let go and wobbles to rest.</summary>
    public static Func<Random, float[]> Boing(double hertz) => _ =>
    {
        static double Wobble(double time) => 1 + 0.16 * Math.Exp(-time * 5) * Math.Sin(Math.Tau * 19 * time);
        return Wave.Tone(0.75, time => hertz * (2 - Math.Exp(-time * 9)) * Wobble(time), 1, 0.5, 0.25, 0.1).Decay().Fade(0.004, 0.1);
    };

    /// <summary>Many strokes at random times and pitches, thinning out at the end: a crowd, a shower, a heap of coins.</summary>
    public static Func<Random, float[]> Scatter(Instrument instrument, int count, double seconds, double low = 1, double high = 1) => dice =>
    {
        var wave = Wave.Silence(seconds + 0.3);
        for (int i = 0; i < count; i++)
        {
            double when = (i + dice.NextDouble()) / count, hertz = low + (high - low) * dice.NextDouble();
            double strength = (0.4 + 0.6 * dice.NextDouble()) * (1 - when * when * 0.9);
            wave.Add(instrument(hertz, 0.05, dice), strength, seconds * Math.Pow(when, 1.3));
        }
        return wave.Fade(0, 0.15);
    };

    /// <summary>An arc: a buzz that sputters, under a hiss.</summary>
    public static Func<Random, float[]> Crackle(double seconds, double buzz) => dice =>
    {
        var wave = Wave.Silence(seconds);
        for (double at = 0; at < seconds; at += (0.7 + 0.6 * dice.NextDouble()) / buzz)
            wave.Add(Wave.Noise(0.012, dice).Decay(), 0.3 + 0.7 * dice.NextDouble(), at);
        return wave.BandPass(2400, 0.9).LowPass(6000)
            .Add(Wave.Tone(seconds, _ => buzz, 0.3, 0.6, 0.5, 0.4, 0.3, 0.2), 0.05)
            .Fade(0.004, seconds * 0.6);
    };

    /// <summary>Gusting air for a loop, a second longer than it: the fades at the two ends overlap evenly.</summary>
    public static Func<Random, float[]> Breeze(double seconds, double hertz, double sharpness, int gusts) => dice =>
        Wave.Noise(seconds + 1, dice)
            .BandPass(time => hertz * (1 + 0.2 * Math.Sin(Math.Tau * gusts * time / seconds)), sharpness).LowPass(2400)
            .Shape(time => Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(time, seconds + 1 - time))));

    /// <summary>A pencil that touches paper and sets off.</summary>
    public static float[] Scribble(Random dice) => Wave.Noise(0.2, dice)
        .BandPass(Glide(0.2, 1700, 2900), 1.5).LowPass(6000)
        .Shape(time => 0.65 + 0.35 * Math.Sin(Math.Tau * 31 * time)).Fade(0.015, 0.15);

    static Func<double, double> Glide(double seconds, double from, double to) => time => from * Math.Pow(to / from, time / seconds);
}
