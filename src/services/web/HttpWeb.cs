namespace Tarvine.Services;

/// <summary>Real HTTP, entirely off the game's thread. A reply that is too slow or too large is a failed request.</summary>
public sealed class HttpWeb : IWeb
{
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    static readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    });

    /// <summary>How long a request may take, from its start to the last byte of the reply.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>Flight mode: nothing is reachable and every request fails.</summary>
    public bool Offline { get; set; }

    // A desktop can always try: asking the system for its adapters is slow, and says nothing about a server on this machine.
    public bool IsReachable => !Offline;

    public WebRequest Get(string url) => Start(HttpMethod.Get, url, null);

    public WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    WebRequest Start(HttpMethod method, string url, HttpContent? content)
    {
        var request = new WebRequest(url);
        if (Offline)
            request.Fail("No internet connection");
        else if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            request.Fail("Not a web address");
        else
            Task.Run(() => Send(new HttpRequestMessage(method, address) { Content = content }, request));
        return request;
    }

    async Task Send(HttpRequestMessage message, WebRequest request)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(request.Cancelled);
        deadline.CancelAfter(Patience);
        try
        {
            using var reply = await client.Value.SendAsync(message, deadline.Token);
            if (reply.IsSuccessStatusCode)
                request.Succeed(await reply.Content.ReadAsByteArrayAsync(deadline.Token));
            else
                request.Fail($"{(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception error)
        {
            // Nobody awaits this task, so whatever went wrong has to end the request, or its routine would wait for ever.
            request.Fail(error is OperationCanceledException ? "Request timed out" : error.Message);
        }
        finally
        {
            message.Dispose();
        }
    }
}
