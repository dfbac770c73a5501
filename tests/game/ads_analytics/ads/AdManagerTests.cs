/*
 * Tests when ads may be shown, what their callbacks answer and what is reported about them,
 * against the HouseAds network inside the app. Start returns an app whose ads have loaded; a test
 * then shows an ad, closes or watches it, and reads the answers and the journal. Running the app
 * moves its time forward, which is how intervals and retries come due. Callbacks add to the
 * answers list, which is new for each test.
 */
using static Tarvine.Tests.AdsApp;

namespace Tarvine.Tests;

public sealed class AdManagerTests
{
    const string Adapter = HouseAds.AdapterName;

    readonly List<bool> answers = [];

    [Fact]
    public void An_interstitial_needs_its_zone_its_direction_and_its_interval_since_any_full_screen_ad()
    {
        // Retry is listed twice for the same direction. The entry with 30 seconds must win, since
        // the one with 0 would allow an ad again at once.
        using var app = Start(prepare: () => Resources.Register("InterstitialZone", """
            [{"Name": "Retry", "When": "OUT", "Interval": 30}, {"Name": "Retry", "When": "OUT", "Interval": 0}, {"Name": "Off", "When": "NONE"}]
            """));
        Assert.True(MayRetry());
        // OUT answers only to leaving, names are case-sensitive, and NONE fits neither direction.
        Assert.All([("Retry", true), ("retry", false), ("Off", false), ("Off", true)], ((string Zone, bool IsEnter) ask) =>
            Assert.False(Ads.IsPossibleToShowInterstitial(ask.Zone, ask.IsEnter)));

        Ads.ShowInterstitial("Retry", false, null);
        app.CloseAd();
        AllowedAfter(30);

        // A video restarts the wait for interstitials as well, although it has no zone in this
        // list.
        Ads.ShowVideo("Hint", null);
        app.WatchVideo();
        AllowedAfter(30);

        // The later call replaces the earlier one, so the wait is 60 seconds and not 600.
        Ads.SkipInterstitial(600);
        Ads.SkipInterstitial(60);
        AllowedAfter(60);

        // Asking uses up the single skip: the first question is refused and the second allowed.
        // The query therefore changes state and must not be repeated carelessly.
        Ads.SkipInterstitialOnce();
        Assert.Equal([false, true], [MayRetry(), MayRetry()]);

        static bool MayRetry() => Ads.IsPossibleToShowInterstitial("Retry", false);

        // Brackets the moment within 0.2 seconds on either side: for 30, still refused at 29.8 and
        // allowed at 30.2.
        void AllowedAfter(int seconds)
        {
            app.Run(seconds - 0.2f);
            Assert.False(MayRetry());
            app.Run(0.4f);
            Assert.True(MayRetry());
        }
    }

    [Theory]
    [InlineData("AD_FREE", 1)]
    [InlineData("Profile.userLv", Profile.BIG_MOUTH)]
    public void A_player_who_is_spared_the_ads_still_gets_videos(string key, int value)
    {
        using var app = Start(prepare: () => Prefs.SetInt(key, value));

        Ads.ShowInterstitial("Retry", false, answers.Add);
        // The callback must not run inside the call, only in the next frame, even when there is no
        // ad to show.
        Assert.Empty(answers);
        app.Step();

        Assert.Equal([false], answers);
        // Banner and interstitial are not even requested for such a player, while a video is
        // ready.
        Assert.Equal((0, 0, true), (Requests("banner"), Requests("interstitial"), Ads.IsPossibleToShowVideo()));
    }

    [Theory]
    [InlineData(false, "fail", "Show")]
    [InlineData(true, "success", "Show Clicked")]
    public void An_interstitial_answers_true_only_for_a_click_and_the_next_one_loads(bool click, string status, string actions)
    {
        using var app = Start();

        Ads.ShowInterstitial("Next", false, answers.Add);
        if (click)
            app.Click("HouseAd/More");
        app.CloseAd();
        // Settling gives the following interstitial time to load, which the last assertion depends
        // on.
        app.Settle();

        Assert.Equal([click], answers);
        // Only the first word of each report is compared: the chance, the delay, and then the
        // outcome, which is success only after a click.
        Assert.Equal(["chance", "delay", status], Events("impression").Select(values => values.Split(' ')[0]));
        Assert.Equal($"{status} Next {Adapter} INTERSTITIAL", Received(LocalAppsFlyer.Service, "impression")[^1]);
        Assert.Equal(click ? [$"interstitial {Adapter} Next"] : [], Received(LocalAppsFlyer.Service, "af_ad_clicked"));
        Assert.Equal(actions.Split(' '), Entries(LocalGameAnalytics.Service, "ad").Select(entry => entry.Values["action"]));
        Assert.True(Ads.InterstitialInst!.IsLoaded);
    }

    [Fact]
    public void An_interstitial_that_the_network_refuses_to_show_is_replaced()
    {
        using var app = Start();
        Network.InterstitialsExpired = true;
        Ads.ShowInterstitial("Retry", false, answers.Add);
        // The refusal covers just this one show. The second request is the replacement for the ad
        // that could not be shown.
        Network.InterstitialsExpired = false;
        app.Settle();

        Assert.Equal([false], answers);
        Assert.Equal([$"FailedShow Interstitial {Adapter} Retry"], Received(LocalGameAnalytics.Service, "ad"));
        Assert.Equal((2, true), (Requests("interstitial"), Ads.InterstitialInst!.IsLoaded));
    }

    [Fact]
    public void Each_video_is_rewarded_only_if_it_ran_to_its_end()
    {
        using var app = Start();
        // The first video is left too early at 4.5 seconds, the second has ended by 5.1, and the
        // third is closed at once. That last case shows that a reward does not carry over to the
        // next video.
        foreach (var seconds in new[] { 4.5f, 5.1f, 0 })
        {
            Ads.ShowVideo("Hint", answers.Add);
            app.Run(seconds);
            app.Tap(Key.Back);
            app.Settle();
        }

        Assert.Equal([false, true, false], answers);
        Assert.Single(Received(LocalGameAnalytics.Service, "ad"), $"RewardReceived RewardedVideo {Adapter} Hint");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Behind_an_ad_the_game_is_deaf_silent_and_still_and_afterwards_as_it_was(bool wasSilent)
    {
        using var app = Start();
        // Set before the ad so that the end can tell restoring the old state from merely switching
        // the sound on.
        Mixer.Paused = wasSilent;
        var before = Time.Elapsed;

        Ads.ShowVideo("Hint", null);
        app.Press(Screen.Size / 2);
        // The press runs the app, yet the elapsed time has not moved, because the game stands
        // still behind the ad.
        Assert.Equal((false, true, before), (Input.PointerHeld, Mixer.Paused, Time.Elapsed));
        app.Release();
        app.WatchVideo();

        app.Press(Screen.Size / 2);
        Assert.Equal((true, wasSilent, 1), (Input.PointerHeld, Mixer.Paused, Time.Scale));
    }

    [Fact]
    public void Failed_loads_answer_false_and_are_tried_again_every_half_minute()
    {
        using var app = Start("Ads:Fail=true");
        Ads.ShowVideo("Hint", answers.Add);
        Ads.ShowInterstitial("Retry", false, answers.Add);
        Ads.ShowBanner();

        app.Run(65);
        Assert.Equal([false, false], answers);
        // Loads at 0, 30 and 60 seconds make three requests each for video and interstitial within
        // 65 seconds. The failed banner is not requested again. The next 30 seconds take in the
        // attempt at 90, which succeeds.
        Assert.Equal((3, 3, 1, false), (Requests("video"), Requests("interstitial"), Requests("banner"), app.CanClick("Banner")));

        Network.Failing = false;
        app.Run(30);
        Assert.True(Ads.IsPossibleToShowVideo() && Ads.IsPossibleToShowInterstitial("Retry", false));
    }

    [Fact]
    public void The_banner_comes_and_goes_with_its_strip_on_one_load_and_reports_a_click()
    {
        using var app = Start();
        Assert.Equal((true, true), OnScreen());

        Ads.HideBanner();
        Assert.Equal((false, false), OnScreen());
        Ads.ShowBanner();
        Assert.Equal((true, true), OnScreen());

        app.Press(app.Locate("Banner")!.Value);
        // The press opens the ad's page but must not reach the game beneath the banner.
        Assert.False(Input.PointerPressed || Input.PointerHeld);
        app.Release();
        app.Step();
        Assert.Equal("click", Context.VTPlatform!.recoverPoint);
        app.CloseAd();
        Assert.Equal([$"delay banner {Adapter} BANNER 0", $"success banner {Adapter} BANNER"], Events("impression"));
        // Hiding and showing reused the loaded banner, so there is one request and one pair of
        // reports.
        Assert.Equal(1, Requests("banner"));

        Ads.Stop();
        Assert.Equal((false, false), OnScreen());

        (bool Banner, bool Strip) OnScreen()
        {
            // Showing and hiding are judged after a frame has passed.
            app.Step();
            return (app.CanClick("Banner"), SceneSearch.Named("BannerBG") is not null);
        }
    }

    [Theory]
    [InlineData("US", false, "0")]
    [InlineData("DE", false, "1")]
    [InlineData("DE", true, "0")]
    public void Ads_are_personalised_in_the_EU_only_with_consent(string country, bool agreed, string npa)
    {
        using var app = Start("Country=" + country, () => Prefs.SetString("Targeting_Ads_Agreed", agreed ? "yes" : "no"));

        // Start-up requests three ads, and each has to carry the same flag: 1 in the EU without
        // consent, otherwise 0.
        Assert.Equal([npa, npa, npa], Entries(HouseAds.Service, "request").Select(entry => entry.Values["npa"]));
    }

    [Fact]
    public void Coming_back_to_the_game_brings_an_interstitial_but_not_after_a_video()
    {
        using var app = Start();
        Ads.ShowVideo("Hint", null);
        app.WatchVideo();
        // An hour rules out the interval as the reason for the missing ad. Only the video before
        // it can be, and it holds back one return, not the second.
        app.Clock.Advance(TimeSpan.FromHours(1));

        app.PauseAndResume();
        Assert.Null(app.ShowingAd());

        app.PauseAndResume();
        Assert.Equal($"chance resume {Adapter} INTERSTITIAL", Events("impression")[^2]);
        Assert.NotNull(app.ShowingAd());
    }
}
