namespace Tarvine.Workshop.Sounds;

/// <summary>Bars, tines and bells. Each is a few modes: a multiple of the note's pitch, a strength and a share of its ring.</summary>
static class Mallets
{
    public static readonly Instrument Marimba = Struck(ring: 1.2, damp: 0.5, knock: 0.25, (1, 1, 1), (4, 0.26, 0.24), (9.9, 0.05, 0.08));

    public static readonly Instrument Xylophone = Struck(ring: 0.7, damp: 0.4, knock: 0.4, (1, 1, 1), (3, 0.36, 0.35), (6.1, 0.1, 0.14));

    public static readonly Instrument Kalimba =
        Struck(ring: 1.9, damp: 0.6, knock: 0.3, (1, 1, 1), (2, 0.12, 0.5), (3, 0.04, 0.3), (6.27, 0.17, 0.07));

    public static readonly Instrument Glockenspiel =
        Struck(ring: 2.6, damp: 0.9, knock: 0.05, (1, 1, 1), (2.76, 0.13, 0.2), (5.4, 0.05, 0.08));

    public static readonly Instrument Celesta =
        Struck(ring: 2.6, damp: 0.7, knock: 0.08, (1, 1, 1), (2, 0.2, 0.5), (3, 0.05, 0.3), (4, 0.09, 0.2), (6.3, 0.03, 0.06));

    /// <summary>Two modes a hair apart make it shimmer.</summary>
    public static readonly Instrument GlassBell =
        Struck(ring: 4, damp: 1.2, knock: 0, (1, 0.8, 1), (1.003, 0.3, 0.9), (2, 0.24, 0.55), (3.01, 0.12, 0.3), (5.03, 0.04, 0.14));

    public static readonly Instrument Vibraphone = (hertz, seconds, dice) =>
        Struck(ring: 4, damp: 0.4, knock: 0.08, (1, 1, 1), (4, 0.2, 0.22), (10, 0.025, 0.06))(hertz, seconds, dice)
            .Shape(time => 0.85 + 0.15 * Math.Cos(Math.Tau * 4.6 * time));

    /// <summary>The octave and the twelfth of a pan swell up just after the stroke.</summary>
    public static readonly Instrument SteelPan = Struck(ring: 1.5, damp: 0.45, knock: 0.15,
        (1, 1, 1), (2.003, 0.75, 0.6), (2.003, -0.7, 0.1), (3.006, 0.3, 0.4), (3.006, -0.28, 0.12), (4.02, 0.08, 0.2));

    /// <param name="ring">How long middle A rings, in seconds; higher notes are shorter.</param>
    /// <param name="damp">How long a note takes to fade once it is let go.</param>
    /// <param name="knock">The strength of the mallet's own noise.</param>
    static Instrument Struck(double ring, double damp, double knock, params (double Pitch, double Strength, double Ring)[] modes) =>
        (hertz, seconds, dice) =>
        {
            double rings = ring * Math.Sqrt(440 / hertz), length = Math.Min(rings, seconds + damp);
            var wave = Wave.Silence(length);
            foreach (var mode in modes) wave.AddMode(hertz * mode.Pitch, mode.Strength, rings * mode.Ring);
            return wave.Add(Wave.Noise(0.025, dice).LowPass(1800).Decay(), knock).Fade(0.002, Math.Min(damp, length / 2));
        };
}
