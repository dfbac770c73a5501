/*
 * Compares the saved preferences before and after a payment. Each entry of payments holds three
 * functions: one brings a game to the point of paying, one pays, and one checks the two snapshots.
 * The single test looks an entry up by name and runs them in that order. The helpers at the end
 * build the starting points, with 3000 coins in hand wherever something is bought.
 */
namespace Tarvine.Tests;

/// <summary>
/// Each way that coins change hands, made in the real game and read from the disk at once, before the preferences are due for
/// their timed save: what is paid and what it pays for are there together.
/// </summary>
public sealed class PaymentOnDiskTests
{
    /// <summary>What the first card on the collection's last page costs.</summary>
    const int Coins = 3000, DunkaroPrice = 2000;

    /// <summary>
    /// Checks compare differences, so they hold whatever the start left behind. A first win with a
    /// gold seed brings 10 + 5 coins; a reward level brings 10 and a gift of 10, 20 or 30. A pot
    /// that was never saved counts as not growing.
    /// </summary>
    static readonly Dictionary<string, (Func<GameDriver> Start, Action<GameDriver> Pay, Action<Belongings, Belongings> Check)> payments = new()
    {
        ["a first win"] = (() => InLevel(goldSeed: true), game => Win(game), (before, after) =>
            Assert.Equal((3, 1, 10 + 5), (after.Stars - before.Stars, after.Solved - before.Solved, after.Coins - before.Coins))),
        ["the gift box of a reward level"] = (() => InLevel(level: 8), game => Win(game), (before, after) =>
            Assert.Equal((3, true), (after.Stars - before.Stars, after.Coins - before.Coins - 10 is 10 or 20 or 30))),
        ["the reward doubled after a video"] = (() => Won(), game =>
        {
            // The win's own 10 coins are already in the first snapshot, so the difference is the
            // doubling by itself.
            game.Press("Win/Double");
            game.WatchVideo();
        }, (before, after) => Assert.Equal(10, after.Coins - before.Coins)),
        ["a tilt"] = (() => InLevel(), game => game.Click("TiltBtn"), (before, after) => Assert.Equal(-10, after.Coins - before.Coins)),
        ["free coins for a video"] = (() => new HomeDriver(), game =>
        {
            game.Click("FreeCoinBtn");
            game.WatchVideo();
        }, (before, after) => Assert.Contains(after.Coins - before.Coins, (int[])[10, 15, 20])),
        ["a seed card"] = (() => AtCollection(), game => game.Press("Card0/Buy"), (before, after) =>
            Assert.Equal((-DunkaroPrice, 1), (after.Coins - before.Coins, after.ItemsOwned - before.ItemsOwned))),
        ["a gold pot"] = (() => AtPot(), game => game.Press("PlantForCoins"), (before, after) =>
            Assert.Equal((-100, false, true), (after.Coins - before.Coins, before.Pot?.isGrowing ?? false, after.Pot!.isGrowing))),
        ["a shorter wait"] = (() => AtPot(level: 1, hoursAgo: 1), game =>
        {
            // The price must lie between 1 and 120 coins, and the water it buys must be in the
            // same snapshot.
            game.Press("Garden/SkipWait");
            game.Press("AreYouSurePanel/Yes");
        }, (before, after) =>
            Assert.Equal((0, 1, true), (before.Pot!.havingWater, after.Pot!.havingWater, before.Coins - after.Coins is >= 1 and <= 120))),
        ["a harvest"] = (() => AtPot(level: 7, hoursAgo: 0), game => game.Press("Garden/Harvest"), (before, after) =>
            Assert.Equal((1, true, false), (after.ItemsOwned - before.ItemsOwned, before.Pot!.isGrowing, after.Pot!.isGrowing))),
        ["the missions' coins"] = (() => RewardWalks.Missions(RewardWalks.AllDone, rewardedDays: 7), game =>
            game.Press("DailyMissionPopup/Get"), (before, after) => Assert.Equal(
            (130, 1, false, true),
            (after.Coins - before.Coins, after.RewardedDays - before.RewardedDays, before.Missions!.isRewardReceived, after.Missions!.isRewardReceived))),
        ["the missions' seed"] = (() => RewardWalks.Missions(RewardWalks.AllDone), game =>
        {
            // The run goes on until the mission button is gone, so this snapshot is taken some
            // frames after Take.
            game.Press("DailyMissionPopup/Start");
            game.Press("DailyMissionPopup/Take");
            game.RunUntil(() => !game.IsShown("MissionBtn"));
        }, (before, after) => Assert.Equal(
            (1, 1, true), (after.ItemsOwned - before.ItemsOwned, after.RewardedDays - before.RewardedDays, after.Missions!.isRewardReceived))),
        ["a daily reward"] = (() => new HomeDriver(solved: 6), game => game.Press("DailyRewardPopup/Get"), (before, after) =>
            Assert.Equal((100, true), (after.Coins - before.Coins, after.LastDailyReward != before.LastDailyReward))),
    };

    /// <summary>
    /// The cases are passed by name, which gives each a readable title in the test results. A new
    /// entry in the dictionary becomes a case without further work.
    /// </summary>
    public static TheoryData<string> Payments => [.. payments.Keys];

    [Theory]
    [MemberData(nameof(Payments))]
    public void A_payment_reaches_the_disk_at_once_in_one_write_with_what_it_pays_for(string payment)
    {
        var (start, pay, check) = payments[payment];
        using var game = start();
        // Writes out what the start left unsaved. Otherwise those changes could reach the disk
        // with the payment and be counted as part of it.
        Prefs.Save();
        var before = game.OnDisk();

        pay(game);
        // Nothing is saved or stepped between paying and reading. A Save here would hide a payment
        // that had not been written.
        check(before, game.OnDisk());
    }

    static ReturningPlayer InLevel(int level = 1, bool goldSeed = false)
    {
        // The levels before this one are solved and this one is not, so winning it counts as a
        // first win.
        var game = new ReturningPlayer(solved: level - 1, coins: Coins);
        if (goldSeed) Prefs.SetInt(ReferenceBook.USING_CHARACTER, ReferenceBook.characterItems.FindIndex(seed => seed.seed_level == SEED_LEVEL.GOLD));
        game.Enter(level);
        game.RunUntil(() => GameManager.Instance is { GameState: GameState.Playing });
        return game;
    }

    static void Win(GameDriver game)
    {
        // The level is won without drawing a line, so the stars must be set by hand before Win
        // records them.
        GameManager.starCount = 3;
        GameManager.Instance!.Win();
    }

    static ReturningPlayer Won()
    {
        var game = InLevel();
        Win(game);
        game.RunUntil(() => game.CanPress("Win/Double"));
        return game;
    }

    static HomeDriver AtCollection()
    {
        var game = new HomeDriver(coins: Coins);
        game.Open("Pot");
        game.Press("CollectionTab");
        // One step back from where the tab opens leads to the last page, whose first card costs
        // DunkaroPrice.
        game.Press("Collection/Before");
        return game;
    }

    static HomeDriver AtPot(int level = 0, double hoursAgo = 0)
    {
        // Level 0 saves no pot, which leaves the place free for planting. Any other level is saved
        // as a gold pot last seen to the given number of hours ago.
        var game = new HomeDriver(Coins, videos: false, level > 0 ? () => HomeDriver.SavePot(gold: true, level, hoursAgo) : null);
        game.Open("Pot");
        return game;
    }
}
