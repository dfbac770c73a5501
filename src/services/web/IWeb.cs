namespace Tarvine.Services;

/// <summary>The device's way to the internet. Requests return at once; a routine polls <see cref="WebRequest.IsDone"/>.</summary>
public interface IWeb
{
    /// <summary>Whether the device has any network at all.</summary>
    bool IsReachable { get; }

    WebRequest Get(string url);

    /// <summary>Posts the fields as a URL-encoded form.</summary>
    WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form);
}
