using System.Text;

namespace Tarvine.Services;

/// <summary>A request under way. It ends exactly once, with a body or with an <see cref="Error"/>.</summary>
public sealed class WebRequest(string url) : IDisposable
{
    sealed record Outcome(byte[] Body, string? Error);

    readonly CancellationTokenSource cancellation = new();
    volatile Outcome? outcome;

    public string Url => url;

    public bool IsDone => outcome is not null;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error => outcome?.Error;

    /// <summary>The body of the reply; empty until the request has succeeded.</summary>
    public byte[] Bytes => outcome?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal CancellationToken Cancelled => cancellation.Token;

    public void Succeed(byte[] body) => Interlocked.CompareExchange(ref outcome, new Outcome(body, null), null);

    public void Fail(string error) => Interlocked.CompareExchange(ref outcome, new Outcome([], error), null);

    /// <summary>Gives up a request that is still running. One that has ended keeps its result.</summary>
    public void Dispose()
    {
        Fail("Request cancelled");
        cancellation.Cancel();
    }
}
