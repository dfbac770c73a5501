/*
 * Checks the controls around a running level: the hint button and its ways of payment, the skip
 * offered to a stuck player, free trials and the loading panel. Tests enter a level as a
 * ReturningPlayer, act through buttons or directly on the GameplayUIManager, and then look at the
 * scene, the coins and the saved data. CanDraw serves throughout as the sign that no popup or ad
 * stands between the player and the level. Some tests also read the last analytics event to see
 * which way was taken.
 */
namespace Tarvine.Tests;

public sealed class HudTests
{
    const string NoAds = "Ads:Fail=true";

    /// <summary>
    /// Read anew on each use, so it follows the manager of whichever scene is loaded at that
    /// moment.
    /// </summary>
    static GameplayUIManager Hud => GameplayUIManager.Instance!;

    /// <summary>
    /// A hint is recognised by sharing its name with the template, so renaming the hint object
    /// after it is created would make these tests miss it.
    /// </summary>
    static bool HintShows => SceneSearch.Objects().Exists(node => node.Name == GameManager.Instance!.hintTemplate.Name);

    [Theory]
    [InlineData(12, false)]
    [InlineData(9, true)]
    public void A_tutorial_gives_its_hint_and_other_levels_a_button(int level, bool hasButton)
    {
        using var game = new ReturningPlayer(solved: 12);
        game.Enter(level);

        Assert.Equal((hasButton, !hasButton), (game.CanClick("HintBtn"), HintShows));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_earns_the_hint_only_when_watched_to_its_end(bool watched)
    {
        using var game = new ReturningPlayer(solved: 8);
        game.Enter(9, retries: 2);
        // Two failed tries are enough to make the hint button shake.
        Assert.Equal(GameplayUIManager.HintShake, Hud.btnHint.Require<Animator>().State);
        game.Click("HintBtn");
        if (watched) game.WatchVideo();
        else game.CloseAd();
        game.RunUntil(() => game.CanDraw, seconds: 1);

        // The button is gone in both rows: a video closed early gives no hint, and the button does
        // not come back once play resumes.
        Assert.Equal((watched, false), (HintShows, game.CanClick("HintBtn")));
        Assert.Equal(["9", "2", "Video"], LastEvent("HintBtn"));
    }

    [Fact]
    public void A_promised_video_that_has_gone_does_not_cost_the_hint()
    {
        using var game = new ReturningPlayer(solved: 8, settings: NoAds);
        game.Enter(9);
        // Forces the icon that promises a video although ads fail, which recreates a video that
        // vanished after the button was drawn.
        Hud.hintAdIcon.SetActive(true);
        game.Click("HintBtn");
        game.AnswerPopupsUntil(() => game.CanDraw);

        Assert.True(HintShows);
        // The event holds level, retries and the way of payment. "Interstitial" shows that the
        // hint came by the fallback and not by a video.
        Assert.Equal(["9", "0", "Interstitial"], LastEvent("HintBtn"));
    }

    /// <summary>
    /// A hint costs 100 coins: exactly 100 is enough and leaves 0, while with 99 the Yes button
    /// cannot be pressed.
    /// </summary>
    [Theory]
    [InlineData(100, "Yes", 0)]
    [InlineData(100, "No", 100)]
    [InlineData(99, "No", 99)]
    public void Without_videos_a_hint_costs_coins(int coins, string answer, int left)
    {
        using var game = new ReturningPlayer(solved: 8, coins, settings: NoAds);
        game.Enter(9);
        game.Click("HintBtn");
        game.Run(1);
        Assert.Equal(coins >= 100, game.CanPress("HintPopup/Yes"));
        game.Press("HintPopup/" + answer);
        // Calls the handler once more after the popup was answered. After Yes it must not charge
        // again, and after No it must neither charge nor show a hint.
        Hud.UseCoinForHintPopup.Require<UseCoinForHintPopupHandler>().YES();
        game.RunUntil(() => game.CanDraw, seconds: 2);

        Assert.Equal((left, answer == "Yes", answer == "No"), (ReferenceBook.CoinInt, HintShows, game.CanClick("HintBtn")));
    }

    /// <summary>
    /// Asked at once, the button is still there, but the way through the popup takes too long and
    /// the hint is dropped unpaid. At five seconds the moment itself is over, so the button is
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void A_hint_whose_last_moment_to_let_go_has_passed_costs_nothing(float askedAt, bool offered)
    {
        using var game = new ReturningPlayer(solved: 8, coins: 500, settings: NoAds);

        // The finger needs 2.4 s to trace and hold, so the moment at 3 s can be shown until 0.6 s: not once the popup has gone.
        game.Enter(9, alter: level => level.hintData = new HintData { scale = Vector2.One, stroke = [new(-2, 0), new(2, 0)], letGo = [3] });
        game.Run(askedAt);
        Assert.Equal(offered, game.CanClick("HintBtn"));
        if (offered)
        {
            game.Click("HintBtn");
            game.Press("HintPopup/Yes");
            game.RunUntil(() => game.CanDraw, seconds: 2);
        }

        // The balance is checked in memory and on disk, since a charge that was taken back in only
        // one of them would return after a restart.
        Assert.Equal((500, 500, false, false), (ReferenceBook.CoinInt, game.OnDisk().Coins, HintShows, game.CanClick("HintBtn")));
    }

    /// <summary>
    /// At 0.3 seconds the hint is not up yet and the disk still has 500, so quitting there costs
    /// nothing. By one second it shows and the 100 coins are gone from the disk too.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 500)]
    [InlineData(1, true, 400)]
    public void A_hint_is_paid_for_on_disk_only_once_it_shows(float secondsAfterYes, bool shows, int savedCoins)
    {
        using var game = new ReturningPlayer(solved: 8, coins: 500, settings: NoAds);
        game.Enter(9);
        game.Click("HintBtn");
        game.Press("HintPopup/Yes");
        game.Run(secondsAfterYes);

        Assert.Equal(shows, HintShows);
        Assert.Equal(savedCoins, game.OnDisk().Coins);
    }

    /// <summary>
    /// Twenty and thirty retries bring the offer, ten and twenty-one do not. Level 9 must also be
    /// the newest, so having solved 9 rules it out, and so do failing ads.
    /// </summary>
    [Theory]
    [InlineData(8, 20, "", true)]
    [InlineData(8, 30, "", true)]
    [InlineData(8, 10, "", false)]
    [InlineData(8, 21, "", false)]
    [InlineData(9, 20, "", false)]
    [InlineData(8, 20, NoAds, false)]
    public void A_player_who_is_stuck_on_the_newest_level_is_offered_a_skip(int solved, int retries, string settings, bool offered)
    {
        using var game = new ReturningPlayer(solved, settings: settings);
        game.Enter(9, retries);
        game.Run(1);
        Assert.Equal((offered, !offered), (game.CanPress("LevelSkipPopup/Yes"), game.CanDraw));
        if (!offered) return;

        game.Press("LevelSkipPopup/Yes");
        // The video is closed early, so play resumes and the level stays unsolved.
        game.CloseAd();
        Assert.Equal((true, solved), (game.CanDraw, Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL)));
        Assert.Equal(["9", "PlayScene", $"{retries}"], LastEvent("LevelSkipBtn"));
    }

    [Theory]
    [InlineData(10, Director.FREE_TRY_TYPE.CHARACTER, 10)]
    [InlineData(15, Director.FREE_TRY_TYPE.LINE, 4)]
    [InlineData(20, Director.FREE_TRY_TYPE.BG, 4)]
    public void A_trial_outlasts_a_retry_and_four_more_levels_and_is_offered_once(int level, Director.FREE_TRY_TYPE kind, int item)
    {
        using var game = new ReturningPlayer(solved: 30, prepare: () => Prefs.SetInt(ReferenceBook.AD_FREE, 1));
        game.Enter(level);
        game.Press("FreeTryPopup/Yes");
        // A retry loads the same level again and must not count against the trial's length.
        game.Click("RetryImg");
        game.Step(2);
        // Starting at level 10, the trial is checked on levels 10 to 14. The fifth NextLevel leads
        // to 15, where it has ended.
        for (var played = 0; played < 5; played++)
        {
            Assert.Equal(level + played, GameManager.levelLoaded);
            Assert.Equal((kind, item), (Director.currentFreeType, Director.Instance.freeTrialItemIndex));
            // The next level is simplified before NextLevel loads it.
            game.Simplify(level + played + 1);
            Hud.NextLevel();
            game.Run(0.6f);
        }

        Assert.Equal(Director.FREE_TRY_TYPE.NONE, Director.currentFreeType);
        game.Enter(level);
        // Being able to draw at once means no popup came up, so the same trial is not offered
        // twice.
        Assert.True(game.CanDraw);
    }

    [Fact]
    public void No_trial_is_offered_during_another_and_going_home_ends_it()
    {
        using var game = new ReturningPlayer(solved: 30);
        game.Enter(10);
        game.Press("FreeTryPopup/Yes");
        game.Enter(15);
        Assert.True(game.CanDraw);

        // Leaving for the main screen ends the trial from level 10, which is why level 15 now
        // makes the offer it withheld above.
        game.GoHome();
        game.Enter(15);
        game.Press("FreeTryPopup/No");
        game.RunUntil(() => game.CanDraw, seconds: 1);
        Assert.Equal(Director.FREE_TRY_TYPE.NONE, Director.currentFreeType);
    }

    [Fact]
    public void The_loading_panel_covers_the_level_until_the_main_screen_takes_over()
    {
        using var game = new ReturningPlayer(solved: 0);
        game.Enter(1);
        Hud.StartRoutine(Hud.ShowLoadingPanel());
        // At 2.2 seconds the level is still loaded but its Retry button is covered; 0.2 seconds
        // later the main scene has replaced it.
        game.Run(2.2f);
        Assert.Equal((PlayScene.Name, false), (SceneLoader.Active.Name, game.CanClick("RetryImg")));

        game.Run(0.2f);
        Assert.Equal(MainScene.Name, SceneLoader.Active.Name);
    }

    /// <summary>
    /// Returns the values in the order the entry holds them, so expected lists depend on that
    /// order. Last throws if no event of that name was logged.
    /// </summary>
    static IEnumerable<string> LastEvent(string name) =>
        App.Service<Journal>().Of(LocalFirebaseAnalytics.Service).Last(entry => entry.Name == name).Values.Values;
}
