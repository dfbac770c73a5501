/*
 * Schedules the game's local reminders through Alarm: one for the daily reward, one for the
 * growing tree and a series for players who stay away. Each goes through Remind under a key of its
 * own, and that same key is needed to cancel it. Director registers the come-back series at
 * start-up unless DAILY_MESSAGE_REGISTERED is already set.
 */
namespace Tarvine.Game;

/// <summary>The game's reminders: what they say, and when.</summary>
public static class NotifyingCenter
{
    const string title = "TARVINE!";
    const string DailyRewardKey = "DailyRewardAlarm";
    const string GrowingKey = "GrowingAlarm";
    /// <summary>
    /// The day is appended, as in "DailyAlarm7", so that the reminders of the series do not share a
    /// key.
    /// </summary>
    const string ComeBackKey = "DailyAlarm";

    static readonly string[] DAILY_REWARD_MASSEGE = ["Take your Daily Rewards!", "Get Prizes!", "Come and get your Daily Rewards!"];

    static readonly string[] GROWING_COMPLETE_MASSEGE =
    [
        "It's time to water the tree!",
        "The tree is thirsty. Water it for your Tarvine!",
        "Don't you wonder what your tree will bear?",
    ];

    /// <summary>
    /// Paired with comeBackDays by position; Zip stops at the shorter list, so a message without a
    /// day would never be scheduled.
    /// </summary>
    static readonly string[] DAILY_MESSAGES =
    [
        "Have fun with Tarvine!",
        "Ready for rolling seeds?",
        "Come and collect your cute seeds",
        "Tarvine awaits you!",
        "The Tarvine miss you! Come back and play!",
        "It's been a long time, hasn't it?",
    ];

    /// <summary>The day of each of the <see cref="DAILY_MESSAGES"/>.</summary>
    static readonly int[] comeBackDays = [1, 3, 7, 14, 21, 28];

    public static void RegisterDailyRewardAlarm() => Remind(DailyRewardKey, Dice.Pick(DAILY_REWARD_MASSEGE), Time.Now.AddHours(22));

    /// <param name="adWatchtimes">Each video watched has taken two hours off the tree's six.</param>
    public static void RegisterGrowingSeedAlarm(int adWatchtimes) =>
        Remind(GrowingKey, Dice.Pick(GROWING_COMPLETE_MASSEGE), Time.Now.AddHours(6 - 2 * adWatchtimes));

    public static void UnRegisterGrowing() => Alarm.Unregister(GrowingKey);

    /// <summary>Schedules the come-back reminders: the first around ten tonight, the others at midnights over four weeks.</summary>
    public static void RegisterDaily()
    {
        UnregisterDaily();

        var today = Time.Now.Date;
        var minutes = Dice.Range(0, 15);
        // With minutes at 10 this is 22:10 or 21:50.
        var tonight = today.AddHours(22).AddMinutes(Dice.Range(0, 2) == 1 ? minutes : -minutes);
        foreach (var (day, message) in comeBackDays.Zip(DAILY_MESSAGES))
            Remind(ComeBackKey + day, message, day == 1 ? tonight : today.AddDays(day));

        // Keeps Director.OnStart from scheduling the series again at the next launch, which would
        // count the days anew.
        ArrayPrefs.SetBool(ReferenceBook.DAILY_MESSAGE_REGISTERED, true);
    }

    public static void UnregisterDaily()
    {
        foreach (var day in comeBackDays)
            Alarm.Unregister(ComeBackKey + day);
    }

    static void Remind(string key, string message, DateTime time) => Alarm.Register(key, title, message, time, isSoundEnabled: false);
}
