namespace Tarvine.Tests;

static class Listening
{
    /// <summary>Pulls the next seconds of sound, as a sound card would.</summary>
    public static Vector2[] Listen(this SoundFeed feed, float seconds)
    {
        var samples = new Vector2[(int)(seconds * SoundFeed.SampleRate)];
        feed.Fill(samples);
        return samples;
    }

    /// <summary>Pulls the next seconds of sound, as a sound card would, and answers the loudest sample.</summary>
    public static float PeakOver(this SoundFeed feed, float seconds) => feed.Listen(seconds).Max(sample => Math.Abs(sample.X));

    /// <summary>The highest sample of either channel.</summary>
    public static float Peak(this ReadOnlySpan<Vector2> samples)
    {
        float peak = 0;
        foreach (var sample in samples) peak = Math.Max(peak, Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));
        return peak;
    }

    /// <summary>The root of the mean square over both channels, in decibels below full scale.</summary>
    public static double Rms(this ReadOnlySpan<Vector2> samples)
    {
        double sum = 0;
        foreach (var sample in samples) sum += Vector2.Dot(sample, sample);
        return Decibels(Math.Sqrt(sum / (2 * samples.Length)));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
