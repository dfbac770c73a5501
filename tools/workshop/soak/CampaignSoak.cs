namespace Tarvine.Workshop;

/// <summary>
/// One player from an empty data folder through the levels, by pointer alone, with nights and restarts on the way. The coins are
/// counted here too, from what the screens promise, and must be the game's balance after every level.
/// </summary>
public sealed class CampaignSoak(GameDriver game, Random dice, SoakReport report)
{
    const int StarsPerLevel = 3, CoinsPerLevel = 10, MostAttempts = 3;

    static readonly int[] dailyCoins = [100, 200, 0, 300, 0, 500, 0];
    static readonly Dictionary<SEED_LEVEL, int> seedBonus = new() { [SEED_LEVEL.BLONZE] = 2, [SEED_LEVEL.SILVER] = 3, [SEED_LEVEL.GOLD] = 5 };

    int earned;

    /// <param name="levelsPerSitting">How many levels are played between two restarts, on average.</param>
    public static SoakReport Run(SoakPlan plan, int levels, int levelsPerSitting = 15) => plan.Run(rounds: 1, (seed, report) =>
    {
        using var game = new GameDriver(seed: seed);
        new CampaignSoak(game, new Random(seed), report).Play(levels, levelsPerSitting);
    });

    /// <summary>The calendar is answered on the way; how far it has come says what it has paid.</summary>
    static int CoinsOfCalendar => Prefs.HasKey(ReferenceBook.LAST_DAILY_REWARD_NUM)
        ? dailyCoins.Take(Prefs.GetInt(ReferenceBook.LAST_DAILY_REWARD_NUM) + 1).Sum()
        : 0;

    void Play(int levels, int levelsPerSitting)
    {
        for (var level = 1; level <= levels; level++)
        {
            SoakFault.Explain(() => $"At level {level}", () =>
            {
                Enter(level);
                Win();
                Collect();
                if (level == levels || dice.OneIn(levelsPerSitting)) Restart();
                else game.Press("Win/Next");
                Audit(level);
            });
            report.Count("levels won");
        }

        game.GoToMainScreen();
        Audit(levels);
        var shown = LevelSelectionUIManager.Instance!.starCountText.Text;
        SoakFault.Unless(shown.StartsWith($"{StarsPerLevel * levels}/"), $"The main screen shows {shown} stars.");
        report.Count("stars", new Belongings().Stars);
        report.Count("coins", ReferenceBook.CoinInt);
        report.Count("coins from the calendar", CoinsOfCalendar);
    }

    /// <summary>From the launch or the last win, by way of the main screen where the game leads there.</summary>
    void Enter(int level)
    {
        game.AnswerPopupsUntil(() =>
        {
            if (SceneLoader.Active.Name == MainScene.Name)
            {
                game.FindWayHome();
                game.Click("Level/Play");
            }
            if (game.CanPress("FreeTryPopup/Yes") && dice.OneIn(2))
            {
                game.Press("FreeTryPopup/Yes");
                game.Step(2);
                report.Count("free trials taken");
            }
            return game.CanDraw;
        });
        SoakFault.Unless(GameManager.levelLoaded == level, $"Level {GameManager.levelLoaded} came up.");
    }

    void Win()
    {
        var solution = Solution.Of(GameManager.levelLoaded);
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            if (solution.Timed || attempt > 1) StartAfresh();
            game.DrawStroke(solution.Stroke);
            game.TryRunUntil(() => GameManager.Instance!.GameState != GameState.Playing, seconds: 20);
            if (GameManager.Instance!.win) return;
            report.Remark($"Level {GameManager.levelLoaded} was not won at attempt {attempt}.");
        }
        throw new SoakFault("Its solution does not win it.");
    }

    /// <summary>Retries, and returns in the new attempt's first frame, from which a timed solution counts.</summary>
    void StartAfresh()
    {
        var old = GameManager.Instance;
        game.AnswerPopupsUntil(() => game.PressAny("Fail/Retry", "RetryImg"));
        game.RunUntil(() => game.ShowingAd() != null || GameManager.Instance != old);
        game.CloseAdIfShowing();
        game.RunUntil(() => GameManager.Instance != old && game.CanDraw);
    }

    /// <summary>Takes what the win offers, and waits until all of it has been paid.</summary>
    void Collect()
    {
        Earn("stars", CoinsPerLevel);
        Earn("rare seeds", seedBonus.GetValueOrDefault(GameManager.seedInfo!.seed_level));
        if (GameplayUIManager.EarnsLevelReward)
        {
            game.Press("LevelRewardPopup/Box1");
            Earn("gift boxes", int.Parse(SceneSearch.First<LevelRewardPopupHandler>()!.giftCoinLabel[0].Text));
            game.Press("LevelRewardPopup/Get");
        }

        game.RunUntil(() => game.CanPress("EndPopup/Home"));
        if (dice.OneIn(4) && game.TryRunUntil(() => game.CanPress("Win/Double"), seconds: 1))
        {
            game.Press("Win/Double");
            game.WatchVideo();
            Earn("videos", CoinsPerLevel);
        }
        game.RunUntil(() => SceneSearch.First<CoinFlight>() is null);
    }

    void Earn(string source, int coins)
    {
        earned += coins;
        report.Count($"coins from {source}", coins);
    }

    void Restart()
    {
        game.Relaunch(TimeSpan.FromHours(dice.OneOf(0, 3, 24)));
        report.Count("restarts");
    }

    void Audit(int solved)
    {
        var has = new Belongings();
        SoakFault.Unless(has.Solved == solved, $"{has.Solved} levels count as solved.");
        SoakFault.Unless(has.Stars == StarsPerLevel * solved, $"There are {has.Stars} stars.");
        SoakFault.Unless(has.Coins == earned + CoinsOfCalendar, $"There are {has.Coins} coins, not {earned + CoinsOfCalendar}.");
    }
}
