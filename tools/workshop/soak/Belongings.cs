namespace Tarvine.Workshop;

/// <summary>All that the player of the current app has earned, at one moment.</summary>
public sealed class Belongings
{
    static readonly (string Key, int Size)[] shelves =
    [
        (ReferenceBook.HAVING_LINES, ReferenceBook.HavingLinesSize),
        (ReferenceBook.HAVING_CHARACTERS, ReferenceBook.HavingCharactersSize),
        (ReferenceBook.HAVING_BG, ReferenceBook.HavingBgSize),
    ];

    readonly bool[] items = [.. shelves.SelectMany(shelf => ArrayPrefs.GetBoolArray(shelf.Key, false, shelf.Size)), ReferenceBook.isAdFree];
    readonly int[] stars = ArrayPrefs.GetIntArray(ReferenceBook.STAR_RECORD, 0, ReferenceBook.StarRecordSize);

    public int Coins { get; } = Prefs.GetInt(ReferenceBook.COIN);

    public int Solved { get; } = Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL);

    public int Stars => stars.Sum();

    /// <summary>Pens, characters, backgrounds and the ad-free item.</summary>
    public int ItemsOwned => items.Count(owned => owned);

    public GrowingData? Pot { get; } = DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME);

    public DailyMissionData? Missions { get; } = DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA);

    /// <summary>On how many days the missions' reward was taken.</summary>
    public int RewardedDays { get; } = Prefs.GetInt(ReferenceBook.DAILY_MISSION_DAYS);

    /// <summary>When the last gift of the reward calendar was taken.</summary>
    public string LastDailyReward { get; } = Prefs.GetString(ReferenceBook.LAST_DAILY_REWARD_TIME);

    /// <param name="maySpend">The player has pressed something since, so fewer coins are no loss.</param>
    /// <exception cref="SoakFault">Something has been lost, or the balance is negative.</exception>
    public void CheckAgainst(Belongings earlier, bool maySpend)
    {
        SoakFault.Unless(Coins >= 0, $"The balance is {Coins}.");
        SoakFault.Unless(maySpend || Coins >= earlier.Coins, $"The balance fell from {earlier.Coins} to {Coins} by itself.");
        SoakFault.Unless(Solved >= earlier.Solved, $"The highest solved level fell from {earlier.Solved} to {Solved}.");
        SoakFault.Unless(stars.Zip(earlier.stars).All(level => level.First >= level.Second), "Stars were lost.");
        SoakFault.Unless(items.Zip(earlier.items).All(item => item.First || !item.Second), "An item was lost.");
    }
}
