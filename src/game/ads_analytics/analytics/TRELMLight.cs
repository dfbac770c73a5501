namespace Tarvine.Game;

/// <summary>The logger for the framework's own events, which needs no component and writes straight to the engine's log.</summary>
public static class TRELMLight
{
    static readonly PerRun<LogClient> client = new(() =>
    {
        var made = new LogClient();
        made.Identify(NativeInterface.GetBundleIdentifier().Split('.')[^1], nameof(PlatformContext.StoreType.GoogleStore));
        return made;
    });

    public static string Prefix { get => client.Value.Prefix; set => client.Value.Prefix = value; }

    /// <inheritdoc cref="TRELMHelper.logEvent"/>
    public static void logEvent(string eventName, params object?[] values)
    {
        if (!App.IsMainThread)
        {
            TaskManager.ExecuteOnMainThread(() => logEvent(eventName, values));
            return;
        }

        FirebaseAnalyticsHelper.logEvent(eventName, values);
        Log.Info("TRELMLight.logEvent:" + EventValues.Describe(eventName, values));
    }

    /// <summary>Sends one entry to our own log service, and does not wait for the answer.</summary>
    public static void SendLog(string url, string param)
    {
        if (!App.Service<IWeb>().IsReachable)
            return;

        var query = client.Value.Query();
        Log.Info($"TRELMLight.SendLog logParam : {query} Param : {param}");
        App.Service<IWeb>().Get(url + query + param + LogClient.TimeStamp());
    }

    /// <inheritdoc cref="TRELMHelper.EncodeWithKey"/>
    public static string EncodeWithKey(string text, string key) => TRELMHelper.EncodeWithKey(text, key);
}
