/*
 * Describes payments as data for KillSoak, which picks one by its seed modulo the length of the
 * list. Prepare adds to the save of KillSoak's player, Approach leads a TwinnedGame up to the
 * payment, and Pay makes the gestures. KillPayment.Judge then compares Goods and balance from
 * before and after: a payment is whole only if all its goods changed and Price accepts the
 * difference. So Goods may list only values that the payment itself changes.
 */
namespace Tarvine.Workshop;

/// <summary>Every way of paying and being paid that <see cref="KillSoak"/> kills the program around.</summary>
public static class KillPayments
{
    /// <summary>
    /// TiltLevel comes right after the 40 levels that KillSoak saves as solved, and its 3000 coins
    /// cover the 2000 of the seed card. MissionCoins is both saved as the reward and expected as
    /// the change.
    /// </summary>
    const int GiftLevel = 8, TiltLevel = 41, MissionCoins = 130, DunkaroPrice = 2000, RainbowPrice = 300;

    /// <summary>Long enough for a panel, and whatever slides in after it, to come to rest.</summary>
    const float SettlingTime = 1.3f;

    /// <summary>
    /// The order decides which seed meets which payment, so an entry put in or moved changes what a
    /// known seed repeats. Price sees the whole change: the gift box comes on top of the win's 10
    /// coins, so 20, 30 or 40 pass, while 10 alone gives 10 - 10 = 0 and counts as paid in part.
    /// Where Price wants 0, as for a harvest, the goods alone tell whether it was made.
    /// </summary>
    public static IReadOnlyList<KillPayment> All { get; } =
    [
        new("a first win", () => FirstWinAt(1), Level: 1, InLevel, Win, Progress, change => change == 10, IsPunctual: false),
        new("the gift box of a first win", () => FirstWinAt(GiftLevel), GiftLevel, InLevel, Win, Progress,
            change => change - 10 is 10 or 20 or 30, IsPunctual: false),
        new("the reward doubled after a video", () => FirstWinAt(1), Level: 1, WinThenWait, game =>
        {
            game.Press("Win/Double");
            game.WatchVideo();
        }, NothingKept, change => change == 10),
        new("a tilt", Nothing, Level: TiltLevel, InLevel, game => game.Press("TiltBtn"), NothingKept, change => change == -ReferenceBook.TILT_PRICE),
        new("free coins for a video", Nothing, Level: null, AtHome, game =>
        {
            game.Press("FreeCoinBtn");
            game.WatchVideo();
        }, NothingKept, change => change is 10 or 15 or 20),
        new("a seed card", Nothing, Level: null, game => Open(game, "Pot", "CollectionTab", "Collection/Before"), game => game.Press("Card0/Buy"),
            Owned, change => change == -DunkaroPrice),
        new("a pen", Nothing, Level: null, game => Open(game, "Pens", "ItemPanel/Before"), game => game.Press("ItemPanel/Buy"), Owned,
            change => change == -RainbowPrice),
        new("a gold pot", Nothing, Level: null, game => Open(game, "Pot"), game => game.Press("PlantForCoins"),
            has => [has.Pot?.isGrowing ?? false], change => change == -PotRules.GoldPotPrice),
        new("a shorter wait", SaveWaitingPot, Level: null, game => Open(game, "Pot"), game =>
        {
            // The question must have come to rest before Yes is pressed. The price is accepted as
            // a range, from 1 to 120 coins.
            game.Press("Garden/SkipWait");
            game.Run(SettlingTime);
            game.Press("AreYouSurePanel/Yes");
        }, has => [has.Pot?.havingWater], change => change is < 0 and >= -120),
        new("a harvest", () => HomeDriver.SavePot(gold: true, level: 7, hoursAgo: 0), Level: null, game => Open(game, "Pot"),
            game => game.Press("Garden/Harvest"), has => [has.ItemsOwned, has.Pot?.isGrowing], change => change == 0),
        new("the missions' coins", () => SaveMissions(rewardedDays: 7), Level: null, game => Open(game, "MissionBtn"),
            game => game.Press("DailyMissionPopup/Get"), MissionTaken, change => change == MissionCoins),
        new("the missions' seed", () => SaveMissions(rewardedDays: 0), Level: null, game => Open(game, "MissionBtn"), TakeTheWheelsSeed,
            has => [has.ItemsOwned, .. MissionTaken(has)], change => change == 0, IsPunctual: false),
        new("a daily reward", () => Prefs.DeleteKey(ReferenceBook.LAST_DAILY_REWARD_TIME), Level: null, AtHome,
            game => game.Press("DailyRewardPopup/Get"), has => [has.LastDailyReward], change => change == 100),
    ];

    static void Nothing() { }

    /// <summary>Only the levels before it are solved, each with all its stars.</summary>
    static void FirstWinAt(int level)
    {
        // Replaces the 40 solved levels of KillSoak's player, among which this one would be no
        // first win. For level 8 it saves 7 as the highest solved and seven times three stars; for
        // level 1, 0 and no stars.
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, level - 1);
        ReturningPlayer.SaveStars([.. Enumerable.Repeat(3, level - 1)]);
    }

    /// <summary>
    /// With no goods, Judge goes by the balance alone: no change means not made, and any other
    /// change is whole or in part as Price says.
    /// </summary>
    static object?[] NothingKept(Belongings has) => [];

    /// <summary>
    /// A win must move both; stars saved without the solved level count as a payment in part.
    /// </summary>
    static object?[] Progress(Belongings has) => [has.Stars, has.Solved];

    static object?[] Owned(Belongings has) => [has.ItemsOwned];

    static object?[] MissionTaken(Belongings has) => [has.Missions?.isRewardReceived, has.RewardedDays];

    /// <summary>A pot an hour away from its watering, whose videos are spent, so that only coins can cut the wait short.</summary>
    static void SaveWaitingPot() => DataSaver.saveData(
        new GrowingData(isGoldPot: true) { growingLevel = 1, adWatchingTimes = 2, growingStartTime = Time.Now.AddHours(-1).ToString() },
        ReferenceBook.GROWING_DATA_NAME);

    /// <summary>
    /// The entries pass 7 days where the popup is to pay coins, and 0 where it is to offer the
    /// wheel.
    /// </summary>
    static void SaveMissions(int rewardedDays)
    {
        var missions = new DailyMissionData { secondMissionTargetNum = (int)SEEDS.SUNGLASS, thirdMissionLevelNum = 18, reward = MissionCoins };
        // Works on the object in memory, so it has to come before the save.
        RewardWalks.AllDone(missions);
        DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);
        Prefs.SetInt(ReferenceBook.DAILY_MISSION_DAYS, rewardedDays);
    }

    static void InLevel(TwinnedGame game) => game.RunUntil(() => game.Twin.CanDraw);

    static void AtHome(TwinnedGame game)
    {
        game.Twin.ReachMainScreen();
        game.Run(SettlingTime);
    }

    /// <summary>
    /// Waits after each press, since the next button may be on the panel that the last one opened,
    /// and so that the payment starts from a screen at rest.
    /// </summary>
    static void Open(TwinnedGame game, params string[] buttons)
    {
        AtHome(game);
        foreach (var button in buttons)
        {
            game.Press(button);
            game.Run(SettlingTime);
        }
    }

    static void Win(TwinnedGame game)
    {
        // GameManager is read statically from whichever app is current, so the twin must be made
        // current before its level is looked up.
        game.Twin.App.MakeCurrent();
        game.Draw(Solution.Of(GameManager.levelLoaded).Stroke);
    }

    /// <summary>
    /// The win belongs to the approach, so its 10 coins are already in the balance that KillSoak
    /// takes as the one before, and a further 10 can only be the video's.
    /// </summary>
    static void WinThenWait(TwinnedGame game)
    {
        InLevel(game);
        Win(game);
        game.RunUntil(() => game.Twin.CanPress("Win/Double"));
        game.Run(SettlingTime);
    }

    // The wheel stops when its own dice say, so the program's may stop a little after its twin's.
    static void TakeTheWheelsSeed(TwinnedGame game)
    {
        game.Press("DailyMissionPopup/Start");
        game.RunUntil(() => game.Twin.CanPress("DailyMissionPopup/Take"));
        // Only the twin's wheel was waited for; this gives the program's time to stop too, before
        // Take is pressed in both.
        game.Run(2);
        game.Press("DailyMissionPopup/Take");
    }
}
