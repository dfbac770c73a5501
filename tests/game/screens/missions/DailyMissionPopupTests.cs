/*
 * Checks the daily missions: the list with its three tasks, the wheel that gives a seed on the
 * first seven days, and the coins paid from the eighth day on. RewardWalks.Missions opens the
 * popup with mission data shaped by a callback, while one test fulfils the rolled missions by
 * playing. Claims are pressed twice, interrupted or followed by a relaunch, and AssertDayIsPaid
 * then confirms that the day was paid once.
 */
namespace Tarvine.Tests;

public sealed class DailyMissionPopupTests
{
    const string Get = "DailyMissionPopup/Get", GetDouble = "DailyMissionPopup/GetDouble", Start = "DailyMissionPopup/Start";

    static int RewardedDays => Prefs.GetInt(ReferenceBook.DAILY_MISSION_DAYS);

    /// <summary>
    /// The type chooses the wording and the target is looked up to fill in a name. A type of -1 or
    /// a target of 99 fits nothing, so the line stays without text while the rest of the list still
    /// works.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Win with Grooven")]
    [InlineData(1, 2, "Win with Crayon")]
    [InlineData(2, 5, "Win at Galaxy")]
    [InlineData(-1, 0, null)]
    [InlineData(1, 99, null)]
    public void The_list_names_the_missions_and_pays_nothing_until_all_are_done(int type, int target, string? wording)
    {
        using var game = RewardWalks.Missions(day =>
            (day.secondMissionType, day.secondMissionTargetNum, day.isWateringCompleted) = (type, target, true));
        game.Run(1);

        Assert.Equal((wording, "Get 3 stars at level 18"), (game.TextOf("Mission2/Text"), game.TextOf("Mission3/Text")));
        // Only watering is marked as done, so there is a single check mark, and its grandparent is
        // the row of the first mission.
        Assert.Equal("Mission1", Assert.Single(SceneSearch.AllNamed("CheckBox/Check")).Parent!.Parent!.Name);
        Assert.False(game.CanPress(Get) || game.CanPress(Start));
        game.Press("DailyMissionPopup/Close");
        game.RunUntil(() => game.CanClick("MissionBtn"));
    }

    [Fact]
    public void Doing_the_three_missions_that_were_rolled_leads_to_the_wheel()
    {
        using var game = new HomeDriver(coins: 0, prepare: () => HomeDriver.SavePot(gold: false, level: 1, hoursAgo: 7));
        var missions = DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA)!;
        Prefs.SetInt(ReferenceBook.USING_CHARACTER, missions.secondMissionTargetNum);
        // Moves the third mission to level 1, so that one win with the rolled seed fulfils the
        // second and third together. It is saved before the level starts, since the game reads it
        // from there.
        missions.thirdMissionLevelNum = 1;
        DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);

        game.GoIntoLevel();
        game.SolveLevel();
        game.GoHome();
        // Two of three are done at this point; watering the pot is what completes the day.
        Assert.NotEqual("Touch Me!", game.TextOf("MissionBtn"));
        game.Open("PotCorner/Pot");
        game.Press("Garden/Water");
        game.Close("GrowingPopup");

        Assert.Equal("Touch Me!", game.TextOf("MissionBtn"));
        game.Open("DailyMission/MissionBtn");
        Assert.True(game.CanPress(Start));
    }

    /// <summary>
    /// Six rewarded days make this the seventh, the last one with a wheel.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void The_wheel_gives_the_seed_that_it_stopped_on_last(int rewardedDays, bool videos)
    {
        using var game = RewardWalks.Missions(RewardWalks.AllDone, rewardedDays, videos);
        Spin();
        Assert.Equal((videos, false), (game.CanClick("OneMore"), game.CanPress("DailyMissionPopup/Close")));
        if (videos)
        {
            game.Click("OneMore");
            game.CloseAd();
            game.Run(0.5f);
            // The video closed just before must not have used up the second spin, and a double
            // press must not start two videos.
            game.DoublePress("DailyMissionPopup/OneMore");
            game.WatchVideo();
            Spin();
        }

        // The name is read before Take, while the plate still shows it. Single also fails if the
        // name fits no seed or more than one.
        var won = ReferenceBook.characterItems.Single(seed => seed.item_showing_name == game.TextOf("NamePlate/Name"));
        game.DoublePress("DailyMissionPopup/Take");
        game.RunUntil(() => game.CanClick("Level/Play"));

        Assert.False(won.item_isOnSale);
        // Exactly one seed is owned, so the one from the first spin is not kept after a second.
        Assert.Equal([won.item_num], OwnedItems.Under(ReferenceBook.HAVING_CHARACTERS));
        AssertDayIsPaid(game, coins: 0, rewardedDays + 1);

        void Spin()
        {
            // Two quick presses must start one spin, and Take can be clicked only when the wheel
            // has stopped.
            game.DoublePress(Start);
            game.RunUntil(() => game.CanClick("Take"));
        }
    }

    [Theory]
    [InlineData(false, 130)]
    [InlineData(true, 260)]
    public void From_the_eighth_day_the_missions_pay_coins_once(bool videos, int coins)
    {
        using var game = RewardWalks.Missions(RewardWalks.AllDone, rewardedDays: 7, videos);
        game.Run(1);
        Assert.Equal(videos, game.CanPress(GetDouble));
        if (videos)
        {
            game.Press(GetDouble);
            game.CloseAd();
            game.Run(0.5f);
        }

        game.DoublePress(videos ? GetDouble : Get);
        if (videos) game.WatchVideo();
        // All coins are in the balance at once while the shown count is still 0, and Get cannot be
        // pressed again.
        Assert.Equal((coins, 0, false), (ReferenceBook.CoinInt, ReferenceBook.ShownCoins, game.CanPress(Get)));
        game.RunUntil(() => game.CanClick("Level/Play"));

        AssertDayIsPaid(game, coins, rewardedDays: 8);
    }

    /// <summary>
    /// After the claim the player quits, starts a level or opens the list again. In the last two
    /// cases Get must stay out of reach for three seconds, and each case ends with a relaunch to
    /// see what was kept.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("play")]
    [InlineData("reopen")]
    public void A_claim_is_paid_once_whatever_happens_while_its_coin_flies(string meanwhile)
    {
        using var game = RewardWalks.Missions(RewardWalks.AllDone, rewardedDays: 7);
        game.Press(Get);
        if (meanwhile != "quit")
        {
            game.Press("DailyMissionPopup/Close");
            game.Click(meanwhile == "play" ? "Level/Play" : "MissionBtn");
            Assert.False(game.TryRunUntil(() => game.CanPress(Get), seconds: 3));
        }

        game.Relaunch();
        game.ReachMainScreen();
        AssertDayIsPaid(game, coins: 130, rewardedDays: 8);
    }

    /// <summary>
    /// A reward of -500 is shown as 0 and leaves the 100 coins alone. Doubling 1,500,000,000 gives
    /// 3,000,000,000, more than an int can hold, so both the shown amount and the balance stop at
    /// 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(-500, false, "0", 100)]
    [InlineData(1_500_000_000, true, "2147483647", int.MaxValue)]
    public void A_reward_out_of_all_reason_neither_takes_coins_nor_wraps_the_balance(int reward, bool isDouble, string shown, int coins)
    {
        using var game = RewardWalks.Missions(day =>
        {
            RewardWalks.AllDone(day);
            day.reward = reward;
            Prefs.SetInt(ReferenceBook.COIN, 100);
        }, rewardedDays: 7);
        game.Run(1);
        var popup = SceneSearch.First<DailyMissionPopupHandler>()!;
        Assert.Equal(shown, (isDouble ? popup.doubleGetCoinText : popup.getCoinText).Text);

        game.DoublePress(isDouble ? GetDouble : Get);
        if (isDouble) game.WatchVideo();
        game.RunUntil(() => game.CanClick("Level/Play"));
        AssertDayIsPaid(game, coins, rewardedDays: 8);
    }

    static void AssertDayIsPaid(GameDriver game, int coins, int rewardedDays)
    {
        Assert.Equal((coins, rewardedDays, false), (ReferenceBook.CoinInt, RewardedDays, game.CanClick("MissionBtn")));
        // The mission data is loaded again from storage, so the flag must have been saved and not
        // just set in memory.
        Assert.True(DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA)!.isRewardReceived);
    }
}
