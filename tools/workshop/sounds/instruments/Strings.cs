namespace Tarvine.Workshop.Sounds;

/// <summary>Plucked and hammered strings: a row of harmonics, of which the high ones die first.</summary>
static class Strings
{
    public static readonly Instrument Ukulele = Plucked(ring: 1.1, damp: 0.08, place: 0.23, softness: 1.25, dulling: 0.45);

    public static readonly Instrument Guitar = Plucked(ring: 2.6, damp: 0.25, place: 0.17, softness: 1.45, dulling: 0.4);

    public static readonly Instrument Harp = Plucked(ring: 2.8, damp: 0.7, place: 0.36, softness: 1.7, dulling: 0.55);

    public static readonly Instrument Pizzicato = Plucked(ring: 0.5, damp: 0.25, place: 0.28, softness: 1.2, dulling: 0.6, attack: 0.006);

    /// <summary>Rich enough in harmonics to be heard on a small speaker.</summary>
    public static readonly Instrument UprightBass = Plucked(ring: 1.7, damp: 0.09, place: 0.2, softness: 1.4, dulling: 0.6, attack: 0.009);

    /// <summary>Two strings to a note, tuned a hair apart.</summary>
    public static readonly Instrument FeltPiano = (hertz, seconds, dice) =>
    {
        var wire = Plucked(ring: 4.5, damp: 0.35, place: 0.13, softness: 2, dulling: 0.35, attack: 0.005);
        return wire(hertz, seconds, dice).Add(wire(hertz * 1.0012, seconds, dice), 0.45);
    };

    /// <param name="ring">How long the A below middle C rings, in seconds.</param>
    /// <param name="damp">How long a note takes to fade once it is let go.</param>
    /// <param name="place">Where the string is plucked, as a share of its length.</param>
    /// <param name="softness">How steeply the harmonics fall off.</param>
    /// <param name="dulling">How much faster each harmonic dies than the one below.</param>
    static Instrument Plucked(double ring, double damp, double place, double softness, double dulling, double attack = 0.003) =>
        (hertz, seconds, _) =>
        {
            double rings = ring * Math.Pow(220 / hertz, 0.3);
            var wave = Wave.Silence(Math.Min(rings, seconds) + damp);
            for (int n = 1; n <= 14; n++)
            {
                double strength = Math.Sin(n * Math.PI * place) / Math.Sin(Math.PI * place) / Math.Pow(n, softness);
                wave.AddMode(hertz * n, 0.7 * strength, rings / (1 + dulling * (n - 1)));
            }
            return wave.Fade(attack, damp);
        };
}
