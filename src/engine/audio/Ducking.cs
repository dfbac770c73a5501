namespace Tarvine.Engine;

/// <summary>
/// Turns what loops (the music, a fan's wind) down while other sounds play over it, the further the louder they are, and
/// lets it back up as they fade: so that an effect stands out over music that is mixed loud.
/// </summary>
sealed class Ducking(int sampleRate)
{
    /// <summary>
    /// Once the effects are louder than <see cref="Threshold"/> decibels, the loops go down by half a decibel for every decibel
    /// more, and by 6 at most: enough for an effect to stand out, and little enough that the music never seems to stop.
    /// </summary>
    const float Threshold = -24, Slope = 0.5f, Deepest = 6;

    // The loops go down within 10 ms of an effect's start, and come back over about a second after its end.
    readonly float attack = Coefficient(0.01f * sampleRate), release = Coefficient(0.3f * sampleRate);
    float power;

    /// <summary>Writes the loops, turned down as the effects need, and the effects over them.</summary>
    public void Mix(ReadOnlySpan<Vector2> loops, ReadOnlySpan<Vector2> effects, Span<Vector2> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            var now = Vector2.Dot(effects[i], effects[i]) / 2;
            power += (now - power) * (now > power ? attack : release);
            var over = 10 * MathF.Log10(power + 1e-12f) - Threshold;
            var lowered = over > 0 ? MathF.Pow(10, -Math.Min(Deepest, over * Slope) / 20) : 1;
            output[i] = loops[i] * lowered + effects[i];
        }
    }

    static float Coefficient(float samples) => 1 - MathF.Exp(-1 / samples);
}
