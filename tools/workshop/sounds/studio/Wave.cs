namespace Tarvine.Workshop.Sounds;

/// <summary>Makes and shapes mono sound: arrays of samples at <see cref="Rate"/>. The shaping methods work in place.</summary>
static class Wave
{
    public const int Rate = 44100;

    /// <summary>The exponent at which a decay has fallen by 60 dB and counts as over.</summary>
    const double Inaudible = 6.9;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    public static float[] Noise(double seconds, Random dice)
    {
        var wave = Silence(seconds);
        for (int i = 0; i < wave.Length; i++) wave[i] = dice.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>A tone that follows a pitch curve over time; <paramref name="harmonics"/> are the strengths of its partials.</summary>
    public static float[] Tone(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        var wave = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            for (int n = 0; n < harmonics.Length; n++) wave[i] += (float)(harmonics[n] * Math.Sin(phase * (n + 1)));
            phase += Math.Tau * hertzAt((double)i / Rate) / Rate;
        }
        return wave;
    }

    /// <summary>Adds one mode of a struck or plucked body: a sine that dies away within <paramref name="ring"/> seconds.</summary>
    public static float[] AddMode(this float[] wave, double hertz, double strength, double ring)
    {
        if (hertz > 14000) return wave;

        var turn = Complex.FromPolarCoordinates(Math.Exp(-Inaudible / (ring * Rate)), Math.Tau * hertz / Rate);
        var value = new Complex(strength, 0);
        int length = Math.Min(wave.Length, Samples(ring * 1.3));
        for (int i = 0; i < length; i++, value *= turn) wave[i] += (float)value.Imaginary;
        return wave;
    }

    /// <summary>Mixes in another wave from a given time on. What does not fit is left out.</summary>
    public static float[] Add(this float[] wave, float[] other, double gain = 1, double at = 0)
    {
        int start = Samples(at);
        for (int i = 0; i < other.Length && start + i < wave.Length; i++) wave[start + i] += other[i] * (float)gain;
        return wave;
    }

    public static float[] Shape(this float[] wave, Func<double, double> gainAt)
    {
        for (int i = 0; i < wave.Length; i++) wave[i] *= (float)gainAt((double)i / Rate);
        return wave;
    }

    /// <summary>Lets the wave die away over its whole length.</summary>
    public static float[] Decay(this float[] wave) => wave.Shape(time => Math.Exp(-Inaudible * time * Rate / wave.Length));

    /// <summary>Eases the wave in and out, so that neither end clicks.</summary>
    public static float[] Fade(this float[] wave, double attack, double release)
    {
        int rise = Math.Min(Samples(attack), wave.Length), fall = Math.Min(Samples(release), wave.Length);
        for (int i = 0; i < rise; i++) wave[i] *= Eased((float)i / rise);
        for (int i = 0; i < fall; i++) wave[^(i + 1)] *= Eased((float)i / fall);
        return wave;

        static float Eased(float x) => x * x * (3 - 2 * x);
    }

    public static float Peak(this float[] wave) => wave.Max(MathF.Abs);
}
