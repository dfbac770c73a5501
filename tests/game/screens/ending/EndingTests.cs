/*
 * Checks what follows the end of a level: the coins a win pays, the buttons the end screen offers
 * and where each of them leads. A test builds a ReturningPlayer with some progress, ends a level
 * through Win or GameManager.GameOver, lets game time pass with Run, and compares the saved values
 * with what can be pressed. The seconds given to Run are part of each case, because coins land and
 * buttons change as time goes by. The star count, the loaded level and the retry count are static
 * state shared with the game, so their order relative to Enter matters.
 */
namespace Tarvine.Tests;

public sealed class EndingTests
{
    /// <summary>
    /// This order is also the order of names in what Offered returns, so expected strings such as
    /// "Retry Double Next" have to follow it.
    /// </summary>
    static readonly string[] buttons = ["Retry", "Double", "RandomSeed", "Skip", "Next"];

    /// <summary>
    /// The rows fit totals of 2, 5 and 10 coins for one, two and three stars, with a replay paying
    /// only the difference: from one star to three, 10 - 2 = 8. A result no better than the record
    /// pays nothing, and then even a GOLD seed brings no bonus.
    /// </summary>
    [Theory]
    [InlineData(0, 3, SEED_LEVEL.BASIC, 10, 0)]
    [InlineData(0, 3, SEED_LEVEL.GOLD, 10, 5)]
    [InlineData(0, 1, SEED_LEVEL.BLONZE, 2, 0)]
    [InlineData(1, 3, SEED_LEVEL.BLONZE, 8, 2)]
    [InlineData(2, 3, SEED_LEVEL.SILVER, 5, 1)]
    [InlineData(1, 2, SEED_LEVEL.GOLD, 3, 2)]
    [InlineData(2, 2, SEED_LEVEL.GOLD, 0, 0)]
    [InlineData(3, 1, SEED_LEVEL.GOLD, 0, 0)]
    public void A_win_pays_for_its_new_stars_and_for_a_rare_seed(int before, int stars, SEED_LEVEL rarity, int forStars, int bonus)
    {
        using var game = new ReturningPlayer(solved: 1, coins: 100, prepare: () => ReturningPlayer.SaveStars(before));
        // The preference holds an index into characterItems, so the first seed of the wanted
        // rarity is looked up by position.
        Prefs.SetInt(ReferenceBook.USING_CHARACTER, ReferenceBook.characterItems.FindIndex(seed => seed.seed_level == rarity));
        Win(game, level: 1, stars);
        game.Run(6);

        Assert.Equal((100 + forStars + bonus, $"{100 + forStars + bonus}"), (ReferenceBook.CoinInt, game.TextOf("EndPopup/Coins")));
        var reported = App.Service<Journal>().Of(LocalGameAnalytics.Service).Where(entry => entry.Name == "resource");
        // Only the coins for stars are reported as a resource. With a GOLD seed and three new
        // stars the balance grows by 15, while the reported amounts add up to 10.
        Assert.Equal(forStars, reported.Sum(entry => int.Parse(entry.Values["amount"])));
        // Double depends on coins for new stars, so a win that earned none leaves only Retry and
        // Next.
        Assert.Equal(forStars > 0 ? "Retry Double Next" : "Retry Next", Offered(game));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    [InlineData(2.1f, true)]
    public void A_wins_coins_are_paid_at_once_counted_as_they_land_and_paid_once_whenever_the_player_leaves(float seconds, bool quits)
    {
        using var game = new ReturningPlayer(solved: 0);
        Win(game, level: 1, stars: 3);
        game.Run(seconds);
        Assert.Equal(10, ReferenceBook.CoinInt);
        // The balance has all ten coins from the start, while the shown count trails behind it and
        // is still short of ten after 2.1 seconds.
        Assert.InRange(ReferenceBook.ShownCoins, 0, 9);

        if (quits) game.Relaunch();
        else game.Tap(Key.Back);
        // A second payment made late, on landing or after the relaunch, would have time to show up
        // here as more than 10.
        game.Run(3);
        Assert.Equal(10, ReferenceBook.CoinInt);
    }

    [Fact]
    public void A_landing_coin_keeps_what_was_gained_during_its_flight()
    {
        using var game = new ReturningPlayer(solved: 0);
        Win(game, level: 1, stars: 3);
        game.Run(1.5f);
        // These coins arrive in mid-flight. If the landing wrote back a total remembered from the
        // start, the 500 would be lost and the balance would end at 10.
        ReferenceBook.UpdateCoinRecord(500, isMinus: false);
        game.Run(2);

        Assert.Equal((510, "510"), (ReferenceBook.CoinInt, game.TextOf("EndPopup/Coins")));
    }

    /// <summary>
    /// Closing the video early leaves the plain 10 coins, yet it uses up the offer: Double is gone
    /// in both rows.
    /// </summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 10)]
    public void The_double_reward_pays_for_a_whole_video_and_is_offered_once(bool watched, int coins)
    {
        using var game = new ReturningPlayer(solved: 0);
        Win(game, level: 1, stars: 3);
        game.Press("Win/Double");
        if (watched) game.WatchVideo();
        else game.CloseAd();
        game.Run(4);

        Assert.Equal((coins, "Retry Next"), (ReferenceBook.CoinInt, Offered(game)));
    }

    /// <summary>
    /// Double is missing for two different reasons: the first row earns no stars, the next two have
    /// stars but failing ads. Level 365 is the last one, so none of the listed buttons shows and
    /// Home has to be there.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "", "Retry Next")]
    [InlineData(9, 2, "Ads:Fail=true", "Retry Next")]
    [InlineData(17, 2, "Ads:Fail=true", "Retry Next")]
    [InlineData(365, 3, "", "")]
    public void A_win_with_nothing_to_offer_shows_its_plain_buttons(int level, int stars, string settings, string offered)
    {
        using var game = new ReturningPlayer(level - 1, settings: settings);
        Win(game, level, stars);
        game.Run(2.2f);

        Assert.Equal((offered, true), (Offered(game), game.CanPress("Win/Home")));
    }

    [Fact]
    public void Every_third_win_offers_a_random_seed_which_makes_way_for_next()
    {
        using var game = new ReturningPlayer(solved: 20);
        var offers = new List<string>();
        for (var level = 21; level <= 24; level++)
        {
            Win(game, level, stars: 1);
            // At 4.4 seconds a random seed still holds the place of Next; 1.5 seconds later Next
            // must be there after each of the four wins. The seed comes at levels 21 and 24, three
            // wins apart.
            game.Run(4.4f);
            offers.Add(Offered(game));
            game.Run(1.5f);
            Assert.Contains("Next", Offered(game));
        }

        Assert.Equal(["Retry RandomSeed", "Retry Double Next", "Retry Double Next", "Retry RandomSeed"], offers);
    }

    [Fact]
    public void A_random_seed_s_video_that_is_cut_short_brings_next_at_once()
    {
        using var game = new ReturningPlayer(solved: 20);
        Win(game, level: 21, stars: 1);
        game.Press("Win/RandomSeed");
        game.CloseAd();

        // No Run comes between closing the video and this check, so Next may not wait out the time
        // the offer would otherwise stay.
        Assert.Equal("Retry Next", Offered(game));
    }

    [Fact]
    public void A_random_seed_s_trial_ends_at_the_first_win_after_its_time()
    {
        using var game = new ReturningPlayer(solved: 20);
        Director.Instance.isRandomSeedTime = true;
        // The end time is stored as text and lies five seconds ahead. It passes while the first
        // win is on screen, but the trial holds until a later win looks at it.
        Prefs.SetString(ReferenceBook.RANDOM_SEED_ENDTIME, Time.Now.AddSeconds(5).ToString());
        Win(game, level: 21, stars: 1);
        game.Run(5);
        // Level 21 would offer a random seed to this player, but during a trial it offers Double
        // and Next instead.
        Assert.Equal((true, "Retry Double Next"), (Director.Instance.isRandomSeedTime, Offered(game)));

        Win(game, level: 22, stars: 1);
        game.Run(2);
        Assert.Equal((false, "NONE"), (Director.Instance.isRandomSeedTime, Prefs.GetString(ReferenceBook.RANDOM_SEED_ENDTIME)));
    }

    /// <summary>
    /// The first row has all it takes: level 9 is the newest, and five retries are behind the
    /// player. Four retries, a level already solved, or level 12 each leave only Retry.
    /// </summary>
    [Theory]
    [InlineData(9, 8, 5, "Skip")]
    [InlineData(9, 8, 4, "Retry")]
    [InlineData(9, 9, 5, "Retry")]
    [InlineData(12, 11, 5, "Retry")]
    public void A_loss_offers_a_skip_for_a_while_after_five_retries(int level, int solved, int retries, string offered)
    {
        using var game = new ReturningPlayer(solved);
        game.Enter(level, retries);
        GameManager.Instance!.GameOver();
        game.Run(2);
        Assert.Equal(offered, Offered(game));

        // Six seconds after the loss the skip has given way to Retry, which then adds one to the
        // static retry count.
        game.Run(4);
        Assert.Equal("Retry", Offered(game));
        game.Press("Fail/Retry");
        Assert.Equal(retries + 1, Director.retryTimes);
    }

    [Theory]
    [InlineData(10, PlayScene.Name, 11)]
    [InlineData(365, MainScene.Name, 365)]
    public void A_skipped_level_is_solved_without_stars_and_the_last_one_leads_home(int level, string scene, int levelAfter)
    {
        using var game = new ReturningPlayer(level - 1);
        game.Enter(level, retries: 5);
        // Two stars are collected before the loss, so a skip that wrongly recorded them would show
        // up in the star record below.
        GameManager.starCount = 2;
        GameManager.Instance!.GameOver();
        game.Press("Fail/Skip");
        game.WatchVideo();
        game.Run(3);

        // The last level has no successor: levelLoaded stays at 365 and the main scene opens,
        // while level 10 leads on to 11. Both reset the retry count.
        Assert.Equal((scene, levelAfter, 0), (SceneLoader.Active.Name, GameManager.levelLoaded, Director.retryTimes));
        Assert.Equal((level, 0), (Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL), LevelManager.StarRecordOf(level)));
    }

    [Fact]
    public void Next_waits_for_its_interstitial_and_goes_on_one_level_however_often_it_is_pressed()
    {
        using var game = new ReturningPlayer(solved: 1);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        Win(game, level: 1, stars: 0);
        game.Press("Win/Next");
        // Calls the handler directly, past any button that may already be disabled. Two requests
        // must still lead to level 2, not 3.
        GameplayUIManager.Instance!.NextLevel();
        game.Run(2);
        // After two seconds the level is unchanged, because the ad is still open and only CloseAd
        // lets the game go on.
        Assert.Equal(1, GameManager.levelLoaded);

        game.CloseAd();
        game.RunUntil(() => game.CanDraw, seconds: 1);
        Assert.Equal(2, GameManager.levelLoaded);
    }

    [Theory]
    [InlineData("Next", false)]
    [InlineData("Retry", false)]
    [InlineData("Home", false)]
    [InlineData("Next", true)]
    public void Every_way_out_of_the_sixth_win_leads_to_the_free_pot_unless_one_is_growing(string way, bool hasPot)
    {
        using var game = new ReturningPlayer(solved: 5);
        // With a pot already growing the popup must stay away, and Next really reaches level 7.
        // Without one, the popup comes up first and level 6 stays loaded.
        if (hasPot) DataSaver.saveData(new GrowingData(isGoldPot: false), ReferenceBook.GROWING_DATA_NAME);
        Win(game, level: 6, stars: 0);
        game.Press("Win/" + way);
        game.Run(1.5f);

        Assert.Equal((!hasPot, hasPot ? 7 : 6), (game.CanPress("GrowingPotNaviPopup/OK"), GameManager.levelLoaded));
    }

    static void Win(ReturningPlayer game, int level, int stars)
    {
        game.Enter(level);
        // The stars are set after the level is entered and before Win, so that Win finds this
        // count when it pays and records.
        GameManager.starCount = stars;
        GameManager.Instance!.Win();
    }

    /// <summary>
    /// Counts a button only when it can be pressed, not when it merely exists. The path goes
    /// through EndPopup, which covers both the win and the fail screen.
    /// </summary>
    static string Offered(GameDriver game) => string.Join(' ', buttons.Where(button => game.CanPress("EndPopup/" + button)));
}
