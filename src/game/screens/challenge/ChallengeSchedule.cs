namespace Tarvine.Game;

/// <summary>Hands out the five challenge levels in turn, one a day, to a player who has solved twenty levels.</summary>
public static class ChallengeSchedule
{
    const int LevelsNeeded = 20, BeforeFirst = 10000, Last = 10005;
    const string LongAgo = "1987/05/26";

    /// <summary>The challenge that may be handed out now, if any.</summary>
    public static int? Due =>
        Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL) >= LevelsNeeded && LastDay < Time.Now.Date && LastShown < Last ? LastShown + 1 : null;

    /// <summary>The challenge that was handed out today, if any.</summary>
    public static int? Todays => LastDay == Time.Now.Date && LastShown > BeforeFirst ? LastShown : null;

    static int LastShown => Prefs.GetInt(ReferenceBook.LAST_SHOWED_CHANLLENGE_NUM, BeforeFirst);

    static DateTime? LastDay =>
        DateTime.TryParse(Prefs.GetString(ReferenceBook.LAST_CHALLENGE_SHOW_DATE, LongAgo), out var day) ? day.Date : null;

    public static void MarkShown(int level)
    {
        Prefs.SetString(ReferenceBook.LAST_CHALLENGE_SHOW_DATE, Time.Now.Date.ToString());
        Prefs.SetInt(ReferenceBook.LAST_SHOWED_CHANLLENGE_NUM, level);
    }
}
