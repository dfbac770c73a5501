namespace Tarvine.Game;

// The two daily missions that a win can complete.
public sealed partial class GameManager
{
    /// <summary>Completes the mission to win with a given seed, pen or background.</summary>
    public void CheckSecondDailyMission()
    {
        if (OpenMissions() is not { isSecondMissionComplete: false } missions) return;
        int? inUse = missions.secondMissionType switch
        {
            DailyMissionData.SeedMission => seedInfo?.item_num,
            DailyMissionData.PenMission => PenInUse,
            DailyMissionData.BackgroundMission => (int)SkyDecorationManager.bg,
            _ => null,
        };
        if (inUse != missions.secondMissionTargetNum) return;

        missions.isSecondMissionComplete = true;
        DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);
    }

    /// <summary>Completes the mission to take all three stars of a given level.</summary>
    public void CheckLevelDailyMission()
    {
        if (OpenMissions() is not { isThirdMissionComplete: false } missions) return;
        if (missions.thirdMissionLevelNum != levelLoaded || starCount != LevelData.Stars) return;

        missions.isThirdMissionComplete = true;
        DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);
    }

    static DailyMissionData? OpenMissions() =>
        DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA) is { isRewardReceived: false } missions ? missions : null;
}
