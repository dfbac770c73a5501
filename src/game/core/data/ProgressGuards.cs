namespace Tarvine.Game;

/// <summary>The preferences that hold what a player owns. A save in which one of them cannot be read counts as damaged.</summary>
public static class ProgressGuards
{
    static readonly string[] numbers =
    [
        ReferenceBook.COIN, ReferenceBook.MAX_SOLVED_LEVEL, ReferenceBook.USING_LINE, ReferenceBook.USING_CHARACTER, ReferenceBook.USING_BG,
        ReferenceBook.AD_FREE, ReferenceBook.GROWING_TIMES, ReferenceBook.DAILY_MISSION_DAYS, ReferenceBook.LAST_DAILY_REWARD_NUM,
    ];

    static readonly string[] flagArrays = [ReferenceBook.HAVING_LINES, ReferenceBook.HAVING_CHARACTERS, ReferenceBook.HAVING_BG];

    /// <summary>The keys, whether they are numbers or arrays.</summary>
    public static IEnumerable<string> Keys => [.. numbers, .. flagArrays, ReferenceBook.STAR_RECORD];

    /// <summary>Tells the preference store of them; before its first use, so that it reads the right copy from the start.</summary>
    public static void Declare()
    {
        foreach (var key in numbers) Prefs.Guard(key, Prefs.IsInt);
        foreach (var key in flagArrays) Prefs.Guard(key, value => value is string text && ArrayPrefs.Holds(ArrayPrefs.ArrayType.Bool, text));
        Prefs.Guard(ReferenceBook.STAR_RECORD, value => value is string text && ArrayPrefs.Holds(ArrayPrefs.ArrayType.Int32, text));
    }
}
