namespace Tarvine.Workshop.Sounds;

/// <summary>Two-pole filters for <see cref="Wave"/>s. They work in place.</summary>
static class Filter
{
    const double Flat = 0.707;

    public static float[] LowPass(this float[] wave, double hertz) => Run(wave, _ => hertz, Flat, low: 1);

    public static float[] HighPass(this float[] wave, double hertz) => Run(wave, _ => hertz, Flat, high: 1);

    public static float[] BandPass(this float[] wave, double hertz, double sharpness) => wave.BandPass(_ => hertz, sharpness);

    /// <summary>A band whose centre moves over time.</summary>
    public static float[] BandPass(this float[] wave, Func<double, double> hertzAt, double sharpness) =>
        Run(wave, hertzAt, sharpness, band: 1 / sharpness);

    /// <summary>Multiplies everything above <paramref name="hertz"/> by <paramref name="gain"/>.</summary>
    public static float[] HighShelf(this float[] wave, double hertz, double gain) =>
        Run(wave, _ => hertz, Flat, low: 1, band: Math.Sqrt(gain) / Flat, high: gain);

    /// <summary>A state-variable filter, which stays stable while it is swept; the result is a mix of its three outputs.</summary>
    static float[] Run(float[] wave, Func<double, double> hertzAt, double sharpness, double low = 0, double band = 0, double high = 0)
    {
        double first = 0, second = 0, step = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            if (i % 16 == 0) step = Math.Tan(Math.PI * hertzAt((double)i / Wave.Rate) / Wave.Rate);
            double highs = (wave[i] - (1 / sharpness + step) * first - second) / (1 + step / sharpness + step * step);
            double mids = step * highs + first, lows = step * mids + second;
            (first, second) = (mids + step * highs, lows + step * mids);
            wave[i] = (float)(low * lows + band * mids + high * highs);
        }
        return wave;
    }
}
