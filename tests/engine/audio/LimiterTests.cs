/*
 * Feeds tones with a loud burst in the middle through a Limiter and checks the result sample by
 * sample. The first test recovers the gain by dividing the output by the input, shifted by the
 * look-ahead delay, and checks its size and smoothness. The second checks that the state kept
 * between calls makes the size of the pieces irrelevant.
 */
namespace Tarvine.Tests;

public sealed class LimiterTests
{
    const float Ceiling = 0.8f;
    const int LookAhead = 66;

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(3f, true)]
    [InlineData(30f, true)]
    public void It_holds_every_peak_under_the_ceiling_smoothly_and_leaves_the_rest_alone(float burst, bool turnsDown)
    {
        var input = Tone(0.3, 0.5f).Concat(Tone(0.05, burst)).Concat(Tone(0.8, 0.5f)).ToArray();
        var output = Limit(input, piece: input.Length);
        // Input sample i comes out at i + 65.
        var delay = LookAhead - 1;
        // Samples near zero are skipped, because dividing by them would blow rounding errors up
        // into false gains.
        var gains = Enumerable.Range(0, input.Length - delay)
            .Where(i => Math.Abs(input[i].X) > 0.05f)
            .Select(i => (At: i, Gain: output[i + delay].X / input[i].X))
            .ToArray();

        Assert.True(((ReadOnlySpan<Vector2>)output).Peak() <= Ceiling * 1.0001f);
        Assert.Equal(turnsDown, gains.Min(gain => gain.Gain) < 0.99f);

        // Before the loud part and a while after it, the sound comes out as it went in, only later; in between the gain
        // slides, which cutting the waves off would not do.
        var burstAt = (int)(0.3 * SoundFeed.SampleRate);
        // The gain may start to fall one look-ahead before the burst. The 0.6 seconds count from
        // its start, so they hold 0.05 of burst and 0.55 of recovery.
        var untouched = gains.Where(gain => gain.At < burstAt - LookAhead || gain.At > burstAt + SoundFeed.SampleRate * 0.6);
        Assert.All(untouched, gain => Assert.Equal(1, gain.Gain, 3));
        // The skipped samples leave gaps, so only true neighbours are compared.
        Assert.All(
            gains.Zip(gains.Skip(1)).Where(pair => pair.First.At + 1 == pair.Second.At),
            pair => Assert.True(Math.Abs(pair.Second.Gain - pair.First.Gain) < 0.02f));
    }

    [Fact]
    public void A_stream_fed_in_pieces_comes_out_as_if_fed_whole()
    {
        var input = Tone(0.2, 0.5f).Concat(Tone(0.05, 4)).Concat(Tone(0.2, 0.5f)).ToArray();
        var whole = Limit(input, piece: input.Length);
        // The pieces lie on both sides of the look-ahead of 66, and the results must be exactly
        // equal.
        Assert.All((int[])[1, 7, 441], piece => Assert.Equal(whole, Limit(input, piece)));
    }

    static Vector2[] Limit(Vector2[] input, int piece)
    {
        var limiter = new Limiter(Ceiling, LookAhead, releaseSamples: SoundFeed.SampleRate * 0.05);
        // Process works in place, so a copy keeps the input intact for comparison.
        var output = input.ToArray();
        for (var at = 0; at < output.Length; at += piece) limiter.Process(output.AsSpan(at, Math.Min(piece, output.Length - at)));
        return output;
    }

    /// <summary>A chord of two notes, a little apart in the two channels.</summary>
    static IEnumerable<Vector2> Tone(double seconds, float amplitude) =>
        Enumerable.Range(0, (int)(seconds * SoundFeed.SampleRate)).Select(i =>
        {
            var time = (double)i / SoundFeed.SampleRate;
            // Halving the sum of two sines keeps the peak within the amplitude, so a tone of 0.5
            // stays below the ceiling of 0.8.
            var left = (Math.Sin(Math.Tau * 220 * time) + Math.Sin(Math.Tau * 331 * time)) / 2;
            var right = (Math.Sin(Math.Tau * 220 * time + 0.3) + Math.Sin(Math.Tau * 331 * time)) / 2;
            return new Vector2((float)left, (float)right) * amplitude;
        });
}
