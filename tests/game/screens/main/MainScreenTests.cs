/*
 * Checks the main screen: moving between levels, buying a skip, the daily reward, the pot's
 * reminder, the settings, the review and update popups, the daily challenge and the cheats. Saved
 * data is mostly written in the prepare callback, so it is in place when the screen first reads
 * it. Tests then click as a player would, or call the LevelSelectionUIManager directly to get past
 * a button that would not respond. Where saving or the calendar matters, they relaunch the game or
 * look at the disk.
 */
namespace Tarvine.Tests;

public sealed class MainScreenTests
{
    /// <summary>
    /// Fixes the order of names in the expected strings below.
    /// </summary>
    static readonly string[] ways = ["JumpBack", "Before", "Next", "JumpForward", "Skip"];

    static LevelSelectionUIManager Main => LevelSelectionUIManager.Instance!;

    /// <summary>
    /// With stars 3, 1, 3, 2, 3 the jumps stop at levels that lack a star: from 6 back to 4, then
    /// to 2. Level 2 offers no further jump back, since level 1 has all three. Skip belongs to the
    /// newest unsolved level, and neither it nor Next leads past 365.
    /// </summary>
    [Theory]
    [InlineData(0, "", 1, "Skip")]
    [InlineData(5, "", 6, "JumpBack Before Skip")]
    [InlineData(5, "Before", 5, "JumpBack Before Next JumpForward")]
    [InlineData(5, "JumpBack JumpBack", 2, "Before Next JumpForward")]
    [InlineData(5, "JumpBack JumpBack Before", 1, "Next JumpForward")]
    [InlineData(5, "JumpBack JumpForward", 6, "JumpBack Before Skip")]
    [InlineData(364, "", 365, "JumpBack Before")]
    [InlineData(365, "Before Next", 365, "JumpBack Before")]
    public void The_arrows_and_jumps_lead_through_the_open_levels(int solved, string presses, int level, string offered)
    {
        using var game = new ReturningPlayer(solved, prepare: () => ReturningPlayer.SaveStars(solved == 0 ? [] : [3, 1, 3, 2, 3]));
        foreach (var button in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Click("Level/" + button);

        Assert.Equal($"Level {level}", Main.levelText.Text);
        Assert.Equal(offered, string.Join(' ', ways.Where(way => game.CanClick("Level/" + way))));
    }

    /// <summary>
    /// The price is 100 coins, so 250 leaves 150 and solves level 41. With 99 the Yes button cannot
    /// be pressed and nothing changes.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 41)]
    [InlineData(250, 150, 41)]
    [InlineData(99, 99, 40)]
    public void A_skip_costs_a_hundred_coins_once_however_often_yes_is_pressed(int coins, int left, int solved)
    {
        using var game = new ReturningPlayer(solved: 40, coins);
        game.Click("Level/Skip");
        game.Run(1);
        if (game.CanPress("SkipLevelPanel/Yes"))
        {
            game.Press("SkipLevelPanel/Yes");
            // A second Yes straight to the handler, before the panel has had time to close, must
            // not buy another level.
            Main.skipLevelPanel.Require<SkipLevelPanelHandler>().Yes();
            game.Run(1);
        }

        Assert.Equal((left, solved), (ReferenceBook.CoinInt, Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL)));
        Assert.Equal($"Level {solved + 1}", Main.levelText.Text);
    }

    [Fact]
    public void A_skip_that_is_paid_for_counts_even_if_the_game_quits_at_once()
    {
        using var game = new ReturningPlayer(solved: 40, coins: 100);
        game.Click("Level/Skip");
        game.Press("SkipLevelPanel/Yes");
        // The next test shows that the disk still has the old values 0.3 seconds after Yes, so
        // this relies on quitting to keep what was not yet written.
        game.Relaunch();

        Assert.Equal((0, 41), (ReferenceBook.CoinInt, Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL)));
    }

    /// <summary>
    /// Coins and progress are either both old, 100 and 40, or both new, 0 and 41. Saving one
    /// without the other would take the money for nothing or give the level away.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 100, 40)]
    [InlineData(1, 0, 41)]
    public void A_skip_and_its_price_reach_the_disk_together(float secondsAfterYes, int savedCoins, int savedSolved)
    {
        using var game = new ReturningPlayer(solved: 40, coins: 100);
        game.Click("Level/Skip");
        game.Press("SkipLevelPanel/Yes");
        game.Run(secondsAfterYes);

        var saved = game.OnDisk();
        Assert.Equal((savedCoins, savedSolved), (saved.Coins, saved.Solved));
    }

    [Fact]
    public void A_damaged_star_record_counts_no_more_than_three_stars_a_level()
    {
        using var game = new ReturningPlayer(solved: 4, prepare: () => ReturningPlayer.SaveStars(int.MaxValue, int.MaxValue, -7, 2));

        // Each level counts between 0 and 3 stars: 3 + 3 + 0 + 2 = 8, out of 365 levels times 3.
        // Adding the raw numbers would overflow.
        Assert.Equal("8/1095", Main.starCountText.Text);
    }

    /// <summary>
    /// The reward needs six solved levels and falls due between 21.9 and 22.1 hours after the last
    /// one. With day 6 already taken it stays shut however long ago that was, and a time that
    /// cannot be read counts as due.
    /// </summary>
    [Theory]
    [InlineData(5, null, 0, false)]
    [InlineData(6, null, 0, true)]
    [InlineData(6, 21.9, 0, false)]
    [InlineData(6, 22.1, 5, true)]
    [InlineData(6, 100.0, 6, false)]
    [InlineData(6, double.NaN, 2, true)]
    public void The_daily_reward_opens_when_it_is_due(int solved, double? hoursAgo, int lastDay, bool opens)
    {
        using var game = new ReturningPlayer(solved, prepare: () =>
        {
            // NaN stands for an unreadable time. A constant pattern does match NaN, unlike the ==
            // operator, and it has to come before the general case.
            var time = hoursAgo switch
            {
                null => "NONE",
                double.NaN => "soon",
                _ => Time.Now.AddHours(-hoursAgo.Value).ToString("yyyy/MM/dd HH:mm:ss"),
            };
            Prefs.SetString(ReferenceBook.LAST_DAILY_REWARD_TIME, time);
            Prefs.SetInt(ReferenceBook.LAST_DAILY_REWARD_NUM, lastDay);
        });

        Assert.Equal(opens, Main.dailyRewardPanel.ActiveSelf);
    }

    /// <summary>
    /// Without videos the drop appears between 11 and 13 hours. Two watched videos bring it at nine
    /// hours, or at once for a pot that has had water, and a pot left for 100,000 hours shows none.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 0, false)]
    [InlineData(13, 0, 0, true)]
    [InlineData(9, 2, 0, true)]
    [InlineData(0, 2, 1, true)]
    [InlineData(100_000, 0, 0, false)]
    public void A_thirsty_pot_shows_a_drop(int hoursAgo, int videos, int water, bool shown)
    {
        using var game = new ReturningPlayer(solved: 7, prepare: () => DataSaver.saveData(
            new GrowingData { growingStartTime = Time.Now.AddHours(-hoursAgo).ToString(), adWatchingTimes = videos, havingWater = water },
            ReferenceBook.GROWING_DATA_NAME));

        Assert.Equal(shown, Main.wateringNotofyingIcon.IsActive);
    }

    [Fact]
    public void The_menu_button_opens_the_settings_unless_shielded_and_they_block_play_until_the_exit_button_has_closed_them()
    {
        using var game = new ReturningPlayer(solved: 0);
        Main.clickShield.SetActive(true);
        Main.HandleMenuButton();
        Assert.False(Main.SettingUI.ActiveSelf);

        Main.clickShield.SetActive(false);
        Main.HandleMenuButton();
        Main.HandleExitButton();
        // The panel is still closing 0.1 seconds after the exit button, so PlayGame must be
        // ignored. When it has closed, the main scene is still the active one.
        game.Run(0.1f);
        Main.PlayGame();
        game.Run(0.15f);
        Assert.Equal((MainScene.Name, false), (SceneLoader.Active.Name, Main.SettingUI.ActiveSelf));
    }

    [Fact]
    public void A_held_back_key_asks_once_and_the_answer_stands()
    {
        using var game = new ReturningPlayer(solved: 0);
        game.KeyDown(Key.Back);
        game.Press("QuitPopup/No");
        // The key stays down for two more seconds after No, and holding it must not bring the
        // question back.
        game.Run(2);
        game.KeyUp(Key.Back);
        Assert.True(game.CanClick("Level/Play"));

        game.Tap(Key.Back);
        game.Press("QuitPopup/Yes");
        // Pressing Back again after Yes must not withdraw the decision to quit.
        game.Tap(Key.Back);
        game.RunUntil(() => game.App.QuitRequested, seconds: 1);
    }

    [Theory]
    [InlineData(1280, 720, "US", false)]
    [InlineData(1024, 768, "DE", true)]
    [InlineData(1680, 720, "US", false)]
    public void The_settings_switch_the_music_and_shield_the_screen_in_any_window(int width, int height, string country, bool asksConsent)
    {
        using var game = new ReturningPlayer(solved: 0, settings: "Country=" + country, width: width, height: height);
        game.Click("Settings");
        game.Click("MusicOn");
        Assert.Equal((true, true), (SoundController.Instance.IsMusicOff(), game.CanClick("MusicOff")));
        // Pens lies behind the settings and cannot be reached while they are open. The consent
        // button depends on the country and shows for DE but not for US.
        Assert.Equal((false, asksConsent), (game.CanClick("Pens"), game.CanClick("Content/Consent")));
        if (asksConsent)
        {
            game.Click("Content/Consent");
            // The consent form covers the settings until it is saved.
            Assert.False(game.CanClick("MusicOff"));
            game.Click("Paper/Save");
        }

        game.Press("SettingPopup/Close");
        game.GoIntoLevel();
        // The choice made on the main screen carries over into the level, and switching it back
        // there starts the level's own music.
        Assert.Equal(SoundController.PlayingState.Stopped, SoundController.Instance.MusicState);
        game.Click("SettingImg");
        game.Click("MusicOff");
        Assert.Equal(SoundController.PlayingState.PlayingGameSceneBgm, SoundController.Instance.MusicState);
        game.AnswerPopupsUntil(() => game.CanDraw);
        // Clicks meant for the settings must not reach the level below as a drawn line or as the
        // start of play.
        Assert.Equal((0, false), (GameManager.lineCount, GameManager.isOnGaming));
    }

    [Theory]
    [InlineData("NotReally", false)]
    [InlineData("LoveIt NoThanks", false)]
    [InlineData("LoveIt Sure", true)]
    public void Only_agreeing_to_review_is_remembered_and_opens_the_store(string answers, bool reviewed)
    {
        using var game = new ReturningPlayer(solved: 7);
        // Opens the popup directly, so the test does not depend on when the game would ask by
        // itself.
        Main.ShowEnjoyingPopup();
        foreach (var answer in answers.Split(' ')) game.Press("EnjoyingPopup/" + answer);
        game.RunUntil(() => game.CanClick("Pens"));

        // Turning down either question leaves both false: no review is remembered and the store
        // stays closed.
        Assert.Equal((reviewed, reviewed), (ArrayPrefs.GetBool(ReferenceBook.DID_LEAVE_REVIEW), StoreWasOpened));
    }

    [Fact]
    public void The_update_notice_names_the_store_and_leads_there()
    {
        using var game = new ReturningPlayer(solved: 0);
        Director.Instance.ShowStoreUpdatePopup();
        Assert.Contains("Update from Google Play", Director.Instance.storeUpdatePanel!.Require<StoreUpdatePopupHandler>().description.Text);

        game.Click("UpdateNow");
        game.RunUntil(() => game.CanClick("Pens"));
        Assert.True(StoreWasOpened);
    }

    [Fact]
    public void Each_day_brings_the_next_challenge_and_winning_it_leads_home()
    {
        using var game = new ReturningPlayer(solved: 20, prepare: () => Prefs.SetInt(ReferenceBook.LAST_SHOWED_CHANLLENGE_NUM, 10003));
        // The last challenge shown was 10003, so 10004 comes first. A relaunch on the same day
        // repeats it, and 24 hours later 10005 follows.
        foreach (var (hoursLater, challenge) in ((int, int)[])[(0, 10004), (0, 10004), (24, 10005)])
        {
            game.Relaunch(TimeSpan.FromHours(hoursLater));
            game.GoToMainScreen();
            game.Simplify(challenge);
            game.Click("Challenge");
            game.Press("ChallengePopup/Start");
            game.RunUntil(() => game.CanDraw);
            Assert.Equal(challenge, GameManager.levelLoaded);
        }

        game.WinLevel();
        game.Press("Win/Next");
        game.AnswerPopupsUntil(() => game.CanClick("Level/Play"));
        // A won challenge does not count as a solved level: with 20 solved, the screen still
        // stands at level 21.
        Assert.Equal("Level 21", Main.levelText.Text);

        game.Relaunch(TimeSpan.FromHours(24));
        game.GoToMainScreen();
        // Once 10005 has been won, the following day has no challenge to offer.
        Assert.False(game.CanClick("Challenge"));
    }

    /// <summary>
    /// Nineteen solved levels are too few even with an old date. Twenty would do, but a date that
    /// cannot be read holds the challenge back.
    /// </summary>
    [Theory]
    [InlineData(19, "1987/05/26")]
    [InlineData(20, "some day")]
    public void There_is_no_challenge_for_a_beginner_or_after_an_unreadable_date(int solved, string lastDay)
    {
        using var game = new ReturningPlayer(solved, prepare: () => Prefs.SetString(ReferenceBook.LAST_CHALLENGE_SHOW_DATE, lastDay));
        Main.Fadeout();
        game.Run(3);

        // No challenge number may be saved either, or the sequence would start without the player
        // having seen one.
        Assert.Equal((false, false), (game.CanClick("Challenge"), Prefs.HasKey(ReferenceBook.LAST_SHOWED_CHANLLENGE_NUM)));
    }

    [Fact]
    public void The_cheats_are_hidden_and_work_once_shown()
    {
        using var game = new ReturningPlayer(solved: 0);
        Assert.False(Main.cheatSection.IsActive);

        Main.cheatSection.SetActive(true);
        game.Click("Cheats/Solved");
        // The typed number is what SetSolved stores, so 77 solved levels put the screen at level
        // 78.
        game.Type("77");
        foreach (var cheat in (string[])["SetSolved", "Coins", "AllSeeds", "LevelSet"]) game.Click("Cheats/" + cheat);
        game.Run(2.1f);

        Assert.Equal(("Level 78", "10000", "B"), (Main.levelText.Text, Main.coinText.Text, Prefs.GetString("DataSet")));
        Assert.DoesNotContain(false, ArrayPrefs.GetBoolArray(ReferenceBook.HAVING_CHARACTERS, false, ReferenceBook.HavingCharactersSize));
        Assert.True(game.CanClick("Pens"));
    }

    /// <summary>
    /// Looks through the whole journal of the running app, so it tells that the store was opened at
    /// some time, not when.
    /// </summary>
    static bool StoreWasOpened => App.Service<Journal>().Of(Browser.Service).Any(entry => entry.Name == "store");
}
