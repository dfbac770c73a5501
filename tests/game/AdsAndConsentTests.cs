/*
 * Launches the whole game through GameDriver, plays it by pointer, and judges it by its log, its
 * preferences and the journal of what the local services received. The consent tests go through
 * start-up as a player would, while the ad tests enter a level through StartLevel. Preferences
 * that start-up depends on are set in the callback given to the driver, because setting them after
 * the launch would be too late. Each test disposes of its own driver.
 */
using static Tarvine.Tests.AdsApp;

namespace Tarvine.Tests;

/// <summary>Start-up, consent and ads in the whole game, from its launch and by pointer.</summary>
public sealed class AdsAndConsentTests
{
    const int FirstLevelWithPaidHint = 9;

    static Journal Journal => App.Service<Journal>();

    [Fact]
    public void The_first_launch_starts_the_services_and_the_ads_and_then_waits_at_the_terms()
    {
        using var game = new GameDriver(() => Prefs.SetInt("Profile.userLv", Profile.LOG_LOCAL));
        game.Run(1);
        Assert.Equal((SplashScene.Name, false, false), (SceneLoader.Active.Name, Scene.IsLocked, game.CanClick("Banner")));

        game.Run(15);
        // Fifteen seconds are enough to get past the splash, so a Play button that still cannot be
        // clicked shows the game waiting for an answer.
        Assert.False(game.CanClick("Level/Play"));
        game.GoToMainScreen();

        string[] steps =
        [
            "DataContainer.SetPostfix : MASTER", "Initialize Debugger", "HelpShift:Initialize()", "AdManager.RunVideoAds",
            "AppsFlyer::Initialize()", "AdManager.Run", "AdManager.RunBannerAds", "AdManager.RunInterstitialAds",
            "AdManager.SkipInterstitialForSeconds : 60", "Scene.Lock", "TRELMLight.logEvent:TOS_Agreed v1:1", "Scene.UnLock",
        ];
        // The log is filtered to the listed steps before the comparison. Other lines may come
        // between them, but a missing, repeated or reordered step fails.
        Assert.Equal(steps, game.LogLines.Select(line => line.Message).Where(steps.Contains));
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Error);
        Assert.False(Ads.BannerInst!.IsVisible);
    }

    /// <summary>
    /// The column stored is the saved targeting answer, and networksHear is what AppLovin was told,
    /// one entry after another. In the US no targeting answer is stored, yet the network hears one
    /// True; in DE a refusal gives True and then False; in KR the network hears nothing.
    /// </summary>
    [Theory]
    [InlineData("US", false, "ConsentWorld", "", "True")]
    [InlineData("DE", false, "ConsentEU_Landscape", "no", "True False")]
    [InlineData("FR", true, "ConsentEU_Landscape", "yes", "True True")]
    [InlineData("KR", false, "ConsentKR_Landscape", "", "")]
    public void Each_country_is_asked_once_with_its_own_dialog(string country, bool targeted, string dialog, string stored, string networksHear)
    {
        using var game = new GameDriver(settings: "Country=" + country);
        game.RunUntil(() => Scene.IsLocked);
        Assert.Equal(dialog, SceneSearch.First<TermsDialog>()!.Owner.Name);

        game.AgreeToTerms(targeted);
        game.GoToMainScreen();
        Assert.Equal(networksHear, string.Join(' ', Received(LocalMediationConsent.Service, "AppLovin")));

        game.Relaunch();
        game.WaitForScene(MainScene.Name);
        // One more frame gives a dialog the chance to open, and the search includes inactive
        // objects, so even a hidden one fails the test.
        game.Step();
        Assert.Null(SceneSearch.First<TermsDialog>(includeInactive: true));
        Assert.Equal(("yes", stored), (Prefs.GetString("TOS_Agreed"), Prefs.GetString("Targeting_Ads_Agreed")));
    }

    [Theory]
    [InlineData("DE", false, "")]
    [InlineData("DE", true, "FirebaseAnalytics AppsFlyer Crashlytics")]
    [InlineData("US", false, "FirebaseAnalytics AppsFlyer Crashlytics Profile")]
    public void Nobody_hears_of_a_player_in_the_EU_who_has_not_agreed(string country, bool agreed, string listeners)
    {
        using var server = new LoopbackServer();
        var web = new WatchedWeb();
        using var game = new GameDriver(Prepare, $"Country={country} {ProfileService.Settings(server)}");
        game.WaitForScene(MainScene.Name);

        // These calls give push, crash reporting, ads and session tracking something to report. An
        // empty result therefore means that it was held back, not that nothing happened.
        App.Service<LocalPushMessaging>().DeliverToken(new string('t', 100));
        Log.Error("Something went wrong.");
        Debugger.Assert(false, "Something else did.");
        Ads.ShowVideo("Hint", null);
        game.WatchVideo();
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Run(1);

        string[] services = [LocalFirebaseAnalytics.Service, LocalAppsFlyer.Service, LocalCrashReporter.Service];
        // The profile service is watched through its web requests instead of the journal. Take(1)
        // turns any number of them into a single word, and the order of the array fixes the order
        // of the names.
        var heard = services.Where(service => Journal.Of(service).Count > 0).Concat(web.Requests.Take(1).Select(_ => "Profile"));
        Assert.Equal(listeners, string.Join(' ', heard));
        Assert.Equal(listeners != "", App.Service<LocalCrashReporter>().Lines.Count > 0);

        void Prepare()
        {
            // The watched web has to be in place before the services start, or their first
            // requests would pass it by.
            App.Provide<IWeb>(web);
            Prefs.SetString("TOS_Agreed", agreed ? "yes" : "");
        }
    }

    [Fact]
    public void A_player_in_the_EU_changes_the_ad_choice_in_the_settings_and_gets_the_screen_back()
    {
        using var game = new GameDriver(settings: "Country=DE");
        game.GoToMainScreen();

        game.Click("Settings");
        game.Click("Consent");
        game.Click("Paper/Targeting");
        game.Click("Paper/Save");
        game.Press("SettingPopup/Close");

        // The main screen's button can be clicked again only when popup and dialog no longer cover
        // it.
        game.RunUntil(() => game.CanClick("Level/Play"));
        Assert.True(Platform.IsTargetingAdsAgreed);
    }

    [Fact]
    public void Retrying_brings_no_interstitial_in_the_first_minute_and_then_one_per_interval()
    {
        using var game = StartLevel(1);
        var interval = TimeSpan.FromSeconds(AdManager.Config!.GetZoneByCondition("Retry", isEnter: false)!.Interval);

        // The waits add up between ads. With an interval of 180 seconds the last two are 162 and
        // 18: the first falls short and the second completes the interval, so a refused request
        // must not start the count anew.
        TimeSpan[] waits = [TimeSpan.Zero, TimeSpan.FromMinutes(1), interval * 0.9, interval * 0.1];

        Assert.Equal([false, true, false, true], waits.Select(RetryBringsAnAdAfter).ToArray());

        bool RetryBringsAnAdAfter(TimeSpan wait)
        {
            // A retry replaces the GameManager instance. The old one is kept so that the wait
            // below cannot end on the attempt that is being left.
            var attempt = GameManager.Instance;
            game.Clock.Advance(wait);
            game.Click("RetryImg");
            var shown = game.CloseAdIfShowing();
            game.AnswerPopupsUntil(() => GameManager.Instance != attempt && game.CanDraw);
            return shown;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_is_given_only_for_a_finished_video_and_no_line_can_be_drawn_through_the_video(bool finished)
    {
        using var game = StartLevel(FirstLevelWithPaidHint);

        game.Click("HintBtn");
        // This stroke crosses the playing field while the video covers it; the line count of 0 at
        // the end shows that it never arrived.
        game.Drag(new Vector2(400, 500), new Vector2(800, 500));
        if (finished)
            game.WatchVideo();
        else
            game.CloseAd();
        game.RunUntil(() => game.CanDraw);

        Assert.Equal((finished, 0), (SceneSearch.FirstTagged(Tags.Hint) is not null, GameManager.lineCount));
    }

    static GameDriver StartLevel(int level)
    {
        // The level before is stored as solved, and the setting then names the level to open. The
        // caller owns the returned driver and disposes of it.
        var game = new GameDriver(() => Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, level - 1), $"Level={level}");
        game.AgreeToTerms();
        game.AnswerPopupsUntil(() => game.CanDraw);
        return game;
    }
}
