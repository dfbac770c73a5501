/*
 * Serves config texts in three layers: defaults, fetched values and active values. FetchAsync runs
 * Fetch in the background to fill the fetched layer, ActivateFetched makes that layer active, and
 * GetValue reads the active layer before the defaults. The gate guards these dictionaries, since
 * fetching happens off the caller's thread.
 */
namespace Tarvine.Services;

/// <summary>A remote config whose server is a dictionary and, behind that, the settings "RemoteConfig:key".</summary>
public sealed class LocalRemoteConfig(TimeProvider clock) : IRemoteConfig
{
    static readonly TimeSpan usualExpiration = TimeSpan.FromHours(12);

    readonly Lock gate = new();
    readonly Dictionary<string, string> defaults = [];
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    /// <summary>What the next fetch will bring.</summary>
    public Dictionary<string, string> Server { get; } = [];

    /// <summary>Why fetches fail, or null while they succeed.</summary>
    public FetchFailureReason? Failure { get; set; }

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        lock (gate)
        {
            foreach (var (key, value) in defaults)
                this.defaults[key] = value;
        }
    }

    public Task FetchAsync(TimeSpan? cacheExpiration = null)
    {
        var done = new TaskCompletionSource();
        App.Background(() =>
        {
            if (Fetch(cacheExpiration ?? usualExpiration))
                done.SetResult();
            else
                done.SetException(new IOException("The remote config could not be fetched."));
        });
        return done.Task;
    }

    public void ActivateFetched()
    {
        // Both fields now share one dictionary, which holds because Fetch builds a new one instead
        // of changing the old.
        lock (gate)
            active = fetched;
    }

    public string GetValue(string key)
    {
        // An activated empty text still wins; the default is used only when the key has no active
        // value.
        lock (gate)
            return active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");
    }

    bool Fetch(TimeSpan expiration)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        lock (gate)
        {
            // With 12 hours, a success at 08:00 answers calls until just before 20:00. An
            // expiration of zero fetches again.
            if (Info.LastFetchStatus == LastFetchStatus.Success && now - Info.FetchTime < expiration)
                return true;

            if (Failure is { } reason)
            {
                // Keeps the time of the last success, but the Failure status makes the next call
                // skip the age check and try again.
                Info = new FetchInfo(LastFetchStatus.Failure, reason, Info.FetchTime, ThrottledEndTime: now.AddHours(1));
                return false;
            }

            // A copy, so later edits to Server wait for another fetch.
            fetched = new Dictionary<string, string>(Server);
            // Settings are looked up only for keys that have defaults, so SetDefaults must come
            // before the fetch. TryAdd lets Server win over a setting.
            foreach (var key in defaults.Keys)
            {
                if (Settings.Get("RemoteConfig:" + key) is { Length: > 0 } value)
                    fetched.TryAdd(key, value);
            }

            Info = new FetchInfo(LastFetchStatus.Success, FetchTime: now);
            return true;
        }
    }
}
