namespace Tarvine.Services;

/// <summary>
/// Opens links on the desktop, and notes them in the journal. Only web and mail addresses are opened: never a file or a program.
/// </summary>
public sealed class Browser(IDesktop? desktop, Journal journal)
{
    public const string Service = "Browser";

    public static bool CanOpen(string url) => Parse(url) is not null;

    public void Open(string url)
    {
        Foreground.LeaveAndReturn();
        if (Parse(url) is not { } address)
        {
            Log.Warning("Not a web address: " + url);
            return;
        }

        journal.Write(Service, "open", ("url", url));
        desktop?.OpenUrl(address);
    }

    /// <summary>Opens an app's page in the store that the setting "Store:Host" names. Without one, the wish is only noted.</summary>
    public void OpenStore(string appId)
    {
        Foreground.LeaveAndReturn();
        journal.Write(Service, "store", ("app", appId));
        if (Settings.Get(WebAddress.StoreHostSetting) is { Length: > 0 } host)
            Open(WebAddress.Of(host, "/store/apps/details?id=" + UrlText.Escape(appId)));
    }

    static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto" ? address : null;
}
