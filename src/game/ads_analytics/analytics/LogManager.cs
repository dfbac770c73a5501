namespace Tarvine.Game;

/// <summary>Reports how an attempt at a level went.</summary>
public static class LogManager
{
    /// <summary>Sends the result, the items in use and the level's quality score. Call it as the attempt ends.</summary>
    public static void SendClearLog(bool isWin, bool isFirstClear)
    {
        var span = Time.Now - GameManager.playStartTime;
        var eventName = isWin ? "ClearState" : "FailState";
        var level = GameManager.levelLoaded;
        var seconds = ((long)span.TotalSeconds).ToString("N0");

        TRELMHelper.logEvent(eventName, level, seconds, GameManager.lineCount, Director.retryTimes);
        Log.Info($" 게임결과 /{eventName}/ 레벨 : {level} / 몇초 :{seconds} / 라인갯수 : {GameManager.lineCount} / 재시도횟수 : {Director.retryTimes}");
        TRELMHelper.logEvent(
            "UsingItems",
            level,
            Prefs.GetInt(ReferenceBook.USING_CHARACTER),
            Prefs.GetInt(ReferenceBook.USING_LINE),
            Prefs.GetInt(ReferenceBook.USING_BG));
        SendLevelQualityScore(isWin, (float)span.TotalSeconds);
    }

    /// <summary>Scores the level by its stars against the lines drawn per half minute: at most 100, and never above 0 for a loss.</summary>
    public static void SendLevelQualityScore(bool isWin, float playTime)
    {
        var stars = GameManager.starCount == 0 ? 0.5f : GameManager.starCount;
        var rate = GameManager.lineCount * 30 / playTime;
        var score = isWin ? 100 * (stars / 3 / rate) : -100 * (stars / rate);

        var name = string.IsNullOrEmpty(GameManager.authorInfo) ? GameManager.levelLoaded.ToString() : GameManager.authorInfo;
        TRELMHelper.logEvent("LevelQuality", name, isWin, MathF.Min(score, 100));
    }
}
