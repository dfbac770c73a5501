namespace Tarvine.Game;

/// <summary>The analytics hub, through which the game's events go. The static operations work without the component.</summary>
public sealed partial class TRELMHelper : Component
{
    sealed class State
    {
        public readonly PlayLog Play = new("TRELMHelper", "TRELM.cielp", logEvent);
        public readonly LogClient Client = new();
        public string adRevision = "";
    }

    static readonly PerRun<State> state = new();

    /// <summary>The data set's suffix, which is appended to reported versions.</summary>
    public static string Prefix { get => state.Value.Client.Prefix; set => state.Value.Client.Prefix = value; }

    /// <summary>The stage in progress, or an empty text.</summary>
    public static string StageName => state.Value.Play.StageName;

    /// <summary>Sends an event whose values become the parameters "v1", "v2" and so on. Any thread may call it.</summary>
    public static void logEvent(string eventName, params object?[] values)
    {
        if (!App.IsMainThread)
        {
            TaskManager.ExecuteOnMainThread(() => logEvent(eventName, values));
            return;
        }

        FirebaseAnalyticsHelper.logEvent(eventName, values);
        Debugger.Log("TRELMHelper.logEvent:" + EventValues.Describe(eventName, values));
    }

    /// <summary>Opens an attempt at a level, after reporting any that was paused and never finished.</summary>
    public static void startStageEvent(string stage) => state.Value.Play.StartStage(stage);

    /// <summary>Closes the attempt as won or lost.</summary>
    public static void endStageEvent(bool state, int starCount, float narrowness = 0) =>
        TRELMHelper.state.Value.Play.EndStage(state, starCount, narrowness);

    public static void logItemUse(string item, int count, int total, string? where, float unitPrice) =>
        state.Value.Play.ItemUsed(item, count, total, where, unitPrice);

    public static void logItemEarn(string item, int count, int total, string? where, float unitPrice) =>
        state.Value.Play.ItemEarned(item, count, total, where, unitPrice);

    protected override void OnCreated() =>
        state.Value.Client.Identify(Platform.Info?.appID ?? "", Platform.Info?.storeType.ToString() ?? "");

    protected override void OnStart()
    {
        Debugger.Log("TRELMHelper.Start");
        onStartSession();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            onStartSession();
            return;
        }

        state.Value.Play.MarkInterrupted();
        onEndSession();
    }

    protected override void OnQuit() => onEndSession();

    static void onStartSession()
    {
        Debugger.Log("TRELMHelper.onStartSession");
        SessionTally.Begin();
    }

    static void onEndSession()
    {
        Debugger.Log("TRELMHelper.onEndSession");
        SessionTally.End();
    }
}
