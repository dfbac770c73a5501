namespace Tarvine.Game;

/// <summary>A calendar of reward days, kept in the preferences.</summary>
public static class DailyReward
{
    const string DayKey = "VantorelDailyReward";
    const string TimeKey = "VantorelDailyRewardDateTime";

    static readonly PerRun<Rules> rules = new();

    public enum TIME_TYPE
    {
        /// <summary>A reward is due 24 hours after the last was taken.</summary>
        HOUR_24,

        /// <summary>A reward is due on each new calendar day.</summary>
        DAY_1,
    }

    /// <summary>Whether day 1 follows the last day.</summary>
    public static bool isRepeatDailyReward { get => rules.Value.Repeat; set => rules.Value.Repeat = value; }

    /// <summary>Whether the days are taken one after another; otherwise a day that is missed is skipped.</summary>
    public static bool isProgressive { get => rules.Value.Progressive; set => rules.Value.Progressive = value; }

    public static TIME_TYPE timeType { get => rules.Value.TimeType; set => rules.Value.TimeType = value; }

    /// <summary>The number of reward days.</summary>
    public static int limit { get => rules.Value.Limit; set => rules.Value.Limit = value; }

    static IEnumerable<int> Days => Enumerable.Range(1, limit);

    static DateTime? LastTaken => DateTime.TryParse(Prefs.GetString(TimeKey), out var time) ? time : null;

    public static bool IsRewardDay() =>
        LastTaken is not { } last || (timeType == TIME_TYPE.DAY_1 ? last.Date != Time.Now.Date : Time.Now - last > TimeSpan.FromDays(1));

    /// <summary>The day whose reward is due; -1 when none is left.</summary>
    public static int GetRewardDay()
    {
        Debugger.Assert(IsRewardDay(), "DailyReward.GetRewardDay : IsRewardDay false");
        var day = isProgressive ? Days.FirstOrDefault(day => !HasRecivedReward(day), limit + 1) : CalendarDay();
        if (day <= limit) return day;
        if (!isRepeatDailyReward) return -1;

        ResetRewardDays();
        return 1;
    }

    public static void MarkTodayReward()
    {
        Prefs.SetInt(DayKey + GetRewardDay(), 1);
        Prefs.SetString(TimeKey, Time.Now.ToString("yyyy/MM/dd HH:mm:ss"));
        Prefs.Save();
    }

    public static bool HasRecivedReward(int rewardDay) => Prefs.GetInt(DayKey + rewardDay) > 0;

    public static void ResetRewardDays()
    {
        foreach (var day in Days) Prefs.SetInt(DayKey + day, 0);
        Prefs.Save();
    }

    /// <summary>The last day taken, and the whole days since. A calendar with no day taken, new or just reset, is at day 1.</summary>
    static int CalendarDay() =>
        LastTaken is { } last && Days.LastOrDefault(HasRecivedReward) is > 0 and var taken ? taken + (Time.Now - last).Days : 1;

    sealed class Rules
    {
        public bool Repeat, Progressive;
        public TIME_TYPE TimeType = TIME_TYPE.HOUR_24;
        public int Limit = 7;
    }
}
