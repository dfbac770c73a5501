namespace Tarvine.Game;

/// <summary>The curves that endless motions are made of. Periods are in the unit of the time given.</summary>
public static class Rhythm
{
    /// <summary>From 0 up to 1, again and again.</summary>
    public static float Loop(float time, float period) => time / period - MathF.Floor(time / period);

    /// <summary>Smoothly between -1 and 1, rising through 0 at the start; a lag of 0.25 is a quarter of a period late.</summary>
    public static float Swing(float time, float period, float lag = 0) => MathF.Sin((time / period - lag) * MathF.Tau);

    /// <summary>Like <see cref="Swing"/>, but it snaps across and holds at either end.</summary>
    public static float Snap(float time, float period) => Math.Clamp(3 * Swing(time, period), -1, 1);

    /// <summary>The height of a bouncing ball, from 0 to 1.</summary>
    public static float Bounce(float time, float period) => Arc(Loop(time, period), 0, 1);

    /// <summary>The height of one throw, from 0 to 1; 0 before and after it.</summary>
    public static float Arc(float time, float from, float to)
    {
        var way = Progress(time, from, to);
        return 4 * way * (1 - way);
    }

    /// <summary>0 before, 1 after, and an even climb between.</summary>
    public static float Progress(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

    /// <summary>Like <see cref="Progress"/>, with a soft start and end.</summary>
    public static float Ramp(float time, float from, float to)
    {
        var way = Progress(time, from, to);
        return way * way * (3 - 2 * way);
    }

    /// <summary>1 between two moments and 0 outside them, with soft edges just inside.</summary>
    public static float Hold(float time, float from, float to, float edge = 0.1f) =>
        Ramp(time, from, from + edge) - Ramp(time, to - edge, to);
}
