namespace Tarvine.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>How far along a tween is at a fraction <paramref name="t"/> of its time.</summary>
    /// <param name="overshoot">The overshoot of a back ease, or the amplitude of an elastic one.</param>
    /// <param name="period">One swing of an elastic ease, as a fraction of the whole time; 0 for the default.</param>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;

        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        if (ease == Ease.InOutBack) overshoot *= 1.525f;
        return variant switch
        {
            0 => In(family, t, overshoot, period),
            1 => 1 - In(family, 1 - t, overshoot, period),
            _ => t < 0.5f ? In(family, 2 * t, overshoot, period) / 2 : 1 - In(family, 2 - 2 * t, overshoot, period) / 2,
        };
    }

    static float In(Ease family, float t, float overshoot, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Spring(1 - t, Math.Max(1, overshoot), period > 0 ? period : 0.3f),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounces(1 - t),
    };

    /// <summary>A swing that starts at 1 and dies away.</summary>
    static float Spring(float t, float amplitude, float period) =>
        amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(MathF.Asin(1 / amplitude) - t * MathF.Tau / period);

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (peakAt, height) = x switch { < 1 => (0, 1), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return 1 - height + (x - peakAt) * (x - peakAt);
    }
}
