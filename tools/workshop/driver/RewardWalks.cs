namespace Tarvine.Workshop;

/// <summary>Launches games whose saves put a reward within reach, and walks up to it.</summary>
public static class RewardWalks
{
    const int GiftLevel = 8, SlotMachineLevel = 15;

    /// <summary>With the mission popup open on today's missions.</summary>
    /// <param name="rewardedDays">On how many earlier days the missions were paid for.</param>
    public static GameDriver Missions(Action<DailyMissionData> progress, int rewardedDays = 0, bool videos = true)
    {
        var game = new HomeDriver(videos: videos, prepare: () =>
        {
            var missions = new DailyMissionData { secondMissionTargetNum = (int)SEEDS.SUNGLASS, thirdMissionLevelNum = 18, reward = 130 };
            progress(missions);
            DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);
            Prefs.SetInt(ReferenceBook.DAILY_MISSION_DAYS, rewardedDays);
        });
        game.Click("MissionBtn");
        return game;
    }

    public static void AllDone(DailyMissionData missions) =>
        missions.isWateringCompleted = missions.isSecondMissionComplete = missions.isThirdMissionComplete = true;

    /// <summary>After the first win of a reward level, with its three boxes at rest.</summary>
    public static GameDriver GiftBoxes(bool videos = true)
    {
        var game = FirstWin(GiftLevel, videos);
        game.RunUntil(() => game.CanClick("Box3"));
        game.Run(1.5f);
        return game;
    }

    /// <summary>In front of the slot machine, with a given balance.</summary>
    /// <param name="videos">Whether there are more videos after the one that opens it.</param>
    public static GameDriver SlotMachine(bool videos = true, int coins = 0)
    {
        var game = FirstWin(SlotMachineLevel, videos: true);
        App.Service<HouseAds>().Failing = !videos;
        game.Press("Win/RandomSeed");
        game.WatchVideo();
        game.RunUntil(() => SceneSearch.First<CoinFlight>() is null);
        Prefs.SetInt(ReferenceBook.COIN, coins);
        return game;
    }

    static GameDriver FirstWin(int level, bool videos)
    {
        var game = new GameDriver(() => HomeDriver.SavePlayer(solved: level - 1), $"Ads:Fail={!videos} Level={level}");
        game.AnswerPopupsUntil(() => game.CanDraw);
        game.SolveLevel();
        return game;
    }
}
