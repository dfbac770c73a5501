/*
 * Tests what Profile keeps about the player and the installation: level switches, versions, daily
 * figures, install time and frame rate. Values are put into Prefs before the app starts or set
 * through Profile, and a restart or relaunch with a moved clock shows which of them last. Tests
 * that need only Profile and the clock use the lighter HeadlessApp.
 */
namespace Tarvine.Tests;

public sealed class ProfileTests
{
    sealed class UpdateListener : Component
    {
        public readonly List<string> Heard = [];

        /// <summary>
        /// Nothing calls this directly: the announcement finds it by name, so renaming it would
        /// leave Heard empty.
        /// </summary>
        void OnAppVersionChanged(string[] versions) => Heard.AddRange(versions);
    }

    /// <summary>
    /// Zero and negative levels turn every switch off; without that rule -5 would have nearly all
    /// its bits set. The last two levels share no bit and between them turn on each of the seven
    /// switches once, so each is seen both on and off.
    /// </summary>
    [Theory]
    [InlineData(0, "SU(False) LL(False) LR(False) EC(False) AT(False) DA(False) EI(False) FQ(1)")]
    [InlineData(-5, "SU(False) LL(False) LR(False) EC(False) AT(False) DA(False) EI(False) FQ(1)")]
    [InlineData(0x5480_0100, "SU(True) LL(False) LR(True) EC(False) AT(True) DA(False) EI(True) FQ(0.25)")]
    [InlineData(0x2900_0C00, "SU(False) LL(True) LR(False) EC(True) AT(False) DA(True) EI(False) FQ(3)")]
    public void The_stored_level_holds_from_the_start(int stored, string switches)
    {
        using var app = new FrameworkApp(prepare: () => Prefs.SetInt("Profile.userLv", stored));

        Debugger.Log("a plain line");

        Assert.Equal(switches, Profile.ToString());
        // Both the plain line and the ADID line must be logged exactly when the local log switch
        // is on.
        Assert.Equal((Profile.IsLogLocal, Profile.IsLogLocal), (app.Logged("a plain line") == 1, app.Logged("\tADID: ") == 1));
    }

    [Fact]
    public void The_ad_test_bit_starts_one_test_server()
    {
        using var app = new FrameworkApp();
        Resources.RegisterTemplate(Profile.TestServerName, () => new SceneObject(""));

        Profile.SetUserLv(Profile.AD_TEST);
        // The bit is set again alongside another flag, which must not start a second server. The
        // one that exists lives in the persistent scene.
        Profile.SetUserLv(Profile.AD_TEST | Profile.DEFAULT_USER_LV);

        Assert.Same(SceneLoader.Persistent, Assert.Single(SceneSearch.AllNamed("AppiumServer")).Scene);
    }

    [Fact]
    public void An_update_is_announced_in_its_first_run_only()
    {
        UpdateListener listener = null!;
        // The listener is spawned in the prepare step so that it exists before start-up compares
        // the stored 1.2.0 with 1.3.0.
        using var app = new FrameworkApp("AppVersion=1.3.0", () =>
        {
            Prefs.SetString("InstallVersion", "1.2.0");
            listener = new SceneObject("Listener").Spawn().Add<UpdateListener>();
        });
        Assert.Equal(["1.2.0", "1.3.0"], listener.Heard);

        // The prepare step runs again and puts a new listener in the variable, so an empty list
        // means no second announcement.
        app.Relaunch();
        Assert.Empty(listener.Heard);
        Assert.Equal((false, "1.2.0"), (Profile.IsVersionChanged, Profile.InstallVersion));
    }

    [Fact]
    public void Daily_figures_add_up_within_a_day_and_begin_again_with_the_next()
    {
        using var app = new HeadlessApp(Profile.Init);
        Assert.Equal(10, TimeAfter(10), 0.01);
        Assert.Equal(15, TimeAfter(5), 0.01);
        Profile.DailySessionCount++;

        // The hour away is not counted: 15 seconds before the restart and 2 after it make 17. The
        // following restart crosses into a new day, so time and count start from zero.
        app.Restart(TimeSpan.FromHours(1));
        Assert.Equal(17, TimeAfter(2), 0.01);
        Assert.Equal(1, Profile.DailySessionCount);

        app.Restart(TimeSpan.FromDays(1));
        Assert.Equal(3, TimeAfter(3), 0.01);
        Assert.Equal(0, Profile.DailySessionCount);

        float TimeAfter(float seconds)
        {
            app.Run(seconds);
            return Profile.DailySessionTime;
        }
    }

    [Fact]
    public void The_install_time_is_told_in_UTC_wherever_the_clock_hangs()
    {
        using var app = new HeadlessApp();
        // Set before the install time is first read. Eleven hours behind UTC, the local clock
        // would show 23:00 on the day before.
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-11), null, null);

        var first = Profile.InstallTimeStr;
        app.Restart(TimeSpan.FromDays(1));

        Assert.All([first, Profile.InstallTimeStr], text => Assert.Equal("2026-03-02 10:00:00 GMT", UrlText.Unescape(text)));
    }

    [Fact]
    public void The_frame_rate_is_the_mean_of_the_newest_samples()
    {
        using var app = new FrameworkApp();
        app.Run(2.5f);
        Assert.Equal(60, Profile.FPS);

        // 120 samples of 30 are enough to push out those of 60; any that remained would hold the
        // mean above 30.
        for (var i = 0; i < 120; i++)
            Profile.UpdateFPSHistory(30);
        Assert.Equal(30, Profile.FPS);
    }
}
