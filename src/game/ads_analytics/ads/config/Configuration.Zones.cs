/*
 * Fills zoneList, which decides where and how often interstitials may appear, and keeps its text
 * in Prefs under one key. UpdateZoneList first adopts a local list, then starts a routine that
 * waits for Firebase and fetches the remote text. That text does not change the current run:
 * StoreForNextRun writes it to Prefs, where UpdateZoneListByPrefs finds it at a later start. Each
 * source passes through ParseZones, and a text without zones replaces neither the list nor the
 * stored text.
 */
using System.Text.Json;

namespace Tarvine.Game;

// Where the zones come from: the shipped resource in a new version, otherwise the last list that the server sent.
public sealed partial class Configuration
{
    const string ZoneKey = "InterstitialZone";
    const string RemoteKey = "adconfig";
    const string dependencyStatus = "UnavailableOther";

    void UpdateZoneList()
    {
        // In a new version the shipped list replaces the stored one, even if that came from the
        // server.
        if (!Prefs.HasKey(ZoneKey) || GetVersionChanged())
            UpdateZoneListByResource();
        else
            UpdateZoneListByPrefs();

        try
        {
            TaskManager.StartRoutine(UpdateZoneListByRemoteConfig());
        }
        catch (Exception error)
        {
            Debugger.LogError("Configuration UpdateZoneListByRemoteConfig " + error.Message);
        }
    }

    void UpdateZoneListByResource()
    {
        if (Resources.Text(ZoneKey) is not { Length: > 0 } text)
        {
            Debugger.Assert(false, "Configuration.LoadZoneList zonelist is null or empty!!");
            return;
        }

        // Stored only after adoption, so a broken resource leaves Prefs as they were.
        if (Adopt(ParseZones(text, LogSyntaxError)))
            Prefs.SetString(ZoneKey, text);
    }

    void UpdateZoneListByPrefs() => Adopt(ParseZones(
        Prefs.GetString(ZoneKey),
        error => Debugger.LogError("Promotion.UpdateZoneListByPrefs JsonDeserializationException : " + error.Message)));

    bool Adopt(List<InterstitialZone>? zones)
    {
        // Null passes this assertion, because ParseZones has already reported the error; an empty
        // list trips it. Both are refused below, and the zoneList in use stays.
        Debugger.Assert(zones is not [], "Configuration.LoadZoneList zone is null or empty!!");
        if (zones is not { Count: > 0 })
            return false;

        zoneList = zones;
        return true;
    }

    /// <summary>An empty text is an empty list; a text that cannot be read is reported and gives null.</summary>
    static List<InterstitialZone>? ParseZones(string text, Action<JsonException> onError)
    {
        try
        {
            var zones = text.Length == 0 ? null : JsonSerializer.Deserialize<InterstitialZone?[]>(text);
            // Null entries are dropped, so an array of one null and one zone gives a list of one.
            // The JSON text null gives an empty list.
            return [.. zones?.OfType<InterstitialZone>() ?? []];
        }
        catch (JsonException error)
        {
            onError(error);
            return null;
        }
    }

    static IEnumerable<Wait> UpdateZoneListByRemoteConfig()
    {
        // There is no time limit: until the check finishes, the routine rests here and the game
        // goes on with the local list.
        if (!Platform.FinishedCheckFirebase)
            yield return Wait.Until(() => Platform.FinishedCheckFirebase);

        if (!Platform.CheckAndFixedFirebase)
        {
            Debugger.LogError("Could not resolve all Firebase dependencies: " + dependencyStatus);
            yield break;
        }

        var remote = App.Service<IRemoteConfig>();
        remote.SetDefaults(new Dictionary<string, string> { [RemoteKey] = "" });
        FetchDataAsync(remote);
    }

    static void FetchDataAsync(IRemoteConfig remote)
    {
        Debugger.Log("Fetching data... at Configuration.FetchDataAsync");
        // The continuation also runs after a failed or cancelled fetch, on whichever thread
        // completed it, so the result is handed to the main thread.
        remote.FetchAsync(TimeSpan.Zero).ContinueWith(
            fetch => TaskManager.ExecuteOnMainThread(() => FetchComplete(remote, fetch)),
            TaskContinuationOptions.ExecuteSynchronously);
    }

    static void FetchComplete(IRemoteConfig remote, Task fetch)
    {
        var outcome = fetch.IsCanceled ? "canceled" : fetch.IsFaulted ? "encountered an error" : "completed successfully";
        Debugger.Log($"Fetch {outcome} at Configuration.FetchDataAsync");

        // The outcome of the task is only logged; what happens next depends on the status that the
        // service itself keeps.
        var info = remote.Info;
        switch (info)
        {
            case { LastFetchStatus: LastFetchStatus.Pending }:
                Debugger.Log("Latest Fetch call still pending.");
                break;
            case { LastFetchStatus: LastFetchStatus.Success }:
                // Activation comes first, because GetValue reads activated values and would
                // otherwise miss what was just fetched.
                remote.ActivateFetched();
                StoreForNextRun(remote.GetValue(RemoteKey));
                Debugger.Log($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
                break;
            case { LastFetchFailureReason: FetchFailureReason.Throttled }:
                Debugger.Log("Fetch throttled until " + info.ThrottledEndTime);
                break;
            case { LastFetchFailureReason: FetchFailureReason.Error }:
                Debugger.Log("Fetch failed for unknown reason");
                break;
        }
    }

    static void StoreForNextRun(string text)
    {
        // Parsing serves only as a test here: the text itself is saved and parsed again at a later
        // start, and an unreadable or empty one leaves the stored list in place.
        var zones = ParseZones(text, error => Debugger.LogError("Configuration JsonDeserializationException : " + error.Message));
        if (zones is { Count: > 0 })
            Prefs.SetString(ZoneKey, text);
    }
}
