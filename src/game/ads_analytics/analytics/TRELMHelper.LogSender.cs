namespace Tarvine.Game;

// The sender to our own log service, with a queue for the times when the device is offline. The game does not start it.
public sealed partial class TRELMHelper
{
    const string QueueKey = "TRELMLogQueue";
    const int QueueLimit = 100;

    public static string analyticsLogURL => LogClient.Address;

    public static string analytics2LogURL => LogClient.SecondAddress;

    public static string Version { get => state.Value.Client.Version; set => state.Value.Client.Version = value; }

    public static string AdRevision { get => state.Value.adRevision; set => state.Value.adRevision = value; }

    /// <summary>Sends one queued entry every second and a half, for ever.</summary>
    public static IEnumerable<Wait> SendLogQueue()
    {
        while (true)
        {
            if (App.Service<IWeb>().IsReachable && PopLogQueue() is { } entry)
            {
                DeleteLogQueue(entry);
                if (entry.Length > 0)
                    TaskManager.StartRoutine(SendLog(analyticsLogURL, entry, writeQueue: true));
            }

            yield return Wait.Seconds(1.5f);
        }
    }

    /// <summary>The oldest queued entry, which stays in the queue; null when there is none.</summary>
    public static string? PopLogQueue()
    {
        var queue = Prefs.GetString(QueueKey);
        if (queue.Length == 0)
            return null;

        Debugger.Log("TRELMLogQueue:" + queue);
        return queue.Split('|', 2)[0];
    }

    /// <summary>Takes one entry of that text out of the queue.</summary>
    public static void DeleteLogQueue(string log)
    {
        var entries = Prefs.GetString(QueueKey).Split('|').ToList();
        if (entries.Remove(log))
            Prefs.SetString(QueueKey, string.Join('|', entries));
    }

    /// <summary>Sends one entry, or queues it if the device is offline and <paramref name="writeQueue"/> is set.</summary>
    public static IEnumerable<Wait> SendLog(string url, string param, bool writeQueue)
    {
        if (!App.Service<IWeb>().IsReachable)
        {
            Debugger.Log("TRELMHelper.SendLog NetworkReachability.NotReachable");
            if (writeQueue)
                Enqueue(param);
            yield break;
        }

        var query = state.Value.Client.Query()
            + $"&ar={AdRevision}&afid={AppsFlyer.getAppsFlyerId()}&c={UrlText.Escape(AppsFlyerManager.CampaignName)}";
        Debugger.Log($"TRELMHelper.SendLog logParam : {query} Param : {param}");
        using var request = App.Service<IWeb>().Get(url + query + param + LogClient.TimeStamp());
        yield return Wait.Until(() => request.IsDone);
        Debugger.Log("TRELMHelper.SendLog result : " + request.Error);
    }

    /// <inheritdoc cref="Encryptor.EncodeWithKey"/>
    public static string EncodeWithKey(string text, string key) => Encryptor.EncodeWithKey(text, key);

    static void Enqueue(string entry)
    {
        var queue = Prefs.GetString(QueueKey);
        if (queue.Split('|').Length >= QueueLimit)
            return;

        Prefs.SetString(QueueKey, (queue.StartsWith('|') ? queue[1..] : queue) + entry + "|");
        Prefs.Save();
    }
}
