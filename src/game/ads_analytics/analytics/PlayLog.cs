namespace Tarvine.Game;

/// <summary>The stage and item events, which the hub and the sink each keep under their own name.</summary>
/// <param name="owner">Begins the log lines.</param>
/// <param name="interruptedKey">The preference that marks a stage which was paused and never finished.</param>
/// <param name="send">Where the events go.</param>
sealed class PlayLog(string owner, string interruptedKey, Action<string, object?[]> send)
{
    const string StageEvent = "clearinfo";

    string stageName = "";
    float startTime;
    bool loggingStageEvent;

    public string StageName => stageName;

    float Elapsed => (float)Time.Elapsed - startTime;

    public void StartStage(string stage)
    {
        if (Prefs.HasKey(interruptedKey))
        {
            send(StageEvent, ["-1", Prefs.GetFloat(interruptedKey), Profile.LastStageName, "-1"]);
            Prefs.DeleteKey(interruptedKey);
        }

        Debugger.Log($"{owner}.startStageEvent: {stage} T:{Time.Elapsed:0.###}");
        Debugger.Assert(!loggingStageEvent, $"stageEvent can only one at a time! : {stageName}:{stage}");
        loggingStageEvent = true;
        Profile.LastStageName = stageName = stage;
        startTime = (float)Time.Elapsed;
    }

    public void EndStage(bool won, int starCount, params object?[] furtherValues)
    {
        Debugger.Log($"{owner}.endStageEvent : {stageName} T:{Time.Elapsed:0.###}({Elapsed})");
        Debugger.Assert(loggingStageEvent, "First, call startStageEvent ");
        if (!loggingStageEvent)
            return;

        loggingStageEvent = false;
        send(StageEvent, [won ? "1" : "0", Elapsed, stageName, won ? starCount : -1, .. furtherValues]);
        stageName = "";
        Prefs.DeleteKey(interruptedKey);
    }

    /// <summary>A paused app may never come back, so the stage in progress is noted for the next stage's start to report.</summary>
    public void MarkInterrupted()
    {
        if (loggingStageEvent)
            Prefs.SetFloat(interruptedKey, Elapsed);
    }

    public void ItemUsed(string item, int count, int total, string? where, float unitPrice) =>
        send("Quorvane.Use", [item, count, total, Profile.LastStageName, where, unitPrice]);

    public void ItemEarned(string item, int count, int total, string? where, float unitPrice) =>
        send("Quorvane.Earn", [item, count, total, Profile.LastStageName, where, unitPrice]);
}
