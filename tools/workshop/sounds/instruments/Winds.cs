namespace Tarvine.Workshop.Sounds;

/// <summary>The instruments that hold a note for as long as it is written.</summary>
static class Winds
{
    public static readonly Instrument Ocarina = Blown(breath: 0.16, vibrato: 0.005, 1, 0.07, 0.05);

    public static readonly Instrument Flute = Blown(breath: 0.24, vibrato: 0.006, 1, 0.3, 0.12, 0.04, 0.015);

    public static readonly Instrument Clarinet = Blown(breath: 0.08, vibrato: 0.003, 1, 0.05, 0.42, 0.06, 0.16, 0.03, 0.04);

    /// <summary>A soft bed for chords: three voices that drift against each other.</summary>
    public static readonly Instrument Pad = (hertz, seconds, dice) =>
    {
        const double Release = 0.5;
        var wave = Wave.Silence(seconds + Release);
        foreach (var (detune, strength) in ((double, double)[])[(1, 0.6), (0.997, 0.2), (1.0035, 0.2)])
            wave.Add(Wave.Tone(seconds + Release, _ => hertz * detune, 1, 0.32, 0.14, 0.05), strength, at: dice.NextDouble() / hertz);
        return wave.Fade(Math.Min(0.45, seconds / 2), Release + 0.15);
    };

    /// <summary>A note slides up into tune, gains vibrato as it is held, and eases off towards its end.</summary>
    static Instrument Blown(double breath, double vibrato, params double[] harmonics) => (hertz, seconds, dice) =>
    {
        double length = seconds + 0.05, speed = 4.8 + 0.6 * dice.NextDouble();
        double Wobble(double time) => Math.Clamp((time - 0.18) * 3, 0, 1) * Math.Sin(Math.Tau * speed * time);

        var air = Wave.Noise(length, dice).BandPass(hertz * 2, 2).Shape(time => 0.4 + 1.5 * Math.Exp(-time * 25));
        return Wave.Tone(length, time => hertz * (1 - 0.012 * Math.Exp(-time * 45) + vibrato * Wobble(time)), harmonics)
            .Add(air, breath)
            .Shape(time => (0.55 + 0.45 * Math.Exp(-time * 1.3)) * (1 + 0.07 * Wobble(time)))
            .Fade(0.03, 0.1);
    };
}
