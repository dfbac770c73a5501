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
        var overItsLength = source.Clip!.Length + 0.1f;
        app.Run(overItsLength);
        Assert.True(feed.PeakOver(overItsLength) > 0.05f);
        Assert.Equal(loop, source.IsPlaying);

        Mixer.Volume = listener;
        feed.PeakOver(0.01f);
        Assert.Equal(heardLater, feed.PeakOver(overItsLength) > 0);
    }
}
