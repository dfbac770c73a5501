/*
 * Plays the growing pot through its popup: planting, six-hour waits, waterings, harvest, and the
 * videos or coins that shorten a wait. Most tests start from AtPot, which stores a half-grown gold
 * pot before the game starts and opens the popup, then press buttons and compare Offers, the list
 * of actions on show, with what is expected. Coins, the stored pot and owned seeds are read from
 * shared static state, so they also tell what survived a restart made with ComeBack. A few tests
 * call PotRules or GrowingData directly, without any screen.
 */
namespace Tarvine.Tests;

public sealed class PotTests
{
    const string Water = "Garden/Water";

    /// <summary>
    /// Looked up afresh on every read, so it can be asked before and after a restart. Seeds on sale
    /// are left out because the shop can hand those out too, and only a harvest should count here.
    /// </summary>
    static List<Item> PotSeedsOwned =>
        ReferenceBook.characterItems.FindAll(seed => !seed.item_isOnSale && Shelf.Characters.Owns(seed.item_num));

    /// <summary>
    /// Null when no reminder about the tree is pending. Two of them would make SingleOrDefault
    /// throw, so reading this also proves that a new wait does not pile up reminders.
    /// </summary>
    static DateTime? Reminder =>
        App.Service<LocalNotifier>().Pending.SingleOrDefault(reminder => reminder.Message.Contains("tree"))?.Date;

    /// <summary>
    /// The gold pot needs seven waterings and shows Tree0 to Tree6 on the way; the plain one starts
    /// at Tree3 and needs five. Both end at Tree7 with the ribbon.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 0)]
    [InlineData(false, 5, 3)]
    public void A_pot_grows_from_planting_to_harvest_across_restarts(bool gold, int waterings, int firstTree)
    {
        using var game = new HomeDriver(coins: 250, videos: !gold);
        game.Open("Pot");
        if (gold) game.DoublePress("PlantForCoins");
        else
        {
            game.Press("PlantForVideo");
            game.WatchVideo();
        }

        // A round checks the wait first and then ends it. Three seconds are run so that the tree
        // of the new stage is on show before it is looked up.
        for (var level = 0; level < waterings; level++)
        {
            game.Run(3);
            Assert.True(game.IsShown($"Tree{firstTree + level}/{(gold ? "GoldPot" : "PlainPot")}"));
            Assert.Equal(gold ? "GoldPot" : "Pot", SceneSearch.First<TarvinePotController>()!.pot.Sprite?.Name);
            Assert.Equal([gold ? "SkipWait" : "ShortenWait"], Offers(game));
            Assert.Equal(Time.Now.AddHours(6), Reminder!.Value, TimeSpan.FromMinutes(1));

            // Every other wait runs out while the player watches.
            if (level % 2 == 1) game.Clock.Advance(TimeSpan.FromHours(6));
            else
            {
                // Coming back restarts the game, so the popup has to be opened again and the stage
                // must come from the saved pot.
                game.ComeBack(hours: 6);
                game.Open("Pot");
            }
            // The second press must do nothing: if it watered again, the next round would look for
            // a tree one stage too low.
            game.DoublePress(Water);
        }

        game.Run(3);
        Assert.True(game.IsShown("Tree7/GrownUpRibbon"));
        game.DoublePress("Harvest");
        var seed = Assert.Single(PotSeedsOwned);
        Assert.Equal((gold, seed.item_showing_name), (seed.item_isGoldPot, game.Read("Result/Ribbon")));
        Assert.Single(App.Service<Journal>().Entries, entry => entry.Name == "SeedPotComplete");

        // The emptied pot offers planting again. Gold has cost 100 of the 250 coins, the video
        // nothing, and the finished pot leaves no reminder behind.
        game.RunUntil(() => game.CanPress("PlantForCoins"));
        Assert.Equal((gold ? 150 : 250, 1, false), (ReferenceBook.CoinInt, Prefs.GetInt(ReferenceBook.GROWING_TIMES), game.Pot.isGrowing));
        Assert.Null(Reminder);
    }

    [Fact]
    public void Two_videos_take_four_hours_off_a_wait_and_one_broken_off_takes_none()
    {
        // Half an hour of six is gone, so 5:30 is left and the display reads 05:29 once seconds
        // pass. The closed video changes nothing; two watched ones take two hours each and leave
        // 01:29.
        using var game = AtPot(coins: 0, level: 0, hoursAgo: 0.5, videos: true);
        game.Press("ShortenWait");
        game.CloseAd();
        Assert.StartsWith("05:29:", game.Read("ShortenWait/Time"));

        for (var video = 0; video < 2; video++)
        {
            game.Press("ShortenWait");
            game.WatchVideo();

            // The next video is still loading, so the coins stand in until the tab is shown again.
            Assert.Equal(["SkipWait"], Offers(game));
            game.Press("PotTab");
        }
        // Showing the tab again brought the video button back after the first video but not after
        // the second, so two is the limit for one wait.
        game.Run(1.1f);
        Assert.Equal(["SkipWait"], Offers(game));
        Assert.StartsWith("01:29:", game.Read("SkipWait/Time"));

        game.Press("SkipWait");
        // With no coins the press leads straight to the shortage panel, and the question is not
        // asked at all.
        Assert.True(NotEnoughCoinPopupHandler.Instance.panel.IsActive);
        Assert.False(game.IsShown("AreYouSurePanel"));
    }

    [Fact]
    public void Without_a_video_the_coins_take_the_place_of_the_video_button_and_keep_it_when_one_loads()
    {
        using var game = AtPot(coins: 0, level: 0, hoursAgo: 0.5, videos: false);
        Assert.Equal(["SkipWait"], Offers(game));

        // The video now loads while the tab is open. The button must not change under the player's
        // finger, so the offer switches only when the tab is pressed again.
        App.Service<HouseAds>().Failing = false;
        game.RunUntil(() => ScreenAds.VideoIsReady, seconds: 40);
        game.Run(2);
        Assert.Equal(["SkipWait"], Offers(game));

        game.Press("PotTab");
        Assert.Equal(["ShortenWait"], Offers(game));
    }

    [Fact]
    public void A_wait_that_was_paid_for_is_charged_once_and_stays_paid()
    {
        // Two hours are left, which cost 40 coins: 200 become 160. A double press on Yes must not
        // make it 120, and the restart must find the wait still paid.
        using var game = AtPot(coins: 200, level: 1, hoursAgo: 4);
        game.Press("SkipWait");
        game.Press("AreYouSurePanel/No");
        Assert.Equal(200, ReferenceBook.CoinInt);

        game.Press("SkipWait");
        game.DoublePress("AreYouSurePanel/Yes");
        game.ComeBack();
        game.Open("Pot");
        Assert.Equal(160, ReferenceBook.CoinInt);
        Assert.Equal(["Water"], Offers(game));
    }

    /// <summary>
    /// Planting costs 100 coins and skipping the last two hours costs 40, hence 150 and 210 out of
    /// 250.
    /// </summary>
    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 210)]
    public void While_the_pot_cannot_be_saved_it_is_not_paid_for(bool planting, int coinsAfter)
    {
        using var game = planting ? new HomeDriver(coins: 250) : AtPot(coins: 250, level: 1, hoursAgo: 4);
        if (planting) game.Open("Pot");
        // Writing to /dev/full fails as on a full disk, so a save that goes through this temporary
        // file cannot finish. The test needs a system that has this device.
        var full = DataFolder.PathOf(DamageSoak.RecordFiles[0] + ".tmp");
        File.CreateSymbolicLink(full, "/dev/full");

        Buy();
        Assert.Equal(250, ReferenceBook.CoinInt);
        Assert.Equal(planting ? [] : ["SkipWait"], Offers(game));
        // The restart drops what was only in memory, so this shows that neither the payment nor
        // the pot reached the disk.
        game.ComeBack();
        Assert.Equal((250, false), (ReferenceBook.CoinInt, planting ? game.Pot.isGrowing : game.Pot.havingWater == 1));

        // This removes only the link, after which the same purchase must go through.
        File.Delete(full);
        game.Open("Pot");
        Buy();
        Assert.Equal((coinsAfter, true), (ReferenceBook.CoinInt, planting ? game.Pot.isGrowing : game.Pot.havingWater == 1));

        void Buy()
        {
            if (planting) game.Press("PlantForCoins");
            else
            {
                game.Press("SkipWait");
                game.Press("AreYouSurePanel/Yes");
            }
            game.Run(2);
        }
    }

    [Fact]
    public void A_wait_that_runs_out_under_the_question_costs_nothing()
    {
        // Two hours are left when the question opens and they run out while it stands there, so
        // Yes has nothing to sell and the pot can be watered.
        using var game = AtPot(coins: 200, level: 1, hoursAgo: 4);
        game.Press("SkipWait");
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Press("AreYouSurePanel/Yes");
        game.Press(Water);
        Assert.Equal(200, ReferenceBook.CoinInt);
    }

    /// <summary>
    /// "same tab" presses PotTab at once, with no step away in between; "quit" restarts the game.
    /// The press comes right after Water or Harvest, before any time is run.
    /// </summary>
    [Theory]
    [InlineData("same tab")]
    [InlineData("other tab")]
    [InlineData("close")]
    [InlineData("quit")]
    public void Leaving_in_the_middle_neither_loses_nor_doubles_a_watering_or_a_harvest(string way)
    {
        using var game = AtPot(coins: 0, level: 5, hoursAgo: 7);
        // A blank mission record is stored first, so that the later check can only pass if this
        // watering marked it.
        DataSaver.saveData(new DailyMissionData(), ReferenceBook.DAILY_MISSION_DATA);
        game.Press(Water);
        LeaveAndReturn();
        Assert.Equal(6, game.Pot.growingLevel);
        Assert.Equal(["SkipWait"], Offers(game));
        Assert.True(DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA)!.isWateringCompleted);

        game.Clock.Advance(TimeSpan.FromHours(6));
        game.Press(Water);
        game.Press("Harvest");
        LeaveAndReturn();
        Assert.Single(PotSeedsOwned);
        Assert.True(game.CanPress("PlantForCoins"));
        Assert.False(game.IsShown("Garden/Result"));

        void LeaveAndReturn()
        {
            if (way == "other tab") game.Press("CollectionTab");
            if (way == "close") game.Close("GrowingPopup");
            if (way == "quit") game.ComeBack();
            game.Press(way.EndsWith("tab") ? "PotTab" : "Pot");
            game.Run(5);
        }
    }

    [Fact]
    public void The_free_pot_ripens_with_one_watering_whichever_tabs_are_pressed_and_the_first_daily_reward_follows()
    {
        using var game = HomeDriver.AtFreePotPrompt();
        game.DoublePress("GrowingPotNaviPopup/OK");
        game.ReachMainScreen();
        var coins = ReferenceBook.CoinInt;
        game.Open("PotCorner/Pot");

        // One watering must be enough: the second round expects Harvest with no clock advance in
        // between.
        foreach (var chore in (string[])["Water", "Harvest"])
        {
            game.Press("CollectionTab");
            game.Press("PotTab");
            Assert.Equal([chore], Offers(game));
            Assert.True(game.IsShown(chore + "/Finger"));
            game.Press("Garden/" + chore);
        }

        Assert.True(Assert.Single(PotSeedsOwned).item_isGoldPot);
        Assert.True(ArrayPrefs.GetBool(ReferenceBook.DID_SEE_POT_POPUP));
        Assert.Equal(coins, ReferenceBook.CoinInt);
        game.Close("GrowingPopup");
        Assert.True(LevelSelectionUIManager.Instance!.dailyRewardPanel.ActiveSelf);
    }

    /// <summary>
    /// Two hours cost 40 and just under six cost 120, which is 20 an hour. A full six cost 122 and
    /// half a minute still costs 1, so a plain rate does not meet all rows.
    /// </summary>
    [Theory]
    [InlineData("6:00:00", 122)]
    [InlineData("5:59:59", 120)]
    [InlineData("2:00:00", 40)]
    [InlineData("0:00:30", 1)]
    public void The_price_of_skipping_falls_with_the_time_left(string left, int price) =>
        Assert.Equal(price, PotRules.SkipPrice(TimeSpan.Parse(left)));

    /// <summary>
    /// "NONE" must count as ready long ago. Six hours added to the last second of year 9999 pass
    /// the end of DateTime, which throws unless it is caught or capped.
    /// </summary>
    [Theory]
    [InlineData("NONE", true)]
    [InlineData("12/31/9999 23:59:59", false)]
    public void A_start_time_out_of_all_reason_does_not_break_the_pot(string start, bool ready) =>
        Assert.Equal(ready, new GrowingData { growingStartTime = start }.ReadyTime(6) < new DateTime(2026, 1, 1));

    [Fact]
    public void A_pot_with_damaged_counts_can_be_watered_and_grows_from_its_first_stage()
    {
        // The damaged record is stored before the game starts. A level of -5 has to be taken as 0,
        // so one watering gives 1, and the impossible video count must end as 0.
        using var game = new HomeDriver(coins: 0, prepare: () => DataSaver.saveData(
            new GrowingData(isGoldPot: true) { growingLevel = -5, adWatchingTimes = int.MinValue, havingWater = 1 }, ReferenceBook.GROWING_DATA_NAME));
        game.Open("Pot");
        game.Press("Garden/Water");
        game.Run(GrowingPopupHandler.WateringTime + 1);

        Assert.Equal((1, 0), (game.Pot.growingLevel, game.Pot.adWatchingTimes));
    }

    /// <summary>
    /// There are 13 plain seeds. With 7 owned only the other 6 may be drawn; from 8 on all 13 can
    /// come, owned ones included.
    /// </summary>
    [Theory]
    [InlineData(7, 6)]
    [InlineData(8, 13)]
    public void A_harvest_is_sure_to_be_new_only_until_eight_of_its_kind_are_owned(int owned, int possibleSeeds)
    {
        using var app = new HeadlessApp(ReferenceBook.Init);
        var plain = ReferenceBook.characterItems.FindAll(seed => seed is { item_isOnSale: false, item_isGoldPot: false });
        foreach (var seed in plain.Take(owned)) ReferenceBook.UpdateHavingSeedRecord(seed.item_num);

        // 300 draws for at most 13 seeds make it very unlikely that a possible one is missed by
        // chance.
        var drawn = Enumerable.Range(0, 300).Select(_ => PotRules.DrawSeed(isGoldPot: false)).ToHashSet();
        Assert.Equal(plain.TakeLast(possibleSeeds).ToHashSet(), drawn);
    }

    static HomeDriver AtPot(int coins, int level, double hoursAgo, bool videos = false)
    {
        var game = new HomeDriver(coins, videos, () => HomeDriver.SavePot(gold: true, level, hoursAgo));
        game.Open("Pot");
        return game;
    }

    /// <summary>
    /// The names come back in this fixed order whatever the layout, so tests can compare whole
    /// arrays and notice an extra button too.
    /// </summary>
    static string[] Offers(HomeDriver game) =>
        [.. ((string[])["ShortenWait", "SkipWait", "Water", "Harvest"]).Where(name => game.IsShown("Garden/" + name))];
}
