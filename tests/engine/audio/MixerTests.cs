/*
 * Drives the audio engine without a sound card: each test gives a headless app its own SoundFeed
 * and pulls samples from it. App time (Run) and sound (Listen, PeakOver) advance by separate
 * calls, so their order decides what a recording holds. One test follows a single clip, the other
 * compares three recordings made alike.
 */
namespace Tarvine.Tests;

public sealed class MixerTests
{
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    public void A_clip_ends_unless_it_loops_and_the_listener_can_silence_it(bool loop, float listener, bool heardLater)
    {
        var feed = new SoundFeed();
        using var app = new HeadlessApp(() => App.Provide(feed));
        var source = new AudioSource { Clip = Resources.Audio("Audio/button"), Loop = loop, PlaysWhenEnabled = true };
        new SceneObject("Source", source).Spawn();
        // The extra tenth of a second takes a clip that does not loop past its end.
        var overItsLength = source.Clip!.Length + 0.1f;
        app.Run(overItsLength);
        Assert.True(feed.PeakOver(overItsLength) > 0.05f);
        Assert.Equal(loop, source.IsPlaying);

        // A change of volume is spread over one pull, and the limiter lets the end of it out in the next.
        Mixer.Volume = listener;
        feed.PeakOver(0.01f);
        feed.PeakOver(0.01f);
        Assert.Equal(heardLater, feed.PeakOver(overItsLength) > 0);
    }

    [Fact]
    public void An_effect_is_heard_over_loud_music_and_their_sum_is_held_under_full_scale()
    {
        const float Before = 1, After = 4;
        var music = Record(music: true, effect: false);
        var effect = Record(music: false, effect: true);
        var both = Record(music: true, effect: true);
        var start = (int)(Before * SoundFeed.SampleRate);

        // What is left of the music while the effect sounds, next to the music alone.
        var during = new Range(start, start + SoundFeed.SampleRate / 2);
        // Taking away the effect alone, sample by sample, leaves the music as the mix lowered it.
        // This works only while each recording starts its effect at the same sample.
        var under = both[during].Zip(effect[during], (sum, alone) => sum - alone).ToArray();
        var lowered = Rms(music[during]) - Rms(under);
        // The last second, from 4 s to 5 s, when the music must be back at its level.
        var later = new Range(start + 3 * SoundFeed.SampleRate, both.Length);

        // In amplitude, about 0.89 to 0.95 of full scale.
        Assert.InRange(Listening.Decibels(((ReadOnlySpan<Vector2>)both).Peak()), -1, -0.45);
        Assert.InRange(lowered, 3, 6.5);
        Assert.Equal(Rms(music[later]), Rms(both[later]), 0.05);
        Assert.Equal(music[..start], both[..start]);

        static double Rms(ReadOnlySpan<Vector2> samples) => samples.Rms();

        static Vector2[] Record(bool music, bool effect)
        {
            var feed = new SoundFeed();
            using var app = new HeadlessApp(() => App.Provide(feed));
            var source = new AudioSource { Clip = Resources.Audio("Audio/background"), Loop = true };
            new SceneObject("Source", source).Spawn();
            if (music) source.Play();
            var before = feed.Listen(Before);
            // Comes after one second has been pulled, so the effect begins at index start.
            if (effect) source.PlayOneShot(Resources.Audio("Audio/win"));
            return [.. before, .. feed.Listen(After)];
        }
    }
}
