namespace Tarvine.Tests;

/// <summary>Real HTTP that remembers its requests, so that a test can wait for them outside of game time.</summary>
sealed class WatchedWeb : IWeb
{
    public HttpWeb Http { get; } = new();

    public List<WebRequest> Requests { get; } = [];

    public bool IsReachable => Http.IsReachable;

    public WebRequest Get(string url) => Watch(Http.Get(url));

    public WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) => Watch(Http.Post(url, form));

    public void WaitForReplies() => SpinWait.SpinUntil(() => Requests.TrueForAll(request => request.IsDone));

    WebRequest Watch(WebRequest request)
    {
        Requests.Add(request);
        return request;
    }
}
