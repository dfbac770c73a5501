namespace Tarvine.Services;

public static class WebAddress
{
    /// <summary>The setting that names the app store's host. While it is empty, the store is neither asked nor opened.</summary>
    public const string StoreHostSetting = "Store:Host";

    /// <summary>
    /// The address of a path on a host: over HTTPS, unless the host is this very machine, which has no certificate to show.
    /// </summary>
    /// <param name="host">A name or an IP address, with a port if it needs one.</param>
    public static string Of(string host, string pathAndQuery)
    {
        var local = Uri.TryCreate("http://" + host, UriKind.Absolute, out var address) && address.IsLoopback;
        return (local ? "http://" : "https://") + host + pathAndQuery;
    }
}
