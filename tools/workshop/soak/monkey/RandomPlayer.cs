/*
 * Prepares games in states where a small step sets something off. Of sixteen equally likely cases
 * in Launch, seven walk straight to a particular screen, one starts with no save, and eight start
 * from what Save writes. Save stores progress, coins, equipment and daily records through the
 * current app, so one must be running when it is called. DamageSoak uses it as well, as the base
 * of the saves it spoils.
 */
namespace Tarvine.Workshop;

/// <summary>Makes up players, most of them just short of something: a tutorial, a gift, a trial, a price, the end.</summary>
public static class RandomPlayer
{
    /// <summary>Launches the game for such a player or a new one, or walks up to a screen that chance would seldom reach.</summary>
    public static GameDriver Launch(Random dice) => dice.Next(16) switch
    {
        0 or 1 => RewardWalks.SlotMachine(videos: dice.OneIn(2), coins: dice.OneOf(0, 45)),
        2 or 3 => RewardWalks.Missions(RewardWalks.AllDone, rewardedDays: dice.OneOf(0, 7), videos: !dice.OneIn(3)),
        4 => RewardWalks.GiftBoxes(videos: dice.OneIn(2)),
        5 => HomeDriver.AtFreePotPrompt(),
        6 => WaitingForPot(dice.OneOf(100, 150, 5000)),
        var other => new GameDriver(other == 7 ? null : () => Save(dice), $"Country={dice.OneOf("US", "DE", "KR")}", seed: dice.Next()),
    };

    /// <summary>Stores such a player's progress in the current app.</summary>
    public static void Save(Random dice)
    {
        // A third of the players stand at any level below the last; the others come from the list,
        // where 5 and 14 appear twice and so come up twice as often.
        var solved = dice.OneIn(3) ? dice.Next(ReferenceBook.MAX_LEVEL_NUMBER) : dice.OneOf(0, 5, 5, 7, 8, 9, 12, 13, 14, 14, 15, 19, 20, 65, 364, 365);
        Prefs.SetString("TOS_Agreed", "yes");
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, solved);
        // One entry of 0 to 3 stars for each solved level; with none solved the list is empty.
        ReturningPlayer.SaveStars([.. Enumerable.Range(0, solved).Select(_ => dice.Next(4))]);
        Prefs.SetInt(ReferenceBook.COIN, dice.OneOf(0, 15, 100, 130, 600, 20_000));
        Prefs.SetInt(ReferenceBook.AD_FREE, dice.OneIn(8) ? 1 : 0);

        Equip(dice, Shelf.Pens, Enum.GetValues<GameManager.BRUSH_NAME>().Length);
        Equip(dice, Shelf.Characters, Enum.GetValues<SEEDS>().Length);
        // The enum value serves as the excluded upper bound, so UNDER_THE_SEA itself is never
        // drawn.
        Equip(dice, Shelf.Backgrounds, (int)BG_NAME.UNDER_THE_SEA);

        if (solved > 5 && !dice.OneIn(3)) HomeDriver.SavePot(gold: dice.OneIn(2), level: dice.Next(8), hoursAgo: dice.Next(8));
        if (dice.OneIn(2)) SaveFinishedMissions(dice);
        if (dice.OneIn(3)) return;
        Prefs.SetInt(ReferenceBook.LAST_DAILY_REWARD_NUM, dice.Next(DailyGift.Week.Count));
        // Between 0 and 47 whole hours ago, so the last gift may date from today, yesterday or the
        // day before.
        Prefs.SetString(ReferenceBook.LAST_DAILY_REWARD_TIME, Time.Now.AddHours(-dice.Next(48)).ToString("yyyy/MM/dd HH:mm:ss"));
    }

    static HomeDriver WaitingForPot(int coins)
    {
        var game = new HomeDriver(coins, videos: false, () => HomeDriver.SavePot(gold: false, level: 3, hoursAgo: 1));
        game.Open("PotCorner/Pot");
        return game;
    }

    static void Equip(Random dice, Shelf shelf, int items)
    {
        var item = dice.Next(items);
        // Added before it may be chosen, so the chosen item is one that the player owns.
        shelf.Add(item);
        if (dice.OneIn(2)) shelf.Choose(item);
    }

    static void SaveFinishedMissions(Random dice)
    {
        var missions = new DailyMissionData();
        RewardWalks.AllDone(missions);
        DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);
        Prefs.SetInt(ReferenceBook.DAILY_MISSION_DAYS, dice.OneOf(0, 7));
    }
}
