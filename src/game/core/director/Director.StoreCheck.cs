/*
 * Compares the installed version with the one the store offers, and opens the main screen's update
 * popup when the major or minor part differs. CheckStoreVersion, called from OnStart, picks the
 * request and its reader by store type and starts AskingStore, which waits for the answer and then
 * for storeUpdatePanel before it hands the reply to ReadStorePage or ReadLookup. A reader either
 * calls ShowStoreUpdatePopup, deletes the day kept under PopupDayKey, or does nothing when it
 * finds no usable version.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarvine.Game;

// Asks the store which version it offers, and suggests an update once a day while that is not ours.
public sealed partial class Director
{
    const string PopupDayKey = "SHOW_UPDATEPOPUP_TIME";
    const int VersionExcerptLength = 100;
    const int MaxLookupBytes = 256 * 1024;

    /// <summary>
    /// The serializer matches names by exact case unless told otherwise, so the parameter names
    /// here and in Result must stay spelled as in the store's JSON.
    /// </summary>
    public sealed record AppInfo(int resultCount, Result?[]? results);

    public sealed record Result(string? version);

    /// <summary>Shows the update popup, unless that has been done today.</summary>
    public void ShowStoreUpdatePopup()
    {
        var stored = Prefs.GetString(PopupDayKey, "NONE");
        var lastShown = DateTime.MinValue;
        if (stored != "NONE" && !DateTime.TryParse(stored, out lastShown))
            return;

        // The stored day parses to its midnight, so a popup shown at 23:00 may return an hour
        // later. With "NONE" lastShown is still DateTime.MinValue, and the popup opens.
        if ((Time.Now - lastShown).Days > 0)
            OpenStoreUpdatePanel();
        Prefs.SetString(PopupDayKey, Time.Now.ToString("yyyy/MM/dd"));
        Prefs.Save();
    }

    void OpenStoreUpdatePanel()
    {
        if (storeUpdatePanel is { IsAlive: true })
            storeUpdatePanel.SetActive(true);
    }

    void CheckStoreVersion()
    {
        if (Context.VTPlatform?.storeType == PlatformContext.StoreType.GoogleStore)
            StartRoutine(GoogleVersionCheck());
        else if (Context.VTPlatform?.storeType == PlatformContext.StoreType.AppleStore)
            StartRoutine(AppleVersionCheck());
    }

    IEnumerable<Wait> GoogleVersionCheck() =>
        AskingStore($"/store/apps/details?id={NativeInterface.GetBundleIdentifier()}&hl=en", ReadStorePage);

    IEnumerable<Wait> AppleVersionCheck() => AskingStore("/lookup?bundleId=" + NativeInterface.GetBundleIdentifier(), ReadLookup);

    IEnumerable<Wait> AskingStore(string pathAndQuery, Action<WebRequest> read)
    {
        var web = App.Service<IWeb>();
        var host = Settings.Get(WebAddress.StoreHostSetting);
        if (host == "" || !web.IsReachable)
            yield break;

        // Disposed when the routine ends, so the reader must take what it needs before it returns.
        using var request = web.Get(WebAddress.Of(host, pathAndQuery));
        while (!request.IsDone)
            yield return Wait.NextFrame;

        Log.Info("Store URL : " + request.Url);
        if (request.Error is not null)
            yield break;

        // The answer usually comes during the splash, and would use up the day's popup before there is a screen to show it on.
        while (storeUpdatePanel is null)
            yield return Wait.NextFrame;
        read(request);
    }

    void ReadStorePage(WebRequest reply)
    {
        var page = reply.Text;
        var start = page.IndexOf("Current Version", StringComparison.Ordinal);
        if (start < 0 || start + VersionExcerptLength > page.Length)
            return;

        // Tags go first, because digits inside them would otherwise join the version. Letters and
        // spaces go next, so "Current Version 1.2.3" leaves "1.2.3".
        var version = NotOfAVersion().Replace(Markup().Replace(page.Substring(start, VersionExcerptLength), ""), "");
        // If ours is 1.2.0, then 1.2.9 gives false and 1.3.0 gives true; text without a dot gives
        // null, which leaves the stored day alone.
        var differs = DiffersFromOurs(version);
        if (differs == true)
            ShowStoreUpdatePopup();
        else if (differs == false)
            Prefs.DeleteKey(PopupDayKey);
    }

    void ReadLookup(WebRequest reply)
    {
        Log.Info("www.error not error");
        if (ParseLookup(reply.Bytes)?.results is not [{ } result, ..])
            return;

        // Forgetting the day lets the next update be suggested at once, even on a day that has had
        // its popup. A version that differs only in its third part takes neither branch.
        if (string.IsNullOrEmpty(result.version) || result.version == NativeInterface.GetBundleVersion())
            Prefs.DeleteKey(PopupDayKey);
        else if (DiffersFromOurs(result.version) == true)
            ShowStoreUpdatePopup();
    }

    static AppInfo? ParseLookup(byte[] json)
    {
        try
        {
            // An answer over the limit counts as unreadable, and the caller stops on null.
            return json.Length > MaxLookupBytes ? null : JsonSerializer.Deserialize<AppInfo>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Compares major and minor version only; null when either side lacks one of them.</summary>
    static bool? DiffersFromOurs(string version) =>
        version.Split('.') is [var major, var minor, ..]
        && NativeInterface.GetBundleVersion().Split('.') is [var ourMajor, var ourMinor, ..]
            ? major != ourMajor || minor != ourMinor
            : null;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex("[^Z.0-9가-힣]")]
    private static partial Regex NotOfAVersion();
}
