/*
 * Checks two sound players, Sound and VTSoundHelper, over the same clips: music fades, reuse of
 * sources, caps on overlapping plays, and settings that outlast a restart. Results are read from
 * the sources that are playing in the scene. The app field is initialised before the constructor
 * body runs, so the clip settings are registered before the SoundManager is spawned.
 */
namespace Tarvine.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    const string A = "wind", B = "drawing", Click = "button";

    readonly LibraryApp app = new(() => Resources.Register("VTSoundSettings", new VTSound { audioClips = Clips }));

    public SoundPlayerTests() => new SceneObject("Sounds", new SoundManager { clips = Clips }).Spawn();

    /// <summary>
    /// The list holds an empty slot and the same clip twice, so looking up a clip by name has to
    /// cope with both.
    /// </summary>
    static AudioClip?[] Clips => [null, .. new[] { A, B, Click, Click }.Select(name => Resources.Audio($"Audio/{name}"))];

    static string Heard => string.Join(' ', SceneSearch.All<AudioSource>()
        .Where(source => source.IsPlaying).Select(source => $"{source.Clip!.Name}:{source.Volume:0.#}"));

    public void Dispose() => app.Dispose();

    /// <summary>Each step is a track to play or "stop", a tenth of a second after the one before; "wait" lets the fades end.</summary>
    [Theory]
    [InlineData("wind wait drawing", "drawing:1")]
    [InlineData("wind wait wind", "wind:1")]
    [InlineData("wind wait stop", "")]
    [InlineData("wind wait stop wind", "wind:1")]
    [InlineData("wind wait drawing stop", "")]
    [InlineData("wind wait drawing wind", "wind:1")]
    [InlineData("wind nothing", "wind:1")]
    public void Both_players_end_on_the_last_track_asked_for_however_the_fades_overlap(string steps, string expected)
    {
        (Action<string> Play, Action Stop)[] players =
            [(name => Sound.PlayBGM(name), Sound.StopBGM), (name => VTSoundHelper.PlayBGM(name), () => VTSoundHelper.StopBGM())];
        // Both players run in one app, so the first is stopped and given a second to fade before
        // the second begins.
        foreach (var (play, stop) in players)
        {
            foreach (var step in steps.Split(' '))
            {
                if (step == "stop") stop();
                else if (step != "wait") play(step);
                app.Run(step == "wait" ? 1 : 0.1f);
            }
            app.Run(2);
            Assert.Equal(expected, Heard);
            stop();
            app.Run(1);
        }
    }

    [Fact]
    public void The_pool_reuses_idle_sources_from_the_third_on()
    {
        Sound.Play(Click);
        Sound.Play(Click);
        Assert.True(Sound.IsPlaySound(Click));
        Sound.Stop(Click);

        Sound.Play(Click, 0.5f);
        Sound.PlayBGM(A, channel: 7);

        var sources = SceneSearch.Named("+SoundManager")!.GetAllInChildren<AudioSource>();
        // Two sources are idle after the stop, yet the next play sounds on a third, because reuse
        // starts at the third. The music request for channel 7 fails its assertion and adds no
        // source.
        Assert.Equal([false, false, true], sources.Select(source => source.IsPlaying));
        Assert.True(app.Asserted("PlayBGM - bgm is null"));
    }

    [Fact]
    public void A_clip_is_skipped_at_its_cap_and_counts_as_playing_until_it_is_stopped()
    {
        VTSoundHelper.SetMaxChannelForClip(Click, 2);
        for (var i = 0; i < 3; i++) VTSoundHelper.Play(Click);
        Assert.Equal("button:1 button:1", Heard);
        Assert.True(app.Logged("ChannelCount(2) for clip[button] exceeded"));

        app.RunUntil(() => Heard == "");
        // The clips have run out by now, but the helper goes on counting them as playing until
        // Stop is called.
        Assert.True(VTSoundHelper.IsPlaying(Click));
        VTSoundHelper.Stop(Click);
        Assert.False(VTSoundHelper.IsPlaying(Click));
    }

    [Fact]
    public void Switches_and_volumes_act_at_once_and_last()
    {
        VTSoundHelper.PlayBGM(A, useFade: false);
        // Looped, so that it is still sounding after the 0.6 seconds in which the music fades out.
        VTSoundHelper.Play(B, loop: true);
        (VTSoundHelper.VolumeBGM, VTSoundHelper.VolumeSFX, VTSoundHelper.VolumeMaster) = (0.4f, 0.7f, 0.5f);
        Assert.Equal("wind:0.4 drawing:0.7", Heard);

        VTSoundHelper.EnableBGM = false;
        app.Run(0.6f);
        Assert.Equal("drawing:0.7", Heard);

        app.Restart();
        VTSoundHelper.PlayBGM(A, useFade: false);
        VTSoundHelper.Play(B);
        // The master volume goes to the mixer, which is why the sources show 0.7 and not 0.35.
        // Turning music off through the helper turns it off for Sound as well.
        Assert.Equal(("drawing:0.7", 0.4f, 0.5f, false), (Heard, VTSoundHelper.VolumeBGM, Mixer.Volume, Sound.EnableBGM));
    }
}
