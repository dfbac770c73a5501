/*
 * Checks that observed audio sources scale their own volume by the shared rate and obey the switch
 * for their kind, effects or music, whether the observer is registered by call or attached
 * beforehand.
 */
namespace Tarvine.Tests;

public sealed class AudioObserverTests
{
    [Fact]
    public void Observed_sources_follow_the_rate_and_their_own_switch()
    {
        using var app = new HeadlessApp();
        AudioObserver.SetBGM(false);
        var (effect, music) = (new AudioSource { Volume = 0.5f }, new AudioSource());
        new SceneObject("Effect", effect).Spawn();
        new SceneObject("Music", music, new AudioObserver { sfx = false }).Spawn();
        Assert.Same(effect.RegisterAudioObserver(), effect.RegisterAudioObserver());

        // The effect gets 0.5 * 0.4 = 0.2; a switched-off source is muted and set to 0.
        AudioObserver.SetVolume(0.4f);
        Assert.Equal((0.2f, false, 0, true), (effect.Volume, effect.Mute, music.Volume, music.Mute));
        AudioObserver.SetSFX(false);
        AudioObserver.SetBGM(true);
        Assert.Equal((0, true, 0.4f, false), (effect.Volume, effect.Mute, music.Volume, music.Mute));
    }
}
