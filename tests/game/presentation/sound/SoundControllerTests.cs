/*
 * Checks the game's sound controller by what can be heard: the names of the playing clips, the
 * mixer volume and, where loudness matters, the peak of the output caught by a SoundFeed. A test
 * starts a headless app, calls the controller through Instance and runs the clock until fades and
 * clips have moved on. Instance is read again after a restart, so that the settings are seen as a
 * new start loads them.
 */
using static Tarvine.Game.Zemmik.SoundController;
using static Tarvine.Tests.Playground;

namespace Tarvine.Tests;

public sealed class SoundControllerTests
{
    [Fact]
    public void Overlapping_plays_of_a_cue_grow_quieter_and_stop_at_seven()
    {
        var feed = new SoundFeed();
        using var app = new HeadlessApp(() => App.Provide(feed));
        var sound = Instance;

        sound.PlaySound(sound.wind);
        app.Run(0.2f);
        var single = feed.PeakOver(0.2f);
        app.Run(sound.wind.clip!.Length);
        // The count must be back at 0 first, or the eight plays below would start out quieter and
        // reach the cap sooner.
        Assert.Equal(0, sound.wind.simultaneousPlayCount);

        feed.PeakOver(sound.wind.clip.Length);
        for (var i = 0; i < 8; i++) sound.PlaySound(sound.wind);
        Assert.Equal(7, Heard.Length);
        app.Run(0.2f);
        // The nth overlapping play sounds at 1/n of full volume. All seven start together, so
        // their peaks add up to 1 + 1/2 + ... + 1/7, about 2.59 times a single play.
        Assert.Equal(Enumerable.Range(1, 7).Sum(n => 1.0 / n), feed.PeakOver(0.2f) / single, 2);
    }

    [Fact]
    public void With_both_switches_off_nothing_is_heard_even_after_a_restart()
    {
        var feed = new SoundFeed();
        using var app = new HeadlessApp(() => App.Provide(feed));
        Instance.ToggleSFX();
        Instance.ToggleMusic();
        app.Restart();

        var calledBack = false;
        Instance.PlayMainSceneMusic();
        Instance.PlayGameSceneMusic();
        Instance.PlayFanSound();
        Instance.PlaySparkSound();
        Instance.PlayWoodEffectSound(() => calledBack = true);
        Play(cues => cues.button);
        app.Run(1);

        // The callback must come even though the sound is switched off, since a caller may be
        // waiting for it to go on.
        Assert.Equal((0, PlayingState.Stopped, true), (feed.PeakOver(1), Instance.MusicState, calledBack));
    }

    [Fact]
    public void The_loops_start_once_outlast_the_effects_switch_and_end_when_stopped()
    {
        using var app = new HeadlessApp();
        for (var i = 0; i < 2; i++)
        {
            Instance.PlayFanSound();
            Instance.PlaySparkSound();
        }
        Assert.Equal(2, Heard.Length);

        Instance.ToggleSFX();
        app.Run(7);
        // Switching effects off silences the sparks but not the running wind; the sparks return by
        // themselves within a second of switching on.
        Assert.Equal(["wind"], Heard);
        Instance.ToggleSFX();
        app.RunUntil(() => Heard.Any(name => name.StartsWith("spark")), 1);

        Instance.StopEffectSound();
        app.Run(0.5f);
        // Three more seconds of silence show that the repeating sparks have ended too, and not
        // just the clip that was sounding.
        Assert.False(app.TryRunUntil(() => Heard.Length > 0, 3));
    }

    /// <summary>
    /// The sea flag outweighs the backdrop number. Number 9 has no track, so the music stops, yet
    /// the index is still recorded.
    /// </summary>
    [Theory]
    [InlineData(0, false, "sky", PlayingState.PlayingGameSceneBgm)]
    [InlineData(4, false, "night", PlayingState.PlayingGameSceneBgm)]
    [InlineData(4, true, "under_the_sea", PlayingState.PlayingSeaGameBgm)]
    [InlineData(9, false, "", PlayingState.Stopped)]
    public void A_level_plays_the_track_of_its_backdrop(int background, bool isSea, string track, PlayingState state)
    {
        using var app = new HeadlessApp();
        Prefs.SetInt(ReferenceBook.USING_BG, background);
        Instance.PlayGameSceneMusic(isSea);
        Assert.Equal((track, state, background), (string.Concat(Heard), Instance.MusicState, Instance.currentPlayingBGMIndex));
    }

    [Theory]
    [InlineData("in in in", true)]
    [InlineData("in out", false)]
    [InlineData("in out out", false)]
    [InlineData("in out in", true)]
    public void Overlapping_fades_come_back_to_the_same_volume_and_the_last_one_decides(string fades, bool playsOn)
    {
        using var app = new HeadlessApp();
        Mixer.Volume = 0.8f;
        foreach (var fade in fades.Split(' '))
        {
            if (fade == "in") Instance.PlayMainSceneMusic();
            else Instance.FadeOutVolume();
            app.Run(0.3f);
            // At 0.3 seconds a fade is still under way, so the next one begins from a lowered
            // volume. It must still return to 0.8 and not take the lowered value as its goal.
            Assert.InRange(Mixer.Volume, 0.01f, 0.5f);
        }
        app.Run(1);

        Assert.Equal((0.8f, playsOn, playsOn), (Mixer.Volume, Heard.Length == 1, Instance.MusicState != PlayingState.Stopped));
    }

    [Theory]
    [InlineData("FirstScene", "background")]
    [InlineData("PlayScene", "")]
    public void Switching_music_on_restarts_it_on_the_main_screen_and_only_announces_it_elsewhere(string scene, string track)
    {
        using var app = new HeadlessApp(() => SceneLoader.Register(scene, built => built.Add(Build())));
        var first = Instance;
        var announced = new List<bool>();
        MusicStatusChanged += announced.Add;
        first.PlayMainSceneMusic();
        SceneLoader.Load(scene);
        app.Step();
        // The loaded scene brings a controller of its own, which has to give way to the one
        // already running.
        Assert.Same(first, Assert.Single(SceneSearch.All<SoundController>()));

        first.ToggleMusic();
        Assert.Empty(Heard);
        first.ToggleMusic();

        Assert.Equal(track, string.Concat(Heard));
        Assert.Equal([false, true], announced);
    }

    [Fact]
    public void The_main_music_pauses_and_resumes_and_muting_is_remembered()
    {
        using var app = new HeadlessApp();
        Instance.PlayMainSceneMusic();
        Instance.PauseMusic();
        Assert.Empty(Heard);
        Instance.ResumeMusic();
        Assert.Equal(["background"], Heard);

        Instance.ToggleMute();
        app.Restart();
        var restarted = Instance;
        app.Step();
        // Muting is kept across the restart and applies to the music source, not to the wind.
        Assert.Equal((true, false), (restarted.musicSource.Mute, restarted.windSource.Mute));
    }
}
