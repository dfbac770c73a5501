namespace Tarvine.Tests;

public sealed class MixerTests
{
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    public void A_clip_ends_unless_it_loops_and_the_listener_can_silence_it(bool loop, float listener, bool heardLater)
    {
        var speakers = new Speakers();
        using var app = new HeadlessApp(() => App.Provide<IAudioOutput>(speakers));
        var source = new AudioSource { Clip = Resources.Audio("Audio/button"), Loop = loop, PlaysWhenEnabled = true };
        new SceneObject("Source", source).Spawn();
        app.Run(source.Clip!.Length + 0.1f);
        Assert.True(speakers.TakePeak() > 0.05f);
        Assert.Equal(loop, source.IsPlaying);

        Mixer.Volume = listener;
        app.Step();
        speakers.TakePeak();
        app.Run(source.Clip.Length + 0.1f);
        Assert.Equal(heardLater, speakers.TakePeak() > 0);
    }

    sealed class Speakers : IAudioOutput
    {
        float peak;

        public float TakePeak() => Interlocked.Exchange(ref peak, 0);

        public void Write(ReadOnlySpan<Vector2> samples)
        {
            foreach (var sample in samples) peak = Math.Max(peak, Math.Abs(sample.X));
        }
    }
}
