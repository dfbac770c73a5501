namespace Tarvine.Tests;

static class Listening
{
    /// <summary>Pulls the next seconds of sound, as a sound card would, and answers the loudest sample.</summary>
    public static float PeakOver(this SoundFeed feed, float seconds)
    {
        var samples = new Vector2[(int)(seconds * SoundFeed.SampleRate)];
        feed.Fill(samples);
        return samples.Max(sample => Math.Abs(sample.X));
    }
}
