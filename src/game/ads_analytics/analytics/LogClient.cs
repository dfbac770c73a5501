/*
 * Builds the query that tells the log service which app, user, device and install is reporting.
 * Identify must run first, or those fields go out empty; TRELMHelper.SendLog then joins address,
 * Query, entry and TimeStamp in that order.
 */
namespace Tarvine.Game;

/// <summary>How the app introduces itself to our own log service, whose addresses are settings and empty by default.</summary>
sealed class LogClient
{
    const string formatVersion = "2";

    string appID = "";
    string OS = "";
    string deviceModel = "";
    string storeType = "";

    public static string Address => Settings.Get("AnalyticsLog:Url");

    public static string SecondAddress => Settings.Get("AnalyticsLog:SecondUrl");

    public string Version { get; set; } = "";

    public string Prefix { get; set; } = "";

    /// <summary>
    /// Taken at sending, so a queued entry carries that time.
    /// </summary>
    public static string TimeStamp() => "&ts=" + UrlText.Escape($"{Time.UtcNow:yyyy-MM-dd HH:mm:ss} GMT");

    public void Identify(string app, string store)
    {
        appID = app;
        storeType = store;
        Version = NativeInterface.GetBundleVersion();
        // Escaped once here, because Query inserts it as it stands.
        OS = UrlText.Escape(Device.OperatingSystem);
        deviceModel = UrlText.Escape(Device.Model);
    }

    public string Query() =>
        $"log.xlg?a={appID}&u={Profile.UUID}&aid={Profile.ADID}&v={Version}{Prefix}&f={formatVersion}&s={storeType}&o={OS}&d={deviceModel}"
        + $"&it={Profile.InstallTimeStr}&iv={Profile.InstallVersion}{Prefix}";
}
