namespace Tarvine.Game;

/// <summary>One day's three missions: water the pot, win with a given item, and get three stars at a given level.</summary>
public sealed class DailyMissionData
{
    public const int SeedMission = 0, PenMission = 1, BackgroundMission = 2;

    /// <summary>Stands for the type of the second mission, or the level of the third, on a day that lacks it.</summary>
    public const int NoMission = -1;

    public string missionDateString = "";
    public bool isRewardReceived;
    public bool isWateringCompleted;
    public bool isSecondMissionComplete;

    /// <summary>What to win with: 0 a seed character, 1 a pen, 2 a background.</summary>
    public int secondMissionType;

    /// <summary>That item's index in its kit.</summary>
    public int secondMissionTargetNum;
    public bool isThirdMissionComplete;
    public int thirdMissionLevelNum;
    public int reward = 100;

    /// <summary>Today's record, with nothing done yet.</summary>
    public DailyMissionData() => missionDateString = Time.Now.ToShortDateString();

    /// <summary>A record with these goals that belongs to no day.</summary>
    public DailyMissionData(int secondMission, int secondMissionNum, int thirdMissionLvNum) =>
        (secondMissionType, secondMissionTargetNum, thirdMissionLevelNum) = (secondMission, secondMissionNum, thirdMissionLvNum);

    /// <summary>The earliest date there is when the stored text cannot be read.</summary>
    public DateTime missionDate => DateTime.TryParse(missionDateString, out var date) ? date : DateTime.MinValue;

    public bool IsForToday => missionDate.Date == Time.Now.Date;

    public bool IsAllComplete => isWateringCompleted && isSecondMissionComplete && isThirdMissionComplete;

    /// <summary>
    /// Marks the reward as taken, and counts the day among those whose reward was taken. It saves nothing: the record goes to
    /// disk through <see cref="DataSaver.saveWithPrefs"/>, so that it, the count and the reward arrive in one write.
    /// </summary>
    public void TakeReward()
    {
        isRewardReceived = true;
        Prefs.SetInt(ReferenceBook.DAILY_MISSION_DAYS, Prefs.GetInt(ReferenceBook.DAILY_MISSION_DAYS) + 1);
    }

    /// <summary>The coins that a claim pays: the reward, or twice it. A reward never takes coins, however the file was changed.</summary>
    public int Payout(bool isDouble) => (int)Math.Clamp(reward * (isDouble ? 2L : 1L), 0, int.MaxValue);
}
