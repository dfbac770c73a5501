/*
 * Supplies the string keys for the preference store, the names that DataSaver builds its record
 * files from, and the sizes that array preferences are asked for. ProgressGuards lists the keys
 * whose value must be readable for a save to count as sound, so a new key for something a player
 * owns belongs there too.
 */
namespace Tarvine.Game;

// The names under which progress is saved. Changing one loses every player's value.
public static partial class ReferenceBook
{
    public const string MAX_SOLVED_LEVEL = "TARVINE_MAX_SOLVED_LEVEL";
    public const string COIN = "TARVINE_COIN";
    public const string USING_LINE = "TARVINE_LINE";
    public const string USING_CHARACTER = "TARVINE_CHARACTER";
    public const string USING_BG = "TARVINE_BG";
    public const string HAVING_LINES = "TARVINE_HAVING_LINES";
    public const string HAVING_CHARACTERS = "TARVINE_HAVING_CHARACTERS";
    public const string HAVING_BG = "TARVINE_HAVING_BG";
    public const string STAR_RECORD = "TARVINE_STAR_RECORD";
    public const string LAST_DAILY_REWARD_TIME = "TARVINE_LAST_DAILY_REWARD_TIME";
    public const string LAST_DAILY_REWARD_NUM = "TARVINE_LAST_DAILY_REWARD_NUM";
    public const string LAST_SHOWED_CHANLLENGE_NUM = "TARVINE_LAST_SHOWED_CHANLLENGE_NUM";
    public const string LAST_CHALLENGE_SHOW_DATE = "TARVINE_LAST_CHALLENGE_SHOW_DATE";
    public const string DAILY_MESSAGE_REGISTERED = "TARVINE_DAILY_MESSAGE_REGISTERED";
    public const string DID_LEAVE_REVIEW = "TARVINE_DID_LEAVE_REVIEW";
    public const string DID_SEE_POT_POPUP = "TARVINE_DID_SEE_POT_POPUP";
    public const string FREE_TRY_RECORD = "TARVINE_FREE_TRY_RECORD";
    public const string RANDOM_SEED_ENDTIME = "TARVINE_RANDOM_SEED_ENDTIME";
    public const string FIRST_OPEN_DATE = "TARVINE_FIRST_OPEN_DATE";
    /// <summary>
    /// The stored text of this key and the next two lacks the TARVINE_ prefix, so a search by
    /// prefix would miss them.
    /// </summary>
    public const string AD_FREE = "AD_FREE";
    public const string GROWING_TIMES = "POT_GROWING_TIMES";
    public const string DAILY_MISSION_DAYS = "TarvineDailyMissionDailys";

    // Record files of DataSaver.
    public const string GROWING_DATA_NAME = "GrowingTarvineData";
    /// <summary>
    /// Becomes data/TarvineDailyMission.txt, and TARVINE_UNFILED_TarvineDailyMission while a record
    /// waits in the preferences.
    /// </summary>
    public const string DAILY_MISSION_DATA = "TarvineDailyMission";

    // The sizes that the array preferences are read with.
    public const int StarRecordSize = 3000;
    /// <summary>
    /// A minimum, not a cap: ArrayPrefs pads a shorter array and returns a longer one whole. The
    /// kit has 50 characters, so 100 leaves room for 50 more.
    /// </summary>
    public const int HavingCharactersSize = 100;
    public const int HavingLinesSize = 50;
    public const int HavingBgSize = 50;
    public const int FreeTryRecordSize = 5;
}
