namespace Tarvine.Engine;

/// <summary>
/// Keeps a stereo signal under a ceiling without cutting its waves: it turns the sound down smoothly just before a peak and back
/// up slowly after it, so a loud moment comes out quieter but keeps its shape. What stays under the ceiling passes unchanged.
/// It looks ahead by delaying the signal, and keeps its state between calls, so a stream can be fed in pieces of any size.
/// </summary>
public sealed class Limiter
{
    readonly float ceiling;
    readonly double recovery;
    readonly Vector2[] delayed;
    readonly float[] needed, lowered;
    double loweredSum;
    float released = 1;
    int next;

    /// <param name="ceiling">The highest sample that may come out, as a linear amplitude.</param>
    /// <param name="lookAhead">In samples: how long it takes to turn down before a peak, and how late the signal comes out.</param>
    /// <param name="releaseSamples">In samples: how long it takes to come back most of the way after a peak.</param>
    public Limiter(float ceiling, int lookAhead, double releaseSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(ceiling);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(lookAhead);
        this.ceiling = ceiling;
        recovery = 1 - Math.Exp(-1 / Math.Max(1, releaseSamples));
        delayed = new Vector2[lookAhead];
        needed = new float[lookAhead];
        lowered = new float[lookAhead];
        Array.Fill(needed, 1);
        Array.Fill(lowered, 1);
        loweredSum = lookAhead;
    }

    /// <summary>How many samples late the signal comes out.</summary>
    public int Delay => delayed.Length - 1;

    /// <summary>Limits the samples in place; each comes out <see cref="Delay"/> samples later than it went in.</summary>
    public void Process(Span<Vector2> samples)
    {
        int window = delayed.Length;
        foreach (ref var sample in samples)
        {
            float loudest = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            needed[next] = loudest > ceiling ? ceiling / loudest : 1;
            delayed[next] = sample;

            // The gain that every sample in the window can bear, and a slow return towards 1 after a peak has passed.
            float bearable = needed.Min();
            released = Math.Min(bearable, (float)(released + (1 - released) * recovery));

            // The mean over the window of those gains is a smooth curve, and never above what the oldest sample can bear,
            // since each of them was worked out over a window that held that sample.
            loweredSum += released - lowered[next];
            lowered[next] = released;

            next = (next + 1) % window;
            sample = delayed[next] * Math.Min(1, (float)(loweredSum / window));
        }
    }
}
