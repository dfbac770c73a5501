namespace Tarvine.Workshop.Sounds;

/// <summary>Drums, rattles and small noises. The length of a note means nothing to them, and the pitch only to some.</summary>
static class Percussion
{
    public static readonly Instrument Shaker = (_, _, dice) =>
        Wave.Noise(0.13, dice).BandPass(6000, 1.6).LowPass(9000).Decay().Fade(0.018, 0.01);

    public static readonly Instrument Brush = (_, _, dice) =>
        Wave.Noise(0.3, dice).BandPass(2800, 0.7).LowPass(7000).Decay().Fade(0.012, 0.02);

    public static readonly Instrument SoftKick = (_, _, _) =>
        Wave.Tone(0.32, time => 58 + 70 * Math.Exp(-time * 40), 1, 0.15).Decay().Fade(0.003, 0.02);

    public static readonly Instrument WoodBlock = (hertz, _, dice) => Wave.Silence(0.16)
        .AddMode(hertz, 1, 0.13).AddMode(hertz * 1.59, 0.4, 0.07).AddMode(hertz * 2.71, 0.25, 0.045)
        .Add(Wave.Noise(0.015, dice).BandPass(hertz * 3, 1).Decay(), 0.6).Fade(0.0007, 0.02);

    public static readonly Instrument Bongo = (hertz, _, dice) =>
        Wave.Tone(0.26, time => hertz * (1 + 0.16 * Math.Exp(-time * 55)), 1).Decay()
            .AddMode(hertz * 1.59, 0.3, 0.1).AddMode(hertz * 2.14, 0.18, 0.06)
            .Add(Wave.Noise(0.02, dice).BandPass(2000, 1).Decay(), 0.4).Fade(0.001, 0.02);

    /// <summary>A cork or a pair of lips: a quick swoop up to the note.</summary>
    public static readonly Instrument Pop = (hertz, _, _) =>
        Wave.Tone(0.17, time => hertz * (1 - 0.6 * Math.Exp(-time * 110)), 1, 0.14).Decay().Fade(0.003, 0.01);

    /// <summary>A bubble or a drip, whose pitch rises as it reaches the surface.</summary>
    public static readonly Instrument Bubble = (hertz, _, dice) =>
    {
        double size = 0.8 + 0.4 * dice.NextDouble();
        return Wave.Tone(0.14, time => hertz * size * (1 + 11 * time), 1).Decay().Fade(0.004, 0.01);
    };

    public static readonly Instrument Cricket = (_, _, _) =>
        Wave.Tone(0.15, _ => 4186, 1).Shape(time => Math.Pow(Math.Sin(Math.PI * time / 0.0375), 4)).Fade(0.04, 0.05);

    /// <summary>Every pair of hands has a hollow of its own.</summary>
    public static readonly Instrument Clap = (_, _, dice) =>
        Wave.Noise(0.09, dice).BandPass(800 + 1300 * dice.NextDouble(), 2.2).LowPass(5000).Decay().Fade(0.001, 0.01);
}
